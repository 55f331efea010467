namespace Velmar.Engine;

/// <summary>The size, weight and colour of a text.</summary>
public readonly record struct TextStyle(float Size, bool Bold, Brush Color);
