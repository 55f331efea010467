/*
 * Plays one short visit from menu to quit, then reads the file of reported events, which holds one
 * JSON object per line with a service and a name, and checks what each service was told.
 */
using System.Text.Json;

namespace Velmar.Game.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void A_first_visit_reports_each_moment_once_and_to_its_own_service()
    {
        using var player = Player.AtMenu();
        player.Click("single-player");
        player.Click("trader");
        player.WaitForScene(SceneNames.GamePlay);
        player.Do(Menu_Panel.ExitClick);
        player.WaitForScene(SceneNames.Splash);
        player.App.AnnounceQuit();

        // Comparing whole sequences checks order and count as well, so an event that is repeated,
        // missing or sent to the other service fails the test.
        Assert.Equal(
            ["LoginSuccess", "LoginTime", "SingleplayerGameStarted", "GamePlayTime", "LogoutTime"],
            Reported(player, "game"));
        Assert.Equal(
            [
                "screen_view", "login", "session_start", "Session Count", "notification_receive", "screen_view",
                "notification_receive", "Session Length", "Session Depth",
            ],
            Reported(player, "app"));
    }

    private static IEnumerable<string?> Reported(Player player, string service) =>
        File.ReadAllLines(player.App.Data.Resolve(AnalyticsSink.FileName))
            .Select(line => JsonSerializer.Deserialize<JsonElement>(line))
            .Where(entry => entry.GetProperty("service").GetString() == service)
            .Select(entry => entry.GetProperty("name").GetString());
}
