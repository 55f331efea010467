/*
 * Places the ledger's pages and the explainer in the same spot and shows one or the other, as the
 * Explains switch says. The layout holds no ledger data: Ledger_Panel fills the pages, types into
 * Explanation and answers the buttons.
 */
namespace Velmar.Game;

/// <summary>The ledger's two pages, or in their place the mascot who explains them.</summary>
internal sealed class LedgerLayout : Dialog
{
    private const float ExplainerHeight = 400;

    public LedgerLayout() : base("Ledger", Extent.SheetWidth, closable: true)
    {
        // The active page gets 6 parts of the width to the passive page's 5, as it has a second
        // column of amounts to fit in.
        ledgerPages = new Row(Space.Medium, Align.Fill) { ActivePage.Grow(6), PassivePage.Grow(5) };
        tutorials = new Widget
        {
            autoCompleteBTN,
            new Row(Space.Huge, Align.Fill)
            {
                new Picture(Art.Mascot.Explain).Sized(Extent.ArtLarge),
                new Column(Space.Medium) { Explanation.Grow(), nextButton.At(Engine.Anchor.Right) }.Grow(),
            },
        }.Sized(height: ExplainerHeight);
        Content = new Widget { ledgerPages, tutorials };
    }

    public LedgerPage ActivePage { get; } =
        new("Active", Art.Market.Equity, "What you buy and sell is noted here.", hasOutflow: true);

    public LedgerPage PassivePage { get; } =
        new("Passive", Art.Market.PiggyBank, "Interest, returns and rewards are noted here.", hasOutflow: false);

    public Paragraph Explanation { get; } = new(TextRole.Body) { Rich = true };

    public Button nextButton { get; } = new(ButtonRole.Primary) { Name = "ledger-next", MinWidth = Extent.ArtLarge };

    /// <summary>
    /// Ledger_Panel lets a click here finish the sentence being typed, and turns this off once the
    /// typing has ended.
    /// </summary>
    public Pressable autoCompleteBTN { get; } = new() { Name = "ledger-complete" };

    public bool Explains
    {
        set
        {
            tutorials.Active = value;
            ledgerPages.Active = !value;
            // The width belongs to the body shown, so it has to change along with the two Active
            // flags.
            MaxWidth = value ? Extent.DialogWide : Extent.SheetWidth;
        }
    }

    private Widget ledgerPages { get; }

    private Widget tutorials { get; }
}
