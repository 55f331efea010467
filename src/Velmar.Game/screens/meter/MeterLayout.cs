/*
 * Shows the stages of a reading: the intro, the run, the zone, the verdict, or the message that no
 * steps are left. A stage writes its words through Say, then switches the buttons and the dial as
 * it needs. Stages change just what differs from the one before, so ShowIntro has to come first:
 * it puts back the dial, the three buttons and both animals. The needle is moved from outside,
 * through Dial.
 */
namespace Velmar.Game;

/// <summary>The meter's dial between a bear and a bull, over the words of the moment.</summary>
internal sealed class MeterLayout : Dialog
{
    private const float WordsHeight = 176;
    private const float WinnerScale = 1.25f;
    private const float LoserAlpha = 0.2f;

    private readonly Picture bear = new Picture(Art.Market.Bear).Square(Extent.Art);
    private readonly Picture bull = new Picture(Art.Market.Bull).Square(Extent.Art);
    private readonly Label headline = new(TextRole.Title) { Name = "meter-headline", TextAlign = Align.Center };
    private readonly Paragraph msgTxt = new(TextRole.Quiet, align: Align.Center);

    public MeterLayout() : base("Bull/Bear Meter", Extent.Dialog + Extent.Art, closable: true)
    {
        // The close button comes and goes, and the dialog must not move with it.
        Heading.MinHeight = Extent.Control;
        // The words stand in a box of fixed height, so hiding a label does not shift the dial.
        // Find and Done are centred in the same place, so one must be hidden before the other is
        // shown.
        Content = new Column(Space.Small)
        {
            new Row(Space.Huge, Align.End) { Justify = Align.Center, Children = { bear, Dial, bull } },
            new Column { Height = WordsHeight, Justify = Align.Center, Children = { headline, msgTxt } },
            new Widget { Find.Centered(), Done.Centered() }.Sized(height: Extent.Control),
        };
    }

    public MeterDial Dial { get; } = new();

    public Button Find { get; } = new(ButtonRole.Accent, icon: Icons.Gauge) { Name = "meter-find" };

    public Button Done { get; } = new(ButtonRole.Primary, "Done") { Name = "meter-done", Width = Extent.ArtLarge };

    public void ShowIntro(bool isFree)
    {
        Say("Where is the market heading?", "The meter reads the mood of the tiles between you and the quarter's end. "
            + "Your first look each year is free.");
        // At 0 the needle stands upright and the hub shows its neutral mark.
        Dial.Value = 0;
        Dial.Lit = null;
        Find.Text = isFree ? "Find out for free" : "Find out";
        Find.Active = true;
        Close.Active = true;
        Done.Active = false;
        foreach (var beast in new[] { bear, bull })
        {
            // A tween left running from ShowVerdict would go on changing the alpha and scale that
            // are reset here.
            beast.StopTweens();
            beast.Alpha = 1;
            beast.Scale = Vector2.One;
        }
    }

    public void ShowRun()
    {
        Say("Reading the market…", "");
        // Without the close button the dialog can't be shut from its heading during the run;
        // ShowZone brings it back.
        Find.Active = Close.Active = false;
    }

    public void ShowNoIndex()
    {
        Say("", "Please reach to the Quarter End as there is no step left between you and Quarted End.");
        // The colour has to follow Say, which sets both labels to their usual colours.
        msgTxt.Color = Palette.Fall;
        Find.Active = false;
        Done.Active = true;
    }

    public void ShowZone(MarketMood mood)
    {
        Say(
            mood switch
            {
                MarketMood.StrongBear => "Strongly bearish",
                MarketMood.Bear => "Mildly bearish",
                MarketMood.Bull => "Mildly bullish",
                _ => "Strongly bullish",
            },
            "");
        Dial.Lit = mood;
        headline.Color = MeterDial.ColorOf(mood);
        Close.Active = true;
    }

    public void ShowVerdict(bool isBull)
    {
        Say(
            isBull ? "A bull market lies ahead" : "A bear market lies ahead",
            $"On average, the tiles left in this quarter {(isBull ? "rise" : "fall")}. "
                + "A single one can still go either way.");
        headline.Color = isBull ? Palette.RiseText : Palette.FallText;
        // Find shares this button's place and is not hidden here, so ShowRun must have come
        // before.
        Done.Active = true;
        (isBull ? bull : bear).ScaleTo(WinnerScale, Motion.Slow, Ease.OutBack);
        (isBull ? bear : bull).FadeTo(LoserAlpha, Motion.Slow);
    }

    /// <summary>
    /// Sets both lines and their default colours, so a colour from the last stage can't linger. An
    /// empty string hides its label: ShowRun passes "" as the text, and the headline stands alone.
    /// </summary>
    private void Say(string title, string text)
    {
        headline.Text = title;
        headline.Color = Palette.Text;
        headline.Active = title.Length > 0;
        msgTxt.Text = text;
        msgTxt.Color = Palette.Quiet;
        msgTxt.Active = text.Length > 0;
    }
}
