/*
 * Checks that a paid retry takes a turn or a whole quarter back, with position, portfolio, ledger
 * and turns together, and that nothing is taken back without payment. WithGold credits the
 * account, the test rolls, and Retry then buys through the panel and waits until the game has gone
 * back. The price depends on the turnReversal count in the record, so the number of earlier
 * retries matters to each expected balance.
 */
using static Velmar.Rules.PlayerPortfolio.AssetType;

namespace Velmar.Game.Tests;

public sealed class RetryTests
{
    [Fact]
    public void A_turn_retry_gives_back_the_tile_and_the_turn_and_costs_more_each_time()
    {
        using var player = WithGold(20, Player.InJourney(place: 2));
        var gold = Gold(player);
        var before = (player.Portfolio.TotalScore, player.Portfolio.totalTurnLeft);

        foreach (var cost in new[] { 2, 4, 8 })
        {
            player.Roll(3);
            Retry(player, "retry-turn");

            // The assignment inside the comparison keeps the expected balance running. The three
            // prices add up to 14, which the 20 credited covers.
            Assert.Equal((2, gold -= cost), (player.Game.boardManager.player.Tile, Gold(player)));
            // Compared with the values from before the first roll, so nothing may add up over
            // three retries.
            Assert.Equal(before, (player.Portfolio.TotalScore, player.Portfolio.totalTurnLeft));
        }
    }

    [Fact]
    public void A_retry_over_a_corner_takes_the_quarter_back_and_leaves_the_earlier_one_to_retry()
    {
        using var player = WithGold(20, Player.InJourney(place: 11, arrange: record => record.QuestionEventLimit = -1));
        player.Roll(6);
        // Opens the retry window directly after the corner, where the turn does not simply go on
        // as on other tiles.
        player.Do(player.Game.uiManager.retry_Panel.StartTimer);

        Retry(player, "retry-turn");
        Assert.Equal((11, 0f), (player.Game.GetLastWayPoint(), player.Game.Record.currentYear));

        player.Roll(1);
        Retry(player, "retry-quarter");
        // The turn retry has already undone the corner, so the quarter to retry is again the first
        // one and leads back to tile 0, not to 14.
        Assert.Equal((0, 0f), (player.Game.GetLastWayPoint(), player.Game.yearsInSolo));
    }

    [Fact]
    public void A_retry_takes_the_ledger_back_with_the_portfolio_and_a_retried_quarter_pays_what_it_would_have()
    {
        using var player = WithGold(40, Player.AtTheMarket(record =>
        {
            record.ledgerTutorialShown = record.bullBearIntroShow = true;
            record.QuestionEventLimit = -1;
        }));
        // With the cards on bonds gone, card-0 cannot be one of them, whichever cards are dealt.
        player.Do(() => player.Find<PlayerManager>().cards.quarterCards.RemoveAll(card => card.assetType == Bonds));
        player.Trade(player.Product("government-bond"), 10_000);
        player.GoBack();
        // The 13 steps start from tile 1 and end on corner 14. The rate per tile is 10,000 x 7 % /
        // 56 = 12.50.
        foreach (var number in (int[])[6, 4, 3])
        {
            player.Roll(number);
        }

        // Corner 14 pays 13 tiles of 12.50. Retried from there and reached again, it pays them once.
        player.Do(player.Game.uiManager.retry_Panel.StartTimer);
        Retry(player, "retry-turn");
        player.Roll(3);
        Assert.Equal(10_162.50, player.Portfolio.CurrentValue("government-bond"));
        player.Click("card-0");
        player.Click("continue");

        // A quarter retried from tile 17 starts again from what corner 14 paid: 7 % on 10,162.50 for 6, 6 and 2 tiles.
        player.Roll(3);
        Retry(player, "retry-quarter");
        foreach (var number in (int[])[6, 6, 2])
        {
            player.Roll(number);
        }

        // Read before a card is chosen, so the amount is what the interest alone has made of the
        // bond.
        var paid = player.Portfolio.CurrentValue("government-bond");
        player.Click("card-0");
        player.Click("continue", seconds: 15);
        player.Click("ledger");
        var ledger = player.Find<Ledger_Panel>().Layout;
        // Interest is rounded per roll: 76.22 + 76.22 + 25.41 = 177.85, where rounding once at the
        // end would give 177.84. The newest payment comes first, and the retried ones have left no
        // second entry.
        Assert.Equal(["177.85", "162.50"], Lines(ledger.PassivePage).Where(line => char.IsDigit(line[0])));
        Assert.Equal(["Purchase of Government Bond", "10,000.00"], Lines(ledger.ActivePage));
        Assert.Equal(10_340.35, paid);
    }

    [Fact]
    public void Quitting_on_the_way_back_keeps_the_retry_that_was_paid_for()
    {
        using var player = WithGold(20, Player.InJourney(place: 2));
        player.Roll(6);
        player.Click("retry-turn");
        player.Click("retry-buy");
        // One second is enough to pay but not to finish going back, so the game is quit between
        // the two. The resumed game must have both the old tile and the counted retry.
        player.Wait(1);

        player.QuitAndResume();

        Assert.Equal((2, 1), (player.Game.boardManager.player.Tile, player.Game.Record.turnReversal));
    }

    /// <summary>
    /// With a balance of 0 the panel itself refuses. With a stale 100,000 it lets the purchase
    /// through, and the payment then fails because only the local number was raised, not the
    /// account.
    /// </summary>
    [Theory]
    [InlineData(false, "You Dont have enough Velmar Gold")]
    [InlineData(true, "could not be paid")]
    public void No_retry_happens_unless_it_was_paid_for(bool balanceIsStale, string message)
    {
        using var player = Player.InJourney(place: 2, arrange: record => record.turnReversal = 12);
        player.Roll(3);
        player.Find<PlayFabManager>().velmarGold = balanceIsStale ? 100_000 : 0;

        Retry(player, "retry-turn");

        player.WaitToSee(message);
        // A refusal leaves the pawn on tile 5, where the roll took it, and does not raise the
        // count that sets the next price.
        Assert.Equal((5, 12), (player.Game.GetLastWayPoint(), player.Game.Record.turnReversal));
    }

    [Fact]
    public void Rolling_again_closes_the_window()
    {
        using var player = Player.InJourney(place: 2);
        player.Roll(1);
        player.Wait(1);
        Assert.True(player.CanClick("retry-turn"));

        player.Click("die");

        Assert.False(player.CanClick("retry-turn"));
    }

    /// <summary>
    /// Returns the visible texts of a ledger page in order, without empty ones and without the
    /// first three. A change in how many labels stand above the entries shifts every result.
    /// </summary>
    private static IEnumerable<string> Lines(LedgerPage page) =>
        PlayerEyes.Visible(page).OfType<Label>().Select(label => label.Text).Where(text => text.Length > 0).Skip(3);

    private static int Gold(Player player) => player.Find<PlayFabManager>().velmarGold;

    /// <summary>
    /// Adds to the balance instead of setting it, so tests read the starting amount through Gold.
    /// It returns the same player, which the caller must dispose.
    /// </summary>
    private static Player WithGold(int gold, Player player)
    {
        player.Do(() => PlayFabManager.Manager!.AddVelmarGold(gold, showMessagePanel: false, prompt: ""));
        player.Settle();
        return player;
    }

    private static void Retry(Player player, string kind)
    {
        player.Click(kind);
        player.Click("retry-buy");
        // Going back takes game time, so the position may be read only after this flag has
        // dropped. It must drop after a refusal too, or the wait would not end.
        player.WaitUntil(() => !player.Game.uiManager.retry_Panel.retrying);
    }
}
