namespace Velmar.Game;

/// <summary>Explains the ticker to a player who clicks on it, and lifts it over the dimmed board meanwhile.</summary>
internal sealed class TickerTutorial_Panel : Explainer
{
    private const string Words =
        "Everything that you own passes by up there, with its latest move: <color=green><sprite index=1></color> for "
        + "a rise and <color=rose><sprite index=0></color> for a fall.";

    public override void ShowPanel()
    {
        Lesson.ticker_Panel.Order = Order + 1;
        Lesson.ticker_Panel.Refresh();
        Explain(new Cue(Words, Art.Mascot.Explain, BubblePlace.Top) { Heading = "The ticker" }, "Next");
    }

    public override void OffPanel()
    {
        Lesson.ticker_Panel.Order = Layers.Screen;
        base.OffPanel();
    }

    protected override void NextClick()
    {
        OffPanel();
        Lesson.Steps.ShowTutorial();
    }
}
