namespace Velmar.Game;

/// <summary>The contests that the player has entered.</summary>
// TODO(#11)
internal sealed class MyContest_Panel_Controller : Widget;
