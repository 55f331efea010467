/*
 * Translates between match settings and the text values of a lobby. Numbers are written and parsed
 * with the invariant culture, so that players with different languages read the same value, and
 * switches travel as 1 or 0. One entry serves as a signal: it starts as NotStarted and is later
 * replaced by the relay's join code, which RelayCode picks out.
 */
using System.Globalization;

namespace Velmar.Game;

/// <summary>
/// Writes a match's settings into a lobby's data and reads them back. Its host may have put anything there.
/// </summary>
internal static class LobbyRecords
{
    /// <summary>
    /// Each key written here must be read under the same name in Settings, or the value comes back
    /// as 0.
    /// </summary>
    public static Dictionary<string, LobbyValue> ToLobbyData(this MatchSettings settings) => new()
    {
        [LobbyKeys.IsGameStarted] = new(LobbyKeys.NotStarted, IsPublic: false),
        [LobbyKeys.MatchDurationYears] = Public(settings.Years),
        [LobbyKeys.EntryFees] = Public(settings.EntryFee),
        [LobbyKeys.PowerCardsEnabled] = Public(settings.PowerCards ? 1 : 0),
        [LobbyKeys.NumOfPowerCards] = Public(settings.CardCount),
        [LobbyKeys.FreqOfPowerCards] = Public(settings.CardFrequency),
        [LobbyKeys.NumberOfPlayerMaxAllowed] = Public(settings.Players),
        [LobbyKeys.BotsAllowed] = Public(settings.Bots ? 1 : 0),
    };

    /// <summary>
    /// Any number but 0 turns a switch on, while a missing entry leaves it off.
    /// </summary>
    public static MatchSettings Settings(this Lobby lobby) => new()
    {
        Years = lobby.Number(LobbyKeys.MatchDurationYears),
        EntryFee = lobby.Number(LobbyKeys.EntryFees),
        PowerCards = lobby.Number(LobbyKeys.PowerCardsEnabled) != 0,
        CardCount = lobby.Number(LobbyKeys.NumOfPowerCards),
        CardFrequency = lobby.Number(LobbyKeys.FreqOfPowerCards),
        Players = lobby.Number(LobbyKeys.NumberOfPlayerMaxAllowed),
        Bots = lobby.Number(LobbyKeys.BotsAllowed) != 0,
    };

    /// <summary>The relay's join code, once the host has started the match.</summary>
    public static string? RelayCode(this Lobby lobby) =>
        lobby.Data.GetValueOrDefault(LobbyKeys.IsGameStarted)?.Value is { } code and not LobbyKeys.NotStarted
            ? code
            : null;

    public static LobbyValue Public(int value) => new(value.ToString(CultureInfo.InvariantCulture), IsPublic: true);

    public static string Duration(int years) => years == 1 ? "1 Year" : $"{years} Years";

    /// <summary>
    /// A missing key gives null, which fails to parse just as "abc" does, and both count as 0.
    /// </summary>
    private static int Number(this Lobby lobby, string key) =>
        int.TryParse(lobby.Data.GetValueOrDefault(key)?.Value, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
