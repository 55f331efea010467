namespace Velmar.Game;

/// <summary>Reads the files of <c>content/tutorial</c>, which are built into the game.</summary>
internal static class TutorialContent
{
    public static T Read<T>(string file)
        where T : class
    {
        using var stream = typeof(TutorialContent).Assembly.GetManifestResourceStream($"tutorial/{file}")
            ?? throw new InvalidDataException($"content/tutorial/{file} is missing.");
        using var reader = new StreamReader(stream);
        return RecordJson.Read<T>(reader.ReadToEnd());
    }
}
