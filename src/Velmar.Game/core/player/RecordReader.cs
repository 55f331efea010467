using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Velmar.Game;

/// <summary>Reads stored records without letting a damaged one stop the game.</summary>
internal static class RecordReader
{
    /// <summary>The record under a key of a server's answer; null when it is missing or damaged.</summary>
    public static T? Record<T>(this IReadOnlyDictionary<string, string> answer, string key) where T : class =>
        answer.TryGetValue(key, out var json) ? Parse<T>(json, key) : null;

    /// <summary>The record in a file; null when it is missing or unreadable. A damaged file is set aside.</summary>
    public static T? Record<T>(this DataFolder data, string path) where T : class
    {
        try
        {
            if (data.ReadText(path) is not { } json)
            {
                return null;
            }

            var record = Parse<T>(json, path, RecordJson.ReadWhole<T>);
            if (record is null)
            {
                data.SetAside(path);
            }

            return record;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            App.Current.Log.LogError(error, "Unable to read {Path}.", path);
            return null;
        }
    }

    /// <param name="source">Where the text came from, for the log.</param>
    public static T? Parse<T>(string json, string source) where T : class => Parse(json, source, RecordJson.Read<T>);

    private static T? Parse<T>(string json, string source, Func<string, T> read) where T : class
    {
        try
        {
            return read(json);
        }
        catch (JsonException error)
        {
            App.Current.Log.LogError(error, "{Source} does not hold a {Record}.", source, typeof(T).Name);
            return null;
        }
    }
}
