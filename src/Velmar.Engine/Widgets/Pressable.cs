namespace Velmar.Engine;

/// <summary>Anything that can be clicked, or pressed with Enter or Space.</summary>
public class Pressable : Control
{
    public event Action? Clicked;

    /// <summary>Subscribes to <see cref="Clicked"/> from an initialiser.</summary>
    public Action OnClick { init => Clicked += value; }

    /// <summary>Whether Escape presses this control: it is the way back from its screen.</summary>
    public bool AnswersBack { get; set; }

    public bool IsPressed { get; private set => SetLook(ref field, value); }

    public void ClearListeners() => Clicked = null;

    /// <summary>Does what a click does, if the control is interactable.</summary>
    public virtual void Press()
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }

    protected internal override bool OnPointerDown(Pointer pointer)
    {
        IsPressed = Interactable;
        return true;
    }

    protected internal override void OnPointerUp(Pointer pointer, bool clicked)
    {
        var wasPressed = IsPressed;
        IsPressed = false;
        if (clicked && wasPressed)
        {
            Press();
        }
    }

    protected internal override bool OnKey(KeyPress press)
    {
        if (press.Key is not (Key.Enter or Key.Space))
        {
            return false;
        }

        Press();
        return true;
    }
}
