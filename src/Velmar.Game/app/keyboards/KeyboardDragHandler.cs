namespace Velmar.Game;

/// <summary>The card under a keyboard's keys, by which it is dragged out of the way.</summary>
internal sealed class KeyboardDragHandler() : Card(Space.Small)
{
    protected override bool OnDragStart(Pointer pointer) => true;

    protected override void OnDrag(Pointer pointer) =>
        Offset = Vector2.Clamp(Offset + pointer.Delta, -Position, ((Widget)Parent!).Size - Size - Position);
}
