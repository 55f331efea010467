/*
 * Paints the tick box itself in a square at the left and leaves the text to a child label. The
 * constructor reserves the square's room as padding, and Draw fills that room from the inherited
 * on, hover and focus state.
 */
using SkiaSharp;

namespace Velmar.Game;

/// <summary>A tick box with its text. In a <see cref="ToggleGroup"/>, make it <see cref="Round"/>.</summary>
internal sealed class Checkbox : Checkable
{
    private const float Side = 40;

    public Checkbox(string text = "")
    {
        MinHeight = Extent.ControlSmall;
        // Draw puts the box at x = 0 with width Side, so this padding is what keeps the text off
        // it; the two must change together.
        Padding = new Insets(Left: Side + Space.Small);
        Add(Label = new Label(TextRole.Body, text) { Wrap = true });
    }

    public Label Label { get; }
    public bool Round { get; init; }

    protected override void OnStateChanged() => Alpha = Interactable ? 1 : 0.45f;

    protected override void Draw(Painter painter)
    {
        // Centred on the height: a control 60 high puts the box's top at (60 - 40) / 2 = 10.
        var box = SKRect.Create(0, (Size.Y - Side) / 2, Side, Side);
        var radius = Round ? Side / 2 : Corner.Tiny;
        painter.Box(box, radius, IsOn ? Palette.ActionFill : Palette.Well);
        painter.Outline(
            box, radius, IsOn ? Palette.Hairline : Palette.Quiet.Mix(Palette.Action, Hover), Extent.Hairline);
        if (IsOn && Round)
        {
            painter.Circle(box.Center, Space.Tiny, Palette.White);
        }
        else if (IsOn)
        {
            painter.Sprite(Icons.Check, box.Grown(-Space.Tiny), Palette.White);
        }

        if (ShowsFocus)
        {
            painter.FocusRing(box, radius);
        }
    }
}
