namespace Velmar.Game;

/// <summary>The portfolio chart.</summary>
// TODO(#5)
internal sealed class Graph_Panel : Panel;
