/*
 * Checks what lies behind the doors of the hub and the menu: which mode starts, who may enter the
 * contests, and what rewards and videos pay. Tests begin at the hub or at the menu, click their
 * way through and then look at the scene, the game's mode or the gold. The contest tests go
 * through the location gate, where a city is chosen first and the door is tried again once the
 * location is known. Tests that expect nothing to open wait for a fixed time, since there is no
 * event to wait for.
 */
namespace Velmar.Game.Tests;

public sealed class MenuTests
{
    [Theory]
    [InlineData("investor", false)]
    [InlineData("trader", true)]
    public void The_chosen_mode_is_the_one_that_starts(string door, bool trader)
    {
        using var player = Player.AtMenu();

        player.Click("single-player");
        player.Click(door);
        player.WaitForScene(SceneNames.GamePlay);

        Assert.Equal((trader, false), (player.Game.traderMode, player.Game.IsMultiplayer));
    }

    [Fact]
    public void Going_online_spares_the_saved_journey_and_the_hub_ends_that_mode()
    {
        using var player = Player.AtMenu();
        var players = player.Find<PlayerManager>();
        // A recognisable value in the single-player journey, which the online game must leave as
        // it is.
        players.playerItems.currentYear = 2;

        player.Click("multiplayer");
        player.WaitForScene(SceneNames.GamePlay);
        Assert.True(player.Game.IsMultiplayer);
        // Loading the hub directly, without leaving the game by its menu, shows that the arrival
        // itself ends the online mode.
        player.App.Scenes.Load(SceneNames.Welcome2);
        player.Settle();

        Assert.Equal((false, 2), (players.isMultiplayer, players.playerItems.currentYear));
    }

    [Theory]
    [InlineData("Mumbai", SceneNames.Earn)]
    [InlineData("Hyderabad", SceneNames.Welcome2)]
    public void The_contest_section_opens_only_where_it_is_allowed(string city, string scene)
    {
        using var player = Player.AtHub();
        // The first visit finds no location and leads to the choice of a city; the second click on
        // the same door below is the one under test.
        player.Click("earn");
        player.Click("done");
        player.Click(city);
        player.Click("done");
        player.WaitUntil(() => LocationFinder.Manager!.gotLocation);

        player.Click("earn");
        // A barred city keeps the player in the same scene, so there is no change to wait for and
        // a fixed second has to do.
        player.Wait(1);

        Assert.Equal((scene, scene != SceneNames.Earn), (player.Scene, player.Sees("as per the local laws")));
    }

    [Fact]
    public void Coming_back_to_the_game_closes_the_gate_s_box_and_looks_for_the_location_again()
    {
        using var player = Player.AtHub();
        player.Click("earn");
        player.WaitToSee("turn on Location Services");

        // Losing and regaining the focus imitates a player who leaves for the device's settings
        // and comes back.
        player.Do(() => player.App.SetFocused(false));
        player.Do(() => player.App.SetFocused(true));
        player.Step();

        Assert.False(player.Find<Message_Panel>().IsOpen);
        Assert.True(player.Find<Spinner>().IsShown);
    }

    [Theory]
    [InlineData("play", SceneNames.Splash)]
    [InlineData("earn", SceneNames.Earn)]
    public void The_hub_s_bar_rests_at_99_percent_for_half_a_second_before_the_door_opens(string door, string scene)
    {
        using var player = Player.AtHub();
        var mumbai = ChosenCity.Cities.First(city => city.Name == "Mumbai");
        // The city is set and found before the click, so that the gate does not interrupt the way
        // to the contests and the bar alone is timed.
        player.Do(() => new ChosenCity(player.App.Preferences).City = mumbai);
        player.Do(() => LocationFinder.Manager!.InitLocationServices());
        player.WaitUntil(() => LocationFinder.Manager!.gotLocation && LocationFinder.Manager.IsAllowed());

        player.Click(door);
        player.WaitToSee("99%");
        // The bar has rested for 0.45 s here, just short of the half second; the 0.1 s below
        // brings it to 0.55 s and past it.
        player.Wait(0.45);
        Assert.Equal((SceneNames.Welcome2, true), (player.Scene, player.Sees("99%")));

        player.Wait(0.1);
        player.WaitForScene(scene);
    }

    [Fact]
    public void A_barred_city_can_be_changed_at_the_gate()
    {
        using var player = Player.AtHub();
        // The barred city comes first, so the second round proves that the gate asks again and
        // accepts another choice.
        foreach (var city in new[] { "Hyderabad", "Mumbai" })
        {
            player.Click("earn");
            player.Click("done");
            player.Click(city);
            player.Click("done");
            player.Wait(2);
        }

        player.Click("earn");
        player.WaitForScene(SceneNames.Earn);
    }

    [Fact]
    public void A_video_watched_to_its_end_leads_online_signed_in()
    {
        using var player = Player.AtMenu();

        player.Click("video-match");
        player.Wait(8);
        player.WaitForScene(SceneNames.GamePlay);

        Assert.True(player.Game.IsMultiplayer);
        Assert.Equal(player.Backend.playFabId, player.App.Preferences.GetString("playerIDAuth"));
    }

    [Fact]
    public void A_server_without_a_store_says_so_and_still_pays_for_a_video()
    {
        using var server = new StoppableServer(options => options with { Sandbox = null });
        using var player = Player.AtMenu(server.ForPlayer);
        var gold = player.GoldOnServer;

        player.Click("shop");
        player.WaitToSee("This server has no store");
        player.Click("watch-video");
        player.Wait(9);

        // The gold is read from the server, so a payment that merely shows in the game would not
        // pass.
        Assert.Equal(gold + 1, player.GoldOnServer);
    }

    [Fact]
    public void The_cash_of_a_daily_reward_is_there_when_the_first_journey_starts()
    {
        using var player = Player.AtHub();
        var cash = player.Find<PlayerManager>().playerItems.portfolio.totalCash;
        player.Do(() => RewardMarker.SignInReminder.IsDue = false);

        player.Click("play");
        player.Click("claim", seconds: 10);
        player.Click("single-player");
        player.Click("investor");
        player.WaitForScene(SceneNames.GamePlay);
        player.Settle();

        // The reward is claimed in the menu, before a journey exists, so its cash has to be
        // carried into the portfolio that the game then sets up.
        Assert.Equal(cash + DailyRewardLadder.Days[0].Cash, player.Portfolio.totalCash);
    }

    [Fact]
    public void A_tutorial_reward_that_could_not_be_paid_waits_for_the_next_visit()
    {
        using var server = new StoppableServer();
        using var player = Player.AtMenu(server.ForPlayer);
        var gold = player.Backend.velmarGold;
        player.Do(() => RewardMarker.TutorialReward.IsDue = true);

        server.Stop();
        Revisit();
        // The reward must not be marked as received while the payment fails, or the second visit
        // would skip it.
        Assert.False(player.Find<PlayerManager>().playerItems.tutorialReward);
        server.Start();
        Revisit();

        Assert.Equal(gold + 5, player.Backend.velmarGold);

        // Goes home and back, because entering the menu is the moment at which a due reward is
        // paid.
        void Revisit()
        {
            player.Click("home");
            player.EnterMenu();
        }
    }
}
