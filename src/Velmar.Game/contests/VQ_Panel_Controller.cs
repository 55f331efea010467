namespace Velmar.Game;

/// <summary>The list of open contests.</summary>
// TODO(#11)
internal sealed class VQ_Panel_Controller : Widget;
