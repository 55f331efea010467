namespace Velmar.Game;

/// <summary>Gaps and paddings, in steps of eight.</summary>
internal static class Space
{
    public const float Hair = 4;
    public const float Tiny = 8;
    public const float Small = 16;
    public const float Medium = 24;
    public const float Large = 32;
    public const float Huge = 48;
    public const float Vast = 64;
}
