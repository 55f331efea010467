/*
 * Lays out the journey dialog: totals in the header, a row of tabs, and one well in which the line
 * chart, the pie and the message lie over each other. Graph_Panel fills these and calls Show to
 * pick the visible one.
 */
namespace Velmar.Game;

/// <summary>Three tabs over one chart.</summary>
internal sealed class GraphLayout : Dialog
{
    private const float DialogHeight = 920;

    public GraphLayout() : base("Your Journey", Extent.DialogWide + Extent.ArtSmall, closable: true)
    {
        Height = DialogHeight;
        // Built here rather than in an initializer, because it needs the InflationRate label of
        // the same instance.
        Inflation = new Stat("CHANGE DUE TO INFLATION", InflationRate, Align.End);
        AddToHeader(Inflation);
        AddToHeader(new Stat("TOTAL", Total, Align.End));
        Content = new Column(Space.Medium)
        {
            new Row(Space.Small) { PortfolioTab, CashTab, PieTab, new Spacer(), Continue },
            new Well { Line, Pie, Message }.Grow(),
        };
    }

    public Tab PortfolioTab { get; } = new("Portfolio value", Icons.ChartLineUp) { Name = "chart-portfolio" };
    public Tab CashTab { get; } = new("Cash balance", Icons.Wallet) { Name = "chart-cash" };
    public Tab PieTab { get; } = new("Allocation", Icons.ChartPieSlice) { Name = "chart-allocation" };
    public Button Continue { get; } = new(ButtonRole.Accent, "Continue") { Name = "continue", Compact = true };
    public Label Total { get; } = new(TextRole.Figure);
    public Label InflationRate { get; } = new(TextRole.Figure) { Rich = true };
    public Stat Inflation { get; }
    public LineChart Line { get; } = new();
    public AllocationChart Pie { get; } = new() { Padding = Insets.Symmetric(Space.Large, 0) };
    public StatusView Message { get; } = new();

    /// <summary>Shows one of the two charts, or the message in their place.</summary>
    public void Show(Widget view)
    {
        Line.Active = view == Line;
        Pie.Active = view == Pie;
        Message.Active = view == Message;
        // The inflation figure and band belong to one particular chart, so each switch clears
        // them. A caller that wants them must set them after Show.
        Inflation.Active = false;
        Line.Band = null;
    }
}
