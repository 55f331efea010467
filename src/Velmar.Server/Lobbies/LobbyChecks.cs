/*
 * Checks input before it reaches a row and refuses it with InvalidRequest. The checks hand back
 * what they were given, so callers can use them inside an expression.
 */
namespace Velmar.Server;

/// <summary>Holds what players put into lobbies to <see cref="LobbyLimits"/>.</summary>
internal static class LobbyChecks
{
    public static void Require(bool sound, string otherwise)
    {
        if (!sound)
        {
            throw new RefusalException(ErrorCode.InvalidRequest, otherwise);
        }
    }

    /// <summary>An id, a code or a name. PostgreSQL cannot hold a NUL, or even look for one.</summary>
    public static string Short(string text)
    {
        Require(text.Length <= LobbyLimits.NameLength && !text.Contains('\0'), "That is no name or code of a game.");
        return text;
    }

    public static LobbyPlayer Member(string playerId, IReadOnlyDictionary<string, string> data)
    {
        // HasSoundEntries must come first: it rules out null values, whose length the sum would
        // trip over. The limit holds for all values together.
        var fits = HasSoundEntries(data) && data.Values.Sum(value => value.Length) <= LobbyLimits.PlayerDataLength;
        Require(fits, "The player's data is too large.");
        return new(playerId, data);
    }

    public static IReadOnlyDictionary<string, LobbyValue> Data(IReadOnlyDictionary<string, LobbyValue> data)
    {
        // Here the limit holds for each value by itself, unlike that on a player's data.
        var fits = HasSoundEntries(data) && data.Values.All(entry => entry.Value.Length <= LobbyLimits.ValueLength);
        Require(fits, "The lobby's data is too large.");
        return data;
    }

    /// <summary>
    /// Bounds the number of entries and the length of each key, and refuses null values.
    /// </summary>
    private static bool HasSoundEntries<T>(IReadOnlyDictionary<string, T> data) =>
        data.Count <= LobbyLimits.Keys
        && data.All(entry => entry.Key.Length <= LobbyLimits.KeyLength && entry.Value is not null);
}
