namespace Velmar.Engine;

/// <summary>
/// Children one after another along an axis. Those with a <see cref="Widget.Weight"/> share what the others leave.
/// </summary>
public abstract class Flow(int axis, float gap, Align across) : Widget
{
    private readonly int crossAxis = 1 - axis;
    private float[] lengths = [];

    public float Gap { get; set => SetLayout(ref field, value); } = gap;

    /// <summary>
    /// Where the children stand when there is room to spare; <see cref="Align.Fill"/> spreads them out.
    /// </summary>
    public Align Justify { get; set => SetLayout(ref field, value); } = Align.Start;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        size[axis] = Share(room, fillRoom: false);
        for (var i = 0; i < LaidOut.Count; i++)
        {
            room[axis] = lengths[i];
            size[crossAxis] = Math.Max(size[crossAxis], LaidOut[i].Measure(room)[crossAxis]);
        }

        return size;
    }

    protected override void ArrangeContent(SKRect area)
    {
        var room = new Vector2(area.Width, area.Height);
        var spare = Math.Max(0, room[axis] - Share(room, fillRoom: true));
        var spread = Justify == Align.Fill && LaidOut.Count > 1;
        var corner = new Vector2(area.Left, area.Top);
        corner[axis] += spread ? 0 : Lead(Justify, spare);
        var anchor = axis == 0 ? new Anchor(Align.Fill, across) : new Anchor(across, Align.Fill);
        for (var i = 0; i < LaidOut.Count; i++)
        {
            room[axis] = lengths[i];
            LaidOut[i].Place(SKRect.Create(corner.X, corner.Y, room.X, room.Y), anchor);
            corner[axis] += lengths[i] + Gap + (spread ? spare / (LaidOut.Count - 1) : 0);
        }
    }

    /// <summary>Works out each child's length along the axis and returns the total with the gaps.</summary>
    private float Share(Vector2 room, bool fillRoom)
    {
        var children = LaidOut;
        if (lengths.Length < children.Count)
        {
            lengths = new float[children.Count];
        }

        var used = Gap * Math.Max(0, children.Count - 1);
        var weights = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            lengths[i] = children[i].Weight > 0 ? 0 : children[i].Measure(room)[axis];
            used += lengths[i];
            weights += children[i].Weight;
        }

        if (weights == 0)
        {
            return used;
        }

        var left = Math.Max(0, room[axis] - used);
        var unit = fillRoom ? left / weights : NeededUnit(room, left / weights);
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Weight > 0)
            {
                room[axis] = children[i].Weight * unit;
                lengths[i] = children[i].Shrinks ? children[i].Measure(room)[axis] : room[axis];
                used += lengths[i];
            }
        }

        return used;
    }

    /// <summary>The least length per unit of weight at which every weighted child has the room it wants.</summary>
    private float NeededUnit(Vector2 room, float most)
    {
        var unit = 0f;
        foreach (var child in LaidOut)
        {
            if (child.Weight > 0)
            {
                room[axis] = child.Weight * most;
                unit = Math.Max(unit, child.Measure(room)[axis] / child.Weight);
            }
        }

        return Math.Min(unit, most);
    }
}

/// <summary>Children from left to right, centred on the row's height unless told otherwise.</summary>
public class Row(float gap = 0, Align across = Align.Center) : Flow(0, gap, across);

/// <summary>Children from top to bottom, as wide as the column unless told otherwise.</summary>
public class Column(float gap = 0, Align across = Align.Fill) : Flow(1, gap, across);

/// <summary>Takes the room that is left over in a row or column.</summary>
public sealed class Spacer : Widget
{
    public Spacer(float weight = 1) => Weight = weight;
}
