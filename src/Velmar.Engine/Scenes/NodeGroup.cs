namespace Velmar.Engine;

/// <summary>A node that only holds others, so that they are switched on, switched off and destroyed together.</summary>
public sealed class NodeGroup : Node;
