/*
 * Keeps named strings in memory and mirrors them to one JSON file in the data folder. The
 * constructor reads the file once; afterwards lookups touch only the dictionary, and a change
 * queues a rewrite of the whole file through WriteLater. Numbers are stored as invariant-culture
 * text, so the file reads the same under any system language.
 */
using System.Globalization;
using System.Text.Json;

namespace Velmar.Engine;

/// <summary>Small named values that outlast the run. Every change is saved by itself.</summary>
public sealed class Preferences
{
    private const string FileName = "preferences.json";

    private readonly DataFolder folder;
    private readonly Dictionary<string, string> values;

    public Preferences(DataFolder folder)
    {
        this.folder = folder;
        try
        {
            values = Load();
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            // The game starts all the same. The first save that fails tells the player about the folder.
            values = [];
        }
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// Text that is not a whole number gives the fallback, so 2.5 stored by SetFloat does not read
    /// as 2 here.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetString(string key, string value)
    {
        // Setting the value a key already has queues no write.
        if (values.GetValueOrDefault(key) != value)
        {
            values[key] = value;
            Save();
        }
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
        {
            Save();
        }
    }

    public void DeleteAll()
    {
        values.Clear();
        Save();
    }

    private Dictionary<string, string> Load()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(folder.ReadText(FileName) ?? "{}") ?? [];
        }
        catch (JsonException)
        {
            // A file error from this move is caught in the constructor, which then starts with no
            // values.
            folder.SetAside(FileName);
            return [];
        }
    }

    /// <summary>
    /// Serializing here, before the write is queued, fixes the content, so later changes to the
    /// dictionary cannot disturb a pending write.
    /// </summary>
    private void Save() => folder.WriteLater(FileName, JsonSerializer.Serialize(values));
}
