namespace Velmar.DevTools;

/// <summary>The headless player could not go on. The message says what was on the screen.</summary>
internal sealed class PlayerStuckException(Player player, string problem) : Exception($"""
    {problem}
      scene: {player.Scene}
      layers: {string.Join(", ", player.App.Viewport.ShownLayers().Select(layer => layer.GetType().Name))}
      usable: {string.Join(", ", player.UsableControls.Select(control => control.Name ?? control.GetType().Name))}
      texts: {string.Join(" | ", player.Texts)}
      log: {string.Join(" | ", player.Log.Entries.TakeLast(5).Select(entry => entry.Text))}
    """);
