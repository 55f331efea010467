/*
 * Follows the road from the start of the game to the hub, both when it is smooth and when the
 * server, the login, the data folder or a stored file gets in the way. Tests that need an outage
 * use a StoppableServer, which comes back at the same address, and wait until the backend has
 * noticed the change before they go on. Saved progress is checked by restarting the player or
 * through StoredRecord, which asks the server and not the game's memory.
 */
namespace Velmar.Game.Tests;

public sealed class LoginRoadTests
{
    [Fact]
    public void A_new_guest_reaches_the_hub_and_finds_the_same_record_on_the_next_start()
    {
        using var player = Player.AtHub();
        var id = player.Backend.playFabId;
        player.Find<PlayerManager>().playerItems.Wins = 3;
        Assert.True(player.Finish(() => player.Backend.StorePlayerData(Constants.PlayerKey.PlayerItems)));
        // The record is stored on the server before the local copy is deleted, so the 3 wins after
        // the restart have to come from the server.
        player.Do(player.Find<PlayerManager>().DeletePlayerDataJson);

        player.Restart();
        player.WaitForScene(SceneNames.Welcome2);

        var record = player.Find<PlayerManager>().playerItems;
        Assert.Equal((id, PlayerLogin.UsualName), (player.Backend.playFabId, player.Backend.playerName));
        Assert.Equal((3, 1), (record.Wins, record.globalRank));
        Assert.True(record.portfolio.totalTurnLeft > 0);
    }

    [Theory]
    [InlineData("#!", "Name cannot be Empty.")]
    [InlineData("1234567", "Name cannot contains only digits.")]
    [InlineData("Mo#na", "Name should be bigger than 4 words.")]
    public void A_bad_name_is_explained_and_cannot_be_sent(string typed, string problem)
    {
        using var player = new Player();
        player.WaitUntil(() => player.CanClick("name"));

        player.Type("name", typed);

        Assert.Equal((true, false), (player.Sees(problem), player.CanClick("confirm-name")));
    }

    [Fact]
    public void A_record_without_its_companions_is_completed_and_not_replaced()
    {
        // Showing no screens keeps the usual login from running, so the test can log in by hand
        // and store the player's items alone. The quiet login after the restart must then fill the
        // record up to four entries and keep the 3 wins.
        using var player = Player.Showing(() => []);
        player.Finish(async () =>
        {
            await player.Backend.Session.GuestLogin(createAccount: true);
            player.Find<PlayerManager>().playerItems.Wins = 3;
            return await player.Backend.StorePlayerData(Constants.PlayerKey.PlayerItems);
        });

        player.Restart();
        player.LogInQuietly();

        Assert.Equal(3, StoredRecord(player).Wins);
        Assert.Equal(4, player.Finish(() => player.Backend.GetUserData(player.Backend.playFabId))!.Count);
    }

    [Fact]
    public void A_first_run_without_a_server_says_so_and_still_lets_a_guest_in_later()
    {
        using var server = new StoppableServer();
        server.Stop();
        using var player = new Player(server.ForPlayer);
        player.WaitToSee("No connection");
        player.Click("done");

        server.Start();
        // The game notices the server's return with a delay, and a click before that would still
        // meet the outage.
        player.WaitUntil(() => player.Backend.HasNetwork);
        player.Click("guest");
        player.GiveName("Asha Rao");

        player.WaitForScene(SceneNames.Welcome2);
        Assert.False(player.App.QuitRequested);
    }

    [Fact]
    public void A_failed_loading_step_can_be_retried()
    {
        using var server = new StoppableServer();
        using var player = new Player(server.ForPlayer);
        player.GiveName("Asha Rao");
        // Two steps let the game get past the name before the server goes, so that the failure
        // falls into the loading and offers a retry.
        player.Step(2);

        server.Stop();
        player.WaitToSee("could not be loaded");
        server.Start();
        player.Click("retry");

        player.WaitForScene(SceneNames.Welcome2);
    }

    [Fact]
    public void A_refused_login_clears_the_preferences_and_quits()
    {
        using var player = new Player(new()
        {
            Prepare = app => app.Preferences.SetInt(Constants.PreferenceKey.GuestLogin, 1),
        });

        player.WaitToSee("Login Failed, Please Restart the Game!");
        player.WaitUntil(() => player.App.QuitRequested);

        Assert.False(player.App.Preferences.HasKey(Constants.PreferenceKey.GuestLogin));
    }

