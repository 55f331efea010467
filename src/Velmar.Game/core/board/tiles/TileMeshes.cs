/*
 * Builds the block, the emblems and the halo once per instance, so that tiles can share them and
 * differ only in tint and glow. Build hands a fresh MeshBuilder to a drawing callback and returns
 * the finished mesh. Emblem wraps such a callback in a transform that lays the drawing flat, and
 * Radial draws the dot and the star.
 */
using static Velmar.Game.BoardGeometry;

namespace Velmar.Game;

/// <summary>The meshes that every tile shares. They are white, and take their colour from the tile's tint.</summary>
internal sealed class TileMeshes
{
    private const float Width = 0.92f;
    private const float Corner = 0.13f;

    public StageMesh Block { get; } = Build(MeshBlend.Solid, mesh =>
        mesh.Slab(Vector3.Zero, new(Width, TileHeight, Width), Corner, 0.04f, CityPaints.White, footShade: 0.7f));

    /// <summary>Points away from the board's rim, which is up on the screen.</summary>
    public StageMesh Arrow { get; } = Emblem(mesh =>
        mesh.Face(CityPaints.Light, new(-0.24f, -0.17f, 0), new(0.24f, -0.17f, 0), new(0, 0.22f, 0)));

    public StageMesh Dot { get; } = Emblem(mesh => Radial(mesh, points: 4, outer: 0.12f, inner: 0.085f));

    public StageMesh Star { get; } = Emblem(mesh => Radial(mesh, points: 5, outer: 0.34f, inner: 0.16f));

    public StageMesh Halo { get; } = Build(MeshBlend.Glow, mesh =>
    {
        var light = CityPaints.Light;
        mesh.Haze(Vector3.UnitY * (TileHeight + 0.02f), new Vector2(Width), Corner, 0.3f, light.Faded(0.4f), false);
        mesh.Beam(Vector3.UnitY * TileHeight, new(Width, 0.3f, Width), Corner, light.Faded(0.25f));
    });

    private static StageMesh Build(MeshBlend blend, Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder(blend);
        draw(mesh);
        return mesh.Build();
    }

    /// <summary>Lays an upright drawing on the tile's top.</summary>
    private static StageMesh Emblem(Action<MeshBuilder> draw) => Build(MeshBlend.Solid, mesh =>
    {
        // The transform lasts until the end of this lambda, so the drawing must be done inside it.
        using var top = mesh.At(Vector3.UnitY * (TileHeight + CityCanvas.Film), new Vector3(-RightAngle, 0, 0));
        draw(mesh);
    });

    private static void Radial(MeshBuilder mesh, int points, float outer, float inner)
    {
        // Entry 0 stays zero as the centre, and the last repeats the first rim corner to close the
        // outline: 5 points need 12 entries.
        var corners = new Vector3[(points * 2) + 2];
        for (var i = 0; i <= points * 2; i++)
        {
            // Each step is half a point, 36 degrees for 5 points, so outer and inner corners
            // alternate.
            var angle = RightAngle + (i * MathF.PI / points);
            corners[i + 1] = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * (i % 2 == 0 ? outer : inner);
        }

        mesh.Face(CityPaints.Light, corners);
    }
}
