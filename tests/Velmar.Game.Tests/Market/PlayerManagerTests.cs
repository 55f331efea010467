/*
 * Checks what the player's store keeps, sends and reads back: its own journey beside matches and
 * contests, the local copy beside the server's, and the files of contests. The tests act on a
 * MarketRig, where Send both returns the data meant for the server and leaves a copy on disk.
 * Passing an earlier result of Send to Restart plays a server that missed the later ones. Files on
 * disk are then read or compared through the app's data store.
 */
namespace Velmar.Game.Tests;

public sealed class PlayerManagerTests
{
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void A_match_a_contest_or_a_lesson_keeps_the_account_and_spares_the_journeys(
        bool online, bool contest, bool guided)
    {
        using var rig = new MarketRig();
        rig.Play();
        // Leaves 96,000 of the starting 100,000 in cash and 4,000 invested, the figures that the
        // journey must still show later.
        rig.Market.Desk.Trade(rig.Mill, isSale: false, 4000);
        rig.Store.SetEventData(new(7), showPanel: false);
        var before = rig.Send();

        // Opens every asset class for the coming mode only; the journey's record must still list a
        // single unlocked class at the end.
        rig.Store.UnlockEverythingTemp();
        rig.Play(new(Multiplayer: online, Contest: contest, Guided: guided));
        rig.Market.GameTermination();
        rig.Market.Desk.Trade(rig.Mill, isSale: false, 90_000);
        rig.Store.SetEventData(new(9), showPanel: false);
        rig.Store.SetEventDataMulti();
        // The roll count belongs to the account and carries over from the mode, unlike the 90,000
        // trade, which must leave no trace in the journey.
        rig.Store.playerItems.diceRolledCount++;
        // Cash added to the saved portfolio has to reach the journey even during the mode: 96,000
        // + 500 = 96,500.
        rig.Store.SavedInvestorPortfolio.AddCash(500);
        var during = rig.Send();

        Assert.Equal(9, rig.Store.CurrentEvent.id);
        // The store plays event 9 meanwhile, yet what it sends still holds the bot and the event 7
        // from before.
        Assert.Equal((before["BotItems"], before["CurrentEvent"]), (during["BotItems"], during["CurrentEvent"]));
        AssertOwnJourney(RecordJson.Read<PlayerItems>(during["PlayerItems"]));

        // Leaving for the menu scene gives the journey back to the live record, so the same checks
        // are made on playerItems itself.
        rig.Load(SceneNames.Welcome2);
        AssertOwnJourney(rig.Store.playerItems);
        Assert.Equal((7, 50_000), (rig.Store.CurrentEvent.id, rig.Store.botItems.portfolio.TotalCash));

        static void AssertOwnJourney(PlayerItems record)
        {
            Assert.Equal((96_500, 4000), (record.portfolio.totalCash, record.portfolio.PortfolioValue));
            Assert.Equal((1, false), (record.diceRolledCount, record.showingEvents));
            Assert.Single(record.assetsUnlocked, true);
        }
    }

    [Fact]
    public void Play_that_never_reached_the_server_survives_a_restart()
    {
        using var rig = new MarketRig();
        var onServer = rig.Send();
        rig.Play();
        rig.Market.Desk.Trade(rig.Mill, isSale: false, 4000);
        // The result is dropped, as if the server never got it, while the local copy is written;
        // onServer is therefore the older of the two at the restart.
        rig.Send();

        rig.Restart(MarketRig.Account, onServer);

        Assert.Equal(96_000, rig.Store.playerItems.portfolio.totalCash);
        Assert.Equal(50_000, rig.Store.botItems.portfolio.TotalCash);
    }

