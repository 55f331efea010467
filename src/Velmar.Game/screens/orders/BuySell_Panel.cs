/*
 * Carries one order from the opening of the dialog to its result. ShowPanel gets a ticket from the
 * trade desk and gives it to the layout, the tabs switch the form through OnModeChange, and
 * ConfirmClick either executes the ticket or creates a pricing event. Product and side are read
 * from the ticket throughout, so ShowPanel(product, isSell) must come first. A trade that succeeds
 * updates the ledger and the other panels, saves and closes; one that is refused gets a new quote.
 */
namespace Velmar.Game;

/// <summary>Takes one order for one product: a trade now, or a standing order that the stops check.</summary>
internal sealed class BuySell_Panel : Panel<OrderLayout>
{
    private OrderTicket ticket = null!;

    public BuySell_Panel()
    {
        ClosesAtEndGame = true;
        DefaultControl = Layout.Confirm;
        Layout.Close.Clicked += OffPanel;
        Layout.Confirm.Clicked += ConfirmClick;
        Layout.ModeTabs.Selected += index => OnModeChange((OrderMode)index);
    }

    /// <summary>The name of the asset class that an opponent's power card has locked; empty when none is.</summary>
    public string lockedInAsset { get; set; } = "";

    private static GameManager Game => GameManager.Manager!;

    private static TradeDesk Desk => Game.stockMarketManager.Desk;

    private Product Product => ticket.Product;

    /// <summary>
    /// A panel on its way out takes no more orders, so a second press on the button while it closes
    /// does nothing.
    /// </summary>
    private bool IsTakingOrder => IsOpen && !IsClosing;

    public void ShowPanel(Product product, bool isSell)
    {
        // The open check comes first, so that a click behind an open dialog does not raise the
        // locked-class toast.
        if (!IsTakingOrder && !RefusesLockedClass(product))
        {
            // Contests and the tutorial hide the tabs, which leaves the instant order that
            // Layout.Show selects.
            Layout.ModeSelector.Active = !Game.IsContest && !Game.tutorialMode;
            ticket = Desk.Open(product, isSell);
            Layout.Show(ticket, Game.Portfolio);
            Open();
        }
    }

    /// <summary>The dialog has no meaning without a product.</summary>
    public override void ShowPanel() => throw new InvalidOperationException("An order is opened for a product.");

    public void OnModeChange(OrderMode mode)
    {
        Layout.ShowMode(mode, ticket.IsSale);
        // A product without units has no unit price to show, so the value of the player's holding
        // takes its place.
        var price = Product.assetType.TradesInUnits() ? CurrentPrice() : Game.Portfolio.CurrentValue(Product.id);
        Layout.Marks.Show(mode, ticket.IsSale, price, Game.Portfolio.CurrentPercentage(Product.id));
    }

    /// <summary>Presses the dialog's button: BUY, SELL, or that of a standing order.</summary>
    public void ConfirmClick()
    {
        // The lock is tested again here because lockedInAsset can be set after the dialog was
        // opened.
        if (!IsTakingOrder || RefusesLockedClass(Product))
        {
            return;
        }

        // The amount form is active in instant mode alone, so its visibility tells which kind of
        // order was confirmed.
        if (Layout.Amount.Active)
        {
            Trade();
        }
        else
        {
            CreatePricingEvent();
        }
    }

    public static void UpdateShowData()
    {
        Game.uiManager.portfolio_Panel.UpdatePanel();
        Game.uiManager.gamePlay_Panel.ShowData();
        Game.stockMarketManager.SaveData();
    }

    /// <summary>
    /// Has a side effect: a refusal also shows the toast. The comparison is by text, so
    /// lockedInAsset must match the enum name of the class, capitals included.
    /// </summary>
    private bool RefusesLockedClass(Product product)
    {
        var isLocked = lockedInAsset == product.assetType.Class().ToString();
        if (isLocked)
        {
            TradeRefusals.ToastPowerCard();
        }

        return isLocked;
    }

    /// <summary>
    /// Asks the desk for a new quote, as the open ticket's price may be older than the last market
    /// move.
    /// </summary>
    private double CurrentPrice() => Desk.Open(Product, ticket.IsSale).UnitPrice;

    private void Trade()
    {
        if (Desk.Execute(ticket) != TradeResult.Done)
        {
            QuoteAgain();
            return;
        }

        // A sale is written down as what reached the cash, after any penalty.
        var moved = ticket.IsSale ? ticket.CashChange : ticket.Amount;
        Game.uiManager.ledgerPanel.addActiveTransaction(Product.name, moved, isInflow: ticket.IsSale);
        Run(Vibrator.VibrateCoroutine(1));
        UpdateShowData();
        OffPanel();
        // After a purchase at this stage of the tutorial the portfolio closes too, and the player
        // is led on to the dice.
        if (!ticket.IsSale && Game.tutorialMode && !Game.LearnTutorial)
        {
            Game.uiManager.portfolio_Panel.OffPanel();
            TutorialController.Manager?.ShowDiceInfo();
        }
    }

    /// <summary>The market has moved under the open dialog: the player sees the new terms first.</summary>
    private void QuoteAgain()
    {
        // Read before the ticket is replaced, so that the player's amount can be carried over to
        // the new terms.
        var wanted = ticket.Amount;
        ticket = Desk.Open(Product, ticket.IsSale);
        if (ticket.IsPossible)
        {
            ticket.SetAmount(wanted);
            Layout.Show(ticket, Game.Portfolio);
            // Must follow Layout.Show, which clears the notice by way of ShowMode.
            Layout.Notice = OrderLayout.MarketMoved;
        }
        else
        {
            OffPanel();
            Game.uiManager.message_Panel.ShowPanel(
                "The market has moved, and this order is no longer possible.", BoxType.MessageBox, "Done");
        }
    }

    private void CreatePricingEvent()
    {
        // Funds are entered in the event under Cryptocurrencies; other types go in as they are.
        var type = Product.assetType.IsFund() ? AssetType.Cryptocurrencies : Product.assetType;
        var side = ticket.IsSale ? LimitOrderType.Ask : LimitOrderType.Bid;
        // Read runs first and marks bad fields; if it gives null, CreateEvent is not called.
        // Unusable marks and a refused event both end in the notice below, with the dialog still
        // open.
        if (Layout.Marks.Read() is { } marks && PricingEventManager.manager!.CreateEvent(
            marks.Kind, Product.id, type, marks.Price, marks.Quantity, side, marks.Loss, (float)CurrentPrice()))
        {
            Toast.Show($"Order placed for {Product.name}", ToastIcons.tickImage);
            OffPanel();
        }
        else
        {
            Layout.Notice = "Enter a mark of 0 or more, and at least 1 whole unit for a limit order.";
        }
    }
}
