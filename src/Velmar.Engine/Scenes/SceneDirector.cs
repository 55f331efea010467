namespace Velmar.Engine;

/// <summary>Knows the scenes by name and changes from one to the next between two steps.</summary>
public sealed class SceneDirector
{
    private readonly Dictionary<string, Scene> scenes = new(StringComparer.OrdinalIgnoreCase);
    private readonly App app;
    private Scene? pending;

    internal SceneDirector(App app)
    {
        this.app = app;
        Root.Enrol(app);
        Root.Create();
    }

    /// <summary>The parent of the active scene's top-level nodes and of those that outlive scenes.</summary>
    public Node Root { get; } = new NodeGroup();

    /// <summary>The active scene's name as it was defined; empty before the first load.</summary>
    public string Active { get; private set; } = "";

    public bool IsLoading => pending is not null;
    public IEnumerable<string> Names => scenes.Keys;

    /// <summary>Defines a scene as the nodes it consists of, in the order they are created.</summary>
    public void Define(string name, Func<IEnumerable<Node>> build) => scenes[name] = new Scene(name, build);

    /// <summary>Leaves the active scene for another, or for a fresh copy of itself, before the next step.</summary>
    public void Load(string name) =>
        pending = scenes.GetValueOrDefault(name) ?? throw new ArgumentException($"No scene '{name}'.", nameof(name));

    public void Reload() => Load(Active);

    /// <summary>Adds a node to the active scene.</summary>
    public T Add<T>(T node) where T : Node
    {
        Root.Add(node);
        return node;
    }

    /// <summary>Adds nodes that live as long as the game.</summary>
    public void AddLasting(IEnumerable<Node> nodes)
    {
        var lasting = nodes.ToArray();
        Array.ForEach(lasting, node => node.KeepAcrossScenes());
        Root.Children.AddTogether(lasting);
    }

    internal void ApplyPendingLoad()
    {
        if (pending is not { } scene)
        {
            return;
        }

        pending = null;
        Destroy(node => !node.OutlivesScene);
        app.Stage = null;
        Active = scene.Name;
        Root.Children.AddTogether([.. scene.Build()]);
        app.Broadcast(node => node.OnSceneLoaded(scene.Name));
    }

    internal void DestroyAll() => Destroy(_ => true);

    // Last created, first destroyed: a node can rely on everything that was there before it.
    private void Destroy(Func<Node, bool> doomed)
    {
        foreach (var node in Root.Children.Where(doomed).Reverse().ToList())
        {
            node.Destroy();
        }
    }

    private sealed record Scene(string Name, Func<IEnumerable<Node>> Build);
}
