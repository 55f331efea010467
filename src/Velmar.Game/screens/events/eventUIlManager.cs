/*
 * Runs a modal guide over the briefing, in which pages 0 to 2 form a tour and page 3 is help shown
 * on its own. Begin and infoButton both enter through Show, which stores the page number, opens
 * the layer and fills the bubble. Each tap goes to onTapTutorial, which moves on or closes, while
 * Draw uses the stored number to light up the widget that the page is about.
 */
namespace Velmar.Game;

/// <summary>
/// A tap-through tour of the briefing, shown once on a computer, and a page of help behind its info button.
/// </summary>
internal sealed class eventUIlManager : Layer
{
    private const string SeenKey = "eventTutorial";
    /// <summary>
    /// An index into tuts, like HelpPage, so adding or moving a page means adjusting both.
    /// </summary>
    private const int LastPage = 2;
    private const int HelpPage = 3;

    private readonly Page[] tuts;
    private readonly Label title = new(TextRole.Figure) { Color = Palette.Accent };
    private readonly Label text = new Paragraph(TextRole.Body);
    private readonly Card bubble;
    private int onscreenTutorialNum;

    public eventUIlManager(Widget news, Widget impacts) : base(Layers.Guide)
    {
        IsOpen = false;
        Modal = true;
        // Back does the same as a tap, so during the tour it leads to the next page and does not
        // leave at once.
        Back = onTapTutorial;
        tuts =
        [
            new(
                "Your briefing",
                "Here is the news of the quarter, and everything that it changes.",
                null,
                Engine.Anchor.Center),
            new(
                "The story and the mood",
                "A bull means that more tiles ahead will rise. A bear means that more will fall.",
                news,
                Engine.Anchor.Right),
            new(
                "What it moves",
                "Each row shows a multiplier or an interest rate, before and after. "
                + "Buy takes you straight to the order.",
                impacts,
                Engine.Anchor.Left),
            new(
                "Reading an event",
                "The mood tilts the next 14 tiles. A multiplier scales every tile's move for that product, "
                + "gains and losses alike. It all lasts until the next corner.",
                null,
                Engine.Anchor.Center),
        ];
        bubble = new Card(Space.Large)
        {
            Width = Extent.DialogNarrow - Extent.ArtSmall,
            Margin = Space.Vast,
            Fill = Palette.RaisedFill,
            Children =
            {
                new Column(Space.Small)
                {
                    new Row(Space.Small) { new Picture(Art.Mascot.Avatar).Square(Extent.Control), title.Grow() },
                    text,
                    new Label(TextRole.Caption, "Click anywhere to go on"),
                },
            },
        };
        Children.Add([bubble, DefaultControl = new Backstop(onTapTutorial) { Name = "walkthrough" }]);
    }

    /// <summary>Starts the tour unless it has been seen.</summary>
    public void Begin()
    {
        if (App.Preferences.GetInt(SeenKey) == 0)
        {
            Show(0);
        }
    }

    public void infoButton() => Show(HelpPage);

    public void onTapTutorial()
    {
        // Pages 0 and 1 lead on and page 2 ends the tour. The help page, 3, is not below LastPage
        // either, so one tap closes it.
        if (onscreenTutorialNum < LastPage)
        {
            Show(onscreenTutorialNum + 1);
            return;
        }

        // Reached from the last tour page and from the help page, so reading the help also counts
        // as having seen the tour. A tour cut short by closeCanvas leaves the key alone and starts
        // again at page 0.
        App.Preferences.SetInt(SeenKey, 1);
        closeCanvas();
    }

    public void closeCanvas() => IsOpen = false;

    protected override void Draw(Painter painter)
    {
        // Bounds are read at each draw, so the frame follows the widget. A page without a target
        // gives null, which dims around a default area and draws no outline.
        var target = tuts[onscreenTutorialNum].Target?.Bounds.Grown(Space.Tiny);
        Spotlight.DimAround(painter, Area, target ?? default, Corner.Medium);
        if (target is { } marked)
        {
            painter.Outline(marked, Corner.Medium, Palette.Gold, Extent.Line);
        }
    }

    /// <summary>
    /// The page has to be a valid index into tuts, 0 to 3, as Draw uses it too.
    /// </summary>
    private void Show(int page)
    {
        onscreenTutorialNum = page;
        IsOpen = true;
        title.Text = tuts[page].Title;
        text.Text = tuts[page].Text;
        bubble.Anchor = tuts[page].Place;
    }

    private sealed record Page(string Title, string Text, Widget? Target, Anchor Place);
}
