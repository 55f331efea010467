/*
 * Renders a stage in software: Draw rents buffers for one picture, has Paint fill them, and copies
 * the result to the canvas. Paint lays down the backdrop, then takes the stage's meshes in drawing
 * order, projects and lights their vertices, and fills their triangles pixel by pixel. Depth is
 * kept as nearness, 1 / distance, so larger values win and 0 is infinitely far. Solids must come
 * first, since the blended kinds are tested against the depths they leave.
 */
using System.Buffers;
using System.Runtime.InteropServices;

namespace Velmar.Engine;

/// <summary>Paints a stage without a graphics card, for headless pictures and captures.</summary>
public sealed class StageRasterizer
{
    /// <summary>Pictures up to this height are painted at twice the size and shrunk, to smooth their edges.</summary>
    private const int LargestOversampled = 1080;

    private readonly int width;
    private readonly int height;
    /// <summary>
    /// Row by row, with a pixel at y * width + x. Rented arrays may be longer than the picture.
    /// </summary>
    private readonly uint[] pixels;
    private readonly float[] depths;

    private StageRasterizer(int width, int height)
    {
        (this.width, this.height) = (width, height);
        pixels = ArrayPool<uint>.Shared.Rent(width * height);
        depths = ArrayPool<float>.Shared.Rent(width * height);
        // A rented array holds old values. The depths must start at 0, while the pixels are
        // overwritten by the backdrop.
        Array.Clear(depths);
    }

