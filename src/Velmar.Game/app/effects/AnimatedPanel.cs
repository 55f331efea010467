namespace Velmar.Game;

/// <summary>A layer that is simply switched on and off, closed at first.</summary>
internal class AnimatedPanel : Layer
{
    public AnimatedPanel(int order = Layers.Guide) : base(order) => IsOpen = false;

    public void ShowPanel() => IsOpen = true;

    public void ClosePanel() => IsOpen = false;
}
