/*
 * Lays out the income dialog, with confetti beside the column of picture, message, gold and
 * button. It holds no logic: the message, the gold pill and the button start without text, so
 * whoever shows the dialog must fill them.
 */
namespace Velmar.Game;

/// <summary>The year's income, paid when the player collects it.</summary>
internal sealed class IncomeLayout : Dialog
{
    public IncomeLayout() : base(width: Extent.DialogNarrow + Extent.ArtSmall) => Content = new Widget
    {
        new Column(Space.Large, Align.Center)
        {
            new Picture(Art.Market.PiggyBank) { Height = Extent.Art },
            Message,
            Gold,
            Collect,
        },
        Confetti,
    };

    public Label Message { get; } = new Paragraph(TextRole.Figure, align: Align.Center) { Rich = true };
    public Pill Gold { get; } = new Pill("", Palette.Gold, Icons.Coins).Centered();
    public Confetti Confetti { get; } = new();

    /// <summary>
    /// MinWidth, unlike a fixed width, lets the button widen for a long text.
    /// </summary>
    public Button Collect { get; } = new(ButtonRole.Accent, icon: Icons.Wallet)
    {
        Name = "collect",
        Height = Extent.ControlLarge,
        MinWidth = Extent.ArtLarge + Extent.ArtSmall,
        Label = { Style = TextRole.Figure with { Color = Palette.Night } },
    };
}
