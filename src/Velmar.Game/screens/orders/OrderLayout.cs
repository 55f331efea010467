/*
 * Builds the order dialog and switches it between an instant trade and the standing orders. Show
 * fills it for a ticket, with title, picture, side, permitted tabs and amount form, and ends by
 * selecting the instant order. ShowMode swaps the two forms, which share one space, and relabels
 * the confirm button. No order is placed here: the owner listens to Confirm and ModeTabs and calls
 * ShowMode in answer.
 */
namespace Velmar.Game;

/// <summary>The order dialog: the product, the kinds of order, the form of the chosen kind and its button.</summary>
internal sealed class OrderLayout : Dialog
{
    public const string MarketMoved = "The market has moved. Check the new amount.";

    /// <summary>The tallest form's, so that the dialog keeps its size from tab to tab.</summary>
    private const float FormHeight = 448;

    /// <summary>
    /// Read by the number of the OrderMode, as the tabs are: StopLoss is 2, so the third entry must
    /// describe the stop loss. A change of order here has to be made in the enum as well.
    /// </summary>
    private static readonly (string Name, string Title, Sprite Icon, string Info)[] Modes =
    [
        ("instant", "Instant", Icons.Lightning, "An instant order trades right now, at the price you see."),
        ("limit-order", "Limit", Icons.Crosshair,
            "A limit order waits. Once the price has reached your mark, it trades the units you name."),
        ("stop-loss-order", "Stop loss", Icons.ShieldCheck,
            "A stop loss sells your whole holding when a single move costs it more than the per cent you name."),
        ("price-alert", "Alert", Icons.Bell,
            "A price alert trades nothing. It tells you when the price reaches your mark."),
    ];

    private readonly Picture picture = new Picture().Square(Extent.Control);
    private readonly Pill direction = new("", Palette.Rise);
    private readonly Paragraph info = new(TextRole.Small) { Color = Palette.Text };
    private readonly Box infoBubble;
    private readonly Label notice = new(TextRole.Small) { Name = "order-notice", Color = Palette.Gold, Wrap = true };
    private readonly IconButton infoButton =
        new(Icons.Info, size: Extent.ControlSmall) { Name = "order-info", Radius = Corner.Full };

    public OrderLayout() : base(closable: true)
    {
        // The group and the row below both take this array, so it has to be filled before them.
        Tabs = [.. Modes.Select(mode => new Tab(mode.Title, mode.Icon) { Name = mode.Name }.Grow())];
        ModeTabs = new ToggleGroup(Tabs);
        ModeSelector = new Row(Space.Tiny) { Children = { Tabs, infoButton } };
        infoBubble = new Well { new Row(Space.Small) { new Icon(Icons.Info), info.Grow() } };
        // The bubble sits in the same widget as the forms, at its bottom edge, so opening it
        // covers part of a form instead of adding a row.
        infoBubble.Anchor = Engine.Anchor.BottomEdge;
        infoButton.Clicked += () => infoBubble.Active = !infoBubble.Active;
        LeadHeader(picture);
        AddToHeader(direction);
        Content = new Column(Space.Medium)
        {
            ModeSelector,
            new Widget { MinHeight = FormHeight, Children = { Amount, Marks, infoBubble } },
            new Row(Space.Medium) { notice.Grow(), Confirm },
        };
    }

    public AmountPicker Amount { get; } = new();

    public PriceOrderForm Marks { get; } = new();

    /// <summary>The row of tabs. Hide it where only instant orders may be placed.</summary>
    public Row ModeSelector { get; }

    public ToggleGroup ModeTabs { get; }

    public Button Confirm { get; } =
        new(ButtonRole.Buy) { Name = "confirm-order", Width = Extent.ArtLarge, Height = Extent.ControlLarge };

    /// <summary>What the player must know before going on.</summary>
    public string Notice
    {
        // ShowMode empties the notice, so set it after Show or ShowMode, not before.
        set => notice.Text = value;
    }

    private Tab[] Tabs { get; }

    /// <summary>Sets the dialog up for an instant order.</summary>
    public void Show(OrderTicket ticket, PlayerPortfolio portfolio)
    {
        var type = ticket.Product.assetType;
        Title = ticket.Product.name;
        picture.Sprite = AssetLook.Of(type).Picture;
        (direction.Label.Text, direction.Color) =
            ticket.IsSale ? ("SELLING", Palette.FallText.Top) : ("BUYING", Palette.Rise);
        // Limit orders and alerts wait for a price to reach a mark, which needs a product with a
        // market price. Instant and stop loss stay available, as the one trades now and the other
        // watches a loss in per cent.
        Tabs[(int)OrderMode.LimitOrder].Active = Tabs[(int)OrderMode.PriceAlert].Active = type.HasMarketPrice();
        Amount.Show(ticket, portfolio);
        // Starting from instant also closes the info bubble and clears the notice that an earlier
        // order may have left.
        ShowMode(OrderMode.Instant, ticket.IsSale);
    }

    public void ShowMode(OrderMode mode, bool isSale)
    {
        // Keeps the tabs in step when the mode comes from Show and not from a press on a tab.
        ModeTabs.SelectedIndex = (int)mode;
        info.Text = Modes[(int)mode].Info;
        infoBubble.Active = false;
        Notice = "";
        // Exactly one form is active at a time. BuySell_Panel reads Amount.Active to decide
        // between a trade and a standing order, so this is more than looks.
        Amount.Active = mode == OrderMode.Instant;
        Marks.Active = mode != OrderMode.Instant;
        // Orders that trade take the colour role of their side: a limit order on a sale reads
        // "PLACE ASK" in the Sell role. An alert trades nothing and gets the Primary role on
        // either side.
        var side = isSale ? ButtonRole.Sell : ButtonRole.Buy;
        (Confirm.Text, Confirm.Role) = mode switch
        {
            OrderMode.Instant => (isSale ? "SELL" : "BUY", side),
            OrderMode.LimitOrder => (isSale ? "PLACE ASK" : "PLACE BID", side),
            OrderMode.StopLoss => ("SET STOP LOSS", side),
            _ => ("SET ALERT", ButtonRole.Primary),
        };
    }
}
