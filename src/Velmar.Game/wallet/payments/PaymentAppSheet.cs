namespace Velmar.Game;

/// <summary>
/// Stands in for a payment app, which a desktop does not have. A sandbox order is paid right here; a real one is handed
/// on, and the player says when they are done.
/// </summary>
internal abstract class PaymentAppSheet : BottomSheet
{
    private readonly Label amount = new(TextRole.Display);
    private readonly Label reference = new(TextRole.Caption);
    private readonly Widget badge = new();
    private readonly Column inSandbox;
    private readonly Column elsewhere;
    private Action<bool>? closed;

    /// <param name="handOnText">The button that passes a real order's link on.</param>
    protected PaymentAppSheet(string handOnText) : base("", Layers.Guide)
    {
        inSandbox = new(Space.Small)
        {
            new Pill("Sandbox: no real money moves", Palette.Teal, Icons.Flask).Centered(),
            Choice(ButtonRole.Primary, "Pay", "pay", "Pay"),
            new Row(Space.Small)
            {
                Choice(ButtonRole.Secondary, "Slow bank", "pay-slowly", "PaySlowly").Grow(),
                Choice(ButtonRole.Secondary, "Decline", "decline", "Decline").Grow(),
            },
        };
        elsewhere = new(Space.Small)
        {
            new Button(ButtonRole.Primary, handOnText) { Name = "hand-on", OnClick = HandOn },
            new Button(ButtonRole.Secondary, "I have paid") { Name = "have-paid", OnClick = () => Finish(paid: true) },
        };
        var bill = new Column { new Label(TextRole.Small, "To Velmar Quenta"), amount, reference };
        Content = new Column(Space.Medium)
        {
            new Well { new Row(Space.Medium) { bill.Grow(), badge } },
            inSandbox,
            elsewhere,
        };
        Close.Clicked += () => Finish(paid: false);
    }

    /// <summary>The link that the sheet was opened with.</summary>
    public string Link { get; private set; } = "";

    /// <param name="onClosed">Told whether the player says that they paid. Only the gateway knows.</param>
    protected void Show(DepositOrder order, UpiApp app, Action<bool> onClosed)
    {
        Link = order.Link;
        closed = onClosed;
        Heading.Text = app.Name;
        amount.Text = $"₹{Money.N0(order.Rupees)}";
        reference.Text = order.Id;
        inSandbox.Active = order.InSandbox;
        elsewhere.Active = !order.InSandbox;
        badge.Children.Replace([new IconBadge(app.Icon, app.Color)]);
        ShowPanel();
    }

    /// <summary>Where the sandbox's bank takes the payer's choice.</summary>
    protected abstract Uri BankAt(Uri server);

    protected abstract void HandOn();

    private Button Choice(ButtonRole role, string text, string name, string choice) => new(role, text)
    {
        Name = name,
        OnClick = () => this.Spawn(async () =>
        {
            Body.IgnoresPointer = true;
            var taken = await this.Await(new SandboxClient(App).Post(BankAt, new("link", Link), new("choice", choice)));
            Finish(paid: taken && choice != "Decline");
        }),
    };

    private void Finish(bool paid)
    {
        (var tell, closed) = (closed, null);
        OffPanel();
        tell?.Invoke(paid);
    }
}
