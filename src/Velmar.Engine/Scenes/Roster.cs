/*
 * Indexes enrolled nodes by type for lookup and by phase for stepping. A released node leaves the
 * type index at once, but its phase entries stay until that phase next runs. A node that goes live
 * unstarted waits in a queue for StartNewcomers, and Node.Run passes over it until then.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Velmar.Engine;

/// <summary>The living nodes of a game: findable by type, and listed under the phases they take part in.</summary>
internal sealed class Roster
{
    private static readonly ConcurrentDictionary<Type, Traits> TraitsByType = new();

    private readonly Dictionary<Type, List<Node>> byType = [];
    /// <summary>
    /// Indexed by the value of Phase, so a new phase needs a list here too.
    /// </summary>
    private readonly List<Node>[] byPhase = [[], [], []];
    private readonly Queue<Node> newcomers = new();

    public T? Last<T>() where T : Node => byType.GetValueOrDefault(typeof(T)) is [.., var last] ? (T)last : null;

    public T[] All<T>() where T : Node => [.. byType.GetValueOrDefault(typeof(T), []).Cast<T>()];

    public void Add(Node node)
    {
        var traits = TraitsOf(node);
        foreach (var type in traits.FindableAs)
        {
            if (!byType.TryGetValue(type, out var nodes))
            {
                byType[type] = nodes = [];
            }

            nodes.Add(node);
        }

        foreach (var phase in traits.Phases)
        {
            byPhase[(int)phase].Add(node);
        }
    }

    public void Remove(Node node)
    {
        foreach (var type in TraitsOf(node).FindableAs)
        {
            byType[type].Remove(node);
        }
    }

    public void AwaitStart(Node node) => newcomers.Enqueue(node);

    public void StartNewcomers()
    {
        // Nodes enabled by an OnStart join this same loop. One disabled while queued is skipped,
        // and queues again when enabled.
        while (newcomers.TryDequeue(out var node))
        {
            node.StartOnce();
        }
    }

    public void Run(Phase phase)
    {
        var nodes = byPhase[(int)phase];
        nodes.RemoveAll(static node => node.IsDestroyed);
        // The count is taken first, so a node enrolled by a callback waits for the next pass.
        for (int i = 0, count = nodes.Count; i < count; i++)
        {
            nodes[i].Run(phase);
        }
    }

    /// <summary>
    /// The lineage ends at the first type from the engine's assembly: with a game's B : A : Widget,
    /// a B is found as B or A, not as Widget.
    /// </summary>
    private static Traits TraitsOf(Node node) => TraitsByType.GetOrAdd(node.GetType(), static type => new Traits(
        [.. Lineage(type).TakeWhile(ancestor => ancestor.Assembly != typeof(Node).Assembly)],
        [.. Enum.GetValues<Phase>().Where(phase => Overrides(type, $"On{phase}"))]));

    private static IEnumerable<Type> Lineage(Type type) =>
        type.BaseType is { } parent ? [type, .. Lineage(parent)] : [];

    // Most nodes are still widgets; calling three empty methods on each of them every step would dominate a frame.
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Node);

    private sealed record Traits(Type[] FindableAs, Phase[] Phases);
}
