/*
 * Pairs each role of a text with a size, a weight and an ink from Palette, so that a label names
 * its role only. Body, Quiet and Strong share size 28, so a text can change between them without
 * changing its size.
 */
namespace Velmar.Game;

/// <summary>The type scale.</summary>
internal static class TextRole
{
    public static readonly TextStyle Caption = new(20, false, Palette.Quiet);
    public static readonly TextStyle Small = new(24, false, Palette.Quiet);
    public static readonly TextStyle SmallStrong = new(24, true, Palette.Text);
    public static readonly TextStyle Body = new(28, false, Palette.Text);
    public static readonly TextStyle Quiet = new(28, false, Palette.Quiet);
    public static readonly TextStyle Strong = new(28, true, Palette.Text);
    public static readonly TextStyle Figure = new(36, true, Palette.Text);
    public static readonly TextStyle Title = new(48, true, Palette.Text);
    public static readonly TextStyle Display = new(64, true, Palette.Text);
    public static readonly TextStyle Hero = new(112, true, Palette.Text);
}
