using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Velmar.Game;

/// <summary>
/// Records as JSON files. A file is replaced whole or not at all, and a damaged one is never overwritten.
/// </summary>
internal sealed class JsonDataService : IDataService
{
    private static readonly JsonSerializerOptions Complete =
        new(RecordJson.General) { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    private static App App => App.Current;

    public bool SaveData<T>(string RelativePath, T Data, bool Encrypted = false) =>
        TrySave(() => App.Data.Write(RelativePath, JsonSerializer.Serialize(Data, RecordJson.General)));

    /// <summary>Saves without making the frame wait for the disk. The player is told if that fails.</summary>
    public void SaveLater<T>(string RelativePath, T Data) =>
        TrySave(() => App.Data.WriteLater(RelativePath, JsonSerializer.Serialize(Data, RecordJson.General)));

    public T LoadData<T>(string RelativePath, bool Encrypted = false)
    {
        var json = App.Data.ReadText(RelativePath)
            ?? throw new FileNotFoundException($"{App.Data.Resolve(RelativePath)} does not exist.");
        try
        {
            return JsonSerializer.Deserialize<T>(json, Complete)
                ?? throw new JsonException("The file is empty.");
        }
        catch (JsonException error)
        {
            App.Log.LogError(error, "Failed to load data due to: {Reason}", error.Message);
            App.Data.SetAside(RelativePath);
            throw;
        }
    }

    /// <summary>The stored record, or null when its file is missing, damaged or cannot be read.</summary>
    public T? TryLoad<T>(string RelativePath) where T : class
    {
        try
        {
            return App.Data.Exists(RelativePath) ? LoadData<T>(RelativePath) : null;
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsFileError(error))
        {
            App.Log.LogWarning("Going on without {Path}: {Reason}", RelativePath, error.Message);
            return null;
        }
    }

    public void ClearData(string RelativePath) => TrySave(() => App.Data.Delete(RelativePath));

    private static bool TrySave(Action save)
    {
        try
        {
            save();
            return true;
        }
        catch (Exception error) when (error is JsonException or ArgumentException || DataFolder.IsFileError(error))
        {
            App.Log.LogError(error, "Unable to save data due to: {Reason}", error.Message);
            return false;
        }
    }
}
