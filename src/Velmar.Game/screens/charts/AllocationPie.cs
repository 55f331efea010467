namespace Velmar.Game;

/// <summary>A portfolio's classes as a pie beside its legend. The slice of the chosen row stands out.</summary>
internal sealed class AllocationPie : Row
{
    private readonly Widget wedgeParent = new Widget().Square(Wedge.SelectedSize);
    private readonly Column allocationParent = new(Space.Tiny);
    private List<AllocationView> allocationViews = [];

    public AllocationPie() : base(Space.Large) => Children.Add([wedgeParent, allocationParent.Grow()]);

    /// <summary>Draws the slices clockwise from the top, and chooses the first.</summary>
    public void Show(IReadOnlyList<PieChartValue> pieChartValues)
    {
        var total = pieChartValues.Sum(slice => slice.sumValue);
        var start = 0f;
        allocationViews = [];
        foreach (var slice in pieChartValues)
        {
            var share = slice.sumValue > 0 ? (float)(slice.sumValue / total) : 0;
            var row = new AllocationView(slice, new Wedge(slice.color, start, share));
            row.Clicked += () => Choose(row);
            allocationViews.Add(row);
            start += share;
        }

        wedgeParent.Children.Replace(allocationViews.ConvertAll(row => row.pieCircle));
        allocationParent.Children.Replace(allocationViews);
        Choose(allocationViews.FirstOrDefault());
    }

    private void Choose(AllocationView? chosen) => allocationViews.ForEach(row => row.onToggleSelect(row == chosen));
}
