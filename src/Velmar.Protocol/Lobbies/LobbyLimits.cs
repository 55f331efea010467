namespace Velmar.Protocol;

/// <summary>What the lobby service accepts. Lengths are in characters.</summary>
public static class LobbyLimits
{
    public const int FewestPlayers = 2;
    public const int MostPlayers = 6;
    public const int CodeLength = 6;
    public const int NameLength = 64;
    public const int Keys = 16;
    public const int KeyLength = 64;
    public const int ValueLength = 256;

    /// <summary>All of one member's values together: room for a small picture.</summary>
    public const int PlayerDataLength = 32 * 1024;

    public const int QueryCount = 100;
}
