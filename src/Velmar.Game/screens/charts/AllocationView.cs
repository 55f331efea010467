namespace Velmar.Game;

/// <summary>A row of a pie's legend: the slice's colour, name and value.</summary>
internal sealed class AllocationView : Tile
{
    public AllocationView(PieChartValue slice, Wedge wedge)
    {
        (Name, pieCircle, Padding) = (slice.name, wedge, Insets.Symmetric(Space.Medium, Space.Tiny + Space.Hair));
        Add(new Row(Space.Small)
        {
            new Box { Fill = slice.color, Radius = Corner.Full }.Square(Extent.IconSmall),
            new Label(TextRole.Body, slice.name).Grow(),
            new Label(TextRole.Strong, Money.ToKMB(slice.sumValue)),
        });
    }

    public Wedge pieCircle { get; }

    public void onToggleSelect(bool selected) => (Selected, pieCircle.Selected) = (selected, selected);
}
