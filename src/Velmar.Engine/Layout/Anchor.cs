/*
 * Pairs an alignment across with one down, so that each axis is settled independently, and names
 * the common pairs.
 */
namespace Velmar.Engine;

/// <summary>Where a widget sits in the room it is given.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    /// <summary>
    /// Equal to default(Anchor), since Start is the first value of Align.
    /// </summary>
    public static Anchor TopLeft => new(Align.Start, Align.Start);
    public static Anchor Top => new(Align.Center, Align.Start);
    public static Anchor TopRight => new(Align.End, Align.Start);
    public static Anchor Left => new(Align.Start, Align.Center);
    public static Anchor Center => new(Align.Center, Align.Center);
    public static Anchor Right => new(Align.End, Align.Center);
    public static Anchor BottomLeft => new(Align.Start, Align.End);
    public static Anchor Bottom => new(Align.Center, Align.End);
    public static Anchor BottomRight => new(Align.End, Align.End);
    public static Anchor Fill => new(Align.Fill, Align.Fill);
    /// <summary>
    /// The edges fill one axis and hug a side on the other.
    /// </summary>
    public static Anchor TopEdge => new(Align.Fill, Align.Start);
    public static Anchor BottomEdge => new(Align.Fill, Align.End);
    public static Anchor RightEdge => new(Align.End, Align.Fill);
}
