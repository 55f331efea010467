namespace Velmar.Protocol;

/// <summary>The keys of a lobby's data and of its members' data. Every value is text.</summary>
public static class LobbyKeys
{
    /// <summary><see cref="NotStarted"/>, and then the relay's join code. A started lobby admits nobody.</summary>
    public const string IsGameStarted = "IsGameStarted";

    public const string NotStarted = "0";

    public const string MatchDurationYears = "MatchDurationYears";
    public const string EntryFees = "EntryFees";
    public const string PowerCardsEnabled = "PowerCardsEnabled";
    public const string NumOfPowerCards = "NumOfPowerCards";
    public const string FreqOfPowerCards = "FreqOfPowerCards";
    public const string NumberOfPlayerMaxAllowed = "NumberOfPlayerMaxAllowed";
    public const string BotsAllowed = "BotsAllowed";

    public const string PlayerId = "PlayerId";
    public const string PlayerAvatar = "PlayerAvatar";
    public const string PlayerName = "PlayerName";
}
