/*
 * Holds the quiz's three pages in one dialog and shows one at a time, while the panel that owns it
 * runs the clock and judges the answer. The owner shows the introduction, calls Ask to fill and
 * reveal the question, calls ShowTime as the clock runs, and shows the reward after a right
 * answer. The buttons are public so that the owner can attach its handlers.
 */
namespace Velmar.Game;

/// <summary>The quiz's three pages: the introduction, the question and the reward.</summary>
internal sealed class QuizLayout : Dialog
{
    private const float HurrySeconds = 5;

    /// <summary>
    /// Both the introduction and the pages take the sum from the reward that is paid, so text and
    /// payment agree.
    /// </summary>
    private static readonly string Prize = Money.N0(Question.Reward);

    private readonly Label questionText = new Paragraph(TextRole.Figure);
    private readonly Label timerText = new(TextRole.Figure) { TextAlign = Align.Center };
    private readonly ProgressRing timerImage = new();

    public QuizLayout()
    {
        introPanel = new Column(Space.Medium, Align.Center)
        {
            new Picture(Art.Market.Quiz).Square(Extent.Art),
            new Label(TextRole.Title, "Quiz time"),
            new Paragraph(
                TextRole.Body,
                "Now and then the market asks you a question. Pick the right one of two answers before the clock "
                + $"runs out, and {Prize} is added to your cash. A wrong answer costs nothing.",
                Align.Center),
            Start,
        };
        quizPanel = new Column(Space.Medium)
        {
            new Row(Space.Medium)
            {
                new Picture(Art.Market.Quiz).Square(Extent.ArtSmall),
                new Column(Space.Hair)
                {
                    new Label(TextRole.Title, "Quiz"),
                    new Pill($"WIN {Prize}", Palette.Accent, Icons.Coins),
                }.Grow(),
                timerImage.With(timerText),
            },
            questionText.Padded(Insets.Symmetric(0, Space.Small)),
            optionA,
            optionB,
        };
        rewardPanel = new Column(Space.Medium, Align.Center)
        {
            new Picture(Art.Mascot.Cheer).Square(Extent.ArtLarge),
            new Label(TextRole.Title, "That's right!"),
            new Label(TextRole.Display, $"+{Prize}") { Color = Palette.Rise },
            Collect,
        };
        // Confetti is a sibling of the pages, so Show never switches it off.
        Content = new Widget { introPanel, quizPanel, rewardPanel, Confetti };
    }

    public Widget introPanel { get; }
    public Widget quizPanel { get; }
    public Widget rewardPanel { get; }
    public Button Start { get; } = new(ButtonRole.Accent, "Ask me") { Name = "start-quiz" };
    public QuizAnswer optionA { get; } = new() { Name = "option1" };
    public QuizAnswer optionB { get; } = new() { Name = "option2" };
    public Button Collect { get; } = new(ButtonRole.Accent, "Collect") { Name = "collect", AnswersBack = true };
    public Confetti Confetti { get; } = new();

    /// <summary>
    /// The page must be one of this layout's three; anything else would hide them all.
    /// </summary>
    public void Show(Widget page)
    {
        introPanel.Active = page == introPanel;
        quizPanel.Active = page == quizPanel;
        rewardPanel.Active = page == rewardPanel;
    }

    /// <summary>
    /// Offer also clears the colours and verdict of an earlier question, which must happen before
    /// the page is seen again.
    /// </summary>
    public void Ask(Question question)
    {
        questionText.Text = question.statement;
        optionA.Offer($"a) {question.option1}");
        optionB.Offer($"b) {question.option2}");
        Show(quizPanel);
    }

    public void ShowTime(float left, float total)
    {
        // The cast drops the fraction: 4.9 seconds of 30 reads as 4 with the ring at about 0.16.
        // Slightly below zero, as at -0.2, it still reads 0.
        timerText.Text = $"{(int)left}";
        timerImage.Value = left / total;
        // Exactly 5 seconds is still gold; the colour turns as the number drops to 4.
        timerImage.Fill = left < HurrySeconds ? Palette.Fall : Palette.Gold;
    }
}
