/*
 * Plays the guided game that teaches newcomers, by hand for single lessons and by autopilot for
 * the whole course. The tests check what is locked meanwhile, how an explanation is acknowledged,
 * and that a saved journey survives whether the lessons are finished or skipped.
 */
using static Velmar.Game.Constants;

namespace Velmar.Game.Tests;

public sealed class GuidedGameTests
{
    [Fact]
    public void Every_lesson_runs_to_its_end_leaves_the_saved_journey_alone_and_pays_once() =>
        new TutorialMode().Play(new AutoplayPlan(Seed: 1));

    [Fact]
    public void The_portfolio_is_locked_until_the_first_purchase_and_the_ticker_is_explained_until_acknowledged()
    {
        using var player = Player.AtHub();
        player.EnterGuidedGame(asGuest: true);
        player.Click("select-character");
        player.ReadOn("Welcome to Velmar");
        player.FollowHand(2);
        player.Click("close");
        player.Settle();
        // Both buttons must be dead: negating the "or" fails as soon as one of them can be
        // clicked.
        Assert.False(player.CanClick("close") || player.CanClick("sell"));

        player.FollowHand(3);
        // Buying turns cash into shares, so the total stays within 1 percent of 10,000.
        Assert.InRange(player.Portfolio.PortfolioValue, 9_900, 10_100);
        player.Click("portfolio");
        player.Settle();
        Assert.True(player.CanClick("sell"));
        player.Click("close");

        player.Roll(1);
        // The explanation is heard but not acknowledged, so it returns after the next roll. ReadOn
        // then acknowledges it, and the third roll must not bring it back.
        player.Hear("On green tiles");
        player.Roll(1);
        player.ReadOn("On green tiles");
        player.Roll(1);
        player.Settle();
        Assert.False(player.CanClick("mascot-next"));
    }

    [Fact]
    public void Closing_the_game_inside_the_tutorial_leads_to_the_guided_game_and_its_skip_to_the_sign_in()
    {
        using var player = Player.AtHub();
        // A tutorial value of 0 stands for a game closed midway, which the restart has to resume.
        player.App.Preferences.SetInt(PreferenceKey.Tutorial, 0);
        player.Restart();
        player.WaitForScene(SceneNames.GamePlay);

        player.Click(SkipControl.ButtonName);

        player.WaitForScene(SceneNames.Welcome);
        player.WaitUntil(() => player.CanClick("google"));
        Assert.Equal(1, player.App.Preferences.GetInt(PreferenceKey.DeviceToken));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Skipped_or_finished_it_leaves_a_saved_Trader_journey_and_its_list_of_gold_alone(bool skips)
    {
        using var player = Player.InJourney(trader: true, year: 0.25f, place: 2);
        player.Finish(() => player.Backend.AddVelmarGold(3, showMessagePanel: false, "Quiz"));
        player.EnterGuidedGame(asGuest: false);

        if (skips)
        {
            player.Click(SkipControl.ButtonName);
        }
        else
        {
            new Autopilot(player, new AutoplayPlan(Seed: 1)).PlayUntil(() => player.Sees("See you there"));
            player.ReadOn("See you there");
        }

        player.WaitForScene(SceneNames.Welcome);
        var record = player.Find<PlayerManager>().playerItems;
        Assert.Equal((0.25f, 16, 3), (record.currentYearTrader, record.lastWaypointTrader, record.vgEarnedIngame));
        // Gold from the lessons must not join the list, which still holds the one entry made
        // before them.
        Assert.Equal(["Quiz"], player.Backend.listOfVgObtained);
    }
}
