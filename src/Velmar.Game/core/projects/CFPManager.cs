namespace Velmar.Game;

/// <summary>The investment projects.</summary>
// TODO(#6)
internal sealed class CFPManager : Node;
