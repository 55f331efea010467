/*
 * Runs the game as a separate process and judges it from outside, by its picture or by its exit
 * code and standard error. The player test repeats each action in a headless twin, which must
 * reach the same state before WaitToMatch can succeed.
 */
namespace Velmar.Game.Tests;

public sealed class RealWindowTests
{
    [WindowFact]
    public void A_new_player_types_a_name_and_is_still_known_after_the_game_was_killed()
    {
        using var window = new RealWindow();
        using var twin = new Player();
        window.Launch();
        twin.WaitUntil(() => twin.CanClick("name"));
        twin.Settle();

        window.Click(twin, "name");
        window.Send("type", "--delay", "60", "Ashwini");
        twin.Type("name", "Ashwini");
        window.Send("key", "Escape");
        twin.Settle();
        window.Click(twin, "confirm-name");
        twin.WaitForScene(SceneNames.Welcome2);
        twin.Wait(2);
        window.WaitToMatch(twin);

        // Killed without a chance to save on the way out, the game can know the player again only
        // from what it had already written to DataPath.
        window.Kill();
        window.Launch();
        twin.Restart();
        twin.WaitForScene(SceneNames.Welcome2);
        twin.Wait(2);
        window.WaitToMatch(twin);
    }

    [WindowFact]
    public void Without_a_display_the_game_says_so_in_one_line()
    {
        using var game = RealWindow.StartGame(display: null, Path.Join(Path.GetTempPath(), Path.GetRandomFileName()));
        var said = game.StandardError.ReadToEnd();
        game.WaitForExit();
        Assert.Equal((1, "Velmar Quenta needs a display, and none could be opened."), (game.ExitCode, said.Trim()));
    }
}
