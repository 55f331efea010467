/*
 * Describes each figure as a set of coats plus two drawing methods, which FigureModel runs once
 * while it builds its meshes. Head methods work about the centre of the head, while dress methods
 * measure height from the ground and must stand slightly proud of the trunk that FigureModel
 * draws. Face and Scalp are the shared base for the human heads, and details are layered over them
 * by small offsets along +Z, the way a figure faces.
 */
namespace Velmar.Game;

/// <summary>The four characters and the computer opponent.</summary>
internal static class FigureDesigns
{
    private const float Bright = 0.35f;

    private static readonly Coat Hair = Coat.Of(0x2E1F24, Bright);
    private static readonly Coat Ink = Coat.Of(0x1A1426, glow: 1);
    private static readonly Coat Linen = Coat.Of(0xFFFFFF, Bright);
    private static readonly Coat Navy = Coat.Of(0x27408F, Bright);
    private static readonly Coat Orange = Coat.Of(0xFF8A3C, Bright);
    private static readonly Coat Teal = Coat.Of(0x17C0B0, Bright);
    private static readonly Coat Purple = Coat.Of(0x9560F0, Bright);
    private static readonly Coat Steel = Coat.Of(0xD9E3FF, Bright);
    private static readonly Coat Blue = Coat.Of(0x3D7BFF, Bright);
    private static readonly Coat Lips = Coat.Of(0x8E3436, glow: 1);

    /// <summary>
    /// Static fields are initialised in textual order, so the coats used here must be declared
    /// above. The skin in each entry colours only the hands; the head method picks its own, so
    /// change both together.
    /// </summary>
    private static readonly FigureDesign[] Characters =
    [
        new(CityPaints.Skins[0], Orange, Navy, Linen, ShortHair, mesh => OpenFront(mesh, Orange.Dimmed(0.8f))),
        new(CityPaints.Skins[1], Teal, Linen, CityPaints.Gold, Braid, Kurta),
        new(CityPaints.Skins[2], Linen, Navy.Dimmed(0.7f), CityPaints.Bark, Turban, Tie),
        new(CityPaints.Skins[0], Purple, CityPaints.Roof, Ink, Bob, mesh => OpenFront(mesh, Purple.Dimmed(0.72f))),
    ];

    public static FigureDesign Robot { get; } = new(Blue, Steel, Blue, Steel, RobotHead, RobotChest);

    private static ReadOnlySpan<float> Sides => [-1, 1];

    /// <summary>A character by avatar index; an unknown index gives the first.</summary>
    public static FigureDesign Character(int index) => Characters.ElementAtOrDefault(index) ?? Characters[0];

    private static void Face(MeshBuilder mesh, Coat skin)
    {
        // The radii here set the scale for everything else on the head: ears sit at 0.285 against
        // a half width of 0.29, and hair needs a larger radius to cover it.
        mesh.Ellipsoid(Vector3.Zero, new(0.29f, 0.275f, 0.275f), skin, sides: 16);
        mesh.Sphere(new(0, -0.04f, 0.27f), 0.034f, skin.Dimmed(0.92f), sides: 6);
        foreach (var side in Sides)
        {
            mesh.Ellipsoid(new(side * 0.105f, 0.02f, 0.245f), new(0.034f, 0.048f, 0.022f), Ink, sides: 7);
            // The offset of 0.01 is not mirrored, so both eyes catch the light on the same side.
            // The eye ends at 0.245 + 0.022 = 0.267, which leaves the glint just in front.
            mesh.Pane(new((side * 0.105f) + 0.01f, 0.04f, 0.272f), new Vector2(0.018f), CityPaints.Light);
            mesh.Sphere(new(side * 0.285f, -0.02f, 0), 0.055f, skin, sides: 6);
        }

        Vector2[] smile = [new(-0.06f, 0.015f), new(-0.025f, -0.01f), new(0.025f, -0.01f), new(0.06f, 0.015f)];
        // At this height the face curves back to a depth of about 0.252, so 0.258 keeps the mouth
        // just clear of the skin.
        mesh.Stroke(new(0, -0.11f, 0.258f), 0.02f, Lips, smile);
    }

