/*
 * Builds the corner towers and the park shops as geometry in the canvas's meshes. Both start with
 * Entrance for the ground floor and Storeys for the floors above; a tower then passes each height
 * returned by Storeys or Parapet on as the foot of the next part, up to a roof piece chosen by its
 * number of storeys. Coordinates are those of the board's first side, so callers draw inside
 * CityCanvas.OnSide. Windows are lit by the canvas's seeded Random, so the order of calls decides
 * which ones shine.
 */
using static Velmar.Game.CityCanvas;

namespace Velmar.Game;

/// <summary>The towers and shops of the city.</summary>
internal static class BuildingModels
{
    private const float Storey = 0.3f;
    private const float Lobby = 0.34f;
    private const float LitShare = 0.5f;

    /// <summary>Each corner block's storeys: the outer tower, its two neighbours, and the one by the plaza.</summary>
    private static readonly int[][] Skyline = [[9, 4, 6, 3], [7, 8, 4, 3], [6, 10, 5, 4], [10, 5, 7, 3]];

    /// <summary>
    /// Matched by index with the numbers in a Skyline row. The plots lie 0.65 either side of
    /// CityModel.BlockCentre (3.85), which centres them on the block's pavement.
    /// </summary>
    private static readonly Vector2[] Plots = [new(4.5f, 4.5f), new(3.2f, 4.5f), new(4.5f, 3.2f), new(3.2f, 3.2f)];

    public static void DrawCornerBlock(CityCanvas city, int side)
    {
        for (var plot = 0; plot < Plots.Length; plot++)
        {
            // The last term keeps a block's four walls apart: offsets 0, 2, 4 and 7 fall on
            // different entries of the six, while a plain 6 would repeat the first tower's colour.
            var wall = CityPaints.Walls.Cycle((side * 5) + (plot * 2) + (plot / 3));
            Tower(city, Plots[plot], Skyline[side][plot], wall, style: side + plot);
        }
    }

    /// <summary>A two-storey shop with a striped awning on its +Z side.</summary>
    public static void Shop(CityCanvas city, float x, float z, int style)
    {
        var mesh = city.Solids;
        var wall = CityPaints.Walls.Cycle(style);
        var stripe = CityPaints.Brights.Cycle(style);
        city.Shadow(x, z, new Vector2(0.74f), 0.18f);
        using (mesh.At(Ground(x, z)))
        {
            Storeys(city, 0.74f, 0.3f, 1, wall, columns: 2, banded: false);
            Entrance(mesh, 0.74f, 0.3f, wall);
            // Six strips of 0.13 span x from -0.39 to 0.39. The seam meets the wall at z = 0.37
            // and the hem hangs out to 0.56.
            for (var strip = 0; strip < 6; strip++)
            {
                var left = Vector3.UnitX * (strip - 3) * 0.13f;
                var right = Vector3.UnitX * (strip - 2) * 0.13f;
                var cloth = (strip % 2 == 0 ? stripe : CityPaints.White) with { Glow = 0.4f };
                Vector3 hem = new(0, 0.26f, 0.56f), seam = new(0, 0.36f, 0.37f);
                mesh.Face(cloth, hem + left, hem + right, seam + right, seam + left);
            }

            // The base at 0.62 is where the wall ends: 0.3 of entrance, one storey of 0.3 and the
            // 0.02 that Storeys adds.
            for (var slope = 0; slope < 4; slope++)
            {
                using var turn = mesh.Turned(slope);
                mesh.Face(stripe.Dimmed(0.85f), new(-0.43f, 0.62f, 0.43f), new(0.43f, 0.62f, 0.43f), new(0, 0.95f, 0));
            }
        }

        city.Pool(x, z + 0.6f, 0.45f, CityPaints.Lamplight.Faded(0.25f));
    }

    private static void Tower(CityCanvas city, Vector2 plot, int storeys, Coat wall, int style)
    {
        const float Width = 1.02f;
        const int TallestUnstepped = 6;
        var mesh = city.Solids;
        var banded = style % 3 == 1;
        // Shades is a mesh of its own, which the scope opened on Solids below does not move, so
        // the shadow needs the plot's coordinates.
        city.Shadow(plot.X, plot.Y, new Vector2(Width), 0.22f);
        using (mesh.At(Ground(plot.X, plot.Y)))
        {
            Entrance(mesh, Width, Lobby, wall);
            // A tall tower gives a third of its storeys, rounded down, to a narrower upper part:
            // 10 split into 7 and 3, 7 into 5 and 2. At six or fewer, upper is 0 and the walls
            // rise straight.
            var upper = storeys > TallestUnstepped ? storeys / 3 : 0;
            var top = Storeys(city, Width, Lobby, storeys - upper, wall, columns: 3, banded);
            top = Parapet(mesh, Width, top, wall);
            if (upper > 0)
            {
                top = Parapet(mesh, 0.72f, Storeys(city, 0.72f, top, upper, wall, columns: 2, banded), wall);
                Spire(mesh, top, wall, style);
            }
            else if (storeys > 4)
            {
                Billboard(mesh, top, rising: style % 2 == 0);
            }
            else
            {
                RoofGear(mesh, top, style);
            }
        }
    }

