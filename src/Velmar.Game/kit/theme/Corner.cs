namespace Velmar.Game;

/// <summary>Corner radii.</summary>
internal static class Corner
{
    public const float Tiny = 12;
    public const float Small = 20;
    public const float Medium = 28;
    public const float Large = 36;

    /// <summary>As round as the shape allows: a pill or a circle.</summary>
    public const float Full = 1000;
}
