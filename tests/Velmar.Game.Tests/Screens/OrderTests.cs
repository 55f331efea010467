/*
 * Plays the order dialog through a simulated player and compares the outcome with the portfolio's
 * figures, the messages on screen and the ledger. Each test builds its own player at the market
 * and disposes it at the end, so cash and holdings never carry over between tests. The usual path
 * is to open an order, click or type into it, confirm, and let the screen settle before reading
 * numbers. Direct calls through Do reach game methods without going through a button, which checks
 * the rule behind the button as well as the button itself.
 */
namespace Velmar.Game.Tests;

public sealed class OrderTests
{
    /// <summary>
    /// One player goes through the classes in turn, so a sale that left units or lost cash would
    /// also upset the passes after it.
    /// </summary>
    [Fact]
    public void Every_class_can_be_bought_and_sold_out_again()
    {
        using var player = Player.AtTheMarket();
        foreach (var type in AssetTypes.Classes)
        {
            var product = player.Find<PlayerManager>().catalogues.Of(type)[0];
            var cash = player.Portfolio.totalCash;

            player.Trade(product, 12_000);
            // Units are bought whole, so up to one opening price of the 12,000 may stay unspent.
            // The lower bound allows for exactly that remainder.
            Assert.InRange(player.Portfolio.CurrentValue(product.id), 12_000 - product.OpeningPrice, 12_000);
            // Buying only turns cash into holdings. The total score therefore still equals the
            // cash held before the trade, which works because nothing else is held at this point.
            Assert.Equal(cash, player.Portfolio.TotalScore);

            player.OpenOrder(product, isSale: true);
            player.Click("everything");
            player.Click("confirm-order");
            player.Settle();
            Assert.Equal((cash, 0), (player.Portfolio.totalCash, player.Portfolio.PortfolioValue));
        }
    }

    /// <summary>
    /// Confirms one order three ways: the button, the Enter key and a direct call that needs no
    /// button. An amount of 125 pays for ten whole units at a price above 11.36 and up to 12.50, so
    /// a second trade would show as more than ten.
    /// </summary>
    [Fact]
    public void A_second_press_trades_nothing_more()
    {
        using var player = Player.AtTheMarket();
        player.OpenOrder(player.Product("penny"));
        player.Type("amount", "125");

        player.Click("confirm-order");
        player.Press(Key.Enter);
        player.Do(player.Find<BuySell_Panel>().ConfirmClick);

        Assert.Equal(10, player.Portfolio.Holdings("penny"));
    }

    [Fact]
    public void An_order_left_open_over_a_stop_is_quoted_again_before_it_trades()
    {
        using var player = Player.AtTheMarket();
        player.OpenOrder(player.Product("penny"));
        // Moves the market underneath the open dialog, so the price it was quoted at is out of
        // date when confirm is pressed.
        player.Do(() => player.Game.stockMarketManager.CalculateInterest(4));

        player.Click("confirm-order");
        Assert.Equal(0, player.Portfolio.Holdings("penny"));
        Assert.True(player.Sees("The market has moved"));

        // The first press only renewed the quote. This second one accepts it, and the cash falls
        // by the new cost of 13.20 rather than by the earlier one.
        player.Click("confirm-order");
        Assert.Equal(Money.StartingCash - 13.2, player.Portfolio.totalCash, 2);
    }

    /// <summary>
    /// Cash is cut to 100 so that the large-cap purchase fails for want of money, while the three
    /// sales fail because nothing is held. A refusal must leave the order panel closed, and going
    /// back clears the message before the next case.
    /// </summary>
    [Fact]
    public void An_order_that_cannot_be_met_is_refused_in_words()
    {
        using var player = Player.AtTheMarket(record => record.portfolio.totalCash = 100);
        (string Id, bool IsSale, string Message)[] cases =
        [
            ("large-cap", false, "You don't have enough money to buy it"),
            ("penny", true, "You cannot sell this Equity."),
            (FirstOf(AssetType.Bonds), true, "You don't have holdings to sell this Bonds."),
            (FirstOf(AssetType.SavingsFD), true, "You don't have enough Savings/FD to sell."),
        ];

        foreach (var (id, isSale, message) in cases)
        {
            player.OpenOrder(player.Product(id), isSale);
            Assert.True(player.Sees(message), message);
            Assert.False(player.Find<BuySell_Panel>().IsOpen);
            player.GoBack();
        }

        string FirstOf(AssetType type) => player.Find<PlayerManager>().catalogues.Of(type)[0].id;
    }

