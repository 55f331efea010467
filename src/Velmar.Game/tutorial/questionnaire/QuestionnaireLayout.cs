/*
 * Lays out the questionnaire and switches its pages, but leaves the order of steps and the
 * handling of clicks to its owner. Words and the six question controls share one area of the card,
 * and the private Show leaves just one of them active. ShowQuestion and ShowWords both go through
 * it, then set the mascot's pose, the button's caption and the progress bar to match. Until one of
 * them has been called, no page has been singled out.
 */
namespace Velmar.Game;

/// <summary>The mascot beside a card that holds, in turn, the greeting, six questions and the thanks.</summary>
internal sealed class QuestionnaireLayout : Row
{
    private const float MascotHeight = 520;
    private const float CardHeight = 760;

    private readonly Label caption = new(TextRole.SmallStrong) { Color = Palette.Accent };
    private readonly Paragraph title = new(TextRole.Title);
    private readonly ProgressBar progress = new();

    public QuestionnaireLayout() : base(Space.Huge)
    {
        Anchor = Engine.Anchor.Center;
        // The controls are created once with Questions and stay here as children, so each keeps
        // its answer while hidden.
        var pages = new Widget { Words }.With([.. Questions.Select(question => question.Control)]);
        foreach (var page in pages.Children.OfType<Widget>())
        {
            page.At(new Anchor(Align.Fill, Align.Center));
        }

        // A greeting reads on from its heading; only a question's control stands in the middle of the card.
        Words.At(new Anchor(Align.Fill, Align.Start), new Insets(Top: Space.Large));

        var footer = new Row(Space.Large) { progress.Grow(), autoCompleteBTN, Next };
        var card = new Card(Space.Huge) { new Column(Space.Small) { caption, title, pages.Grow(), footer } };
        Children.Add([Mascot, card.Sized(Extent.Dialog + Extent.ArtSmall, CardHeight)]);
    }

    public Picture Mascot { get; } = new() { Height = MascotHeight };

    /// <summary>The text of the pages that ask nothing.</summary>
    public Paragraph Words { get; } = new(TextRole.Figure) { Bold = false, Rich = true };

    public Button Next { get; } = new(ButtonRole.Accent) { Name = "questionnaire-next", Width = Extent.ArtLarge };

    /// <summary>
    /// This layout neither hides the button nor handles its clicks; the owner does both.
    /// </summary>
    public Button autoCompleteBTN { get; } = new(ButtonRole.Quiet, "Show all") { Name = "finish-typing" };

    /// <summary>In the order of <see cref="AnswerData"/>.</summary>
    public IReadOnlyList<(string Text, AnswerControl Control)> Questions { get; } =
    [
        ("Out of 10, how much do you know about stocks?", new SliderDivisionHandler()),
        ("What would you most like your money to do?", new ButtonSelector(
            ("Stay safe for a rainy day", Art.Market.PiggyBank),
            ("Grow over many years", Art.Market.Rising),
            ("Pay for something big", Art.Market.Project),
            ("Bring a steady income", Art.Brand.Cash))),
        ("How many hours a week could you spend learning?", new SliderDivisionHandlerII()),
        ("How do you like to explore the world of money?", new ButtonSelector(
            ("Playing games", Art.Brand.Die),
            ("Reading the news", Art.Market.News),
            ("Taking short lessons", Art.Market.Idea),
            ("Talking with friends", Art.States.Invite))),
        ("Bigger gains come with bigger risks. How bold are you?", new SliderDivisionHandlerIII()),
        ("Which of these are you most curious about?", new ButtonSelector(
            ("Company shares", Art.Market.Equity),
            ("Bonds and deposits", Art.Market.Bonds),
            ("Gold and commodities", Art.Market.Commodities),
            ("Funds and ETFs", Art.Market.Funds))),
    ];

    /// <summary>
    /// The index counts from 0 and must lie within Questions, while the caption counts from 1.
    /// </summary>
    public void ShowQuestion(int index)
    {
        Show($"QUESTION {index + 1} OF {Questions.Count}", Questions[index].Text, Questions[index].Control);
        Mascot.Sprite = Art.Mascot.Think;
        Next.Text = "Submit";
        // The bar shows questions already answered: index 0 gives 0, index 3 gives 3 / 6 = 0.5,
        // and index 5 about 0.83. Only the closing words fill it.
        progress.AnimateTo((float)index / Questions.Count);
    }

    /// <summary>
    /// Serves both the greeting and the closing words; isDone picks the caption and sends the bar
    /// to its end or back to 0.
    /// </summary>
    public void ShowWords(string heading, string words, Sprite pose, string button, bool isDone)
    {
        Show(isDone ? "ALL DONE" : "BEFORE WE BEGIN", heading, Words);
        Words.Text = words;
        Mascot.Sprite = pose;
        Next.Text = button;
        progress.AnimateTo(isDone ? 1 : 0);
    }

    private void Show(string stage, string heading, Widget page)
    {
        caption.Text = stage;
        title.Text = heading;
        // Pages are compared by reference. When the page is Words, no control matches and all six
        // are hidden.
        Words.Active = page == Words;
        foreach (var (_, control) in Questions)
        {
            control.Active = control == page;
        }

        // The page starts unseen, so the fade also plays when the same page is shown twice
        // running, as Words can be.
        page.Alpha = 0;
        page.FadeTo(1, Motion.Slow);
    }
}
