/*
 * Turns shapes into vertices and triangles on a mesh builder, which places them by the frame in
 * force when they are added. Flat shapes go through the builder's Face, round ones through Lathe,
 * and those with a rounded rectangular plan through Outline, whose points the callers join into
 * strips and fans. The builder numbers vertices in the order they are added, so the methods find
 * neighbours by index arithmetic, and a change to what a loop adds must be matched in the offsets
 * used after it. Triangles run anticlockwise as seen from their visible side.
 */
namespace Velmar.Engine;

/// <summary>Solids and decals for a <see cref="MeshBuilder"/>. A foot is the middle of a shape's underside.</summary>
public static class MeshShapes
{
    /// <summary>A box without an underside. A <paramref name="footShade"/> below 1 darkens it downwards.</summary>
    public static void Box(this MeshBuilder mesh, Vector3 foot, Vector3 size, Coat coat, float footShade = 1)
    {
        var (x, z) = (size.X / 2, size.Z / 2);
        // The corners run anticlockwise as seen from above, starting at the front left. The
        // winding of the sides and the outward direction of their normals both rest on this order.
        ReadOnlySpan<Vector3> corners = [new(-x, 0, z), new(x, 0, z), new(x, 0, -z), new(-x, 0, -z)];
        var up = new Vector3(0, size.Y, 0);
        for (var side = 0; side < corners.Length; side++)
        {
            var left = foot + corners[side];
            var right = foot + corners[(side + 1) % corners.Length];
            // For the first side this is +X crossed with +Y, which gives +Z, the outward
            // direction. Its length does not matter, since the builder normalizes it.
            var normal = Vector3.Cross(right - left, up);
            // Each side has four vertices of its own, so the box's edges stay sharp and the shade
            // can run from foot to top.
            mesh.Quad(
                mesh.Vertex(left, normal, coat.Dimmed(footShade)),
                mesh.Vertex(right, normal, coat.Dimmed(footShade)),
                mesh.Vertex(right + up, normal, coat),
                mesh.Vertex(left + up, normal, coat));
        }

        mesh.Patch(foot + up, new Vector2(size.X, size.Z), coat);
    }

    /// <summary>A level rectangle, seen from above.</summary>
    public static void Patch(this MeshBuilder mesh, Vector3 centre, Vector2 size, Coat coat)
    {
        var x = Vector3.UnitX * size.X / 2;
        var z = Vector3.UnitZ * size.Y / 2;
        // Starts at the +Z side and goes round by +X, so that Face works out a normal that points
        // up.
        mesh.Face(coat, centre - x + z, centre + x + z, centre + x - z, centre - x - z);
    }

    /// <summary>An upright rectangle that faces +Z.</summary>
    public static void Pane(this MeshBuilder mesh, Vector3 centre, Vector2 size, Coat coat)
    {
        var x = Vector3.UnitX * size.X / 2;
        var y = Vector3.UnitY * size.Y / 2;
        mesh.Face(coat, centre - x - y, centre + x - y, centre + x + y, centre - x + y);
    }

    /// <summary>A line through points (X, Y) on an upright plane that faces +Z.</summary>
    public static void Stroke(
        this MeshBuilder mesh, Vector3 origin, float width, Coat coat, params ReadOnlySpan<Vector2> points)
    {
        for (var i = 1; i < points.Length; i++)
        {
            // Half the width long, in the direction of the segment. Neighbouring points must
            // differ, as a step of no length has no direction.
            var along = new Vector3(Vector2.Normalize(points[i] - points[i - 1]) * width / 2, 0);
            var across = new Vector3(-along.Y, along.X, 0);
            // Each end reaches a quarter of the width past its point, so that segments overlap
            // where the line bends. With a width of 0.2 the overrun is 0.05, and the edges lie 0.1
            // to either side.
            var from = origin + new Vector3(points[i - 1], 0) - (along / 2);
            var to = origin + new Vector3(points[i], 0) + (along / 2);
            mesh.Face(coat, from - across, to - across, to + across, from + across);
        }
    }

