/*
 * Presets a label to wrap, with its alignment chosen at construction.
 */
namespace Velmar.Game;

/// <summary>A label that wraps.</summary>
internal sealed class Paragraph : Label
{
    public Paragraph(TextStyle style, string text = "", Align align = Align.Start) : base(style, text) =>
        (Wrap, TextAlign) = (true, align);
}