    /// <summary>
    /// The typed text holds field=value pairs separated by spaces. The expected text lists event
    /// type, price, quantity, loss, order type and direction, so 13.5 with quantity 3 reads
    /// "LimitOrder 13.5 3 0 Bid True". A null means that nothing may be placed and the panel must
    /// stay open for correction. A stop loss of 150 is stored as 100, while 2.5 is kept as typed.
    /// </summary>
    [Theory]
    [InlineData("limit-order", "marked-price=13.5 quantity=3", "LimitOrder 13.5 3 0 Bid True")]
    [InlineData("price-alert", "marked-price=11", "PriceAlert 11 0 0 Ask False")]
    [InlineData("stop-loss-order", "stop-loss=150", "StopLoss 0 0 100 Ask False")]
    [InlineData("stop-loss-order", "stop-loss=2.5", "StopLoss 0 0 2.5 Ask False")]
    [InlineData("limit-order", "marked-price=13 quantity=0", null)]
    [InlineData("limit-order", "marked-price=13 quantity=1.5", null)]
    [InlineData("limit-order", "marked-price=13 quantity=-4", null)]
    [InlineData("price-alert", "marked-price=1.2.3", null)]
    [InlineData("price-alert", "marked-price=", null)]
    [InlineData("stop-loss-order", "stop-loss=-5", null)]
    public void A_standing_order_takes_only_usable_marks(string tab, string typed, string? expected)
    {
        using var player = Player.AtTheMarket();
        player.OpenOrder(player.Product("penny"));
        player.Click(tab);
        foreach (var entry in typed.Split(' ').Select(pair => pair.Split('=')))
        {
            player.Type(entry[0], entry[1]);
        }

        player.Click("confirm-order");
        player.Settle();

        var placed = player.Portfolio.pricingEvents.Select(order =>
            $"{order.priceEventType} {Money.Plain(order.markedPrice)} {order.markedQuantity} "
            + $"{Money.Plain(order.markedLoss)} {order.limitOrderType} {order.checkGreater}");
        // SingleOrDefault gives null when no order was placed and throws when there are several,
        // so a double placement fails here too.
        Assert.Equal(expected, placed.SingleOrDefault());
        Assert.Equal(expected is null, player.Find<BuySell_Panel>().IsOpen);
    }

    [Theory]
    [InlineData("2.5K", 2_500)]
    [InlineData("1.5k", 1_500)]
    [InlineData("1,200", 1_200)]
    public void A_typed_amount_is_bought_as_it_reads(string typed, double amount)
    {
        using var player = Player.AtTheMarket();
        player.OpenOrder(player.Find<PlayerManager>().catalogues.Of(AssetType.SavingsFD)[0]);
        player.Click("amount");
        // Sends one character at a time, so the field handles unfinished texts such as "2." on the
        // way to "2.5K", as it would with real typing.
        foreach (var character in typed)
        {
            player.App.Input.TextTyped($"{character}");
        }

        // The field must keep the text as typed, with its suffix or comma. Only the trade turns it
        // into a number, "2.5K" becoming 2,500.
        Assert.Equal(typed, player.Widget<TextField>("amount").Text);

        player.Click("confirm-order");
        player.Settle();

        Assert.Equal(Money.StartingCash - amount, player.Portfolio.totalCash);
    }

    [Fact]
    public void The_quick_amounts_are_written_grouped()
    {
        using var player = Player.AtTheMarket();
        player.OpenOrder(player.Find<PlayerManager>().catalogues.Of(AssetType.SavingsFD)[0]);

        // Takes the last word of each button's text. With starting cash of 100,000, the shares of
        // 1, 10 and 100 percent come to 1,000, 10,000 and 100,000.
        Assert.Equal(
            ["+1,000", "+10,000", "+100,000"],
            new[] { "one-percent", "ten-percent", "everything" }.Select(name => player.Widget<Button>(name).Text.Split(' ')[^1]));
    }

    [Fact]
    public void Power_cards_shut_a_class_or_the_whole_market()
    {
        using var player = Player.AtTheMarket();
        var portfolio = player.Find<Portfolio_Panel>();
        var order = player.Find<BuySell_Panel>();
        // The lock is set by the name "Derivatives", yet the product tried is a Forex one, so the
        // lock must cover that class as well.
        order.lockedInAsset = "Derivatives";
        player.OpenOrder(player.Find<PlayerManager>().catalogues.Of(AssetType.Forex)[^1]);
        Assert.False(order.IsOpen);
        player.GoBack();

        // Freezing is tried through OpenPurchase itself, so neither the portfolio nor the order
        // may open even when no button is involved.
        portfolio.freeze = true;
        player.Do(() => portfolio.OpenPurchase(player.Product("penny")));

        Assert.False(portfolio.IsOpen || order.IsOpen);
    }

