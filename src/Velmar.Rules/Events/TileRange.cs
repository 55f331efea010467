namespace Velmar.Rules;

/// <summary>A number of tiles from <paramref name="lower"/> up to, but not including, the higher bound.</summary>
public readonly record struct TileRange(int lower, int higher);
