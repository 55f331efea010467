/*
 * Makes the small models in two ways. Tree and Lamp draw into the city's shared meshes at a given
 * place, and become part of the baked city. Car and Passerby each build a mesh of their own round
 * the origin, standing on y = 0, so that the caller can place and move it.
 */
using static Velmar.Game.CityCanvas;

namespace Velmar.Game;

/// <summary>The small things of the streets: trees, lamps, cars and passers-by.</summary>
internal static class PropModels
{
    public static void Tree(CityCanvas city, float x, float z, float size, int kind)
    {
        var mesh = city.Solids;
        var leaves = CityPaints.Leaves.Cycle(kind);
        // The scale below applies to Solids alone, so the shadow is sized by hand.
        city.Shades.Blob(Ground(x, z, Film * 3), size * 0.36f, CityPaints.Shadow);
        using (mesh.At(Ground(x, z), scale: new Vector3(size)))
        {
            mesh.Lathe(Vector3.Zero, 5, CityPaints.Bark, new(0.055f, 0), new(0.04f, 0.35f));
            if (kind % CityPaints.Leaves.Count == 2)
            {
                mesh.Cone(new(0, 0.2f, 0), 0.3f, 0.5f, leaves);
                mesh.Cone(new(0, 0.48f, 0), 0.22f, 0.45f, leaves.Dimmed(1.15f));
            }
            else
            {
                mesh.Ellipsoid(new(0, 0.55f, 0), new(0.27f, 0.3f, 0.27f), leaves, sides: 9);
            }
        }
    }

    public static void Lamp(CityCanvas city, float x, float z)
    {
        city.Solids.Lathe(Ground(x, z), 4, CityPaints.Iron, new(0.028f, 0), new(0.018f, 0.52f));
        // The globe reaches down to 0.50 and so swallows the tip of the 0.52 pole.
        city.Solids.Sphere(Ground(x, z, 0.56f), 0.06f, CityPaints.LitWindow, sides: 6);
        city.Pool(x, z, 0.62f, CityPaints.Lamplight.Faded(0.24f));
    }

    /// <summary>A car that faces +Z.</summary>
    public static StageMesh Car(Coat paint)
    {
        var mesh = new MeshBuilder();
        paint = paint with { Glow = 0.3f };
        mesh.Patch(new(0, 0.225f, -0.03f), new(0.2f, 0.23f), paint);
        mesh.Box(new(0, 0.14f, -0.03f), new(0.19f, 0.075f, 0.24f), CityPaints.CoolWindow.Dimmed(0.7f));
        mesh.Box(new(0, 0.04f, 0), new(0.23f, 0.1f, 0.48f), paint);
        // One loop serves two pairs: the sign sets the wheels front and back, and the headlamps
        // left and right.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            mesh.Box(new(0, 0, side * 0.15f), new(0.25f, 0.08f, 0.09f), CityPaints.Iron);
            mesh.Pane(new(side * 0.07f, 0.1f, 0.24f + Film), new(0.06f, 0.04f), CityPaints.Light);
        }

        return mesh.Build();
    }

    /// <summary>One of the crowd, facing +Z.</summary>
    public static StageMesh Passerby(int look)
    {
        var mesh = new MeshBuilder();
        var clothes = CityPaints.Brights.Cycle(look) with { Glow = 0.3f };
        mesh.Box(Vector3.Zero, new(0.09f, 0.1f, 0.05f), CityPaints.Iron);
        mesh.Lathe(Vector3.Zero, 6, clothes, new(0.075f, 0.09f), new(0.07f, 0.21f), new(0, 0.27f));
        // Clothes and skin both repeat every six looks, so looks 0 and 6 differ only in hair.
        mesh.Sphere(new(0, 0.31f, 0), 0.062f, CityPaints.Skins.Cycle(look / 2), sides: 6);
        mesh.Ellipsoid(new(0, 0.325f, -0.012f), new(0.068f), look % 5 == 0 ? CityPaints.Bark : CityPaints.Iron, 6, 0);
        return mesh.Build();
    }
}