    /// <summary>A cap of hair, tipped back to clear the brow.</summary>
    private static void Scalp(MeshBuilder mesh, Coat hair)
    {
        using var tilt = mesh.At(new(0, 0.015f, -0.015f), new Vector3(-0.62f, 0, 0));
        // A radius of 0.305 against the head's 0.29 keeps the hair outside the skin all round.
        mesh.Ellipsoid(Vector3.Zero, new(0.305f), hair, sides: 16, from: -0.05f);
    }

    private static void ShortHair(MeshBuilder mesh)
    {
        Face(mesh, CityPaints.Skins[0]);
        Scalp(mesh, Hair);
        using var quiff = mesh.At(new(0.03f, 0.235f, 0.14f), new Vector3(0, 0, 0.2f));
        mesh.Ellipsoid(Vector3.Zero, new(0.2f, 0.1f, 0.15f), Hair);
    }

    private static void Braid(MeshBuilder mesh)
    {
        Face(mesh, CityPaints.Skins[1]);
        Scalp(mesh, Hair);
        foreach (var side in Sides)
        {
            // The block ends the tilted placement before the earring, which is positioned in the
            // head's own axes.
            using (mesh.At(new(side * 0.15f, 0.16f, 0.14f), new Vector3(0, 0, side * -0.75f)))
            {
                mesh.Ellipsoid(Vector3.Zero, new(0.17f, 0.085f, 0.12f), Hair, sides: 8);
            }

            mesh.Sphere(new(side * 0.295f, -0.1f, 0.01f), 0.03f, CityPaints.Gold, sides: 5);
        }

        // The braid falls over the shoulder that faces the camera.
        for (var knot = 0; knot < 6; knot++)
        {
            // The square root brings the braid forward quickly at first and then lets it hang: the
            // depth goes from -0.06 to 0.055 at the second knot, but only to 0.197 at the sixth.
            // The knots shrink from 0.085 to 0.05, and the last is the gold tie.
            var place = new Vector3(-0.22f, -0.13f, -0.06f)
                + new Vector3(knot * 0.014f, knot * -0.085f, MathF.Sqrt(knot) * 0.115f);
            mesh.Sphere(place, 0.085f - (knot * 0.007f), knot == 5 ? CityPaints.Gold : Hair, sides: 7);
        }
    }

    private static void Turban(MeshBuilder mesh)
    {
        Face(mesh, CityPaints.Skins[2]);
        mesh.Ellipsoid(new(0, -0.17f, 0.06f), new(0.245f, 0.17f, 0.2f), Hair, sides: 12);
        mesh.Ellipsoid(new(0, 0.22f, -0.03f), new(0.26f, 0.22f, 0.27f), Navy, sides: 12);
        foreach (var side in Sides)
        {
            mesh.Ellipsoid(new(side * 0.055f, -0.075f, 0.255f), new(0.065f, 0.022f, 0.025f), Hair, sides: 6);
            using var wrap = mesh.At(new(0, 0.17f, -0.03f), new Vector3(-0.3f, 0, side * 0.3f));
            // The two bands tilt opposite ways and so cross at the front. Their shade factors,
            // 0.95 and 1.25, keep them distinguishable from each other.
            mesh.Ellipsoid(Vector3.Zero, new(0.335f, 0.14f, 0.32f), Navy.Dimmed(1.1f + (side * 0.15f)), sides: 14);
        }
    }

    private static void Bob(MeshBuilder mesh)
    {
        var auburn = Coat.Of(0x5A3226, Bright);
        Face(mesh, CityPaints.Skins[0]);
        Scalp(mesh, auburn);
        mesh.Ellipsoid(new(0, -0.04f, -0.1f), new(0.32f, 0.27f, 0.25f), auburn, sides: 12);
        mesh.Ellipsoid(new(0, 0.19f, 0.14f), new(0.22f, 0.08f, 0.13f), auburn);
        foreach (var side in Sides)
        {
            mesh.Ellipsoid(new(side * 0.265f, -0.05f, 0.02f), new(0.09f, 0.22f, 0.16f), auburn, sides: 8);
            // The quarter turn about X points the lathe's axis forwards, so profile height becomes
            // depth and the rim reaches back 0.03 towards the face.
            using var lens = mesh.At(new(side * 0.108f, 0.02f, 0.275f), new Vector3(BoardGeometry.RightAngle, 0, 0));
            // The profile stops at a radius of 0.072 instead of closing at 0, which leaves a hole
            // for the eye to show through.
            mesh.Lathe(Vector3.Zero, 12, Ink, new(0.092f, -0.03f), new(0.09f, 0), new(0.072f, 0));
        }

        // The bridge spans the gap between the rims, 2 * (0.108 - 0.092) = 0.032 wide.
        mesh.Pane(new(0, 0.03f, 0.28f), new(0.05f, 0.018f), Ink);
    }

