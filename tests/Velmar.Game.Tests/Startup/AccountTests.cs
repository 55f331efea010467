/*
 * Plays the sign-in, linking, logout and deletion of accounts through the game's own buttons, with
 * a real server behind them, and then checks the backend's identity, gold, record and local files.
 * The private helpers at the end form the route that the tests share. Link opens the account page
 * and leaves it open, which LogOut relies on, as it clicks its button without going there first.
 * SignIn begins where the google button is shown and ends in the Welcome2 scene, so a test that
 * needs the menu must still enter it.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using SkiaSharp;
using Velmar.Sandbox;

namespace Velmar.Game.Tests;

public sealed class AccountTests
{
    [Fact]
    public void A_guest_links_an_account_is_paid_once_logs_out_and_finds_the_same_record()
    {
        using var player = Player.AtMenu();
        var id = player.Backend.playFabId;
        var gold = player.Backend.velmarGold;
        player.Find<PlayerManager>().playerItems.Wins = 3;
        Link(player, "Asha Rao");
        player.Click("done");

        LogOut(player);
        // The wins in memory are back at 0 here, so the 3 found at the end cannot be a leftover of
        // the earlier session.
        Assert.Equal((false, 0), (player.CanClick("guest"), player.Find<PlayerManager>().playerItems.Wins));
        player.Click("google");
        // The account was made while linking, so it is picked from the list here, where SignIn
        // types a name instead.
        player.Click("account-Asha Rao");
        player.WaitForScene(SceneNames.Welcome2);
        player.EnterMenu();
        player.WaitToSee("10 Velmar gold added as Sign-in reward");

        player.Restart();
        player.WaitForScene(SceneNames.Welcome2);
        // Marking the reward as due again gives a second payment its chance: the total must stay
        // at gold + 10 and not reach gold + 20.
        player.Do(() => RewardMarker.SignInReward.IsDue = true);
        player.EnterMenu();

        Assert.Equal((id, gold + 10), (player.Backend.playFabId, player.Backend.velmarGold));
        Assert.Equal(3, player.Find<PlayerManager>().playerItems.Wins);
    }

    [Fact]
    public void An_account_made_with_google_gets_its_reward_and_its_milestone()
    {
        using var player = new Player(new() { Prepare = AsAfterALogout });
        player.SkipIntroductions();
        player.Click("google");
        // Closing the account choice counts as a failed login, and the same button must still work
        // afterwards.
        player.Click("close");
        player.WaitToSee("LOGIN_FAILED");

        SignIn(player, "Ravi Nair");
        player.EnterMenu();

        Assert.True(player.Sees("10 Velmar gold added as Sign-in reward"));
        Assert.Equal(
            ("Ravi Nair", 0), (player.Backend.playerName, player.Find<PlayerManager>().playerItems.GoogleLoginCount));
    }

    [Theory]
    [InlineData("portrait", true)]
    [InlineData("missing", false)]
    public void A_google_picture_becomes_the_avatar_and_a_missing_one_still_logs_in(string picture, bool hasAvatar)
    {
        using var bitmap = new SKBitmap(4, 4);
        var png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        using var server = new StoppableServer(options => options with { Sandbox = WithPictures });
        using var player = new Player(server.ForPlayer with { Prepare = AsAfterALogout });

        SignIn(player, "Ravi Nair");

        Assert.Equal(hasAvatar, player.Find<PlayerManager>().avtarImage.Length > 0);

        // The picture's address comes from the request's own host, because the server's port is
        // not known beforehand. "portrait" leads to the 4 by 4 PNG, while "missing" has no route
        // here, so the download fails and the login has to go on without it.
        void WithPictures(IEndpointRouteBuilder routes, string folder)
        {
            SandboxRoutes.Map(routes, folder);
            routes.MapGet("/portrait", () => Results.Bytes(png));
            // Routing prefers a lower order, so -1 puts this answer ahead of one that the sandbox
            // maps at the same path with the default order of 0. With equal orders the request
            // would be ambiguous.
            routes.MapGet("/google/userinfo", (HttpRequest request) =>
                new { sub = "1", name = "Ravi", picture = $"http://{request.Host}/sandbox/{picture}" }).WithOrder(-1);
        }
    }

    [Fact]
    public void Another_account_does_not_inherit_the_local_files_and_their_owner_gets_them_back()
    {
        string[] files = ["investedCFPs.json", ContestRecords.PathOf("GOLD_7")];
        using var player = Player.AtMenu();
        // The content does not matter, as the test looks at whether the files exist: gone for the
        // second account, back for the first.
        Array.ForEach(files, file => player.App.Data.WriteLater(file, "[]"));
        Link(player, "Asha Rao");
        player.Click("done");

        LogOut(player);
        SignIn(player, "Ravi Nair");
        Assert.All(files, file => Assert.False(player.App.Data.Exists(file)));

        // SignIn ends at Welcome2, where the account page that LogOut clicks on is not open, so
        // the session is logged out directly.
        player.Finish(player.Backend.Session.Logout);
        SignIn(player, "Asha Rao");
        Assert.All(files, file => Assert.True(player.App.Data.Exists(file)));
    }

    [Fact]
    public void A_guest_who_logs_out_mid_journey_where_there_is_no_google_gets_back_in()
    {
        // Taking the sandbox away leaves a server without Google, so the guest login is the way
        // back to the same id.
        using var server = new StoppableServer(options => options with { Sandbox = null });
        using var player = Player.AtMenu(server.ForPlayer);
        var id = player.Backend.playFabId;
        player.Click("single-player");
        player.Click("investor");
        player.WaitForScene(SceneNames.GamePlay);
        player.Settle();

        player.Do(player.Find<Settings_Panel>().Account.LogoutClick);
        player.WaitToSee("Without a linked account");
        player.Click(player.Find<Confirmation_Box>().Layout.Done);
        player.Click("google");
        player.Click("guest");
        player.WaitForScene(SceneNames.Welcome2);

        Assert.Equal(id, player.Backend.playFabId);
    }

    [Fact]
    public void Someone_elses_google_account_is_only_taken_after_a_yes()
    {
        // The owner's server serves both players. It is declared first and therefore disposed
        // last, after the player who borrows it.
        using var owner = Player.AtMenu();
        Link(owner, "Shared");
        using var player = Player.AtMenu(new() { Server = owner.OwnServer.Address });

        Link(player, "Shared");
        player.Click("cancel");
        Assert.False(player.Backend.GoogleLinked);

        // The account page is still open after the refusal, so the second attempt starts at its
        // link button and picks the account that now exists.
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
        // The page is opened while the server still answers, so that the failures below belong to
        // the actions and not to the way there.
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
            // The first "done" confirms the action and this one closes the message about its
            // failure, which frees the page for the next button.
            player.Click("done");
        }

        server.Start();
        player.Type("new-name", "A name of twenty two c");
        player.Step();
        // The typed name has 22 characters and the stored one has 15, so the cut falls inside
        // "twenty".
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
        // Writes can be pending, so they are flushed before the folder is inspected; otherwise a
        // late one could land after the check.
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
        // The wait is started but not awaited, so that the requests below can reach it. The first
        // carries a wrong state and must neither complete the wait nor end it, or the result would
        // be "planted".
        var code = redirect.WaitForCode();

        await browser.GetAsync($"{redirect.Address}?code=planted&state=guess");
        await browser.GetAsync($"{redirect.Address}?code=real&state={redirect.State}");

        Assert.Equal("real", await code);
    }

    /// <summary>
    /// Marks the tutorial as done without storing a login, so the game starts at the choice of
    /// sign-in and not with a first run.
    /// </summary>
    private static void AsAfterALogout(App app) => app.Preferences.SetInt(Constants.PreferenceKey.Tutorial, 1);

    private static void SignIn(Player player, string account)
    {
        player.Click("google");
        player.Type("account-name", account);
        player.Click("use-account");
        player.WaitForScene(SceneNames.Welcome2);
    }

    private static void OpenAccount(Player player)
    {
        player.Click("settings");
        player.Click("account-page");
    }

    /// <summary>
    /// Settles without expecting an outcome, because the callers differ: a free account leaves a
    /// message to close with "done", a taken one leaves a question that can be cancelled.
    /// </summary>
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
        player.SkipIntroductions();
        player.Settle();
    }
}
