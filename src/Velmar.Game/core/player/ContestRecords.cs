using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Velmar.Game;

/// <summary>
/// The records that contest games start from, in a folder of their own. A file is named by its contest's id spelt out
/// in hexadecimal, so that no id can lead out of the folder, or name another contest's file or one of the game's.
/// </summary>
internal sealed class ContestRecords(DataFolder data)
{
    public const string Folder = "contests";

    /// <summary>The contest's record, or null when it has none.</summary>
    public PlayerItems? Read(string contestId)
    {
        var path = PathOf(contestId);
        if (!data.Exists(path))
        {
            MoveFromOldPlace(contestId, path);
        }

        return data.Record<PlayerItems>(path);
    }

    public static string PathOf(string contestId) =>
        $"{Folder}/{Convert.ToHexStringLower(Encoding.UTF8.GetBytes(contestId))}.json";

    // They were kept among the game's own files, named by the id as it stands. Only a player record that is not the
    // player's own is taken from there, and whatever else lies there is left as it is.
    private void MoveFromOldPlace(string contestId, string path)
    {
        var old = $"/{contestId}.json";
        if (Contact.IsCode(contestId)
            && !string.Equals(old, LocalSave.RecordFile, StringComparison.OrdinalIgnoreCase)
            && data.TryReadText(old) is { } json
            && IsPlayerRecord(json))
        {
            try
            {
                data.Write(path, json);
                data.Delete(old);
            }
            catch (Exception error) when (DataFolder.IsFileError(error))
            {
                App.Current.Log.LogWarning(error, "The record of contest {Contest} could not be moved.", contestId);
            }
        }
    }

    private static bool IsPlayerRecord(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement is { ValueKind: JsonValueKind.Object } record
                && record.TryGetProperty(nameof(PlayerItems.portfolio), out _)
                && record.TryGetProperty(nameof(PlayerItems.portfolioTrader), out _);
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
