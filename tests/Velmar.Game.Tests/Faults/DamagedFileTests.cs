/*
 * Damages or blocks the files of the game and of its own server and checks that the player still
 * gets back to the same state. The main test keeps sound copies of the files, restores them while
 * the game is down, spoils one and resumes, once for each file. Standing takes the snapshot that
 * is compared before and after. The other tests cover bad settings, bad sandbox files and files
 * that can't be written.
 */
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging.Abstractions;
using Velmar.Desktop;

namespace Velmar.Game.Tests;

public sealed class DamagedFileTests
{
    /// <summary>
    /// Built from the enum, so a new kind of damage is tested without a change here.
    /// </summary>
    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    [Theory]
    [MemberData(nameof(Damages))]
    public void Whichever_file_is_damaged_the_player_comes_back_to_the_same_account_journey_and_gold(Damage damage)
    {
        using var player = Player.InJourney(place: 2);
        player.BuyProject();
        player.Do(() => player.Backend.GrantVelmarGold(3, "3 VG"));
        player.Do(() => NotificationSaveData.Load());
        player.Settle();
        player.QuitAndResume();
        // Taken after a clean quit and resume, so later differences come from the damage and not
        // from resuming as such.
        var before = Standing(player);

        using var sound = new TemporaryFolder();
        var files = new List<string>();
        // The files are listed and copied inside the restart, while the game is down and not
        // writing to them.
        player.Restart(() =>
        {
            files = [.. FilesOf(player)];
            files.ForEach(file => File.Copy(file, CopyOf(file)));
        });

        Assert.All(files, file =>
        {
            player.Restart(() =>
            {
                // Deleting first is necessary: File.Copy throws when the target exists. It also
                // clears the set-aside files of the previous round, which the last check looks
                // for.
                FilesOf(player).ToList().ForEach(File.Delete);
                files.ForEach(each => File.Copy(CopyOf(each), each));
                damage.Inflict(file);
            });
            player.LogInQuietly();
            // Some files are read at login and others on entering the journey, so the message is
            // looked for at both points and either sighting counts.
            var told = player.TryWaitUntil(() => player.Sees("was damaged"), seconds: 1);
            player.EnterJourney(trader: false);
            told |= player.TryWaitUntil(() => player.Sees("was damaged"), seconds: 4);
            player.OpenProjects();

            Assert.Equal(before, Standing(player));
            // The player must be told exactly when the file was set aside under its new name, and
            // not when the damage was harmless.
            Assert.Equal(File.Exists(file + ".damaged-1"), told);
        });

        // The position in the list serves as the name, so files of the same name in different
        // folders don't overwrite each other.
        string CopyOf(string file) => Path.Join(sound.Path, $"{files.IndexOf(file)}");
    }

    [Theory]
    [InlineData("[{")]
    [InlineData("[null]")]
    [InlineData("""{ "a": null }""")]
    public void Bad_files_of_the_sandbox_or_bad_settings_do_not_stop_the_own_server(string content)
    {
        using var player = Player.AtHub();
        var folder = new DataFolder(EmbeddedServer.FolderBeside(player.DataPath));

        player.Restart(() =>
        {
            folder.Write("settings.json", content);
            Array.ForEach(["store.json", "payments.json"], file => folder.Write($"sandbox/{file}", content));
        });

        player.WaitForScene(SceneNames.Welcome2);
    }

    /// <summary>
    /// Broken JSON, a list in place of an object and a value of the wrong type put the file aside.
    /// Nulls in optional places are accepted and simply leave the defaults.
    /// </summary>
    [Theory]
    [InlineData("""{ "PLAYSTORE": tr""", true)]
    [InlineData("[1]", true)]
    [InlineData("""{ "PLAYSTORE": "perhaps" }""", true)]
    [InlineData("""{ "AutoAssetLoad": null, "AndroidStorePage": null, "Links": null }""", false)]
    public void Bad_settings_leave_the_defaults(string file, bool setAside)
    {
        using var folder = new TemporaryFolder();
        var data = new DataFolder(folder.Path);
        data.Write("settings.json", file);

        var settings = SettingsFiles.Read(data, NullLogger.Instance).Get<GameSettings>() ?? new();

        Assert.Equivalent(new GameSettings(), settings);
        Assert.Equal(setAside, !data.Damaged.IsEmpty);
    }

    [Fact]
    public void Files_that_cannot_be_written_are_told_of_and_the_server_keeps_the_journey()
    {
        using var player = Player.InJourney(place: 2);
        // Writes what is pending first, so that the files exist before they are blocked.
        player.App.Data.Flush();
        foreach (var file in Directory.GetFiles(player.DataPath))
        {
            // A folder under the temporary file's name makes it impossible to create that file, so
            // later saves fail.
            Directory.CreateDirectory(file + ".tmp");
        }

        player.Click("die");
        // Flushing inside the wait forces further write attempts until the failure is reported on
        // screen.
        player.WaitUntil(() =>
        {
            player.App.Data.Flush();
            return player.Sees("can't be saved on this computer");
        });
        // The snapshot needs a settled tile; during a move it could differ from the place where
        // the journey resumes.
        player.WaitUntil(() => !player.Game.IsMoving);
        var before = Standing(player);
        player.QuitAndResume();

        Assert.Equal(before, Standing(player));
    }

    /// <summary>
    /// The server keeps its files in a folder beside the game's, so both are searched, with their
    /// subfolders.
    /// </summary>
    private static IEnumerable<string> FilesOf(Player player) =>
        new[] { player.DataPath, EmbeddedServer.FolderBeside(player.DataPath) }
            .SelectMany(folder => Directory.GetFiles(folder, "*", SearchOption.AllDirectories));

    private static (string Account, int Tile, double Cash, int Projects, int Gold) Standing(Player player) => (
        player.Backend.playFabId,
        player.Game.GetLastWayPoint(),
        player.Portfolio.totalCash,
        player.Projects.investedCFPUpdatedList.Length,
        player.GoldOnServer);
}
