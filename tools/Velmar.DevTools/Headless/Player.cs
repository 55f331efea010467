using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Time.Testing;
using Velmar.Server;

namespace Velmar.DevTools;

/// <summary>
/// A whole game without a window, on a virtual clock, in a data folder of its own. <see cref="PlayerHands"/> works its
/// controls and <see cref="PlayerEyes"/> reads its screen.
/// </summary>
internal sealed class Player : IDisposable
{
    public const string BlankScene = "Blank";

    public static readonly DateTimeOffset Epoch = new(2027, 1, 6, 9, 0, 0, TimeSpan.Zero);

    private static readonly TimeSpan NetworkPatience = TimeSpan.FromSeconds(60);
    private static readonly Assembly[] AssetHolders = [typeof(GameApp).Assembly];

    private readonly PlayerOptions options;

    public Player(PlayerOptions? options = null)
    {
        this.options = options ?? new PlayerOptions();
        Clock = this.options.Clock ?? new FakeTimeProvider(Epoch);
        OwnServer = CreateServer();
        App = Launch();
    }

    public App App { get; private set; }
    public FakeTimeProvider Clock { get; }
    public RecordingLog Log { get; } = new();
    public string DataPath { get; } = Directory.CreateTempSubdirectory("velmar-player-").FullName;

    /// <summary>The player's server unless the options name another. It only starts with the first request.</summary>
    public EmbeddedServer OwnServer { get; private set; }

    /// <summary>Takes each step in place of the player, when other players have to move with this one.</summary>
    public Action? SharedStep { get; set; }

    /// <summary>Sees every step that any player in this process takes. A window that shows the game is one.</summary>
    public static Action<Player>? Stepped { get; set; }

    public bool IsDisposed { get; private set; }

    public string Scene => App.Scenes.Active;

    /// <summary>A game in a scene that holds only the shared services and the given nodes.</summary>
    public static Player Showing(Func<IEnumerable<Node>> nodes, PlayerOptions? options = null)
    {
        options ??= new PlayerOptions();
        var player = new Player(options with
        {
            Scene = BlankScene,
            Prepare = app =>
            {
                app.Scenes.DefineFurnished(BlankScene, nodes);
                options.Prepare?.Invoke(app);
            },
        });
        player.Settle();
        return player;
    }

    /// <summary>Runs code with this game as the current one, as a callback of the game would run.</summary>
    public void Do(Action action)
    {
        using var scope = App.Enter();
        action();
    }

    /// <inheritdoc cref="Do"/>
    public T Get<T>(Func<T> read)
    {
        using var scope = App.Enter();
        return read();
    }

    public T Find<T>() where T : Node =>
        App.Find<T>() ?? throw new PlayerStuckException(this, $"There is no {typeof(T).Name}.");

    /// <summary>
    /// Takes steps. Time stands still while a request is under way, so a slow machine plays the same game.
    /// </summary>
    public void Step(int steps = 1)
    {
        for (var step = 0; step < steps; step++)
        {
            (SharedStep ?? StepAlone)();
        }
    }

    public void StepAlone()
    {
        AwaitAnswers();
        if (options.Clock is null)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / App.StepsPerSecond));
        }

        App.Step();
        Stepped?.Invoke(this);
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds * App.StepsPerSecond));

    /// <summary>Waits for panels and amounts to finish moving.</summary>
    public void Settle() => Wait(Motion.Count + Motion.Quick);

    public bool TryWaitUntil(Func<bool> condition, double seconds = 30)
    {
        for (var left = seconds * App.StepsPerSecond; !Get(condition); left--)
        {
            if (left <= 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    public void WaitUntil(
        Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
        {
            throw new PlayerStuckException(this, $"Waited {seconds} s in vain for {what}.");
        }
    }

    public void WaitForScene(string scene) => WaitUntil(() => Scene == scene && !App.Scenes.IsLoading, what: scene);

    /// <summary>Closes the game and starts it again on the same files.</summary>
    /// <param name="whileClosed">Happens to the files in between, for which the own server is stopped as well.</param>
    public void Restart(Action? whileClosed = null)
    {
        App.AnnounceQuit();
        AwaitAnswers();
        Kill(whileClosed);
    }

    /// <summary>A restart without warning, and without waiting for the answers that are under way.</summary>
    public void Kill(Action? whileClosed = null)
    {
        App.Dispose();
        if (whileClosed is not null)
        {
            OwnServer.Dispose();
            whileClosed();
            OwnServer = CreateServer();
        }

        App = Launch();
    }

    public void Dispose()
    {
        IsDisposed = true;
        App.Dispose();
        OwnServer.Dispose();
        foreach (var folder in new[] { DataPath, EmbeddedServer.FolderBeside(DataPath) }.Where(Directory.Exists))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private EmbeddedServer CreateServer()
    {
        var settings = new Dictionary<string, string?>(options.Settings);
        settings.TryAdd(ContentFeature.SeedSetting, $"{options.Seed}");
        settings.TryAdd("KeysFolder", options.Database?.KeysFolder);
        return new(EmbeddedServer.FolderBeside(DataPath), Clock, Log, settings, options.Database?.Connection);
    }

    private App Launch()
    {
        var devices = new Devices(new DataFolder(DataPath), new Assets(AssetHolders))
        {
            Clock = Clock,
            Log = Log,
            Audio = options.Audio ?? new SilentAudio(),
        };
        var app = new App(devices, options.Seed);
        using var scope = app.Enter();
        GameApp.Prepare(
            app, new ConfigurationBuilder().AddInMemoryCollection(options.Settings).Build(), options.Launch);
        app.Provide(new ServerConnection(app, options.Server ?? (() => OwnServer.AddressFor(app.Data))));
        options.Prepare?.Invoke(app);
        GameApp.Start(app, options.Scene);
        return app;
    }

    public void AwaitAnswers()
    {
        for (var since = Stopwatch.GetTimestamp(); App.IsWaiting; App.Deliver())
        {
            if (!App.WaitForWork(TimeSpan.FromMilliseconds(50)) && Stopwatch.GetElapsedTime(since) > NetworkPatience)
            {
                throw new PlayerStuckException(this, "A request was never answered.");
            }
        }
    }
}
