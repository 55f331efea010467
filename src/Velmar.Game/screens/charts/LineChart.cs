/*
 * Draws one or more series over a labelled grid and reveals them from left to right. Show prepares
 * the grid levels and the text layouts once and starts a tween on Drawn, which runs from 0 to 1;
 * Draw then uses it to clip the lines and fade the band. Across and Down turn amounts into
 * positions, and they rest on the ticks and levels that Show has stored.
 */
using SkiaSharp;

namespace Velmar.Game;

/// <summary>One line of a chart. The first line of a chart is the one that is filled underneath.</summary>
internal sealed record ChartLine(Ink Color, IReadOnlyList<(float X, double Y)> Points);

/// <summary>Amounts over time, on a grid of round values. The lines draw themselves in from the left.</summary>
internal sealed class LineChart : Widget
{
    private const int GridSteps = 4;
    private const float AxisWidth = 120;
    private const float AxisHeight = 48;
    private const float LineWidth = 6;
    private const float DotRadius = 8;
    private const float BandShade = 0.16f;
    private const string BandName = "INFLATION";

    /// <summary>
    /// Ends in 10 so that a match is always found, since the rough step divided by its magnitude
    /// lies between 1 and 10.
    /// </summary>
    private static readonly double[] RoundSteps = [1, 2, 2.5, 5, 10];

    private IReadOnlyList<ChartLine> lines = [];
    private List<(double Y, TextLayout Text)> levels = [];
    private List<(float X, TextLayout Text)> ticks = [];
    private TextLayout? bandName;

    /// <summary>A range of amounts that is marked across the chart.</summary>
    public (double From, double To, Ink Color)? Band { get; set => SetLook(ref field, value); }

    private float Drawn { get; set => SetLook(ref field, value); }

    private SKRect Plot => new(AxisWidth, Space.Small, Size.X - Space.Large, Size.Y - AxisHeight);

    public void Show(IReadOnlyList<ChartLine> newLines, IEnumerable<(float X, string Label)> labels, float seconds)
    {
        // Empty lines are dropped here, so later code can read the first and last point of each
        // line.
        lines = [.. newLines.Where(line => line.Points.Count > 0)];
        ticks = [.. labels.Select(tick => (tick.X, new TextLayout(tick.Label, TextRole.Caption)))];
        // With no points at all, DefaultIfEmpty supplies a single 0, because Max and Min would
        // throw on an empty array.
        levels = [.. Levels([.. lines.SelectMany(line => line.Points).Select(point => point.Y).DefaultIfEmpty()])
            .Select(level => (level, new TextLayout(Money.ToKMBHoldings(level), TextRole.Caption)))];
        Drawn = 0;
        this.Animate(seconds, t => Drawn = t, Ease.InOut, nameof(Drawn));
    }

    /// <summary>Ends the drawing-in at once.</summary>
    public void Finish()
    {
        // The tween must stop first, or it would set Drawn back on its next step.
        this.StopTweens();
        Drawn = 1;
    }

    protected override void Draw(Painter painter)
    {
        // Across divides by the distance between the first and last tick, so it needs two of them.
        if (lines.Count == 0 || ticks.Count < 2)
        {
            return;
        }

        DrawGrid(painter, Plot);
        painter.Canvas.Save();
        // The clip grows to the widget's edge rather than the plot's, so the dot on the last point
        // is not cut in half.
        painter.Canvas.ClipRect(Area with { Right = float.Lerp(Plot.Left, Size.X, Drawn) });
        // Goes backwards so that the first line, with its filled area, ends up on top.
        for (var index = lines.Count - 1; index >= 0; index--)
        {
            DrawLine(painter, lines[index], filled: index == 0);
        }

        painter.Canvas.Restore();
    }

