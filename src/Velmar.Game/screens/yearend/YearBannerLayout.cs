/*
 * Lays out the new year's banner: a progress ring around a round card with a calendar picture and
 * two labels, and a button below. It holds no values of its own; YearEnterScreen_Panel fills it.
 */
namespace Velmar.Game;

/// <summary>The year that begins, in a ring that shows how much of the journey lies behind.</summary>
internal sealed class YearBannerLayout : Column
{
    private const float RingSide = 560;

    public YearBannerLayout() : base(Space.Huge, Align.Center)
    {
        Justify = Align.Center;
        Ring.Add(
            new Box { Fill = Palette.CardFill, Radius = Corner.Full, Margin = Space.Large, Edge = Palette.Hairline });
        Ring.Add(
            new Column(0, Align.Center)
            {
                new Picture(Art.Market.Calendar).Square(Extent.ArtSmall),
                Message,
                Progress,
            }.Centered());
        Children.Add([Ring, Continue]);
    }

    /// <summary>
    /// After 2 of 5 years, ShowYear makes this run from 0.4 to 0.6.
    /// </summary>
    public ProgressRing Ring { get; } = new(RingSide) { Thickness = Extent.Track };
    public Label Message { get; } = new(TextRole.Hero);
    public Label Progress { get; } = new(TextRole.Quiet);
    public Button Continue { get; } = new(ButtonRole.Accent, "Let's go") { Name = "continue", Width = Extent.ArtLarge };
}
