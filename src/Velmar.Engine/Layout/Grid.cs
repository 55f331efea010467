/*
 * Measures and places children in cells of one width, which comes from the room given. Both passes
 * walk the children a row at a time and take the row's height from LargestInRow. The step is the
 * column count, which must be at least 1 for the loops to advance.
 */
namespace Velmar.Engine;

/// <summary>Children in equal columns, row after row; each row is as tall as its tallest child.</summary>
public class Grid(int columns, float gap = 0) : Widget
{
    protected override Vector2 MeasureContent(Vector2 room)
    {
        // Children may be as tall as they like; only their width is limited.
        var cell = new Vector2(CellWidth(room.X), float.PositiveInfinity);
        var size = Vector2.Zero;
        for (var first = 0; first < LaidOut.Count; first += columns)
        {
            var largest = LargestInRow(first, cell);
            size = new Vector2(Math.Max(size.X, largest.X), size.Y + largest.Y + (first > 0 ? gap : 0));
        }

        // The widest child sets the width of every column.
        return size with { X = (size.X * columns) + (gap * (columns - 1)) };
    }

    protected override void ArrangeContent(SKRect area)
    {
        var cell = new Vector2(CellWidth(area.Width), float.PositiveInfinity);
        var top = area.Top;
        for (var first = 0; first < LaidOut.Count; first += columns)
        {
            var height = LargestInRow(first, cell).Y;
            for (var column = 0; column < columns && first + column < LaidOut.Count; column++)
            {
                var slot = SKRect.Create(area.Left + (column * (cell.X + gap)), top, cell.X, height);
                LaidOut[first + column].Place(slot, Engine.Anchor.Fill);
            }

            top += height + gap;
        }
    }

    /// <summary>
    /// A width of 320 with three columns and a gap of 10 gives (320 - 20) / 3 = 100.
    /// </summary>
    private float CellWidth(float width) => Math.Max(0, (width - (gap * (columns - 1))) / columns);

    private Vector2 LargestInRow(int first, Vector2 cell)
    {
        var largest = Vector2.Zero;
        for (var i = first; i < Math.Min(first + columns, LaidOut.Count); i++)
        {
            largest = Vector2.Max(largest, LaidOut[i].Measure(cell));
        }

        return largest;
    }
}
