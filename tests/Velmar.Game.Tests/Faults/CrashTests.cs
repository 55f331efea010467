/*
 * Starts the game as a real process and ends it by force or by a bad setting, then checks what is
 * left on disk. The kill is triggered by a file watcher at the moment a temporary save file
 * appears; afterwards a simulated player resumes from the same data folder. Both tests need a real
 * window, hence WindowFact.
 */
namespace Velmar.Game.Tests;

/// <summary>The real process, ended the hard way.</summary>
public sealed class CrashTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    [WindowFact]
    public void A_game_killed_while_it_saves_comes_back_with_the_last_whole_save()
    {
        using var window = new RealWindow();
        using var player = Player.InJourney(place: 2);
        var account = player.Backend.playFabId;
        // The record and its companion are written through separate temporary files, so the kill
        // is tried during each of them.
        foreach (var victim in new[] { "playerItems.json.tmp", "playerItems.companion.json.tmp" })
        {
            var saved = new PlayerItems();
            player.Restart(() =>
            {
                KillWhileWriting(window, player.DataPath, victim);
                // Read after the process has died and before the player resumes, so this is the
                // last whole save.
                saved = RecordJson.Read<PlayerItems>(File.ReadAllText(Path.Join(player.DataPath, "playerItems.json")));
            });
            player.LogInQuietly();

            var record = player.Find<PlayerManager>().playerItems;
            Assert.Equal(account, player.Backend.playFabId);
            // The resumed record may be newer than the file but never older.
            Assert.True(record.revision >= saved.revision && record.lastWaypoint >= saved.lastWaypoint);
            Assert.DoesNotContain(player.Log.Entries, entry => entry.Text.Contains("damaged"));
        }
    }

    [WindowFact]
    public void An_unhandled_error_is_logged_and_the_player_is_told_where()
    {
        using var window = new RealWindow();
        // This value is not a boolean, so start-up fails on it, and the log has to name the
        // setting.
        window.Variables["VELMAR_PLAYSTORE"] = "perhaps";
        var log = Path.Join(window.DataPath, "game.log");

        window.Launch();

        Assert.EndsWith($"The details are in {log}", window.ReadComplaint());
        Assert.Contains("PLAYSTORE", File.ReadAllText(log));
    }

    private static void KillWhileWriting(RealWindow window, string data, string file)
    {
        using var killed = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(data, file) { EnableRaisingEvents = true };
        // The first creation lowers this from 1 to 0 and passes; the second finds 0 and kills. One
        // complete save therefore exists before the interrupted one.
        var savesToLetPass = 1;
        watcher.Created += (_, _) =>
        {
            if (savesToLetPass-- == 0)
            {
                window.Kill();
                killed.Set();
            }
        };

        window.Launch(data, "--open", SceneNames.GamePlay);
        // The space key keeps the game going so that it saves. The loop ends when the watcher has
        // killed the process, or fails after three minutes.
        for (var until = DateTime.UtcNow + Patience; !killed.Wait(TimeSpan.FromSeconds(0.5));)
        {
            Assert.True(DateTime.UtcNow < until, "The game never saved.");
            window.Send("key", "space");
        }
    }
}
