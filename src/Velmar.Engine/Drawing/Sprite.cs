namespace Velmar.Engine;

/// <summary>
/// A vector picture among the assets. Those under "icons/" are shapes that take the colour they are given.
/// </summary>
public readonly record struct Sprite(string Path)
{
    public bool IsIcon => Path.StartsWith("icons/", StringComparison.Ordinal);
}
