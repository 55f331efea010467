/*
 * Shows one asset class as a legend row with its colour, name and amount, and keeps the wedge it
 * stands for in step with its selection.
 */
namespace Velmar.Game;

/// <summary>A row of the pie's legend. Choosing it enlarges its slice.</summary>
internal sealed class AllocationView : Tile
{
    private readonly Wedge pieCircle;

    public AllocationView(PieChartValue slice, Wedge wedge)
    {
        Name = slice.name;
        pieCircle = wedge;
        Padding = Insets.Symmetric(Space.Medium, Space.Tiny);
        Add(new Row(Space.Small)
        {
            new Box { Fill = slice.color, Radius = Corner.Full }.Square(Extent.IconSmall),
            new Label(TextRole.Body, slice.name).Grow(),
            new Label(TextRole.Strong, Money.ToKMB(slice.sumValue)),
        });
    }

    /// <summary>
    /// Affects this row alone, so the owner must call it on the other rows too when the choice
    /// moves.
    /// </summary>
    public void onToggleSelect(bool selected)
    {
        Selected = selected;
        pieCircle.Enlarge(selected);
    }
}
