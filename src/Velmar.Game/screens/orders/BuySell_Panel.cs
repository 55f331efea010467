namespace Velmar.Game;

/// <summary>The order panel.</summary>
// TODO(#5)
internal sealed class BuySell_Panel : Panel;
