using Microsoft.Extensions.Time.Testing;

namespace Velmar.DevTools;

/// <summary>How a headless game is set up.</summary>
internal sealed record PlayerOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Settings, by the keys they have in "settings.json", with ":" between levels.</summary>
    public Dictionary<string, string?> Settings { get; init; } = [];

    public Launch Launch { get; init; } = new();

    /// <summary>
    /// A clock shared with other players. Whoever shares one advances it; a player's own runs with its steps.
    /// </summary>
    public FakeTimeProvider? Clock { get; init; }

    /// <summary>Finds a server to share, such as another player's <see cref="Player.OwnServer"/>.</summary>
    public Func<Task<Uri>>? Server { get; init; }

    /// <summary>A PostgreSQL that the player's own server shares with those of other players.</summary>
    public SharedDatabase? Database { get; init; }

    /// <summary>The scene to begin in.</summary>
    public string Scene { get; init; } = SceneNames.Start;

    public IAudio? Audio { get; init; }

    /// <summary>
    /// Runs on each new game before its first scene, to provide services or write files and preferences.
    /// </summary>
    public Action<App>? Prepare { get; init; }
}

/// <summary>What several servers need in order to serve as one.</summary>
internal sealed record SharedDatabase(string Connection, string KeysFolder);
