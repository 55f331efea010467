/*
 * Ties one project to its layout and sets the order in which the page comes alive. Bind stores the
 * project, and enabling the page then fills the layout from it, so a project must be bound before
 * the page is shown. When the story begins, its event starts the figures typing and the recovery
 * ring filling.
 */
namespace Velmar.Game;

/// <summary>One project's page. Its story and its figures are typed out on the year's first visit.</summary>
internal sealed class CFPPageInformation : Widget
{
    private readonly ProjectPageLayout layout = new();
    private readonly LoadAndType story;
    private readonly TypeAfterDelay figures = new();
    private CFP? offer;

    public CFPPageInformation(bool isFirst)
    {
        Active = false;
        story = new LoadAndType(layout.description, needLoading: isFirst);
        story.OnTextAnimationComplete += () => figures.Type(layout.Figures);
        story.OnTextAnimationComplete += layout.Recovery.LoadingTypewriter_OnTextAnimationComplete;
        layout.investButton.Clicked += InvestInCFP;
        Children.Add([layout, figures, story]);
    }

    public bool IsTyping => story.IsTyping;

    private static CFPDataExtractor Projects => CFPDataExtractor.Instance!;

    private bool isInvested => offer is not null && Projects.IsBought(offer.id);

    public void Bind(CFP project)
    {
        // Binding the project already held leaves animationPlayed alone, so its story is not typed
        // twice.
        if (project != offer)
        {
            offer = project;
            story.panelText = project.Story;
            ResetRowsToDefault();
        }
    }

    /// <summary>Has the page typed out again on its next visit.</summary>
    public void ResetRowsToDefault() => story.ResetTheAnimationVariables();

    protected override void OnEnabled()
    {
        layout.Show(offer!, Projects.YearsLeft);
        // Show has just set the ring to its target and left the figures readable, so both are
        // blanked here for the animation.
        if (!story.animationPlayed)
        {
            TypeAfterDelay.Hide(layout.Figures);
            layout.Recovery.Value = 0;
        }
    }

    protected override void OnFrame()
    {
        layout.investButton.Active = !isInvested;
        layout.investedButton.Active = isInvested;
        layout.investButton.Interactable = !story.IsTyping;
    }

    private void InvestInCFP()
    {
        Projects.InvestInCFP(offer!.id);
        // Read again after the purchase, so confetti follows only an investment that was recorded.
        if (isInvested)
        {
            layout.Confetti.Burst();
        }
    }
}
