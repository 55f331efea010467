/*
 * Shows a message about the purse with a pointer chosen by the current lesson step; Next runs
 * ShowTutorial and Back runs StepBack.
 */
namespace Velmar.Game;

/// <summary>Explains the purse: the cash, the holdings and the way to the portfolio.</summary>
internal sealed class PortfolioTutorial_Panel : Explainer
{
    public PortfolioTutorial_Panel()
    {
        BackButton.Active = true;
        BackButton.Clicked += () => Lesson.Steps.StepBack();
    }

    public void ShowPanel(string msg, string buttonName)
    {
        var purse = Lesson.gamePlay_Panel.Purse;
        // Step 6 points at the whole Stat around the cash label, step 7 at the one around the
        // holdings value.
        Widget target = Lesson.Steps.tutorialStep switch
        {
            6 => purse.cashBalanceTxt.Ancestor<Stat>()!,
            7 => purse.portfolioValueTxt.Ancestor<Stat>()!,
            _ => purse.Portfolio,
        };
        Explain(new Cue(msg, Art.Mascot.PointLeft, BubblePlace.Center) { Target = target }, buttonName);
    }

    protected override void NextClick() => Lesson.Steps.ShowTutorial();
}
