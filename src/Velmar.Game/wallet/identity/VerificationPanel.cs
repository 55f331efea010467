/*
 * Shows how far the player has come with the identity checks and leads to the page of each. The
 * constructor creates the three steps as children and gives each a row, with a function that reads
 * the verified number and name from the player's account. VerificationCheck redraws everything
 * from that account, both on opening and whenever the account changes, so a check passed on a
 * step's page shows up here. Closing the hub closes its steps too.
 */
namespace Velmar.Game;

/// <summary>The hub of the three identity checks that come before a withdrawal.</summary>
internal sealed class VerificationPanel : EarnPage
{
    private readonly Label standing = new(TextRole.Figure) { Color = Palette.White };
    private readonly Paragraph advice = new(TextRole.Small) { Color = Palette.White };
    private readonly ProgressBar progress = new();
    private readonly Notice mismatch = new(Icons.Warning, Palette.Orange);
    private readonly VerificationRow[] rows;

    public VerificationPanel() : base("KYC verification")
    {
        var pan = new PanVerificationPanel();
        var aadhaar = new AadharVerifciationPanel();
        var bank = new BankVerificationPanel();
        Children.Add([pan, aadhaar, bank]);
        rows =
        [
            new(IdentityCheck.Pan, pan, user => (user.Pan_Number, user.Pan_Name)),
            new(IdentityCheck.Aadhaar, aadhaar, user => (user.Aadhar_Number, user.Aaadhar_Name)),
            new(IdentityCheck.BankAccount, bank, user =>
                (AccountNumbers.SplitInParts(user.BankAccountNumber), user.BankAccountName)),
        ];
        var track = new Box { Fill = Palette.Night.Faded(0.3f), Radius = Corner.Full }.With(progress);
        var summary = new Card(Space.Large)
        {
            new Row(Space.Medium)
            {
                new Column(Space.Small) { standing, advice, track }.Grow(),
                new Picture(Art.States.Shield).Square(Extent.Art),
            },
        };
        summary.Fill = Palette.ActionFill;
        Content = Scrolling(summary, mismatch, new Column(Space.Small).With(rows));
    }

    public static VerificationPanel? instance => App.Current.Find<VerificationPanel>();

    public void ShowPanelON() => ShowPanel();

    public void ShutPanelOFF() => OffPanel();

    public override void OffPanel()
    {
        // The steps are pages of their own, so one left open is taken off together with the hub.
        foreach (var step in Children.OfType<VerificationStep>())
        {
            step.OffCanvas();
        }

        base.OffPanel();
    }

    public void VerificationCheck()
    {
        var user = FirebaseManager.Manager!.myPlayer;
        var passed = Enum.GetValues<IdentityCheck>().Count(user.HasPassed);
        var gate = Withdrawals.Gate(user);
        Array.ForEach(rows, row => row.Show(user));
        // Three passed checks in two names do not open withdrawals, so the summary must not read as done.
        standing.Text =
            gate == WithdrawalGate.NamesDiffer ? "Names do not match" : $"{passed} of {rows.Length} verified";
        // Pending gets the same advice as Open. Any other gate, differing names included, still
        // asks for all three checks in one name.
        advice.Text = gate is WithdrawalGate.Open or WithdrawalGate.Pending
            ? "You are all set to withdraw your winnings."
            : "Pass all three in one name to withdraw your winnings.";
        mismatch.Text =
            gate == WithdrawalGate.NamesDiffer ? "These names do not match. Change the one that is not yours." : "";
        // The cast comes before the division: two of three gives 0.67, where whole numbers would
        // give 0.
        progress.AnimateTo((float)passed / rows.Length);
    }

    protected override void OnEnabled() => Listen(FirebaseManager.Manager!.AccountChanged, VerificationCheck);

    protected override void OnOpened() => VerificationCheck();
}
