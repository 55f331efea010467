namespace Velmar.Game;

/// <summary>How long things take, in seconds.</summary>
internal static class Motion
{
    public const float Quick = 0.12f;
    public const float Panel = 0.2f;
    public const float Slow = 0.4f;
    public const float Count = 0.6f;
}
