namespace Velmar.DevTools;

/// <summary>A lesson can be skipped at every step, unless a box that wants its answer first is open.</summary>
internal sealed class SkipAudit : IAudit
{
    public string? FindFault(Player player) =>
        player.App.Find<SkipControl>() is { IsShown: true } skip
        && !Array.Exists(player.App.Viewport.ShownLayers(), layer => layer.Modal && layer.Order >= Layers.Message)
        && player.AimAt(skip.Button) is null
            ? "The lesson cannot be skipped."
            : null;
}
