namespace Velmar.Engine;

/// <summary>The per-step callbacks of a node, in the order they run.</summary>
internal enum Phase
{
    FixedStep,
    Frame,
    LateFrame,
}
