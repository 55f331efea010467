/*
 * Draws a switch whose knob place and colour both follow Travel, from 0 for off to 1 for on.
 * OnStateChanged moves Travel towards the current state, and Draw only reads it.
 */
namespace Velmar.Game;

/// <summary>An on/off switch.</summary>
internal sealed class Toggle : Checkable
{
    private const float KnobInset = 6;

    public Toggle()
    {
        Width = Extent.ControlLarge;
        Height = Extent.ControlSmall - Space.Hair;
    }

    private float Travel { get; set => SetLook(ref field, value); }

    protected override void OnStateChanged()
    {
        // The start is wherever the knob is now, so a switch turned off at Travel 0.6 runs from
        // 0.6 to 0 without a jump.
        var (from, to) = (Travel, IsOn ? 1 : 0);
        Alpha = Interactable ? 1 : 0.45f;
        if (IsLive)
        {
            this.Animate(Motion.Quick, t => Travel = float.Lerp(from, to, t), property: nameof(Travel));
        }
        else
        {
            // Outside a live tree there is nothing to animate, so the knob takes its final place
            // at once.
            Travel = to;
        }
    }

    protected override void Draw(Painter painter)
    {
        var radius = Size.Y / 2;
        var knob = new Vector2(float.Lerp(radius, Size.X - radius, Travel), radius);
        painter.Box(Area, radius, Palette.Quiet.Faded(0.3f).Mix(Palette.Green, Travel).Lighter(0.12f * Hover));
        painter.Circle(knob + new Vector2(0, Extent.Hairline), radius - KnobInset, Palette.Shadow);
        painter.Circle(knob, radius - KnobInset - (IsPressed ? 1 : 0), Palette.White);
        if (ShowsFocus)
        {
            painter.FocusRing(Area, radius);
        }
    }
}
