/*
 * Keeps two books of money movements, one for trades and one for money that comes in without a
 * trade, and shows them on the ledger's two pages. OnCreated chooses the books' files by game mode
 * and loads them. Additions and restores go to a book, which saves itself, and then to
 * OnTransactionUpdateSucess, which redraws the pages if the panel is open. ShowPanel begins with
 * the explainer or goes straight to the pages, and Explain leads from one to the other.
 */
namespace Velmar.Game;

/// <summary>The last few times that money moved, by the player's hand and by itself.</summary>
internal sealed class Ledger_Panel : JourneyPanel<LedgerLayout>
{
    private static readonly (string Text, string Button)[] Explainer =
    [
        ("This is your <color=yellow>ledger</color>. Its <color=yellow>active</color> page lists "
            + "your last five trades: a purchase is money flowing out, and a sale is money flowing in.", "Next"),
        ("Its <color=yellow>passive</color> page lists money that came in without a trade: interest, project returns, "
            + "rewards and your yearly income. Good investors keep an eye on both!", "Open the ledger"),
    ];

    private readonly Typewriter typewriter = new();
    /// <summary>
    /// A book without a path reads and writes no file. OnCreated puts the books of the current mode
    /// in place of these two.
    /// </summary>
    private LedgerBook<ActiveTransaction> active = new(null);
    private LedgerBook<PassiveTransaction> passive = new(null);
    private int explainerPage;

    public Ledger_Panel()
    {
        Add(typewriter);
        DefaultControl = Layout.nextButton;
        typewriter.Finished += () => Layout.autoCompleteBTN.Active = false;
        Layout.autoCompleteBTN.Clicked += typewriter.completeSentence;
        Layout.nextButton.Clicked += () => Explain(explainerPage + 1);
        Layout.Close.Clicked += OffPanel;
    }

    public void addActiveTransaction(string description, double amount, bool isInflow)
    {
        active.Add(new(description, Money.Round(amount), isInflow));
        OnTransactionUpdateSucess();
    }

    public void addPassiveTransaction(string description, double amount)
    {
        passive.Add(new(description, Money.Round(amount)));
        OnTransactionUpdateSucess();
    }

    public void ClearLedgerForCurrentGameMode()
    {
        active.ClearLedger();
        passive.ClearLedger();
    }

    /// <summary>
    /// The spread copies both lists into new arrays, so later additions to the books leave the
    /// snapshot as it was.
    /// </summary>
    public LedgerSnapshot TakeSnapshot() => new([.. active.Entries], [.. passive.Entries]);

    /// <summary>Goes back to a snapshot, so that what a retry undoes is no longer listed.</summary>
    public void Restore(LedgerSnapshot snapshot)
    {
        active.Restore(snapshot.Active);
        passive.Restore(snapshot.Passive);
        OnTransactionUpdateSucess();
    }

    public override void ShowPanel()
    {
        if (Open())
        {
            var isKnown = Game.traderMode || Record.ledgerTutorialShown;
            // This marks the explainer as seen when it is about to be shown. In a Trader game
            // isKnown is already true, so the flag keeps its value and the explainer can still
            // appear in another mode.
            Record.ledgerTutorialShown |= !isKnown;
            // Explainer.Length is one past the last page, which Explain takes to mean the ledger
            // itself.
            Explain(isKnown ? Explainer.Length : 0);
            OnTransactionUpdateSucess();
        }
    }

    protected override void OnCreated()
    {
        // A lesson must not write over the ledger of the player's own Trader journey.
        var stem = Game.Mode switch
        {
            { Guided: true } => null,
            { Multiplayer: true } => "multiplayer",
            { Contest: true } => Uri.EscapeDataString(PlayerManager.Manager!.currentContestID),
            { Trader: true } => "trader",
            _ => "investor",
        };
        // The stem trader gives /traderLedgerPanel.json and, below,
        // /traderPassiveLedgerPanel.json. A guided game is matched before the other modes and has
        // no stem, so its books stay in memory.
        active = new(stem is null ? null : $"/{stem}LedgerPanel.json");
        passive = new(stem is null ? null : $"/{stem}PassiveLedgerPanel.json");
        // A multiplayer match does not take up the lines of an earlier one, so the stored books
        // are cleared before they are loaded.
        if (Game.IsMultiplayer)
        {
            ClearLedgerForCurrentGameMode();
        }

        active.Load();
        passive.Load();
    }

    protected override void OnEnabled() =>
        Listen(MarketSignals.Current.InterestCredited, line => addPassiveTransaction(line.Description, line.Amount));

    /// <summary>Types a page of the explainer. Past its last page come the ledger's own.</summary>
    private void Explain(int page)
    {
        explainerPage = page;
        // With two texts, pages 0 and 1 are typed out, and the click that asks for page 2 switches
        // to the ledger's pages.
        Layout.Explains = Layout.autoCompleteBTN.Active = page < Explainer.Length;
        if (page < Explainer.Length)
        {
            Layout.nextButton.Text = Explainer[page].Button;
            typewriter.TypeSentence(Layout.Explanation, Explainer[page].Text, nextButton: Layout.nextButton);
        }
    }

    private void OnTransactionUpdateSucess()
    {
        if (IsOpen)
        {
            // The entry stores only its description and direction; the wording is added here. An
            // entry named Shares reads "Purchase of Shares" when isInflow is false.
            Layout.ActivePage.Show(active.Entries.Select(entry =>
                ((entry.isInflow ? "Sale of " : "Purchase of ") + entry.description, entry.amount, entry.isInflow)));
            // Stored entries may lack a description, which becomes an empty text. Passive money is
            // shown as inflow throughout.
            Layout.PassivePage.Show(passive.Entries.Select(entry => (entry.description ?? "", entry.amount, true)));
        }
    }
}
