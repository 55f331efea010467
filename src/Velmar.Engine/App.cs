
namespace Velmar.Engine;

/// <summary>
/// One running game. It owns the scenes, the clock, the devices and every piece of game-wide state, so that any number
/// of games can share a process.
/// </summary>
public sealed class App : IDisposable
{
    /// <summary>The length of one simulation step, in seconds.</summary>
    public const float Delta = 1f / StepsPerSecond;

    public const int StepsPerSecond = 60;

    [ThreadStatic]
    private static App? current;

    private readonly Dictionary<Type, object> services = [];
    private readonly MainThread mainThread = new();
    private bool disposed;

    public App(Devices devices, int? seed = null)
    {
        Devices = devices;
        Log = new RecentLog(devices.Log);
        Random = seed is { } fixedSeed ? new Random(fixedSeed) : new Random();
        CosmeticRandom = new Random(Random.Next());
        Viewport = new Viewport(this);
        Input = new InputRouter(this);
        Scenes = new SceneDirector(this);
    }

    /// <summary>The game that is being stepped, drawn or driven on this thread.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Devices Devices { get; }
    public TimeProvider Clock => Devices.Clock;
    public RecentLog Log { get; }
    public DataFolder Data => Devices.Data;
    public Preferences Preferences => Devices.Preferences;

    /// <summary>The source of everything that decides a game. A seed replays it.</summary>
    public Random Random { get; }

    /// <summary>The source for crowds and confetti, kept apart so that decoration never changes a game.</summary>
    public Random CosmeticRandom { get; }

    public SceneDirector Scenes { get; }
    public Viewport Viewport { get; }
    public InputRouter Input { get; }

    /// <summary>The 3D world drawn under the widgets. It is cleared when a scene is left.</summary>
    public Stage? Stage { get; set; }

    public long StepCount { get; private set; }

    /// <summary>Simulated seconds since the game began.</summary>
    public double Time => (double)StepCount / StepsPerSecond;

    public bool QuitRequested { get; private set; }

    /// <summary>Whether a request announced through <see cref="Track(Task)"/> is still under way.</summary>
    public bool IsWaiting => mainThread.IsWaiting;

    internal Roster Roster { get; } = new();
    internal Scheduler Scheduler { get; } = new();

    /// <summary>The most recently created living node of a type.</summary>
    public T? Find<T>() where T : Node => Roster.Last<T>();

    /// <summary>Every living node of one of the game's own types, oldest first.</summary>
    public IReadOnlyList<T> FindAll<T>() where T : Node => Roster.All<T>();

    /// <summary>This game's one instance of a holder of run-wide flags or events.</summary>
    public T Shared<T>() where T : class, new() => TryGet<T>() ?? Provide(new T());

    /// <summary>Hands the game a service made outside it. A disposable one is disposed with the game.</summary>
    public T Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    public T? TryGet<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));

    /// <summary>Runs an action during the next step. Safe to call from any thread.</summary>
    public void Post(Action action) => mainThread.Post(static state => ((Action)state!)(), action);

    /// <summary>
    /// Announces a request to the outside, so that a virtual clock stands still until it is answered. Await the task
    /// that this returns: it completes on the game's thread, before the clock may move again.
    /// </summary>
    public Task<T> Track<T>(Task<T> request)
    {
        var answer = new TaskCompletionSource<T>();
        mainThread.Track(request, () => answer.SetFromTask(request));
        return answer.Task;
    }

    /// <inheritdoc cref="Track{T}"/>
    public Task Track(Task request)
    {
        var answer = new TaskCompletionSource();
        mainThread.Track(request, () => answer.SetFromTask(request));
        return answer.Task;
    }

    /// <summary>Blocks until there is work for the next step, or the time is up.</summary>
    public bool WaitForWork(TimeSpan limit) => mainThread.WaitForWork(limit);

    /// <summary>Makes this the current game of the calling thread until the result is disposed.</summary>
    public Scope Enter() => new(this);

    /// <summary>Advances the game by <see cref="Delta"/>.</summary>
    public void Step()
    {
        using var scope = Enter();
        Scenes.ApplyPendingLoad();
        StepCount++;
        Roster.StartNewcomers();
        Roster.Run(Phase.FixedStep);
        mainThread.Drain();
        Roster.Run(Phase.Frame);
        Scheduler.Tick();
        Roster.Run(Phase.LateFrame);
        Input.Refresh();
    }

    /// <summary>Delivers the answers that have arrived, without letting time pass.</summary>
    public void Deliver()
    {
        using var scope = Enter();
        mainThread.Drain();
    }

    public void SetFocused(bool focused) => Broadcast(node => node.OnFocus(focused));

    public void SetPaused(bool paused) => Broadcast(node => node.OnPause(paused));

    /// <summary>Asks whoever runs the game to end it.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Tells every node that the game is ending, while requests can still be sent and answered.</summary>
    public void AnnounceQuit() => Broadcast(node => node.OnQuit());

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        using (Enter())
        {
            Scenes.DestroyAll();
            foreach (var service in services.Values.OfType<IDisposable>().Distinct().Reverse())
            {
                service.Dispose();
            }
        }

        Data.Flush();
    }

    internal void Broadcast(Action<Node> notify)
    {
        using var scope = Enter();
        foreach (var node in Scenes.Root.Descendants().ToList().Where(node => node.IsLive))
        {
            notify(node);
        }
    }

    /// <summary>The span during which a game is current on a thread.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly App? outer;
        private readonly SynchronizationContext? outerContext;

        internal Scope(App app)
        {
            outer = current;
            outerContext = SynchronizationContext.Current;
            current = app;
            SynchronizationContext.SetSynchronizationContext(app.mainThread);
        }

        public void Dispose()
        {
            current = outer;
            SynchronizationContext.SetSynchronizationContext(outerContext);
        }
    }
}