    /// <summary>A block with rounded corners and a bevelled top edge, without an underside.</summary>
    public static void Slab(
        this MeshBuilder mesh, Vector3 foot, Vector3 size, float corner, float bevel, Coat coat, float footShade = 1)
    {
        // Larger corners get more steps: 4 steps make an outline of 20 points, 2 make one of 12.
        var outline = Outline(new Vector2(size.X, size.Z), corner, steps: corner > 0.2f ? 4 : 2);
        var top = foot + (Vector3.UnitY * size.Y);
        var rings = new int[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            var (point, outward) = outline[i];
            // Each outline point adds three vertices in a row: the foot, the lower edge of the
            // bevel at +1 and its upper edge at +2. Only the first index is kept.
            rings[i] = mesh.Vertex(foot + point, outward, coat.Dimmed(footShade));
            mesh.Vertex(top + point - (Vector3.UnitY * bevel), outward, coat);
            // The normal points up here and outwards at the bevel's lower edge, so the light
            // blends across the bevel. The point moves inwards by the bevel, which must not exceed
            // the corner, or the arc would turn inside out.
            mesh.Vertex(top + point - (outward * bevel), Vector3.UnitY, coat);
        }

        for (var i = 0; i < rings.Length; i++)
        {
            var (here, next) = (rings[i], rings[(i + 1) % rings.Length]);
            mesh.Quad(here, next, next + 1, here + 1);
            mesh.Quad(here + 1, next + 1, next + 2, here + 2);
            if (i > 0 && i < rings.Length - 1)
            {
                // The top is a fan from the first outline point. The first and last turns are left
                // out because their triangles would use that point twice; 12 points give 10
                // triangles.
                mesh.Triangle(rings[0] + 2, here + 2, next + 2);
            }
        }
    }

    /// <summary>Spins a profile of (radius, height) points, listed from the bottom, about the vertical axis.</summary>
    public static void Lathe(
        this MeshBuilder mesh, Vector3 foot, int sides, Coat coat, params ReadOnlySpan<Vector2> profile)
    {
        var first = -1;
        for (var ring = 0; ring < profile.Length; ring++)
        {
            // The direction from the ring below to the ring above, or to the ring itself at either
            // end of the profile. Turned by a right angle it gives the normal: a wall with slope
            // (0, h) faces outwards, and a lid with slope (-r, 0) faces up.
            var slope = profile[Math.Min(ring + 1, profile.Length - 1)] - profile[Math.Max(ring - 1, 0)];
            for (var side = 0; side < sides; side++)
            {
                var outward = Around(side * MathF.Tau / sides);
                var index = mesh.Vertex(
                    foot + (outward * profile[ring].X) + (Vector3.UnitY * profile[ring].Y),
                    (outward * slope.Y) - (Vector3.UnitY * slope.X),
                    coat);
                // The builder may already hold other vertices, so the index of the first one added
                // here is the base for the sums below.
                first = first < 0 ? index : first;
            }
        }

        for (var ring = 0; ring < profile.Length - 1; ring++)
        {
            for (var side = 0; side < sides; side++)
            {
                var here = first + (ring * sides) + side;
                var next = first + (ring * sides) + ((side + 1) % sides);
                // A ring of radius 0 is a single point repeated, so the triangle with an edge on
                // it would have no area. A cone of 8 sides thus gets 8 triangles, not 16.
                if (profile[ring].X > 0)
                {
                    mesh.Triangle(here, next, next + sides);
                }

                if (profile[ring + 1].X > 0)
                {
                    mesh.Triangle(here, next + sides, here + sides);
                }
            }
        }
    }

    public static void Cylinder(
        this MeshBuilder mesh, Vector3 foot, float radius, float height, Coat coat, int sides = 10)
    {
        // The wall and the lid are separate, because a single profile would average their normals
        // at the rim and round it off. There is no underside.
        mesh.Lathe(foot, sides, coat, new(radius, 0), new(radius, height));
        mesh.Lathe(foot, sides, coat, new(radius, height), new(0, height));
    }

    public static void Cone(
        this MeshBuilder mesh, Vector3 foot, float radius, float height, Coat coat, int sides = 8) =>
        mesh.Lathe(foot, sides, coat, new(radius, 0), new(0, height));

    public static void Sphere(this MeshBuilder mesh, Vector3 centre, float radius, Coat coat, int sides = 10) =>
        mesh.Ellipsoid(centre, new Vector3(radius), coat, sides);

    /// <summary>An ellipsoid, or its part above the latitude <paramref name="from"/> (-1 to 1).</summary>
    public static void Ellipsoid(
        this MeshBuilder mesh, Vector3 centre, Vector3 radii, Coat coat, int sides = 10, float from = -1)
    {
        // Fewer rings are used for a smaller part: 10 sides give 6 rings for the whole and 3 from
        // the equator up.
        var rings = Math.Max(2, (int)MathF.Round(sides * (1 - from) / 3.4f));
        Span<Vector2> profile = stackalloc Vector2[rings + 1];
        for (var ring = 0; ring <= rings; ring++)
        {
            // Counted in half turns, from -0.5 at the bottom pole to 0.5 at the top one. A start
            // of 0 is the equator, and 0.5 is 45 degrees up.
            var latitude = float.Lerp(from, 1, (float)ring / rings) / 2;
            // Lathe takes a radius of exactly 0 for a pole, and the limit keeps rounding from
            // making it negative.
            profile[ring] = new Vector2(MathF.Max(0, float.CosPi(latitude)), float.SinPi(latitude));
        }

        // The profile is that of a unit sphere, and the frame stretches it. The builder corrects
        // the normals for unequal radii by inverting the frame, so no radius may be 0.
        using (mesh.At(centre, scale: radii))
        {
            mesh.Lathe(Vector3.Zero, sides, coat, profile);
        }
    }

