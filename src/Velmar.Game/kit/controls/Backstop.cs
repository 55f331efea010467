namespace Velmar.Game;

/// <summary>An unseen area that answers any click that nothing over it took: "tap anywhere".</summary>
internal sealed class Backstop : Pressable
{
    public Backstop(Action? clicked = null) => Clicked += clicked;

    protected override bool IsFocusable => false;
}