    [Fact]
    public void The_amount_opens_a_number_pad_that_leaves_the_order_within_reach()
    {
        using var player = Player.AtTheMarket();
        player.OpenOrder(player.Product("penny"));
        player.Click("amount");
        player.Click("key-7");
        // Reads as a pair: the pad offers no key for switching layout, and the confirm button can
        // still be clicked while the pad is open.
        Assert.Equal((false, true), (player.CanClick("key-layout"), player.CanClick("confirm-order")));
    }

    /// <summary>
    /// Leaving before a full year costs one percent: 10,000 returns 9,900 at 0.75 years and the
    /// full sum at 1. With a top-up at year 1 and a sale at 1.25, only the second 10,000 is still
    /// short of its year, so 20,000 returns 19,900.
    /// </summary>
    [Theory]
    [InlineData(0.75f, false, 9900, "99,900.00", "9,900.00")]
    [InlineData(1f, false, 10_000, "100K", "10,000.00")]
    [InlineData(1.25f, true, 19_900, "99,900.00", "19,900.00")]
    public void A_withdrawal_from_a_fixed_deposit_shows_and_records_what_reaches_the_cash(
        float years, bool toppedUpAfterAYear, double arrives, string cashAfter, string recorded)
    {
        using var player = Player.AtTheMarket(record => record.ledgerTutorialShown = true);
        var deposit = player.Product("fd-1-year");
        player.Trade(deposit, 10_000);
        if (toppedUpAfterAYear)
        {
            player.Do(() => player.Game.yearsInSolo = 1);
            player.Trade(deposit, 10_000);
        }

        // Read before the clock moves, while the value is still the sum paid in. The last
        // assertion needs that sum to work out the expected cash.
        var invested = player.Portfolio.CurrentValue(deposit.id);
        player.Do(() => player.Game.yearsInSolo = years);

        var lines = SellEverything(player, deposit, cashAfter);
        Assert.Equal(["Sale of 1-Year FD", recorded], lines[..2]);
        Assert.Equal(Money.StartingCash - invested + arrives, player.Portfolio.totalCash);
    }

    /// <summary>
    /// Half of the 20,000 is invested, so the cash after the sale is the remaining 10,000 plus the
    /// proceeds: 10,000 + 10,037.50 = 20,037.50 for the savings account.
    /// </summary>
    [Theory]
    [InlineData("savings-account", "20,037.50", "10,037.50")]
    [InlineData("government-bond", "20,075.00", "10,075.00")]
    public void A_sale_in_mid_quarter_brings_in_the_interest_so_far_in_the_dialog_the_ledger_and_the_cash(
        string id, string cashAfter, string recorded)
    {
        using var player = Player.AtTheMarket(record =>
        {
            record.ledgerTutorialShown = true;
            record.portfolio.totalCash = 20_000;
        });
        var product = player.Product(id);
        player.Trade(product, 10_000);
        player.GoBack();
        player.Roll(6);
        player.Wait(3);

        var lines = SellEverything(player, product, cashAfter);
        Assert.Equal([$"Sale of {product.name}", recorded], lines[..2]);
        Assert.Equal(cashAfter, Money.N2(player.Portfolio.totalCash));
    }

    // Sells the whole holding, checking the dialog's cash after, and reads the ledger's active page.
    private static List<string> SellEverything(Player player, Product product, string cashAfter)
    {
        player.OpenOrder(product, isSale: true);
        player.Click("everything");
        // The label belongs to the dialog, so it has to be read before the order is confirmed.
        Assert.Equal(cashAfter, player.Widget<Label>("cash-after").Text);
        player.Click("confirm-order");
        player.Wait(Motion.Slow);
        player.GoBack();
        player.Click("ledger");
        // Drops empty labels and the first three texts of the page, so the list starts with the
        // title of the sale, followed by its amount.
        return PlayerEyes.Visible(player.Find<Ledger_Panel>().Layout.ActivePage).OfType<Label>()
            .Select(label => label.Text).Where(text => text.Length > 0).Skip(3).ToList();
    }
}
