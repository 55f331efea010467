namespace Velmar.Game;

/// <summary>Keeps its children out of the parts of the display that a notch or a system bar covers.</summary>
internal sealed class NewSafeArea : Widget
{
    protected override void OnCreated() => Padding = App.Viewport.UnsafeEdges;
}
