/*
 * Builds the dialog for a market event from controls that it exposes as properties, so that
 * Event_Panel can wire their clicks and fill their text. The event view and the explanation share
 * one content widget, and Event_Panel shows one or the other through their Active flags.
 * ShowSentiment and AddGroup put in the data of one event. AddGroup appends to Impacts, so the
 * list has to be cleared before another event is bound.
 */
namespace Velmar.Game;

/// <summary>The news and its mood on the left, the products that it moves on the right.</summary>
internal sealed class BriefingLayout : Dialog
{
    private const float NewsWidth = 560;
    private const float DialogHeight = 900;

    private readonly Picture sentimentImage = new() { Height = Extent.Art - Space.Large };
    private readonly Label sentimentTxt = new(TextRole.Title);

    public BriefingLayout() : base("Market Event", Extent.DialogWide + Extent.Art, closable: true)
    {
        Height = DialogHeight;
        AddToHeader(Info);
        News = new Well(Space.Large)
        {
            new Column(Space.Medium)
            {
                new Row(Space.Medium) { sentimentImage, new Stat("THE MOOD IS", sentimentTxt) },
                new Divider(),
                Statement.Grow(),
            },
            FinishTyping,
        };
        Events = new Row(Space.Large, Align.Fill)
        {
            News.Sized(NewsWidth),
            new Column(Space.Small)
            {
                Impacts.Grow(),
                new Row(Space.Large) { Countdown.Grow(), Continue },
            }.Grow(),
        };
        Content = new Widget { Events, Explanation };
    }

    public Widget Events { get; }
    public Widget News { get; }
    public EventExplanation Explanation { get; } = new() { Active = false };
    public Label Statement { get; } =
        new Paragraph(TextRole.Figure) { Rich = true, Bold = false, VerticalAlign = Align.Start };
    /// <summary>
    /// Event_Panel makes this active while the statement is being typed; a click on it completes
    /// the sentence.
    /// </summary>
    public Backstop FinishTyping { get; } = new() { Name = "finish-typing" };
    public ScrollList Impacts { get; } = new(Space.Tiny);
    public ClosingBar Countdown { get; } = new();
    public Button Continue { get; } =
        new(ButtonRole.Primary, "Continue") { Name = "continue", Width = Extent.ArtLarge };
    public IconButton Info { get; } =
        new(Icons.Question, size: Extent.ControlSmall) { Name = "event-info", Radius = Corner.Full };

    public void ShowSentiment(bool bearish)
    {
        // There are just two looks, so a caller that passes false for a sentiment other than
        // bearish gets the bullish one.
        sentimentImage.Sprite = bearish ? Art.Market.Bear : Art.Market.Bull;
        (sentimentTxt.Text, sentimentTxt.Color) = bearish ? ("Bearish", Palette.Fall) : ("Bullish", Palette.Rise);
    }

    /// <summary>Adds a group of rows under its heading, unless it is empty.</summary>
    public void AddGroup(bool rising, IReadOnlyList<EventImpactUI> rows)
    {
        // An event that only raises values has an empty falling group, which would otherwise leave
        // a heading with nothing below it.
        if (rows.Count > 0)
        {
            var heading = rising
                ? new Pill("Positive", Palette.Rise, Icons.CaretUp)
                : new Pill("Negative", Palette.Fall.Lighter(0.3f), Icons.CaretDown);
            // Read before the heading is added: the first group finds an empty list and gets no
            // gap, a second one is set apart from the rows above.
            heading.Margin = new Insets(Top: Impacts.Items.Count > 0 ? Space.Small : 0);
            Impacts.Items.Add([heading, .. rows]);
        }
    }
}
