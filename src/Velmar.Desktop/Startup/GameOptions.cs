namespace Velmar.Desktop;

/// <summary>How the game was asked to run.</summary>
internal sealed record GameOptions(string Data, WindowSize Size)
{
    public static string UsualDataFolder => Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "VelmarQuenta");

    public Uri? Server { get; init; }
    public int? Seed { get; init; }
    public Launch Launch { get; init; } = new();
}