    /// <summary>Fills the canvas's rectangle from its origin to the given size.</summary>
    public static void Draw(Stage stage, SKCanvas canvas, int width, int height)
    {
        // A height of 1080 is painted at 2160, and one of 1081 as it is.
        var samples = height <= LargestOversampled ? 2 : 1;
        var painter = new StageRasterizer(width * samples, height * samples);
        painter.Paint(stage);
        var info = new SKImageInfo(painter.width, painter.height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // The image has its own copy of the pixels, so the buffers can go back to the pool before
        // it is drawn.
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(painter.pixels.AsSpan()));
        ArrayPool<uint>.Shared.Return(painter.pixels);
        ArrayPool<float>.Shared.Return(painter.depths);
        canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static uint Pack(Vector4 colour)
    {
        // Adding a half makes the cast round to the nearest: 0.5 becomes 128. Red goes in the
        // lowest byte, so (1, 0.5, 0) packs to 0xFF0080FF.
        var bytes = (Vector4.Clamp(colour, Vector4.Zero, Vector4.One) * byte.MaxValue) + new Vector4(0.5f);
        return (uint)bytes.X | ((uint)bytes.Y << 8) | ((uint)bytes.Z << 16) | 0xFF000000;
    }

    private static Vector4 Unpack(uint pixel) =>
        new Vector4(pixel & 0xFF, (pixel >> 8) & 0xFF, (pixel >> 16) & 0xFF, byte.MaxValue) / byte.MaxValue;

    /// <summary>Twice the signed area of a triangle on the picture; positive when it faces the camera.</summary>
    private static double Area(in Corner a, in Corner b, double x, double y) =>
        ((x - a.X) * (b.Y - a.Y)) - ((y - a.Y) * (b.X - a.X));

    private void Paint(Stage stage)
    {
        Clear(stage.Backdrop);
        var viewProjection = stage.Camera.ViewProjection((float)width / height);
        var items = new List<StageItem>();
        stage.Collect(items);
        foreach (var item in items)
        {
            // Corners keep the numbering of the mesh's vertices, so a vertex shared by several
            // triangles is projected and lit once.
            var corners = Project(item, item.World * viewProjection, stage.Light);
            var indices = item.Mesh.Indices;
            for (var i = 0; i < indices.Length; i += 3)
            {
                Fill(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]], item.Mesh.Blend);
            }
        }
    }

    private void Clear(StageBackdrop backdrop)
    {
        var middle = MeshVertex.ToVector(backdrop.Middle);
        for (var y = 0; y < height; y++)
        {
            // Runs from -1 at the top row through 0 at half height: four rows give -1, -0.5, 0 and
            // 0.5.
            var fromMiddle = (2f * y / height) - 1;
            var edge = MeshVertex.ToVector(fromMiddle < 0 ? backdrop.Top : backdrop.Bottom);
            pixels.AsSpan(y * width, width).Fill(Pack(Vector4.Lerp(middle, edge, MathF.Abs(fromMiddle))));
        }
    }

    private Corner[] Project(in StageItem item, in Matrix4x4 toClip, in StageLight light)
    {
        var vertices = item.Mesh.Vertices;
        var corners = new Corner[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var clip = Vector4.Transform(vertices[i].Position, toClip);
            corners[i] = new Corner(
                (1 + (clip.X / clip.W)) * width / 2,
                (1 - (clip.Y / clip.W)) * height / 2,
                clip.W < StageCamera.Near ? 0 : 1 / clip.W,
                item.Shade(vertices[i], light));
        }

        return corners;
    }

    private void Fill(in Corner a, in Corner b, in Corner c, MeshBlend blend)
    {
        var area = Area(a, b, c.X, c.Y);
        // The negated test also drops an area that is not a number. Triangles are not clipped, so
        // one corner too close to the camera, or behind it, drops the whole triangle.
        if (!(area > 0) || a.Nearness == 0 || b.Nearness == 0 || c.Nearness == 0)
        {
            return;
        }

        // Limits the rows and columns to the picture, which keeps the buffer indices in range.
        var left = (int)Math.Max(0, Math.Min(a.X, Math.Min(b.X, c.X)));
        var right = (int)Math.Min(width - 1, Math.Max(a.X, Math.Max(b.X, c.X)));
        var top = (int)Math.Max(0, Math.Min(a.Y, Math.Min(b.Y, c.Y)));
        var bottom = (int)Math.Min(height - 1, Math.Max(a.Y, Math.Max(b.Y, c.Y)));
        for (var y = top; y <= bottom; y++)
        {
            var (from, to) = (left + 0.0, right + 1.0);
            Narrow(a, b, y + 0.5, ref from, ref to);
            Narrow(b, c, y + 0.5, ref from, ref to);
            Narrow(c, a, y + 0.5, ref from, ref to);
            // Starts at the first pixel whose centre is not left of the span: 2.5 gives column 2,
            // and 2.6 gives column 3. The right end is excluded, so triangles that meet at an
            // upright edge do not both paint a centre lying on it.
            for (var x = (int)Math.Ceiling(from - 0.5); x + 0.5 < to; x++)
            {
                // Each corner's share of the area is weighted by its nearness, as colours do not
                // run evenly across a picture in perspective. Halfway between corners at distances
                // 1 and 4, the weights are 0.5 and 0.125, so the nearer colour counts for 0.8.
                var ofA = (float)(Area(b, c, x + 0.5, y + 0.5) / area) * a.Nearness;
                var ofB = (float)(Area(c, a, x + 0.5, y + 0.5) / area) * b.Nearness;
                var ofC = (float)(Area(a, b, x + 0.5, y + 0.5) / area) * c.Nearness;
                var nearness = ofA + ofB + ofC;
                if (nearness > depths[(y * width) + x])
                {
                    var colour = ((a.Colour * ofA) + (b.Colour * ofB) + (c.Colour * ofC)) / nearness;
                    Plot((y * width) + x, nearness, colour, blend);
                }
            }
        }
    }

    /// <summary>Cuts a row's span down to the inner side of the edge from a to b.</summary>
    private static void Narrow(in Corner a, in Corner b, double y, ref double from, ref double to)
    {
        // A level edge crosses no row, so the division below would fail. The whole row lies on one
        // side of it, and on the outer side the span is emptied.
        if (a.Y == b.Y)
        {
            to = Area(a, b, from, y) < 0 ? from : to;
            return;
        }

        // An edge that runs down the picture bounds the span on the left, and one that runs up
        // bounds it on the right. Capping the left end keeps a far-off crossing from overflowing
        // the later cast to int.
        var crossing = a.X + ((y - a.Y) * (b.X - a.X) / (b.Y - a.Y));
        (from, to) = b.Y > a.Y ? (Math.Max(from, Math.Min(crossing, to)), to) : (from, Math.Min(to, crossing));
    }

    private void Plot(int index, float nearness, Vector4 colour, MeshBlend blend)
    {
        // Only solids record depth, so shadows and lights are hidden by nearer solids but still
        // blend with one another.
        if (blend == MeshBlend.Solid)
        {
            depths[index] = nearness;
        }

        var under = Unpack(pixels[index]);
        // Over 0.4, a colour of 0.5 at alpha 0.5 gives 0.65 as a glow and 0.45 otherwise. Pack
        // cuts off sums above 1.
        pixels[index] = Pack(
            blend == MeshBlend.Glow ? under + (colour * colour.W) : Vector4.Lerp(under, colour, colour.W));
    }

    /// <summary>A projected vertex. Nearness is 1 / distance, or 0 behind the camera.</summary>
    private readonly record struct Corner(double X, double Y, float Nearness, Vector4 Colour);
}
