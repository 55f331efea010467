namespace Velmar.Desktop;

/// <summary>How the game was asked to run.</summary>
internal sealed record GameOptions(string Data, WindowSize Size)
{
    public Uri? Server { get; init; }
    public int? Seed { get; init; }
    public Launch Launch { get; init; } = new();

    /// <summary>Each server gets a folder of its own: the login that one remembers is unknown to another.</summary>
    public static string UsualDataFolder(Uri? server) => Path.Join(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        server is null ? "VelmarQuenta" : $"VelmarQuenta-{server.IdnHost.Replace(':', '-')}-{server.Port}");
}
