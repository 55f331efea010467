/*
 * Plays the guided lesson from the hub to its reward, and also leaves it early by the skip button.
 * ReachFirstPurchase brings a player to the first order, FollowHand carries the lesson on from
 * there, and AtFirstRoll bundles both for the tests that begin at the die. Results are read from
 * the lesson's own portfolio or from the text on the screen. One test opens no game: it checks the
 * content files against each other.
 */
namespace Velmar.Game.Tests;

public sealed class TutorialSceneTests
{
    private const string Share = "lesson-chai";

    [Fact]
    public void The_first_purchase_is_four_shares_and_the_first_roll_lifts_them()
    {
        using var player = AtFirstRoll();
        var portfolio = player.Lesson.Portfolio;
        // Four shares at 240 cost 960, which leaves 99,040 of 100,000.
        Assert.Equal((4, 99_040), (portfolio.Holdings(Share), portfolio.totalCash));

        player.RollInLesson();

        // The roll lifts the price by 5.4 percent: 960 becomes 1011.84, a gain of 51.84.
        Assert.Equal(960 * 1.054, portfolio.PortfolioValue, 2);
        player.WaitToSee("Your holdings gained 51.84");
    }

    [Fact]
    public void Next_completes_a_message_before_it_goes_on_and_the_first_has_no_way_back()
    {
        using var player = Player.AtHub();
        player.EnterTutorial();
        Assert.False(player.CanClick("close"));
        player.Click("select-character");

        // The first press only completes the text, so its last words show and the first message is
        // still the current one; the press after that goes on.
        player.Click("mascot-next", seconds: 10);
        player.Step();
        Assert.True(player.Sees("sell it again."));
        Assert.False(player.CanClick("mascot-back"));

        player.Click("mascot-next");
        player.Click("mascot-back");
        player.WaitToSee("Hello");
    }

    [Fact]
    public void A_tag_that_never_closes_is_typed_as_it_stands()
    {
        using var player = Player.AtHub();
        player.EnterTutorial();
        player.Click("select-character");
        player.Hear("Hello");
        var style = new MascotTalkingStyle(Art.Mascot.Idle, BubblePlace.Top);

        // A bubble that waited for the closing bracket would swallow the end of the sentence.
        player.Do(() => player.Lesson.mascotTalking_Panel.ShowPanel("Buy when price <value", "", style));

        player.Hear("Buy when price <value");
    }

    [Fact]
    public void Closing_the_order_leaves_the_purchase_open()
    {
        using var player = Player.AtHub();
        player.ReachFirstPurchase();
        player.FollowHand(2);

        // Closing must not count as buying: two more hands have to bring the purchase to its end.
        player.Click("close");
        player.FollowHand(2);

        player.WaitToSee("You own part of a company");
    }

    [Fact]
    public void With_nothing_left_to_sell_the_lesson_still_reaches_its_reward()
    {
        using var player = AtFirstRoll();
        // Sells the shares before the lesson asks for a sale, so that its selling step finds
        // nothing to sell and must still lead on.
        Array.ForEach(["portfolio", "sell", "preset-2", "confirm-order"], name => player.Click(name));
        player.Settle();
        player.Click("close");
        player.RollInLesson();
        Array.ForEach(["Your holdings moved", "Nobody knows", "Prices fall", "Each side"], player.ReadOn);

        player.FollowHand();
        Assert.True(player.Sees("no shares of it left"));
        player.FollowHand();
        Array.ForEach(["Well done", "Remember"], player.ReadOn);

        player.WaitForScene(SceneNames.Splash);
        player.WaitUntil(() => player.Find<PlayerManager>().playerItems.tutorialReward);
    }

    [Fact]
    public void After_a_move_a_purchase_brings_the_units_on_its_ticket_at_each_panels_own_price()
    {
        using var player = AtFirstRoll();
        player.RollInLesson();
        var (lesson, portfolio) = (player.Lesson, player.Lesson.Portfolio);
        var share = lesson.Catalogues.Of(AssetType.Equity)[0];

        // The same preset buys 20 units at the tutorial panel's unmoved 240, which is 4800, but 19
        // at the moved price of 252.96 (240 * 1.054), which is 4806.24.
        Assert.Equal((20, 4800), Buy(lesson.buySellTutorial_Panel));
        Assert.Equal((19, Money.Round(19 * 252.96)), Buy(lesson.buySell_Panel));

        (int Units, double Paid) Buy(LessonOrderPanel panel)
        {
            // Taken before the order, so that the four shares already held and earlier spending
            // drop out of the differences.
            var (units, cash) = (portfolio.Holdings(Share), portfolio.totalCash);
            player.Do(() => panel.ShowPanel(share, sell: false));
            player.Click("preset-1");
            player.Click("confirm-order");
            player.Settle();
            return (portfolio.Holdings(Share) - units, Money.Round(cash - portfolio.totalCash));
        }
    }

    [Fact]
    public void Skipping_from_inside_an_order_ends_the_tutorial_without_its_reward()
    {
        using var player = Player.AtHub();
        // Starts from 0, so that the 1 below can only come from the skip.
        player.App.Preferences.SetInt(Constants.PreferenceKey.Tutorial, 0);
        player.ReachFirstPurchase();
        player.FollowHand(2);

        player.Click(SkipControl.ButtonName);

        player.WaitForScene(SceneNames.Splash);
        Assert.Equal(1, player.App.Preferences.GetInt(Constants.PreferenceKey.Tutorial));
        Assert.False(player.Get(() => RewardMarker.TutorialReward.IsDue));
    }

    [Fact]
    public void The_content_has_every_step_every_class_and_only_cards_for_its_own_products()
    {
        var market = TutorialContent.Read<Catalogues>("market.json");
        var deck = TutorialContent.Read<QuarterCards>("quarter-cards.json").quarterCards;

        // Compared as sequences: a missing, repeated or misplaced step number fails.
        Assert.Equal(Enumerable.Range(1, 24), StepsOf("lesson.json"));
        Assert.Equal(Enumerable.Range(1, 6), StepsOf("guided-game.json"));
        Assert.All(AssetTypes.Classes, type => Assert.NotEmpty(market.Of(type)));
        Assert.True(deck.Count >= QuarterCards.CardsOnTable);
        Assert.All(deck, card => Assert.NotNull(market.FindByName(card.assetType, card.id)));

        static IEnumerable<int> StepsOf(string file) =>
            TutorialContent.Read<TutorialMessages>(file).messages.Select(entry => entry.step);
    }

    /// <summary>
    /// The caller owns the player and has to dispose of it.
    /// </summary>
    private static Player AtFirstRoll()
    {
        var player = Player.AtHub();
        player.ReachFirstPurchase();
        player.FollowHand(3);
        player.Hear("Click the die");
        return player;
    }

    [Fact]
    public void A_shortened_amount_in_the_field_can_be_edited()
    {
        using var player = Player.AtHub();
        player.ReachFirstPurchase();
        var order = player.Lesson.buySellTutorial_Panel;
        player.Do(() => order.ShowPanel(player.Lesson.Catalogues.Of(AssetType.SavingsFD)[0], sell: false));
        player.Click("everything");
        Assert.Equal("100K", order.Layout.Amount.Field.Text);

        player.Click("amount");
        // The three keys remove the last zero in front of the K: 100K becomes 10K, so 10,000 is
        // spent and 90,000 is left.
        Array.ForEach([Key.End, Key.Left, Key.Backspace], key => player.Press(key));
        player.Click("confirm-order");

        Assert.Equal(90_000, player.Lesson.Portfolio.totalCash);
    }
}
