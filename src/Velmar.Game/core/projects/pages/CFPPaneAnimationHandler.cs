/*
 * Runs the pane from opening to closing. ShowPanel either types the introduction, whose button
 * leads on to page 0, or goes straight to the page last viewed. New data binds the offers to the
 * pages and returns to the first of them. The turning of pages goes through ShowPage, which keeps
 * activePage in step with the layout.
 */
namespace Velmar.Game;

/// <summary>The pane of the year's projects: an introduction the first time, then one page per offer.</summary>
internal sealed class CFPPaneAnimationHandler : Panel<ProjectPaneLayout>
{
    private const string Introduction =
        "Each year you are offered a few <b>cash-flow projects</b>, or CFPs. You pay once, and the project pays you "
        + "back at the start of each new year, whatever the market does.\n\n"
        + "Every project has one year in which it may fail. Its payments then stop, and whatever is recovered goes to "
        + "its lenders, not to you. Weigh the returns against that chance.";

    private readonly CFPDataExtractor projects;
    private readonly Typewriter typewriter = new();
    private int activePage;

    public CFPPaneAnimationHandler(CFPDataExtractor projects)
    {
        this.projects = projects;
        Add(typewriter);
        DefaultControl = Layout.completionButton;
        Layout.Close.Clicked += OffPanel;
        Layout.autoCompleteBTN.Clicked += typewriter.completeSentence;
        Layout.completionButton.Clicked += () => ShowPage(0);
        // Neither step checks its range: the layout hides Previous on page 0 and Next on the last
        // page, which keeps activePage valid.
        Layout.Previous.Clicked += () => ShowPage(activePage - 1);
        Layout.Next.Clicked += () => ShowPage(activePage + 1);
        typewriter.Finished += () => Layout.autoCompleteBTN.Active = false;
    }

    private IReadOnlyList<CFPPageInformation> Pages => Layout.Pages;

    public void ShowPanel(bool introduce)
    {
        if (!Open())
        {
            return;
        }

        if (introduce)
        {
            tutorialTextGenerator();
        }
        else
        {
            ShowPage(activePage);
        }
    }

    /// <summary>
    /// Leaves activePage as it is, so the pane reopens where the player left it, unlike after
    /// Dismiss.
    /// </summary>
    public override void OffPanel() => OffCanvas();

    /// <summary>Closes the pane so that it next opens on its first page, as every roll of a match does.</summary>
    public void Dismiss()
    {
        OffCanvas();
        activePage = 0;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Listen(projects.DataUpdationComplete, FillPages);
        Listen(projects.OnQ1Reached, _ => Layout.ForgetTyping());
    }

    protected override void OnFrame()
    {
        // No page is live during the introduction, so the controls and the cash are left alone
        // then.
        if (IsOpen && Pages[activePage].IsLive)
        {
            Layout.Previous.Interactable = Layout.Next.Interactable = !Pages[activePage].IsTyping;
            Layout.Cash.Text = Money.N2(StockMarketManager.Manager!.playerPortfolio.TotalCash);
        }
    }

    private void tutorialTextGenerator()
    {
        Layout.ShowIntroduction();
        typewriter.TypeSentence(Layout.textBox1, Introduction, completionButton: Layout.completionButton);
    }

    private void FillPages()
    {
        for (var page = 0; page < projects.numberOfOptionsToProvide; page++)
        {
            Pages[page].Bind(projects.availableCFPs[page]);
        }

        activePage = 0;
        // A year without offers has no page to show, so the pane closes. An introduction in
        // progress is not interrupted, as its button opens page 0 anyway.
        if (projects.numberOfOptionsToProvide == 0)
        {
            OffCanvas();
        }
        else if (IsOpen && !Layout.tutorials.Active)
        {
            ShowPage(0);
        }
    }

    private void ShowPage(int page)
    {
        // Ends an introduction that is still being typed before its text box is hidden.
        typewriter.Stop();
        activePage = page;
        Layout.ShowPage(page, projects.numberOfOptionsToProvide);
    }
}
