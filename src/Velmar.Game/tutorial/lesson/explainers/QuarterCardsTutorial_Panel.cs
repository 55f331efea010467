namespace Velmar.Game;

/// <summary>Meets the pawn at the corner, and leads to the draw.</summary>
internal sealed class QuarterCardsTutorial_Panel : Explainer
{
    public void ShowPanel(string msg, string buttonName) => Explain(
        new Cue(msg, Art.Mascot.Cheer, BubblePlace.Center)
        {
            Heading = "A corner! Time to draw a card",
            Illustration = Art.Market.CardBack,
        },
        buttonName);

    protected override void NextClick()
    {
        OffPanel();
        Lesson.quarterCards_Panel.ShowPanel();
        Lesson.Steps.tutorialStep++;
    }
}
