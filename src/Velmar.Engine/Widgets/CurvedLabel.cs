namespace Velmar.Engine;

/// <summary>A line of text along the top of the largest circle that fits the widget, standing on its outside.</summary>
public sealed class CurvedLabel(TextStyle style, string text = "") : Widget
{
    private TextLayout? layout;

    public string Text { get; set => layout = SetLook(ref field, value) ? null : layout; } = text;
    public TextStyle Style { get; set => layout = SetLook(ref field, value) ? null : layout; } = style;

    protected internal override void Draw(Painter painter)
    {
        layout ??= new TextLayout(Text, Style);
        layout.DrawOnCircle(painter, Size / 2, Math.Min(Size.X, Size.Y) / 2, Style.Color);
    }
}
