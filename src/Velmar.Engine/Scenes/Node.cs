using System.Collections;

namespace Velmar.Engine;

/// <summary>
/// An object of a scene: a manager, a widget or an effect on its parent. It is created when it joins a running game,
/// then becomes active, starts once the whole scene exists, and is stepped until it is destroyed.
/// </summary>
public abstract class Node : IEnumerable<Node>
{
    private App? app;
    private bool active = true;
    private bool created;
    private bool started;
    private List<Action>? whenInactive;

    public Node() => Children = new NodeList(this);

    /// <summary>A stable name, by which tests and tools find a control.</summary>
    public string? Name { get; set; }

    public Node? Parent { get; internal set; }
    public NodeList Children { get; }
    public App App => app ?? App.Current;

    /// <summary>
    /// An inactive node and all below it are hidden, take no room, are not stepped, stop their routines and drop their
    /// subscriptions.
    /// </summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
            {
                return;
            }

            active = value;
            Parent?.OnChildrenChanged();
            UpdateLiveness();
        }
    }

    /// <summary>Whether the node is in a running game with itself and all its ancestors active.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsAttached => app is not null && !IsDestroyed;
    internal bool OutlivesScene { get; private set; }

    /// <summary>
    /// Counts the times the routines were stopped; a routine started before the last of them is over.
    /// </summary>
    internal int RoutineEpoch { get; private set; }

    internal int DelayEpoch { get; private set; }

    public void Add(Node child) => Children.Add(child);

    /// <summary>Keeps a top-level node of a scene alive across every later scene load.</summary>
    public void KeepAcrossScenes() => OutlivesScene = true;

    /// <summary>Starts a routine and runs it to its first wait. An inactive node starts none.</summary>
    public Job Run(IEnumerable<Wait> routine) => App.Scheduler.Start(new Routine(this, routine));

    /// <summary>Calls an action later, whether or not the node is active by then, unless it was destroyed.</summary>
    public Job After(double seconds, Action action) => App.Scheduler.Start(new DelayedCall(this, seconds, action));

    public void StopRoutines() => RoutineEpoch++;

    public void CancelDelayedCalls() => DelayEpoch++;

    /// <summary>Subscribes until the node becomes inactive. Call it from <see cref="OnEnabled"/>.</summary>
    public void Listen(Signal signal, Action handler) => WhenInactive(signal.Subscribe(handler).Dispose);

    /// <inheritdoc cref="Listen(Signal, Action)"/>
    public void Listen<T>(Signal<T> signal, Action<T> handler) => WhenInactive(signal.Subscribe(handler).Dispose);

    /// <summary>Runs a clean-up once, when the node next becomes inactive or is destroyed.</summary>
    public void WhenInactive(Action cleanUp) => (whenInactive ??= []).Add(cleanUp);

    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetLive(false);
        Release();
        Parent?.Children.Detach(this);
    }

    /// <summary>Every node below this one, parents before their children.</summary>
    public IEnumerable<Node> Descendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (node != this)
            {
                yield return node;
            }

            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                pending.Push(node.Children[i]);
            }
        }
    }

    /// <summary>The nearest node of a type above this one.</summary>
    public T? Ancestor<T>() where T : Node => Parent as T ?? Parent?.Ancestor<T>();

    public override string ToString() => Name is null ? GetType().Name : $"{GetType().Name} '{Name}'";

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => Children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => Children.GetEnumerator();

    /// <summary>The node joined a game. Every node that joined with it can already be found.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected internal virtual void OnSceneLoaded(string scene) { }

    /// <summary>Runs once, before the node's first step, after every node of its scene was created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected internal virtual void OnFocus(bool focused) { }

    /// <summary>The window was minimised or restored. The game goes on running either way.</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    internal virtual void OnChildrenChanged() { }

    /// <summary>Makes this node and all below it findable, before any of them hears that it was created.</summary>
    internal virtual void Enrol(App game)
    {
        app = game;
        game.Roster.Add(this);
        foreach (var child in Children)
        {
            child.Enrol(game);
        }
    }

    internal void Create()
    {
        if (created || IsDestroyed)
        {
            return;
        }

        created = true;
        OnCreated();
        // This also wakes what was created below it meanwhile, such as the rows of a list that it has just filled.
        UpdateLiveness();
        ForEachChild(static child => child.Create());
    }

    internal void StartOnce()
    {
        if (IsLive && !started)
        {
            started = true;
            OnStart();
        }
    }

    internal void Run(Phase phase)
    {
        if (!IsLive || !started)
        {
            return;
        }

        switch (phase)
        {
            case Phase.FixedStep:
                OnFixedStep();
                break;
            case Phase.Frame:
                OnFrame();
                break;
            default:
                OnLateFrame();
                break;
        }
    }

    internal void UpdateLiveness() => SetLive(ShouldBeLive());

    internal virtual void Release()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        if (created)
        {
            OnDestroyed();
        }

        ForEachChild(static child => child.Release());
        app?.Roster.Remove(this);
    }

    private bool ShouldBeLive() => created && active && !IsDestroyed && (Parent?.IsLive ?? true);

    private void SetLive(bool live)
    {
        if (IsLive == live)
        {
            return;
        }

        if (live)
        {
            Enable();
        }
        else
        {
            Disable();
        }

        ForEachChild(static child => child.UpdateLiveness());
    }

    private void Enable()
    {
        IsLive = true;
        if (!started)
        {
            App.Roster.AwaitStart(this);
        }

        OnEnabled();
    }

    private void Disable()
    {
        IsLive = false;
        StopRoutines();
        var cleanUps = whenInactive;
        whenInactive = null;
        cleanUps?.ForEach(static cleanUp => cleanUp());
        OnDisabled();
    }

    // A callback may add or destroy children, so the walk is over a copy.
    private void ForEachChild(Action<Node> visit)
    {
        foreach (var child in Children.ToArray())
        {
            visit(child);
        }
    }
}
