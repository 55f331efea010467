namespace Velmar.Game;

/// <summary>The bull and bear meter.</summary>
// TODO(#5)
internal sealed class BearBull_Panel : Panel;
