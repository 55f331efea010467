/*
 * Shows a caption and an optional icon, both coloured with the background from the one Color.
 */
namespace Velmar.Game;

/// <summary>A short status on a tinted lozenge.</summary>
internal sealed class Pill : Box
{
    public Pill(string text, Ink color, Sprite? icon = null)
    {
        Radius = Corner.Full;
        Padding = Insets.Symmetric(Space.Small, Space.Hair);
        Anchor = Engine.Anchor.Left;
        Label.Text = text;
        Icon.Sprite = icon;
        Icon.Active = icon is not null;
        // Assigned through the property, whose setter also colours the fill, label and icon;
        // setting those directly lasts only until Color changes.
        Color = color;
        Add(new Row(Space.Tiny) { Icon, Label });
    }

    public Label Label { get; } = new(TextRole.Caption) { Bold = true };
    public Icon Icon { get; } = new(null, Space.Medium);

    public Ink Color
    {
        get;
        set
        {
            field = value;
            Fill = value.Faded(0.16f);
            Label.Color = value;
            Icon.Tint = value;
        }
    }
}
