/*
 * Renders a string of digits as a PNG in three layers: faint specks, then the digits as tilted
 * strokes, then thin curves across them. The layers share one canvas and one pen, and Dip re-inks
 * that pen at random, so each mark relies on the Dip before it. The input may hold only 0 to 9,
 * since each character becomes an index into the outlines.
 */
using SkiaSharp;

namespace Velmar.Sandbox;

/// <summary>Draws digits so that a person can read them and a simple program cannot. It needs no font.</summary>
internal static class CaptchaPicture
{
    private const int Width = 440;
    private const int Height = 140;
    private const int Margin = 24;
    private const int Scribbles = 5;
    private const int Specks = 160;

    /// <summary>The strokes of 0 to 9, each about 40 by 64 around the origin.</summary>
    private static readonly string[] Digits =
    [
        "M0-32C-26-32-26 32 0 32C26 32 26-32 0-32",
        "M-12-20L3-32V32M-12 32H17",
        "M-18-18C-14-40 24-36 17-10C13 2-18 22-19 32H20",
        "M-17-24C2-44 34-12-2-2C36 2 10 48-19 24",
        "M9 32V-32L-21 13H21",
        "M17-32H-13L-16-4C30-20 28 52-19 25",
        "M13-30C-26-36-26 34 1 32C28 30 20-20-17 6",
        "M-19-32H19L-7 32",
        "M0-3C-26-10-18-32 0-32C18-32 26-10 0-3C-30 4-20 32 0 32C20 32 30 4 0-3",
        "M-13 30C26 36 26-34-1-32C-28-30-20 20 17-6",
    ];

    private static readonly SKColor Paper = new(0xFFF4F1E8);
    private static readonly SKColor[] Inks = [new(0xFF1B2A6B), new(0xFF8A1C3B), new(0xFF14604A), new(0xFF5B2C91)];

    /// <returns>A PNG in Base64.</returns>
    public static string Of(string digits, Random random)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
        var canvas = surface.Canvas;
        pen.StrokeJoin = SKStrokeJoin.Round;
        canvas.Clear(Paper);
        for (var speck = 0; speck < Specks; speck++)
        {
            Dip(alpha: 90, width: 3);
            canvas.DrawPoint(random.Next(Width), random.Next(Height), pen);
        }

        // Each digit stands in the middle of an equal slot between the margins. Five digits give
        // (440 - 48) / 5 = 78.4, so their centres run from 63.2 to 376.8.
        var step = (Width - (2f * Margin)) / digits.Length;
        foreach (var (place, digit) in digits.Index())
        {
            Dip(alpha: 255, width: 7);
            // The outlines are centred on the origin, so the canvas is moved and turned for each.
            // Without the restore, the shifts would add up and displace the scribbles too.
            canvas.Save();
            canvas.Translate(Margin + (step * (place + 0.5f)), (Height / 2f) + random.Next(-16, 17));
            canvas.RotateDegrees(random.Next(-18, 19));
            Stroke(Digits[digit - '0']);
            canvas.Restore();
        }

        for (var scribble = 0; scribble < Scribbles; scribble++)
        {
            Dip(alpha: 130, width: 2);
            // The control points lie at 146 and 293, so the curve runs from edge to edge without
            // turning back.
            Stroke($"M0 {Level()}C{Width / 3} {Level()} {2 * Width / 3} {Level()} {Width} {Level()}");
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        return Convert.ToBase64String(png.AsSpan());

        int Level() => random.Next(Height);

        void Dip(byte alpha, float width)
        {
            pen.Color = Inks[random.Next(Inks.Length)].WithAlpha(alpha);
            pen.StrokeWidth = width;
        }

        void Stroke(string outline)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            canvas.DrawPath(path, pen);
        }
    }
}