    /// <summary>A level disc that fades out towards its rim: a blob of shadow or a pool of light.</summary>
    public static void Blob(this MeshBuilder mesh, Vector3 centre, float radius, Coat coat) =>
        mesh.Haze(centre, new Vector2(radius * 0.6f), radius * 0.3f, radius * 0.7f, coat);

    /// <summary>A level rounded rectangle whose edge fades out over <paramref name="feather"/>.</summary>
    public static void Haze(
        this MeshBuilder mesh, Vector3 centre, Vector2 size, float corner, float feather, Coat coat, bool filled = true)
    {
        var outline = Outline(size, corner, steps: 2);
        var inner = new int[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            // Vertices come in pairs, the full colour at the index kept and the clear rim at +1.
            // Both have the same red, green and blue, so only the alpha changes across the
            // feather.
            inner[i] = mesh.Vertex(centre + outline[i].Point, Vector3.UnitY, coat);
            mesh.Vertex(centre + outline[i].Point + (outline[i].Outward * feather), Vector3.UnitY, coat.Faded(0));
        }

        for (var i = 0; i < inner.Length; i++)
        {
            var (here, next) = (inner[i], inner[(i + 1) % inner.Length]);
            // Runs outer edge first, which is anticlockwise as seen from above.
            mesh.Quad(here + 1, next + 1, next, here);
            if (filled && i > 0 && i < inner.Length - 1)
            {
                mesh.Triangle(inner[0], here, next);
            }
        }
    }

    /// <summary>Walls of light round a rounded rectangle, fading upwards and seen from both sides.</summary>
    public static void Beam(this MeshBuilder mesh, Vector3 foot, Vector3 size, float corner, Coat coat)
    {
        var outline = Outline(new Vector2(size.X, size.Z), corner, steps: 2);
        var feet = new int[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            feet[i] = mesh.Vertex(foot + outline[i].Point, outline[i].Outward, coat);
            mesh.Vertex(foot + outline[i].Point + (Vector3.UnitY * size.Y), outline[i].Outward, coat.Faded(0));
        }

        for (var i = 0; i < feet.Length; i++)
        {
            var (here, next) = (feet[i], feet[(i + 1) % feet.Length]);
            mesh.Quad(here, next, next + 1, here + 1);
            // The same four vertices wound the other way, because a triangle shows only from its
            // anticlockwise side.
            mesh.Quad(next, here, here + 1, next + 1);
        }
    }

    /// <summary>The level unit vector at a yaw: +Z at 0, +X at a right angle.</summary>
    public static Vector3 Around(float yaw) => new(MathF.Sin(yaw), 0, MathF.Cos(yaw));

    /// <summary>
    /// Walks round a rounded rectangle anticlockwise as seen from above, starting at the +Z side,
    /// and gives 4 * (steps + 1) points, each with its outward direction. The corner must not
    /// exceed half of either side. At exactly half of both, the straight parts vanish and a circle
    /// is left, which is how Blob gets its disc.
    /// </summary>
    private static (Vector3 Point, Vector3 Outward)[] Outline(Vector2 size, float corner, int steps)
    {
        var reach = new Vector3((size.X / 2) - corner, 0, (size.Y / 2) - corner);
        var points = new List<(Vector3, Vector3)>();
        for (var quadrant = 0; quadrant < 4; quadrant++)
        {
            // The centre of this quadrant's arc. For a size of 4 by 2 and a corner of 0.5, the
            // first is (1.5, 0, 0.5), and its arc runs from (1.5, 0, 1) to (2, 0, 0.5).
            var hub = reach * new Vector3(quadrant < 2 ? 1 : -1, 0, quadrant is 0 or 3 ? 1 : -1);
            // Both ends of the arc are included, so the straight sides arise between the last
            // point of one quadrant and the first of the next.
            for (var step = 0; step <= steps; step++)
            {
                var outward = Around((quadrant + ((float)step / steps)) * MathF.PI / 2);
                points.Add((hub + (outward * corner), outward));
            }
        }

        return [.. points];
    }
}
