/*
 * Builds the screen on which a quarter's card is drawn, and moves it through its stages. Deal
 * resets the table and slides the cards out from the middle, Spread sets the chosen card apart
 * from the others, and ShowResult swaps the table for a panel with the card's story. The cards and
 * the result panel share one area, and their Active flags decide which is seen. QuarterCards_Panel
 * handles the clicks, the timing and the market, and it also decides when Continue appears.
 */
namespace Velmar.Game;

/// <summary>
/// Four cards on the table; then the drawn one beside the three that might have been; then its story.
/// </summary>
internal sealed class QuarterCardsLayout : Column
{
    /// <summary>
    /// QuarterCards_Panel adds this to the flip time to know when the result is due, so a longer
    /// flight also postpones the result.
    /// </summary>
    public const float FlightSeconds = 1;

    private const float DealtGap = QuarterCardView.CardWidth + Space.Huge;
    private const float ChosenScale = 1.3f;
    private const float OtherScale = 0.84f;
    private const float ChosenX = -520;
    private const float FirstOtherX = -20;
    private const float OtherGap = (QuarterCardView.CardWidth * OtherScale) + Space.Medium;
    /// <summary>
    /// Sized for the enlarged chosen card, the tallest thing on the table.
    /// </summary>
    private const float TableHeight = (QuarterCardView.CardHeight * ChosenScale) + Space.Large;

    private readonly Label hint = new(TextRole.Quiet) { TextAlign = Align.Center };
    private readonly Widget eoqCards = new();
    private readonly Widget resultPanel;

    public QuarterCardsLayout() : base(Space.Small, Align.Center)
    {
        Justify = Align.Center;
        Cards =
        [
            .. Enumerable.Range(0, QuarterCards.CardsOnTable).Select(
                index => new QuarterCardView { Name = $"card-{index}" }),
        ];
        eoqCards.Children.Add(Cards);
        resultPanel = new Card(Space.Huge)
        {
            new Row(Space.Huge)
            {
                ResultCard,
                new Column(Space.Small)
                {
                    new Pill("WHAT HAPPENED", Palette.Gold, Icons.Newspaper),
                    EventResult,
                }.Grow(),
            },
        }.Sized(Extent.DialogWide - Extent.Art).Centered().With(new PopUpAnim());
        // Continue sits in a wrapper of fixed height, so its room is kept while the button is
        // inactive and the countdown below does not jump.
        Children.Add(
        [
            Heading,
            hint,
            new Widget { eoqCards, resultPanel }.Sized(Extent.SheetWidth, TableHeight),
            new Widget { Continue }.Sized(height: Extent.Control),
            Countdown.Sized(Extent.ArtLarge),
        ]);
    }

    public Label Heading { get; } = new(TextRole.Display);
    public IReadOnlyList<QuarterCardView> Cards { get; }
    public QuarterCardView ResultCard { get; } = new();
    public Label EventResult { get; } = new Paragraph(TextRole.Figure) { Bold = false };
    public Button Continue { get; } = new(ButtonRole.Accent, "Continue") { Name = "continue", Width = Extent.ArtLarge };
    public ClosingBar Countdown { get; } = new();

    /// <summary>Lays the cards face down, fanned out from the middle.</summary>
    public void Deal()
    {
        Rest();
        hint.Text = "The quarter is over. Pick a card to see what the market has in store.";
        for (var index = 0; index < Cards.Count; index++)
        {
            var card = Cards[index];
            // A tween left from the last Spread would go on overwriting the offset and scale that
            // are reset below.
            card.StopTweens();
            card.HideCard();
            card.Offset = Vector2.Zero;
            card.Scale = Vector2.One;
            // Centres the row on zero: four cards land at -1.5, -0.5, 0.5 and 1.5 times DealtGap.
            card.MoveTo(new Vector2((index - ((Cards.Count - 1) / 2f)) * DealtGap, 0), Motion.Slow, Ease.OutBack);
        }
    }

    public void Rest()
    {
        eoqCards.Active = true;
        resultPanel.Active = false;
        Continue.Active = false;
    }

    public void Spread(QuarterCardView chosen)
    {
        hint.Text = "Your card is on the left. The others show what you might have drawn.";
        eoqCards.Add(chosen);
        Fly(chosen, ChosenX, ChosenScale).Delayed(QuarterCardView.FlipSeconds);
        // Places are counted after the chosen card is filtered out, so no gap is left: if card 1
        // was chosen, cards 0, 2 and 3 take places 0, 1 and 2.
        foreach (var (place, card) in Cards.Where(card => card != chosen).Index())
        {
            Fly(card, FirstOtherX + (place * OtherGap), OtherScale);
        }
    }

    public void ShowResult(QuarterCards.QuarterCard card)
    {
        ResultCard.ShowCard(card);
        hint.Text = "Your holdings have been updated.";
        EventResult.Text = card.situation;
        eoqCards.Active = false;
        resultPanel.Active = true;
    }

    /// <summary>
    /// Returns only the move, so the delay that Spread chains on holds back the slide but not the
    /// scaling.
    /// </summary>
    private static Tween Fly(QuarterCardView card, float x, float scale)
    {
        card.ScaleTo(scale, FlightSeconds, Ease.InOut);
        return card.MoveTo(new Vector2(x, 0), FlightSeconds, Ease.InOut);
    }
}
