/*
 * A card that Show fills with the title, explanation and price of one kind of retry. It does not
 * charge anything itself: the retry panel handles both buttons and reads IsQuarter to learn which
 * kind was bought.
 */
namespace Velmar.Game;

/// <summary>What a retry undoes and what it costs.</summary>
internal sealed class RetryOffer : Card
{
    private const float CardWidth = 560;

    private readonly Label title = new(TextRole.Figure);
    private readonly Label explanation = new(TextRole.Small) { Wrap = true };

    public RetryOffer()
    {
        Width = CardWidth;
        Add(new Column(Space.Small) { new Row(Space.Small) { title.Grow(), Close }, explanation, Buy });
    }

    public IconButton Close { get; } = IconButton.Close().Named("retry-close");

    public Button Buy { get; } = new(ButtonRole.Accent, icon: Icons.Coins) { Name = "retry-buy" };

    /// <summary>
    /// Set by the latest Show, so choosing the other retry while the card is open changes what Buy
    /// pays for.
    /// </summary>
    public bool IsQuarter { get; private set; }

    public void Show(bool quarter, int cost)
    {
        IsQuarter = quarter;
        Active = true;
        title.Text = quarter ? "Retry Quarter" : "Retry Turn";
        explanation.Text = quarter
            ? "Go back to the start of the quarter, with the portfolio you had then."
            : "Take back this move and roll again on fresh tiles.";
        Buy.Text = $"Retry for {Money.N0(cost)} VG";
    }
}
