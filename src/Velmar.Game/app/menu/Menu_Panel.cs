namespace Velmar.Game;

/// <summary>The in-game menu.</summary>
// TODO(#5)
internal sealed class Menu_Panel : Panel;
