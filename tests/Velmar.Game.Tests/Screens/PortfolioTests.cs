/*
 * Checks what the portfolio screen selects, shows and allows, and how a Trader's clock behaves
 * around it. Tests at the market trade first, then go back, because the die and the portfolio
 * button are used from the board. After a roll they wait for the move to end before opening the
 * screen. Displayed texts are then compared with the portfolio's own values, or with sums worked
 * out by hand.
 */
namespace Velmar.Game.Tests;

public sealed class PortfolioTests
{
    /// <summary>
    /// The holding bought last is selected on opening. Selling it must move the selection to the
    /// one that is left, and keep the listing on the player's own assets instead of showing a sold
    /// product.
    /// </summary>
    [Fact]
    public void The_portfolio_opens_on_what_is_held_and_moves_on_when_that_is_sold()
    {
        using var player = Player.AtTheMarket();
        var browser = player.Find<Portfolio_Panel>().Browser;
        player.Trade(player.Product("large-cap"), 2000);
        player.Trade(player.Product("mid-cap"), 2000);
        player.GoBack();

        player.Click("portfolio");
        Assert.Equal((AssetType.MyAssets, "mid-cap"), (browser.Listing, browser.Selected?.id));

        player.Click("sell");
        player.Click("everything");
        player.Click("confirm-order");
        Assert.Equal((AssetType.MyAssets, "large-cap"), (browser.Listing, browser.Selected?.id));
    }

    [Fact]
    public void The_header_names_the_tiles_rate_and_what_that_stop_did_to_the_holdings()
    {
        using var player = Player.AtTheMarket();
        player.Trade(player.Product("large-cap"), 10_000);
        player.GoBack();
        // Plants a known rate on the tile that a roll of 1 reaches, so the header's text can be
        // predicted. It has to be set before the roll, which applies it.
        player.Game.boardManager.stockValues.stockChange[2] = -2.5f;
        var before = player.Portfolio.PortfolioValue;

        player.Roll(1);
        player.Wait(3);
        player.Click("portfolio");
        player.Settle();

        // Old value minus new, so a loss is positive. The figure is compared by its ending, which
        // leaves room for a sign in front of the amount.
        var moved = before - player.Portfolio.PortfolioValue;
        Assert.True(moved > 0);
        Assert.Equal("-2.50%", Figure("TILE RATE"));
        Assert.EndsWith(Money.ToKMB(moved), Figure("TILE MOVE"), StringComparison.Ordinal);

        // Finds the one figure with this caption and reads its second child, the value label.
        // Single fails if the caption is missing or appears twice.
        string Figure(string caption) =>
            ((Label)player.Widgets.OfType<Stat>().Single(stat => stat.Caption.Text == caption).Children[1]).Text;
    }

    /// <summary>
    /// The value is written directly and differs from units times 1,000, so a list that multiplied
    /// units by face value would show 10,000 and fail.
    /// </summary>
    [Fact]
    public void A_bond_is_listed_among_the_players_assets_at_what_the_holding_is_worth()
    {
        using var player = Player.AtTheMarket();
        player.Trade(player.Product("government-bond"), 10_000);

        // As after a quarter's interest and a card of +3 %: ten units of 1,000 are now worth more.
        player.Do(() => player.Portfolio.Find("government-bond")!.currentValue = 10_480.25);
        player.GoBack();
        player.Click("portfolio");
        player.Settle();

        Assert.Contains("10,480.25", player.Widget<AssetView>("asset-government-bond").Figures[1].Text);
    }

    [Fact]
    public void A_share_is_listed_among_the_players_assets_at_the_value_that_its_detail_shows_and_a_sale_pays()
    {
        using var player = Player.AtTheMarket();
        // Spends 45,372, which buys more than 3,600 units. With so many, half a paisa of unrounded
        // price would shift the value by over 18, so rounding differences cannot hide.
        player.Trade(player.Product("penny"), 3781 * 12);
        player.GoBack();
        foreach (var roll in new[] { 2, 3, 1, 4, 2 })
        {
            player.Roll(roll);
            player.Wait(3);
        }

        player.Click("portfolio");
        player.Click("tab-myassets");
        player.Click("asset-penny");
        player.Settle();

        var holding = player.Portfolio.Find("penny")!;
        var row = player.Widget<AssetView>("asset-penny").Figures[1].Text;
        var detail = player.Widget<TextAnimationView>("holding-value").Text;
        // The row may carry text before its number, so only its tail, as long as the detail's
        // text, is compared.
        Assert.Equal((Money.N2(holding.CurrentValue), Money.N2(holding.CurrentValue)), (row[^detail.Length..], detail));
        Assert.Equal(holding.CurrentValue, Money.Round(player.Portfolio.SellPrice("penny") * holding.holdings));
    }

