namespace Velmar.Game;

/// <summary>The wallet's page: the balances, and the ways to add to them, take from them and look back.</summary>
internal sealed class WalletPage : Widget
{
    public WalletPage() => Add(EarnPage.Scrolling(
        TotalCard(),
        new Card
        {
            new Column(Space.Small)
            {
                Part(Icons.PiggyBank, Palette.Teal, "Amount added", user => user.AmountAdded, "amount-added", null),
                new Divider(),
                Part(Icons.Trophy, Palette.Orange, "Winnings", user => user.Winning, "winnings", WithdrawButton()),
            },
        },
        new SignUpBar(),
        new SandboxMoneyNotice(),
        new Column(Space.Tiny)
        {
            new MenuRow(Icons.Receipt, Palette.Action, "Transactions", "Deposits, prizes and withdrawals")
            {
                Name = "transactions",
                OnClick = () => App.Find<TranscationHistoryController>()!.ShowPanel(),
            },
            new MenuRow(Icons.ShieldCheck, Palette.Green, "Verify your identity", "Needed before a withdrawal")
            {
                Name = "kyc",
                OnClick = () => Wallet.OPEN_KYC(),
            },
            new MenuRow(Icons.UsersThree, Palette.Pink, "Refer & Earn", $"₹{CashReferral.Reward} for every friend")
            {
                Name = "refer",
                OnClick = () => App.Find<ReferAndEarn>()!.ShowPanel(),
            },
        }));

    private static MoneyCommands Wallet => FirebaseManager.Manager!.Wallet;

    // Another player's referral can change the balance at any time.
    protected override void OnEnabled() => this.Spawn(FirebaseManager.Manager!.GetUserData);

    private static Box TotalCard() => new Card(Space.Large)
    {
        Fill = Palette.ActionFill,
        Children =
        {
            new Row(Space.Medium)
            {
                new Column(Space.Tiny, Align.Start)
                {
                    new Label(TextRole.Small, "Total balance") { Color = Palette.White },
                    AccountLabel.Total(TextRole.Display with { Color = Palette.White }).Named("total-balance"),
                    new Button(ButtonRole.Accent, "Add Cash", Icons.Plus)
                    {
                        Name = "add-cash",
                        OnClick = () => Wallet.AddCash(),
                    },
                }.Grow(),
                new Picture(Art.States.Wallet).Square(Extent.Art),
            },
        },
    };

    private static Button WithdrawButton() => new(ButtonRole.Secondary, "Withdraw")
    {
        Name = "withdraw",
        Compact = true,
        OnClick = () => Wallet.WithDrawCash(),
    };

    private static Row Part(
        Sprite icon, Ink color, string caption, Func<User, decimal> balance, string name, Button? action) =>
        new(Space.Medium)
        {
            new IconBadge(icon, color, Extent.ControlSmall),
            new Stat(caption, AccountLabel.Short(TextRole.Figure, balance).Named(name)).Grow(),
            action ?? new Widget(),
        };
}
