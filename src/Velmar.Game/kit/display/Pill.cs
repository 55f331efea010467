namespace Velmar.Game;

/// <summary>A short status on a tinted lozenge.</summary>
internal sealed class Pill : Box
{
    public Pill(string text, Ink color, Sprite? icon = null)
    {
        (Radius, Padding, Anchor) = (Corner.Full, Insets.Symmetric(Space.Small, Space.Hair), Engine.Anchor.Left);
        (Label.Text, Icon.Sprite, Icon.Active, Color) = (text, icon, icon is not null, color);
        Add(new Row(Space.Tiny) { Icon, Label });
    }

    public Label Label { get; } = new(TextRole.Caption) { Bold = true };
    public Icon Icon { get; } = new(null, Space.Medium);

    public Ink Color
    {
        get;
        set => (field, Fill, Label.Color, Icon.Tint) = (value, value.Faded(0.16f), value, value);
    }
}
