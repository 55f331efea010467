/*
 * Lays out the wallet once, in the constructor, and follows the account from then on. The amounts
 * reach their labels as functions of the user, so the identity row is the one text that this class
 * updates itself. OnEnabled fills that row from the account at hand, listens for changes and
 * starts a fetch without waiting for it. The buttons and rows hand over to the MoneyCommands or
 * open other panels.
 */
namespace Velmar.Game;

/// <summary>The wallet's page: the balances, and the ways to add to them, take from them and look back.</summary>
internal sealed class WalletPage : Widget
{
    /// <summary>
    /// Kept as a field because ShowIdentity changes its text later. It starts with the note for an
    /// unverified user, which is replaced when the page is enabled.
    /// </summary>
    private readonly MenuRow identity = new(Icons.ShieldCheck, Palette.Green, "Verify your identity", NeededNote)
    {
        Name = "kyc",
        OnClick = () => Wallet.OPEN_KYC(),
    };

    public WalletPage() => Add(EarnPage.Scrolling(
        TotalCard(),
        new Card
        {
            new Column(Space.Small)
            {
                // The amount added has no action of its own, so it passes null and Part fills the
                // place with an empty widget.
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
            identity,
            new MenuRow(Icons.UsersThree, Palette.Pink, "Refer & Earn", $"₹{CashReferral.Reward} for every friend")
            {
                Name = "refer",
                OnClick = () => App.Find<ReferAndEarn>()!.ShowPanel(),
            },
        }));

    private const string NeededNote = "Needed before a withdrawal";

    /// <summary>
    /// Looked up at each use, so a click gets the manager of that moment. It must stay static,
    /// because the initializer of the identity field refers to it.
    /// </summary>
    private static MoneyCommands Wallet => FirebaseManager.Manager!.Wallet;

    /// <summary>What the identity row says about the checks, in the words of the checks' own summary.</summary>
    public static string IdentityNote(User user) => Withdrawals.Gate(user) switch
    {
        WithdrawalGate.Unverified => NeededNote,
        WithdrawalGate.NamesDiffer => "Names do not match",
        _ => "All three checks passed",
    };

    protected override void OnEnabled()
    {
        var gateway = FirebaseManager.Manager!;
        Listen(gateway.AccountChanged, ShowIdentity);
        // Listening covers only later changes, so the account as it is now has to be shown by a
        // direct call.
        ShowIdentity();
        // Another player's referral can change the balance at any time.
        this.Spawn(gateway.GetUserData);
    }

    private void ShowIdentity() => identity.Detail.Text = IdentityNote(FirebaseManager.Manager!.myPlayer);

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

    /// <summary>
    /// The balance is a function and not a figure, so the amount can be worked out again when the
    /// user's data changes. The caption and figure grow, which leaves the action at the right end
    /// of the row.
    /// </summary>
    private static Row Part(
        Sprite icon, Ink color, string caption, Func<User, decimal> balance, string name, Button? action) =>
        new(Space.Medium)
        {
            new IconBadge(icon, color, Extent.ControlSmall),
            new Stat(caption, AccountLabel.Short(TextRole.Figure, balance).Named(name)).Grow(),
            action ?? new Widget(),
        };
}
