namespace Velmar.Game.Tests;

public sealed class AccountTests
{
    [Fact]
    public void A_guest_links_an_account_is_paid_once_logs_out_and_finds_the_same_record()
    {
        using var player = Player.AtMenu();
        var (id, gold) = (player.Backend.playFabId, player.Backend.velmarGold);
        player.Find<PlayerManager>().playerItems.Wins = 3;
        Link(player, "Asha Rao");
        player.Click("done");

        LogOut(player);
        Assert.Equal((false, 0), (player.CanClick("guest"), player.Find<PlayerManager>().playerItems.Wins));
        player.Click("google");
        player.Click("account-Asha Rao");
        player.WaitForScene(SceneNames.Welcome2);
        player.EnterMenu();
        player.WaitToSee("10 Velmar gold added as Sign-in reward");

        player.Restart();
        player.WaitForScene(SceneNames.Welcome2);
        player.Do(() => RewardMarker.SignInReward.IsDue = true);
        player.EnterMenu();

        Assert.Equal((id, gold + 10), (player.Backend.playFabId, player.Backend.velmarGold));
        Assert.Equal(3, player.Find<PlayerManager>().playerItems.Wins);
    }

    [Fact]
    public void An_account_made_with_google_gets_its_reward_and_its_milestone()
    {
        using var player =
            new Player(new() { Prepare = app => app.Preferences.SetInt(Constants.PreferenceKey.Tutorial, 1) });
        SkipIntroductions(player);
        player.Click("google");
        player.Click("close");
        player.WaitToSee("LOGIN_FAILED");

        player.Click("google");
        player.Type("account-name", "Ravi Nair");
        player.Click("use-account");
        player.WaitForScene(SceneNames.Welcome2);
        player.EnterMenu();

        Assert.True(player.Sees("10 Velmar gold added as Sign-in reward"));
        Assert.Equal(
            ("Ravi Nair", 0), (player.Backend.playerName, player.Find<PlayerManager>().playerItems.GoogleLoginCount));
    }

    [Fact]
    public void Someone_elses_google_account_is_only_taken_after_a_yes()
    {
        using var owner = Player.AtMenu();
        Link(owner, "Shared");
        using var player = Player.AtMenu(new() { Server = owner.OwnServer.Address });

        Link(player, "Shared");
        player.Click("cancel");
        Assert.False(player.Backend.GoogleLinked);

        player.Click("link-google");
        player.Click("account-Shared");
        player.WaitToSee("Account Overwrite");
        player.Click("done");
        player.WaitToSee("Google Account Successfully Linked");
    }

    [Fact]
    public void Without_a_server_no_rename_logout_or_deletion_is_reported_as_done()
    {
        using var server = new StoppableServer();
        using var player = Player.AtMenu(server.ForPlayer);
        OpenAccount(player);
        server.Stop();

        player.Click("edit-name");
        player.Type("new-name", "A name of twenty two c");
        player.WaitToSee("The server cannot be reached");
        (string, string)[] attempts = [("logout", "still logged in"), ("delete-account", "could not be deleted")];
        foreach (var (button, failure) in attempts)
        {
            player.Click(button);
            player.Click("done");
            player.WaitToSee(failure);
            player.Click("done");
        }

        server.Start();
        player.Type("new-name", "A name of twenty two c");
        player.Step();
        Assert.Equal("A name of twent", player.Backend.playerName);
    }

    [Fact]
    public void Deleting_the_account_wipes_the_files_and_the_next_start_is_a_first_run()
    {
        using var player = Player.AtMenu();
        var id = player.Backend.playFabId;
        OpenAccount(player);

        player.Click("delete-account");
        player.Click("done");
        player.WaitToSee("Your account will get deleted");
        player.App.Data.Flush();
        Assert.Empty(Directory.GetFiles(player.DataPath));
        player.Click("done");
        player.WaitUntil(() => player.App.QuitRequested);

        player.Restart();
        player.GiveName("Somebody New");
        Assert.NotEqual(id, player.Backend.playFabId);
    }

    [Fact]
    public async Task The_browser_can_only_bring_back_a_code_with_the_games_own_state()
    {
        using var redirect = new LoopbackRedirect();
        using var browser = new HttpClient();
        var code = redirect.WaitForCode();

        await browser.GetAsync($"{redirect.Address}?code=planted&state=guess");
        await browser.GetAsync($"{redirect.Address}?code=real&state={redirect.State}");

        Assert.Equal("real", await code);
    }

    private static void SkipIntroductions(Player player)
    {
        player.App.Preferences.SetInt(Constants.PreferenceKey.SplashTutorial, 1);
        player.App.Preferences.SetInt(Constants.PreferenceKey.WelcomeTutorial, 1);
    }

    private static void OpenAccount(Player player)
    {
        player.Click("settings");
        player.Click("account-page");
    }

    private static void Link(Player player, string account)
    {
        OpenAccount(player);
        player.Click("link-google");
        player.Type("account-name", account);
        player.Click("use-account");
        player.Settle();
    }

    private static void LogOut(Player player)
    {
        player.Click("logout");
        player.Click("done");
        player.WaitForScene(SceneNames.Welcome);
        SkipIntroductions(player);
        player.Settle();
    }
}
