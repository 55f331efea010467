/*
 * Draws one tile from three child nodes: a block, an emblem and a halo. Look and Shine drive the
 * paint: each setter stores its value and calls Repaint, which works out tints, emblem and glow
 * afresh from both. Lift stands apart and moves the whole node with its children.
 */
using SkiaSharp;

namespace Velmar.Game;

/// <summary>One tile of the track: a block with an emblem, which can rise and shine.</summary>
internal sealed class TileModel : StageNode
{
    private const float CornerWidth = 1.08f;

    private static readonly Colours Neutral = new(new(0xFF8E9BE0), new(0xFFB4BEF5), new(0xFF6FB0FF));
    private static readonly Colours Working = new(new(0xFFD5DEFF), new(0xFF7F9BF0), new(0xFF6FB0FF));
    private static readonly Colours Green = new(new(0xFF25C85A), new(0xFFE4FFDD), new(0xFF43FF00));
    private static readonly Colours Red = new(new(0xFFF0305A), new(0xFFFFE3E8), new(0xFFFF0039));
    private static readonly Colours Gold = new(new(0xFFFFC400), new(0xFFFFF6D0), new(0xFFFFCE00));

    private readonly TileMeshes meshes;
    private readonly bool corner;
    private readonly StageNode block;
    private readonly StageNode emblem;
    private readonly StageNode halo;

    public TileModel(int tile, TileMeshes meshes)
    {
        this.meshes = meshes;
        corner = Track.IsCorner(tile);
        Position = BoardGeometry.Position(tile);
        Rotation = new Vector3(0, BoardGeometry.SideYaw(tile), 0);
        Scale = corner ? new Vector3(CornerWidth, 1, CornerWidth) : Vector3.One;
        emblem = Add(new StageNode());
        block = Add(new StageNode(meshes.Block));
        halo = Add(new StageNode(meshes.Halo));
        // Repaint reads the corner flag and the meshes and writes to the three children, so it
        // must come last.
        Repaint();
    }

    /// <summary>A corner stays gold whatever its look: the market does not move there.</summary>
    public TileLook Look
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    }

    /// <summary>How brightly the tile glows, from 0 to 1.</summary>
    public float Shine
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    }

    /// <summary>The height above its place of rest.</summary>
    public float Lift
    {
        get => Position.Y;
        // Sets the height outright and keeps X and Z, so a motion can pass a new pose in each
        // frame without the heights adding up.
        set => Position = Position with { Y = value };
    }

    private void Repaint()
    {
        // The corner arm stands first and so wins over the look: a corner set to Red still gets
        // gold and a star.
        var (colours, mark) = Look switch
        {
            _ when corner => (Gold, meshes.Star),
            TileLook.Green => (Green, meshes.Arrow),
            TileLook.Red => (Red, meshes.Arrow),
            TileLook.Working => (Working, meshes.Dot),
            _ => (Neutral, meshes.Dot),
        };
        block.Tint = colours.Block;
        block.Glow = Shine;
        emblem.Mesh = mark;
        emblem.Tint = colours.Emblem;
        // Colours are compared by value. Red alone turns its arrow half round, and the other looks
        // set the angle back to 0.
        emblem.Rotation = new Vector3(0, colours == Red ? MathF.PI : 0, 0);
        halo.Tint = colours.Halo;
        halo.Opacity = Shine;
    }

    private readonly record struct Colours(SKColor Block, SKColor Emblem, SKColor Halo);
}
