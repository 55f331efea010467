namespace Velmar.Game;

/// <summary>
/// Keeps one record per file in the player's data folder. Files are always plain, whatever the flag says.
/// </summary>
internal interface IDataService
{
    /// <summary>Answers whether the file was written; it never throws.</summary>
    bool SaveData<T>(string RelativePath, T Data, bool Encrypted = false);

    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    /// <exception cref="System.Text.Json.JsonException">
    /// The file could not be understood, and was set aside.
    /// </exception>
    T LoadData<T>(string RelativePath, bool Encrypted = false);

    void ClearData(string RelativePath);
}