    [Fact]
    public void Later_play_on_another_computer_replaces_the_local_copy()
    {
        using var rig = new MarketRig();
        rig.Send();
        // Revision 40 is far ahead of the local copy, which was sent only once, so the server's
        // record has to win.
        var elsewhere = new PlayerItems { Wins = 3, revision = 40 };

        rig.Restart(MarketRig.Account, new() { ["PlayerItems"] = RecordJson.Write(elsewhere) });
        // Reading the local file again after the login must not bring the older record back.
        rig.Store.GetPlayerItemsFromJson();

        Assert.Equal(3, rig.Store.playerItems.Wins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_next_account_never_inherits_the_local_copy(bool loggedOut)
    {
        using var rig = new MarketRig();
        rig.Store.playerItems.Wins = 3;
        rig.Send();
        if (loggedOut)
        {
            rig.Store.ForgetAccount();
        }

        rig.Restart("ravi", []);
        rig.Store.GetPlayerItemsFromJson();

        Assert.Equal(0, rig.Store.playerItems.Wins);
        // Logging out removes the file, whereas without a logout it stays on disk and only its
        // owner's name keeps it from the next account.
        Assert.Equal(!loggedOut, rig.App.Data.Exists("/playerItems.json"));
    }

    [Fact]
    public void A_damaged_local_copy_is_set_aside_and_the_servers_is_used()
    {
        using var rig = new MarketRig();
        rig.Store.playerItems.Wins = 1;
        var onServer = rig.Send();
        rig.Send();
        // The text breaks off after the key, so it cannot be parsed; the record must come from the
        // server and the broken file must be kept under a new name.
        rig.App.Data.Write("/playerItems.json", "{\"Wins\":");

        rig.Restart(MarketRig.Account, onServer);

        Assert.Equal(1, rig.Store.playerItems.Wins);
        Assert.True(rig.App.Data.Exists("/playerItems.json.damaged-1"));
    }

    /// <summary>
    /// Each id would give the path of a file that the game uses for itself, account.json or
    /// playerItems.json, if it were simply turned into a file name.
    /// </summary>
    [Theory]
    [InlineData("account")]
    [InlineData("playerItems")]
    public void A_contest_whose_id_names_one_of_the_games_files_starts_afresh_and_leaves_it_be(string contestId)
    {
        using var rig = new MarketRig();
        rig.Store.playerItems.lastWaypointTrader = 9;
        rig.Send();
        rig.App.Data.Write("account.json", RecordJson.Write(MarketRig.Account));
        var before = Files(rig);

        rig.Store.currentContestID = contestId;
        rig.Store.GetPlayerItemsForContestFromJson();

        Assert.True(rig.Store.resetOnStartForContest);
        // The 9 set above belongs to the player's own record and must not leak into the new
        // contest.
        Assert.Equal(0, rig.Store.playerItems.lastWaypointTrader);
        Assert.Equal(before, Files(rig));
    }

    [Fact]
    public void A_contest_record_kept_where_they_used_to_be_is_moved_once_into_the_contests_folder()
    {
        using var rig = new MarketRig();
        rig.App.Data.Write("/GOLD_7.json", RecordJson.Write(new PlayerItems { lastWaypointTrader = 5 }));
        rig.App.Data.Write("/gold_7.json", "{");

        // The first pass finds the record at the root and moves it; the second can only succeed if
        // it is read from the new place, since the old file is gone.
        foreach (var _ in new[] { "read where it was", "read where it is now" })
        {
            rig.Store.currentContestID = "GOLD_7";
            rig.Store.GetPlayerItemsForContestFromJson();

            Assert.False(rig.Store.resetOnStartForContest);
            Assert.Equal(5, rig.Store.playerItems.lastWaypointTrader);
            Assert.False(rig.App.Data.Exists("/GOLD_7.json"));
        }

        // This id differs from the moved one only in case and its old file is unreadable, so it
        // must neither pick up GOLD_7's record nor lose its own file.
        rig.Store.currentContestID = "gold_7";
        rig.Store.GetPlayerItemsForContestFromJson();

        Assert.True(rig.Store.resetOnStartForContest);
        Assert.Equal("{", rig.App.Data.ReadText("/gold_7.json"));
    }

    [Fact]
    public void Title_data_with_a_damaged_key_still_fills_the_rest()
    {
        using var rig = new MarketRig();

        // The bad "Equity" text must leave the catalogue from the login in place. The notices are
        // split at each plus sign, so the trailing one yields an empty last entry.
        rig.Store.GetTitleData(new Dictionary<string, string> { ["Equity"] = "<", ["Notify Rebuy"] = "one+two+" });

        Assert.Equal("Mill", rig.Mill.name);
        Assert.Equal(["one", "two", ""], rig.Store.notices.Notify_Rebuy_Opportunity);
    }

    /// <summary>
    /// Maps each file's path below the data root to its text. The flush comes first, so that writes
    /// still pending are on disk when the folder is read.
    /// </summary>
    private static Dictionary<string, string> Files(MarketRig rig)
    {
        rig.App.Data.Flush();
        var root = rig.App.Data.Root;
        return Directory.GetFiles(root, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(root, file), File.ReadAllText);
    }
}
