/*
 * Lays out one side's park: a landmark in the middle, two shops, six trees, and the paths and lawn
 * beneath. Draw expects to run inside CityCanvas.OnSide, and picks the landmark by the side's
 * number. Landmarks are modelled round their own origin, in a scope that moves it to the park's
 * centre, whereas shops and trees take the side's coordinates and are drawn after that scope has
 * closed. The two animals share a pedestal and a body, and add only what tells them apart.
 */
using static Velmar.Game.CityCanvas;

namespace Velmar.Game;

/// <summary>The park on each side of the board. Each has a landmark, so a quarter is known at a glance.</summary>
internal static class ParkModels
{
    private const float Centre = CityModel.BlockCentre + 0.2f;

    private static readonly Action<MeshBuilder>[] Landmarks = [Bull, Fountain, Bear, BarChart];

    public static void Draw(CityCanvas city, int side)
    {
        var mesh = city.Solids;
        using (mesh.At(Ground(0, Centre)))
        {
            Landmarks[side](mesh);
            mesh.Cylinder(Vector3.Zero, 0.85f, Film * 2.5f, CityPaints.Path, sides: 20);
        }

        // The styles differ by 3, half the length of the six-colour lists, so a side's two shops
        // never match.
        BuildingModels.Shop(city, -1.36f, 3.02f, side * 2);
        BuildingModels.Shop(city, 1.36f, 3.02f, (side * 2) + 3);
        // Each entry packs x, z and size. The left-hand trees mirror the places but take the sizes
        // in reverse, and their kinds are two further on, so facing trees differ in leaves.
        ReadOnlySpan<Vector3> trees = [new(1.5f, 4.85f, 1), new(1.05f, 4.9f, 0.7f), new(1.55f, 4.25f, 0.85f)];
        for (var tree = 0; tree < trees.Length; tree++)
        {
            PropModels.Tree(city, trees[tree].X, trees[tree].Y, trees[tree].Z, side + tree);
            PropModels.Tree(city, -trees[tree].X, trees[tree].Y, trees[^(tree + 1)].Z, side + tree + 2);
        }

        city.Shades.Blob(Ground(0, Centre, Film * 3.5f), 0.8f, CityPaints.Shadow);
        // The flat layers rise in steps, so that none shares a height with another: lawn 0.012,
        // path 0.024, round path 0.03 and shadow 0.042.
        mesh.Patch(Ground(0, CityModel.BlockCentre, Film * 2), new(0.5f, 2.76f), CityPaints.Path);
        mesh.Patch(Ground(0, CityModel.BlockCentre, Film), new(3.56f, 2.56f), CityPaints.Lawn);
    }

    private static void Bull(MeshBuilder mesh)
    {
        using var pose = OnPedestal(mesh);
        Beast(mesh, CityPaints.Gold);
        foreach (var x in (ReadOnlySpan<float>)[-1, 1])
        {
            using var horn = mesh.At(new(x * 0.12f, 0.6f, 0.46f), new Vector3(0.3f, 0, x * -0.75f));
            mesh.Cone(Vector3.Zero, 0.055f, 0.3f, CityPaints.Marble, sides: 6);
        }
    }

    private static void Bear(MeshBuilder mesh)
    {
        var bronze = Coat.Of(0xC9763F, glow: 0.25f);
        using var pose = OnPedestal(mesh);
        Beast(mesh, bronze);
        mesh.Sphere(new(-0.12f, 0.67f, 0.42f), 0.065f, bronze, sides: 6);
        mesh.Sphere(new(0.12f, 0.67f, 0.42f), 0.065f, bronze, sides: 6);
        mesh.Sphere(new(0, 0.49f, 0.7f), 0.04f, CityPaints.Iron, sides: 5);
    }

    /// <summary>
    /// Returns an open scope with its origin on top of the slab, turned 1.3 radians so that the
    /// animal shows its flank. The caller must dispose it, or whatever is drawn next is moved and
    /// turned too.
    /// </summary>
    private static MeshBuilder.Scope OnPedestal(MeshBuilder mesh)
    {
        mesh.Slab(Vector3.Zero, new(1.1f, 0.2f, 0.66f), 0.1f, 0.03f, CityPaints.Marble, footShade: 0.7f);
        return mesh.At(new(-0.06f, 0.2f, 0), new Vector3(0, 1.3f, 0));
    }

    /// <summary>
    /// Faces +Z with its feet at zero. Horns, ears and nose are placed by the callers to fit this
    /// head, so they must move with it.
    /// </summary>
    private static void Beast(MeshBuilder mesh, Coat hide)
    {
        mesh.Ellipsoid(new(0, 0.4f, -0.08f), new(0.21f, 0.21f, 0.36f), hide);
        mesh.Sphere(new(0, 0.46f, 0.16f), 0.26f, hide);
        mesh.Sphere(new(0, 0.52f, 0.45f), 0.17f, hide, sides: 8);
        mesh.Sphere(new(0, 0.46f, 0.6f), 0.1f, hide.Dimmed(0.85f), sides: 6);
        for (var leg = 0; leg < 4; leg++)
        {
            // Even legs stand at -X and odd ones at +X; the first two are the hind pair.
            var foot = new Vector3(leg % 2 == 0 ? -0.12f : 0.12f, 0, leg < 2 ? -0.28f : 0.22f);
            mesh.Lathe(foot, 6, hide, new(0.06f, 0), new(0.095f, 0.36f));
        }
    }

    private static void Fountain(MeshBuilder mesh)
    {
        // The water is narrower than the basin but 0.02 taller, so it shows above the marble.
        mesh.Cylinder(Vector3.Zero, 0.56f, 0.17f, CityPaints.Water, sides: 16);
        mesh.Cylinder(Vector3.Zero, 0.66f, 0.15f, CityPaints.Marble, sides: 16);
        mesh.Lathe(Vector3.Zero, 10, CityPaints.Marble, new(0.12f, 0.15f), new(0.07f, 0.4f), new(0.32f, 0.52f));
        mesh.Lathe(Vector3.Zero, 10, CityPaints.Water, new(0.32f, 0.52f), new(0.04f, 0.54f));
        mesh.Lathe(Vector3.Zero, 8, CityPaints.CoolWindow, new(0.03f, 0.54f), new(0.1f, 0.82f), new(0, 0.92f));
    }

    private static void BarChart(MeshBuilder mesh)
    {
        mesh.Slab(Vector3.Zero, new(1.24f, 0.12f, 0.5f), 0.1f, 0.03f, CityPaints.Marble, footShade: 0.7f);
        ReadOnlySpan<float> heights = [0.25f, 0.48f, 0.38f, 0.85f];
        for (var bar = 0; bar < heights.Length; bar++)
        {
            var coat = CityPaints.Brights.Cycle(bar) with { Glow = 0.5f };
            mesh.Box(new(-0.42f + (bar * 0.28f), 0.12f, 0), new(0.22f, heights[bar], 0.22f), coat, footShade: 0.8f);
        }
    }
}