    /// <summary>Round values that enclose the amounts. Even a flat series gets a range.</summary>
    private static IEnumerable<double> Levels(double[] amounts)
    {
        // Amounts from 1030 to 1970 give a rough step of 235, which becomes 250 and yields levels
        // from 1000 to 2000. For a flat 1000 the range is 0, so the second term gives 2.
        var rough = Math.Max((amounts.Max() - amounts.Min()) / GridSteps, Math.Max(1, Math.Abs(amounts.Max()) / 500));
        var magnitude = Math.Pow(10, Math.Floor(Math.Log10(rough)));
        var step = RoundSteps.First(round => round * magnitude >= rough) * magnitude;
        var lowest = Math.Floor(amounts.Min() / step);
        // At least one step, so there are two levels or more and Down does not divide by zero. The
        // flat 1000 gets 1000 and 1002.
        var steps = Math.Max(1, (int)(Math.Ceiling(amounts.Max() / step) - lowest));
        return Enumerable.Range(0, steps + 1).Select(level => (lowest + level) * step);
    }

    /// <summary>
    /// The scale comes from the ticks, not from the points, so a point beyond the last tick would
    /// land outside the plot.
    /// </summary>
    private float Across(float x) => float.Lerp(Plot.Left, Plot.Right, (x - ticks[0].X) / (ticks[^1].X - ticks[0].X));

    /// <summary>
    /// Canvas heights grow downwards, so the lowest level maps to the bottom. With levels from 1000
    /// to 2000, an amount of 1250 sits a quarter of the way up.
    /// </summary>
    private float Down(double y) =>
        float.Lerp(Plot.Bottom, Plot.Top, (float)((y - levels[0].Y) / (levels[^1].Y - levels[0].Y)));

    private void DrawGrid(Painter painter, SKRect plot)
    {
        foreach (var (level, text) in levels)
        {
            var y = Down(level);
            painter.Line(new Vector2(plot.Left, y), new Vector2(plot.Right, y), Palette.Hairline, Extent.Hairline);
            text.Draw(
                painter, new Vector2(plot.Left - text.Size.X - Space.Small, y - (text.Size.Y / 2)), Palette.Quiet);
        }

        foreach (var (x, text) in ticks)
        {
            text.Draw(painter, new Vector2(Across(x) - (text.Size.X / 2), plot.Bottom + Space.Small), Palette.Quiet);
        }

        // Needs a first line of at least two points, because the band starts at the last but one.
        if (Band is var (from, to, color) && lines is [{ Points: [.., var before, _] }, ..])
        {
            DrawBand(painter, new SKRect(
                Across(before.X), Down(Math.Max(from, to)), plot.Right, Down(Math.Min(from, to))), color);
        }
    }

    /// <summary>Marks the last step, whose rise or fall the band stands for, with its edges and its name.</summary>
    private void DrawBand(Painter painter, SKRect band, Ink color)
    {
        painter.Box(band, 0, color.Faded(BandShade * Drawn));
        foreach (var y in (float[])[band.Top, band.Bottom])
        {
            painter.Line(new Vector2(band.Left, y), new Vector2(band.Right, y), color.Faded(Drawn), Extent.Hairline);
        }

        // The name is constant, so its layout is made on first use and kept.
        bandName ??= new TextLayout(BandName, TextRole.Caption with { Bold = true });
        bandName.Draw(painter, new Vector2(band.Right - bandName.Size.X, band.Top - bandName.Size.Y), color.Faded(Drawn));
    }

    private void DrawLine(Painter painter, ChartLine line, bool filled)
    {
        var points = line.Points.Select(point => new SKPoint(Across(point.X), Down(point.Y))).ToArray();
        if (filled)
        {
            using var outline = new SKPathBuilder();
            // Drops to the plot's bottom under the first and last points, which closes the line
            // into an area to fill.
            outline.AddPoly([new(points[0].X, Plot.Bottom), .. points, new(points[^1].X, Plot.Bottom)]);
            using var area = outline.Detach();
            painter.Canvas.DrawPath(area, painter.Fill(new Brush(line.Color.Faded(0.3f), line.Color.Faded(0)), Plot));
        }

        painter.Canvas.DrawPoints(SKPointMode.Polygon, points, painter.Stroke(line.Color, LineWidth));
        foreach (var point in points)
        {
            painter.Circle(new Vector2(point.X, point.Y), DotRadius, line.Color);
            painter.Circle(new Vector2(point.X, point.Y), DotRadius / 2, Palette.Well);
        }
    }
}
