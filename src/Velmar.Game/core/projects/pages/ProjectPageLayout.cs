/*
 * Builds the page once and refills it from a project each time Show is called. The story text, the
 * recovery ring, the confetti and the two investment buttons are exposed because the owning page
 * animates or switches them. Show also collects the labels to be typed, so Figures holds the right
 * ones only after it has run.
 */
namespace Velmar.Game;

/// <summary>A project's story and risk on the left, and what it costs and pays on the right.</summary>
internal sealed class ProjectPageLayout : Widget
{
    private readonly Picture picture = new Picture().Square(Extent.Art + Space.Huge);
    private readonly Label title = new(TextRole.Title) { Color = Palette.Accent };
    private readonly Pill duration = new("", Palette.Teal, Icons.ClockCountdown);
    private readonly Pill risk = new("", Palette.Green);
    private readonly Label chance = new(TextRole.Title);
    private readonly Label failureYear = new(TextRole.Small);
    private readonly Label failPercent = new(TextRole.Title);
    private readonly Label investmentAmount = new(TextRole.Strong);
    private readonly Label total = new(TextRole.Strong);
    private readonly Column returns = new(Space.Small);
    /// <summary>
    /// Emptied and refilled by Show: the recovery range, the total, then a year and an amount for
    /// each row.
    /// </summary>
    private readonly List<Label> figures = [];

    public ProjectPageLayout()
    {
        var story = new Row(Space.Large)
        {
            picture,
            new Column(Space.Small) { title, new Row(Space.Small) { duration, risk }, description }.Grow(),
        };
        var dangers = new Row(Space.Medium, Align.Fill)
        {
            Fact(new IconBadge(Icons.Warning, Palette.FallFill), "CHANCE OF FAILURE", chance, failureYear),
            Fact(Recovery, "RECOVERY", failPercent, new Label(TextRole.Small, "goes to its lenders")),
        };
        // Both buttons share the column's last place, and the owning page keeps just one of them
        // active, by whether the project is bought.
        var cashFlow = new Column(Space.Small)
        {
            new DetailRow("You pay now", investmentAmount),
            new Divider(),
            returns.Grow(),
            new Divider(),
            new DetailRow("You get, if all goes well", total),
            investButton,
            investedButton,
        };
        Add(new Row(Space.Large, Align.Fill)
        {
            new Column(Space.Medium) { story.Grow(), dangers }.Grow(3),
            new Well(Space.Large) { cashFlow }.Grow(2),
        });
        Add(Confetti);
    }

    public Label description { get; } =
        new Paragraph(TextRole.Body) { MinHeight = Extent.Art, VerticalAlign = Align.Start };

    public CircularFill Recovery { get; } = new();
    public Confetti Confetti { get; } = new();
    public Button investButton { get; } = new(ButtonRole.Buy) { Name = "invest" };

    public Button investedButton { get; } =
        new(ButtonRole.Secondary, "Invested", Icons.CheckCircle) { Name = "invested", Interactable = false };

    /// <summary>The labels that are typed after the story has begun.</summary>
    public IReadOnlyList<Label> Figures => figures;

    /// <summary>
    /// Fills the page for a game with yearsLeft years to go. Returns beyond that stay listed but
    /// count for nothing in the total. Any risk other than high or medium is shown as low.
    /// </summary>
    public void Show(CFP offer, int yearsLeft)
    {
        var amounts = offer.Returns;
        (picture.Sprite, risk.Label.Text, risk.Color) = ProjectRisks.Of(offer.probLoss) switch
        {
            ProjectRisk.High => (Art.Projects.Bold, "HIGH RISK", Palette.Pink),
            ProjectRisk.Medium => (Art.Projects.Growing, "MEDIUM RISK", Palette.Orange),
            _ => (Art.Projects.Steady, "LOW RISK", Palette.Green),
        };
        title.Text = offer.Title;
        duration.Label.Text = amounts.Count == 1 ? "1 YEAR" : $"{amounts.Count} YEARS";
        chance.Text = $"{offer.probLoss}%";
        failureYear.Text = $"in its year {offer.failureYear}";
        failPercent.Text = $"{offer.recoveryMin}-{offer.recoveryMax}%";
        // This label and the total outlive a visit and may have been hidden for typing, so their
        // text is revealed in full again. The year rows are built anew and need no such step.
        failPercent.Revealed = null;
        // The ring aims at the middle of the range as a share of one: 25 and 40 give 65 / 2 / 100
        // = 0.325.
        Recovery.Value = Recovery.targetFillAmount = (offer.recoveryMin + offer.recoveryMax) / 2f / 100;
        // Returns of 100, 200 and 300 with two years left add up to 300, not 600.
        total.Text = Money.N0(amounts.Take(yearsLeft).Sum());
        total.Revealed = null;
        investmentAmount.Text = $"-{Money.N0(offer.Price)}";
        investButton.Text = $"Invest {Money.N0(offer.Price)}";

        figures.Clear();
        figures.AddRange([failPercent, total]);
        // YearRow adds to figures as it runs, so the list is built here in a single pass; going
        // over a lazy query again would add labels twice. Max is called only inside the lambda, so
        // a project without returns yields no rows and no exception.
        returns.Children.Replace(amounts.Select((amount, index) =>
            YearRow(index + 1, amount, amounts.Max(), inTime: index < yearsLeft)).ToList());
    }

    private static Well Fact(Widget sign, string caption, Label figure, Label note) => new Well
    {
        new Row(Space.Medium) { sign, new Stat(caption, figure) { note }.Grow() },
    }.Grow();

    /// <summary>
    /// Builds one row and, as a side effect, registers its year and amount for typing.
    /// </summary>
    private Row YearRow(int year, double amount, double largest, bool inTime)
    {
        var yearCount = new Label(TextRole.Quiet, $"Year {year}") { Width = Extent.ControlLarge };
        var yearReturn = new Label(TextRole.Strong, $"+{Money.N0(amount)}")
        {
            Color = inTime ? Palette.Rise : Palette.Quiet,
            TextAlign = Align.End,
            MinWidth = Extent.ArtSmall + Space.Medium,
        };
        // Bars are scaled to the project's largest return, so 50 beside a largest of 200 fills a
        // quarter. A year past the game's end gets a note in place of a bar.
        Widget bar = inTime
            ? new ProgressBar { Value = (float)(amount / largest), Fill = Palette.RiseFill }
            : new Label(TextRole.Caption, "after the game ends");
        figures.AddRange([yearCount, yearReturn]);
        return new Row(Space.Small) { yearCount, bar.Grow(), yearReturn };
    }
}