    private static void RobotHead(MeshBuilder mesh)
    {
        // The box runs from -0.24 up to 0.22, where the antenna starts, and its front is at 0.24.
        // The screen at 0.245 and the mouth at 0.255 are stepped forward so that neither is buried
        // in the layer behind.
        mesh.Slab(new(0, -0.24f, 0), new(0.58f, 0.46f, 0.48f), 0.12f, 0.07f, Steel, footShade: 0.85f);
        mesh.Pane(new(0, -0.03f, 0.245f), new(0.38f, 0.28f), CityPaints.Iron);
        mesh.Pane(new(0, -0.11f, 0.255f), new(0.14f, 0.025f), CityPaints.Water);
        mesh.Cylinder(new(0, 0.22f, 0), 0.018f, 0.14f, Blue, sides: 5);
        mesh.Sphere(new(0, 0.39f, 0), 0.055f, CityPaints.LitWindow, sides: 7);
        foreach (var side in Sides)
        {
            mesh.Ellipsoid(new(side * 0.09f, 0.01f, 0.25f), new(0.042f, 0.055f, 0.015f), CityPaints.Water, sides: 7);
            mesh.Ellipsoid(new(side * 0.29f, -0.02f, 0), new(0.06f, 0.1f, 0.1f), Blue, sides: 7);
        }
    }

    private static void RobotChest(MeshBuilder mesh) =>
        mesh.Ellipsoid(new(0, 0.62f, 0.15f), new(0.09f, 0.09f, 0.04f), CityPaints.Water, sides: 8);

    /// <summary>A white shirt between two lapels.</summary>
    private static void OpenFront(MeshBuilder mesh, Coat lapel)
    {
        // Its front reaches 0.187, just beyond the trunk's depth of about 0.17; a smaller value
        // would sink the shirt into the jacket.
        mesh.Ellipsoid(new(0, 0.62f, 0.125f), new(0.085f, 0.22f, 0.062f), Linen, sides: 8);
        foreach (var side in Sides)
        {
            using var fold = mesh.At(new(side * 0.085f, 0.7f, 0.14f), new Vector3(-0.2f, 0, side * -0.25f));
            mesh.Ellipsoid(Vector3.Zero, new(0.04f, 0.14f, 0.035f), lapel, sides: 6);
        }
    }

    private static void Kurta(MeshBuilder mesh)
    {
        // The depth factor of 0.86 is above the trunk's 0.8, which keeps the cloth in front of the
        // body.
        using var slim = mesh.At(Vector3.Zero, scale: new Vector3(1, 1, 0.86f));
        mesh.Lathe(Vector3.Zero, 12, CityPaints.Gold, new(0.27f, 0.22f), new(0.26f, 0.26f));
        mesh.Lathe(Vector3.Zero, 12, Teal, new(0.26f, 0.26f), new(0.205f, 0.5f));
        // This is still inside the flattened placement, so its depth of 0.18 becomes about 0.155.
        mesh.Ellipsoid(new(0, 0.68f, 0.18f), new(0.025f, 0.12f, 0.025f), CityPaints.Gold, sides: 6);
    }

    private static void Tie(MeshBuilder mesh)
    {
        // Drawn before the flattening starts, so these depths are used as written; only the belt
        // below is scaled.
        mesh.Ellipsoid(new(0, 0.6f, 0.165f), new(0.045f, 0.16f, 0.03f), CityPaints.Gold, sides: 6);
        using var slim = mesh.At(Vector3.Zero, scale: new Vector3(1, 1, 0.82f));
        mesh.Lathe(Vector3.Zero, 12, CityPaints.Bark, new(0.21f, 0.37f), new(0.22f, 0.42f));
    }
}
