namespace Velmar.Server;

/// <summary>How a server is to run.</summary>
/// <param name="DataFolder">Holds its keys, its "settings.json" if any, and its SQLite database.</param>
public sealed record ServerOptions(string DataFolder)
{
    /// <summary>The addresses to listen on, separated by semicolons. By default a free port on loopback.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>A PostgreSQL connection string, to use in place of SQLite.</summary>
    public string? Database { get; init; }

    /// <summary>Whether this is the server inside the game, whose only player is its owner.</summary>
    public bool Embedded { get; init; }

    /// <summary>Maps the stand-ins for outside services, given a folder of their own. Without it none runs.</summary>
    public Action<IEndpointRouteBuilder, string>? Sandbox { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Settings that hold over those of the file and of the environment.</summary>
    public IReadOnlyDictionary<string, string?> Settings { get; init; } = new Dictionary<string, string?>();

    public Action<ILoggingBuilder>? Logging { get; init; }
}
