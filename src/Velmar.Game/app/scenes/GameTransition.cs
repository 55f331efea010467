namespace Velmar.Game;

/// <summary>Turns the canvas to portrait for as long as its scene lasts.</summary>
internal sealed class GameTransition : Node
{
    protected override void OnCreated() => App.Viewport.Orientation = Orientation.Portrait;

    protected override void OnDestroyed() => App.Viewport.Orientation = Orientation.Landscape;
}