    [Fact]
    public void A_busy_server_does_not_cost_the_player_their_stored_login()
    {
        // Reaching the hub uses up the one login allowed per minute, so the login after the
        // restart is turned away.
        var oneLogin = new Dictionary<string, string?> { ["LoginsPerMinute"] = "1" };
        using var server = new StoppableServer(options => options with { Settings = oneLogin });
        using var player = Player.AtHub(server.ForPlayer);

        player.Restart();
        player.WaitToSee("Too many logins");
        // A refused login quits the game after its message. These seconds give a mistaken quit
        // time to show before the test denies it.
        player.Wait(3);

        Assert.Equal((false, true), (player.App.QuitRequested, player.CanClick("login")));
    }

    [Fact]
    public void An_own_server_that_does_not_start_is_told_in_words()
    {
        using var player = new Player(new() { Server = () => throw new InvalidOperationException("No database.") });

        player.WaitToSee("No database.");
    }

    [Fact]
    public void A_key_that_cannot_be_written_is_told_in_words()
    {
        using var player =
            new Player(new() { Prepare = app => Directory.CreateDirectory(app.Data.Resolve("secret.key")) });

        player.WaitToSee("cannot write to its data folder");
        Assert.True(player.CanClick("guest"));
    }

    [Fact]
    public void Gold_earned_while_the_server_is_away_arrives_once_even_after_a_restart()
    {
        using var server = new StoppableServer();
        using var player = Player.AtHub(server.ForPlayer);
        var gold = player.Backend.velmarGold;

        EarnOffline(3);
        player.WaitUntil(() => player.Backend.velmarGold == gold + 3);
        // This time the restart follows at once, without waiting for the payment, so the 4 gold
        // may have to survive in storage. Both amounts must arrive once: 3 + 4 = 7.
        EarnOffline(4);
        player.Restart();
        player.WaitForScene(SceneNames.Welcome2);

        Assert.Equal(gold + 7, player.GoldOnServer);
        Assert.Equal(["3 VG", "4 VG"], player.Backend.listOfVgObtained);

        void EarnOffline(int amount)
        {
            server.Stop();
            player.Do(() => player.Backend.GrantVelmarGold(amount, $"{amount} VG"));
            // The server returns only after the backend has seen it missing; otherwise the grant
            // could simply succeed and nothing would be earned offline.
            player.WaitUntil(() => !player.Backend.HasNetwork);
            server.Start();
        }
    }

    /// <summary>
    /// An object in place of a list still yields its two values, and broken JSON yields none
    /// without keeping the player from the hub.
    /// </summary>
    [Theory]
    [InlineData("""{ "a": "First", "b": "Second" }""", 2)]
    [InlineData("[1, {", 0)]
    public void An_odd_list_of_rewards_is_read_as_far_as_it_can_be(string file, int reasons)
    {
        using var player = Player.AtHub(new() { Prepare = app => app.Data.Write("listOfVgObtained.json", file) });

        Assert.Equal(reasons, player.Backend.listOfVgObtained.Count);
    }

    [Fact]
    public void A_save_that_the_server_missed_arrives_when_it_is_back()
    {
        using var server = new StoppableServer();
        using var player = Player.AtHub(server.ForPlayer);
        server.Stop();

        player.Find<PlayerManager>().playerItems.Wins = 7;
        player.Do(() => player.Backend.UpdatePlayerData([Constants.PlayerKey.PlayerItems]));
        player.WaitToSee("The server can't be reached");
        server.Start();
        player.WaitUntil(() => player.Backend.HasNetwork);
        player.Settle();

        Assert.Equal(7, StoredRecord(player).Wins);
    }

    [Fact]
    public void The_rank_is_the_players_own_and_not_the_first_of_their_window()
    {
        using var leader = Player.AtHub();
        // The extra cash puts the leader in first place, so the second player's window of ranks
        // begins with somebody else. Taking its first entry would give 1 and not 2.
        leader.Find<PlayerManager>().playerItems.portfolio.AddCash(1_000_000);
        leader.Do(() => leader.Backend.UpdateStatistics());
        leader.Settle();

        using var second = Player.AtHub(new() { Server = leader.OwnServer.Address });

        Assert.Equal(2, second.Find<PlayerManager>().playerItems.globalRank);
    }

    private static PlayerItems StoredRecord(Player player) => RecordJson.Read<PlayerItems>(
        player.Finish(() => player.Backend.GetUserData(player.Backend.playFabId))![Constants.PlayerKey.PlayerItems])!;
}
