namespace Velmar.Engine;

/// <summary>
/// Where the pointer is on the canvas, how far it has just moved, and which click of a series this is.
/// </summary>
public readonly record struct Pointer(Vector2 Position, Vector2 Delta = default, int Clicks = 1);
