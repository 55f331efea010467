namespace Velmar.Game;

/// <summary>The holdings ticker.</summary>
// TODO(#5)
internal sealed class Ticker_Panel : Panel;