    /// <summary>
    /// Interest earned between corners is only announced: the text appears after the roll while the
    /// holding's value stays at 10,000. Before any move the text must be absent.
    /// </summary>
    [Theory]
    [InlineData("savings-account", "+37.50 of interest so far")]
    [InlineData("government-bond", "+75.00 of interest so far")]
    public void A_holding_that_pays_interest_shows_what_it_has_earned_since_the_last_corner(string id, string earned)
    {
        using var player = Player.AtTheMarket();
        player.Trade(player.Product(id), 10_000);
        player.GoBack();
        player.Click("portfolio");
        Assert.False(player.Sees("of interest so far"));
        player.GoBack();

        player.Roll(6);
        player.Wait(3);
        player.Click("portfolio");
        player.Click("tab-myassets");
        player.Click("passive-trades");
        player.Click($"asset-{id}");
        player.Settle();

        Assert.True(player.Sees(earned));
        Assert.Equal(10_000, player.Portfolio.CurrentValue(id));
    }

    [Fact]
    public void A_new_class_is_shut_until_it_is_unlocked_and_then_shown()
    {
        using var player = Player.InJourney();
        var panel = player.Find<Portfolio_Panel>();
        Assert.False(panel.Browser.TabOf(AssetType.SavingsFD).Interactable);

        // Relies on the first entry of the schedule being the Savings/FD class. Closing the
        // message is what opens the portfolio on that class.
        player.Do(() => player.Game.assetUnlocker.UnlockAsset(AssetUnlocks.Schedule[0]));
        player.Click(player.Find<Message_Panel2>().doneButton);

        Assert.True(panel.IsOpen && panel.Browser.TabOf(AssetType.SavingsFD).Interactable);
        Assert.Equal(AssetType.SavingsFD, panel.Browser.Listing);
    }

    /// <summary>
    /// Stopping the trade timer straight after the surprise must not strand the player. Closing is
    /// still barred at 30 seconds, though buying works, and is allowed again by 32.
    /// </summary>
    [Fact]
    public void The_ways_out_come_back_after_a_surprise_even_if_the_trade_timer_was_stopped()
    {
        using var player = Player.AtTheMarket();
        var panel = player.Find<Portfolio_Panel>();
        player.Click("portfolio");
        player.Do(panel.SurpiseEventPanel);
        player.Do(panel.StopTradeModeTimer);

        player.Wait(30);
        Assert.Equal((false, true), (player.CanClick("close"), player.CanClick("buy")));

        player.Wait(2);
        Assert.True(player.CanClick("close"));
    }

    [Fact]
    public void Rating_from_the_welcome_pays_once_however_often_it_is_pressed_and_starts_no_clock()
    {
        using var player = Player.InJourney(trader: true);
        var gold = player.Backend.velmarGold;

        player.Click("welcome-rate");
        // Asks for the reward again without the button. The gold must still rise by 2 only once,
        // and the clock must stay at its full 40 seconds.
        player.Do(player.Find<TraderWelcome_Panel>().RateUs);
        player.Wait(5);

        Assert.Equal(gold + 2, player.Backend.velmarGold);
        Assert.Equal(40, player.Find<GamePlay_Panel>().Layout.TradeClock.Seconds);
    }

    [Fact]
    public void A_traders_time_waits_for_the_welcome_and_the_shop_and_then_rolls_the_die()
    {
        using var player = Player.InJourney(trader: true);
        var panel = player.Find<Portfolio_Panel>();
        var clock = player.Find<GamePlay_Panel>().Layout.TradeClock;
        player.Wait(5);
        Assert.Equal(40, clock.Seconds);

        player.Click("welcome-start");
        player.WaitUntil(() => player.Screens.event_Panel.IsOpen);
        player.Do(() => player.Screens.event_Panel.OffPanel());
        player.Click("shop");
        // A minute in the shop may cost at most one second of the clock, which covers a tick
        // already under way.
        var left = clock.Seconds;
        player.Wait(60);
        Assert.InRange(clock.Seconds, left - 1, left);

        player.GoBack();
        player.OpenOrder(player.Product("penny"));
        // An open order does not hold the clock: it runs out within 42 seconds, closes the dialog
        // and rolls. Asking for the portfolio during the move must have no effect.
        player.WaitUntil(() => player.Game.IsMoving, seconds: 42);
        player.Do(panel.ShowPanel);
        player.Settle();
        Assert.False(panel.IsOpen || player.Find<BuySell_Panel>().IsOpen);

        player.WaitUntil(() => !player.Game.IsMoving);
        Assert.Equal((false, 1), (panel.locked, player.Portfolio.turnsPlayed));
    }
}
