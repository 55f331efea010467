namespace Velmar.Engine;

/// <summary>A widget that the player works with the pointer or the keyboard. The look is left to subclasses.</summary>
public abstract class Control : Widget
{
    private const double HoverSeconds = 0.12;

    protected Control() => Solid = true;

    /// <summary>A control that is not interactable looks disabled and swallows clicks.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (SetLook(ref field, value))
            {
                OnStateChanged();
            }
        }
    } = true;

    /// <summary>Eases from 0 to 1 while the pointer is over the control.</summary>
    protected float Hover { get => Interactable ? field : 0; private set => SetLook(ref field, value); }

    protected bool HasFocus => App.Input.Focused == this;

    /// <summary>Whether to mark the control as focused: only someone who uses the keyboard needs to see that.</summary>
    protected bool ShowsFocus => HasFocus && App.Input.IsNavigating;

    protected internal override bool IsFocusable => Interactable;

    /// <summary>Something changed that the look depends on.</summary>
    protected virtual void OnStateChanged() { }

    protected internal override void OnHover(bool hovered)
    {
        var (from, to) = (Hover, hovered ? 1 : 0);
        this.Animate(HoverSeconds, t => Hover = float.Lerp(from, to, t), property: nameof(Hover));
    }
}
