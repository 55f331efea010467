using SkiaSharp;

namespace Velmar.Game;

/// <summary>How every control shows that the keyboard is on it.</summary>
internal static class FocusMark
{
    private const float Gap = 7;

    public static void FocusRing(this Painter painter, SKRect area, float radius) =>
        painter.Outline(area.Grown(Gap), radius + Gap, Palette.Text, Extent.Line - 1);
}
