namespace Velmar.DevTools;

/// <summary>
/// What a sensible player does on one screen. Each game has its own instance, which may remember things.
/// </summary>
internal interface IPanelMoves
{
    /// <summary>
    /// Makes at most a few clicks, and answers false if the layer is not this screen or needs nothing.
    /// </summary>
    bool TryPlay(Autopilot pilot, Layer layer);
}

/// <inheritdoc/>
internal abstract class PanelMoves<TLayer> : IPanelMoves where TLayer : Layer
{
    public bool TryPlay(Autopilot pilot, Layer layer) => layer is TLayer panel && Play(pilot, panel);

    /// <inheritdoc cref="TryPlay"/>
    protected abstract bool Play(Autopilot pilot, TLayer panel);
}
