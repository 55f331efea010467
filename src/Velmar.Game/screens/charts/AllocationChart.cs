/*
 * Draws holdings as a ring of wedges with a clickable legend. Show rebuilds both from the slices,
 * pairing each wedge with one AllocationView row, and Select passes the choice to the rows, which
 * enlarge or shrink their wedges.
 */
namespace Velmar.Game;

/// <summary>Holdings by asset class, as a ring of slices beside its legend.</summary>
internal sealed class AllocationChart : Row
{
    private const float PieSide = 560;
    private const float HoleSide = 220;

    private readonly Widget wedgeParent = new();
    private readonly ScrollList allocationParent = new(new Column(Space.Tiny) { Justify = Align.Center });

    public AllocationChart() : base(Space.Huge, Align.Fill)
    {
        var hole = new Card(Space.Medium) { Radius = Corner.Full, Shadow = Ink.None, Solid = false };
        hole.Add(new Stat("TOTAL", Total, Align.Center).Centered());
        Children.Add([new Widget { wedgeParent, hole.Square(HoleSide) }.Square(PieSide), allocationParent.Grow()]);
    }

    /// <summary>The figure in the middle of the ring.</summary>
    public Label Total { get; } = new(TextRole.Strong);

    public void Show(IReadOnlyList<PieChartValue> slices)
    {
        wedgeParent.Children.Clear();
        allocationParent.Items.Clear();
        var sum = slices.Sum(slice => slice.sumValue);
        var zRotation = 0f;
        Total.Text = Money.ToKMB(sum);
        foreach (var slice in slices)
        {
            // Without a positive sum there is nothing to divide by, so each share becomes 0.
            var share = sum > 0 ? (float)(slice.sumValue / sum) : 0;
            var wedge = new Wedge(slice.color);
            var row = new AllocationView(slice, wedge);
            wedgeParent.Add(wedge);
            allocationParent.Items.Add(row);
            // The wedge takes its share in percent but its start in degrees. Amounts of 50, 30 and
            // 20 give (50, 0), (30, 180) and (20, 288).
            wedge.Bind(share * 100, zRotation);
            row.Clicked += () => Select(row);
            zRotation += share * 360;
        }

        // Starts with the first row chosen; with no slices this passes null and the loop in Select
        // has nothing to visit.
        Select(allocationParent.Items.FirstOrDefault());
    }

    private void Select(Node? chosen)
    {
        foreach (var row in allocationParent.Items.Cast<AllocationView>())
        {
            row.onToggleSelect(row == chosen);
        }
    }
}
