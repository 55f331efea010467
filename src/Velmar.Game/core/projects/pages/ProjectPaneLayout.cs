/*
 * Holds the introduction and the page group in the same space and shows one of them at a time.
 * ShowIntroduction and ShowPage switch between the two, along with the cash figure, which belongs
 * to the pages only. The pages are made once and reused for each year's offers, and the pane's
 * handler decides what is shown and when.
 */
namespace Velmar.Game;

/// <summary>The project pane's frame: the introduction, or one page over the controls that turn the pages.</summary>
internal sealed class ProjectPaneLayout : Dialog
{
    private readonly Column pageGroup;
    private readonly CFPPageIndicatorHandler PageGUI = new();
    private readonly Stat cashStat;

    public ProjectPaneLayout() : base("Investment projects", Extent.SheetWidth - Extent.Art, closable: true)
    {
        Height = Extent.SheetHeight - Extent.Control;
        AddToHeader(cashStat = new Stat("CASH", Cash, Align.End));
        tutorials = new Column(Space.Large)
        {
            new Row(Space.Vast)
            {
                new Picture(Art.Market.Project).Square(Extent.ArtLarge + Extent.ArtSmall),
                textBox1.Grow(),
            }.Grow(),
            new Row(Space.Medium, Align.Fill)
            {
                new Tip(Art.Brand.Cash, "Pay once", "The price leaves your cash as you invest."),
                new Tip(Art.Market.Calendar, "Paid each year", "A return comes at the start of every new year."),
                new Tip(Art.Market.Falling, "One risky year", "If the project fails then, its payments stop."),
            },
            new Row { Justify = Align.End, Children = { autoCompleteBTN, completionButton } },
        };
        pageGroup = new Column(Space.Medium)
        {
            new Widget().With([.. Pages]).Grow(),
            new Widget { Previous.At(Engine.Anchor.Left), PageGUI.Centered(), Next.At(Engine.Anchor.Right) },
        };
        // The pages stay off until ShowPage has chosen one, since a page needs a bound project
        // when it is enabled.
        pageGroup.Active = false;
        Content = new Widget { tutorials, pageGroup };
    }

    public Widget tutorials { get; }
    public Label textBox1 { get; } = new Paragraph(TextRole.Body) { Rich = true };
    public Button autoCompleteBTN { get; } = new(ButtonRole.Quiet, "Skip") { Name = "skip" };
    public Button completionButton { get; } = new(ButtonRole.Accent, "See the projects") { Name = "see-projects" };
    public Label Cash { get; } = new(TextRole.Figure);

    /// <summary>
    /// One page for each offer a year can bring; a year with fewer leaves the rest unused. Only the
    /// first page types its loading dots.
    /// </summary>
    public IReadOnlyList<CFPPageInformation> Pages { get; } =
        [.. Enumerable.Range(0, ProjectOffers.PerYear).Select(page => new CFPPageInformation(isFirst: page == 0))];

    public Button Previous { get; } = new(ButtonRole.Secondary, "Previous", Icons.CaretLeft) { Name = "previous" };
    public Button Next { get; } = new(ButtonRole.Primary, "Next project", Icons.CaretRight) { Name = "next" };

    public void ShowIntroduction()
    {
        tutorials.Active = true;
        autoCompleteBTN.Active = true;
        pageGroup.Active = false;
        cashStat.Active = false;
    }

    /// <summary>
    /// Shows one page out of count offers. The group goes off first and comes back last, so the
    /// chosen page is enabled afresh and refilled even if it was already the active one, as when
    /// new offers replace those on page 0.
    /// </summary>
    public void ShowPage(int page, int count)
    {
        tutorials.Active = false;
        pageGroup.Active = false;
        for (var each = 0; each < Pages.Count; each++)
        {
            Pages[each].Active = each == page;
        }

        // With three offers, page 0 has no Previous and page 2 has no Next; a single offer has
        // neither.
        Previous.Active = page > 0;
        Next.Active = page < count - 1;
        PageGUI.UpdateGUI(page, count);
        pageGroup.Active = true;
        cashStat.Active = true;
    }

    /// <summary>
    /// Only clears the pages' played marks; a page in view is not retyped until it is next enabled.
    /// </summary>
    public void ForgetTyping()
    {
        foreach (var page in Pages)
        {
            page.ResetRowsToDefault();
        }
    }
}
