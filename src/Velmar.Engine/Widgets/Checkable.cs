/*
 * Holds an on/off state that changes only in SetSilently, which also has the group switch off the
 * others; Press goes through IsOn, whose setter adds the Changed event.
 */
namespace Velmar.Engine;

/// <summary>A control that is on or off.</summary>
public class Checkable : Pressable
{
    private bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Setting it raises <see cref="Changed"/>; <see cref="SetSilently"/> does not.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                SetSilently(value);
                Changed?.Invoke(value);
            }
        }
    }

    internal ToggleGroup? Group { get; set; }

    public void SetSilently(bool on)
    {
        if (SetLook(ref isOn, on))
        {
            OnStateChanged();
            if (on)
            {
                Group?.SwitchOffOthers(this);
            }
        }
    }

    public override void Press()
    {
        if (Interactable)
        {
            // In a group a press can only switch on: pressing the one already on raises no
            // Changed, though base.Press still runs.
            IsOn = Group is not null || !IsOn;
            base.Press();
        }
    }
}
