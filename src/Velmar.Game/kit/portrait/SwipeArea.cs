namespace Velmar.Game;

/// <summary>An area whose content is dragged sideways, a page at a time.</summary>
internal abstract class SwipeArea : Widget
{
    private float dragged;

    protected SwipeArea() => (Clips, Solid) = (true, true);

    /// <summary>The share of the width that a drag must cover to turn the page.</summary>
    public float percentThreshold { get; init; } = 0.2f;

    /// <summary>The pointer has moved this far to the right since it was pressed.</summary>
    protected abstract void Follow(float distance);

    /// <param name="turn">1 for the next page, -1 for the one before, 0 to stay.</param>
    protected abstract void Release(int turn);

    protected override bool OnDragStart(Pointer pointer)
    {
        dragged = 0;
        return Math.Abs(pointer.Delta.X) > Math.Abs(pointer.Delta.Y);
    }

    protected override void OnDrag(Pointer pointer) => Follow(dragged += pointer.Delta.X);

    protected override void OnDragEnd(Pointer pointer) =>
        Release(Math.Abs(dragged) >= percentThreshold * Size.X ? -Math.Sign(dragged) : 0);
}