    private static void Entrance(MeshBuilder mesh, float width, float height, Coat wall)
    {
        mesh.Box(Vector3.Zero, new(width, height, width), wall.Dimmed(0.8f), footShade: 0.75f);
        for (var face = 0; face < 4; face++)
        {
            using (mesh.Turned(face))
            {
                mesh.Pane(new(0, 0.13f, (width / 2) + Film), new(width * 0.6f, 0.19f), CityPaints.Lamplight);
            }
        }
    }

    /// <summary>Stacks storeys with their windows, and returns the height reached.</summary>
    private static float Storeys(
        CityCanvas city, float width, float foot, int storeys, Coat wall, int columns, bool banded)
    {
        var mesh = city.Solids;
        // Leaves 0.06 free at each edge. A banded pane is as wide as the pitch, so a row joins
        // into one strip.
        var pitch = (width - 0.12f) / columns;
        var pane = banded ? new Vector2(pitch, 0.14f) : new Vector2(pitch * 0.58f, 0.17f);
        var lit = banded ? CityPaints.CoolWindow : CityPaints.LitWindow;
        for (var face = 0; face < 4; face++)
        {
            using var turn = mesh.Turned(face);
            for (var window = 0; window < storeys * columns; window++)
            {
                // Centres the row: three columns give -1, 0 and 1 times the pitch, two give -0.5
                // and 0.5.
                var x = ((window % columns) - ((columns - 1) / 2f)) * pitch;
                var y = foot + (((window / columns) + 0.5f) * Storey);
                // One draw per window, so another storey or column shifts each random choice made
                // after it, down to the stars.
                var glass = city.Random.NextSingle() < LitShare ? lit : CityPaints.DarkWindow;
                mesh.Pane(new(x, y, (width / 2) + Film), pane, glass);
            }
        }

        // The extra 0.02 sinks into the parapet above and closes the joint. The returned height
        // leaves it out.
        mesh.Box(Vector3.UnitY * foot, new(width, (storeys * Storey) + 0.02f, width), wall, footShade: 0.8f);
        return foot + (storeys * Storey);
    }

    private static float Parapet(MeshBuilder mesh, float width, float foot, Coat wall)
    {
        const float Height = 0.08f;
        mesh.Patch(Vector3.UnitY * (foot + Height + Film), new Vector2(width - 0.1f), CityPaints.Roof);
        mesh.Box(Vector3.UnitY * foot, new(width + 0.08f, Height, width + 0.08f), wall with { Glow = 0.5f });
        return foot + Height;
    }

    private static void Spire(MeshBuilder mesh, float foot, Coat wall, int style)
    {
        var roof = Vector3.UnitY * foot;
        if (style % 2 == 0)
        {
            mesh.Box(roof, new(0.36f, 0.16f, 0.36f), wall);
        }
        else
        {
            mesh.Ellipsoid(roof, new(0.27f, 0.26f, 0.27f), CityPaints.Water, from: 0);
        }

        mesh.Cone(roof, 0.035f, 0.7f, CityPaints.Marble, sides: 4);
        mesh.Sphere(roof + new Vector3(0, 0.66f, 0), 0.045f, CityPaints.Fall, sides: 5);
    }

    /// <summary>A rooftop screen with a price line on each face.</summary>
    private static void Billboard(MeshBuilder mesh, float foot, bool rising)
    {
        using var roof = mesh.At(Vector3.UnitY * foot, new Vector3(0, MathF.PI / 4, 0));
        mesh.Box(Vector3.Zero, new(0.3f, 0.14f, 0.05f), CityPaints.Pavement);
        mesh.Box(new(0, 0.14f, 0), new(0.92f, 0.5f, 0.07f), CityPaints.Iron);
        // Mirrors the line: a rising one climbs from -0.14 to 0.16, a falling one drops from 0.14
        // to -0.16.
        var up = rising ? 1 : -1;
        for (var face = 0; face < 4; face += 2)
        {
            using var turn = mesh.Turned(face);
            mesh.Stroke(
                new(0, 0.39f, 0.05f),
                0.05f,
                rising ? CityPaints.Rise : CityPaints.Fall,
                [new(-0.35f, -0.14f * up), new(-0.14f, 0.04f * up), new(0.04f, -0.07f * up), new(0.35f, 0.16f * up)]);
        }
    }

    private static void RoofGear(MeshBuilder mesh, float foot, int style)
    {
        mesh.Box(new(0.2f, foot, -0.18f), new(0.3f, 0.14f, 0.34f), CityPaints.Plaza);
        mesh.Cylinder(new(-0.2f, foot, 0.18f), 0.14f, 0.24f, CityPaints.Walls.Cycle(style), sides: 8);
        mesh.Cone(new(-0.2f, foot + 0.24f, 0.18f), 0.17f, 0.12f, CityPaints.Brights.Cycle(style));
    }
}
