namespace Velmar.Game;

/// <summary>An area that raises an event when the pointer is held down on it.</summary>
internal sealed class ClickAndHold : Widget
{
    private Job? hold;

    public ClickAndHold() => Solid = true;

    public event Action? onLongClick;

    public float requiredHoldTime { get; init; } = 3;

    public void Reset() => hold?.Stop();

    protected override bool OnPointerDown(Pointer pointer)
    {
        hold = After(requiredHoldTime, () => onLongClick?.Invoke());
        return true;
    }

    protected override void OnPointerUp(Pointer pointer, bool clicked) => Reset();

    protected override void OnDisabled() => Reset();
}
