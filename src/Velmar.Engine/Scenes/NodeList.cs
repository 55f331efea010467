using System.Collections;

namespace Velmar.Engine;

/// <summary>The children of a node, in layout and drawing order.</summary>
public sealed class NodeList(Node owner) : IReadOnlyList<Node>
{
    private readonly List<Node> items = [];

    public int Count => items.Count;

    public Node this[int index] => items[index];

    public void Add(Node child) => Insert(items.Count, child);

    public void Add(IEnumerable<Node> children)
    {
        foreach (var child in children.ToArray())
        {
            Add(child);
        }
    }

    /// <summary>Adds a new node, or moves one here from wherever it is.</summary>
    public void Insert(int index, Node child)
    {
        ObjectDisposedException.ThrowIf(child.IsDestroyed, child);
        child.Parent?.Children.Detach(child);
        items.Insert(Math.Min(index, items.Count), child);
        child.Parent = owner;
        owner.OnChildrenChanged();
        if (child.IsAttached)
        {
            child.UpdateLiveness();
        }
        else if (owner.IsAttached)
        {
            child.Enrol(owner.App);
            child.Create();
        }
    }

    public int IndexOf(Node child) => items.IndexOf(child);

    /// <summary>Destroys every child.</summary>
    public void Clear()
    {
        while (items is [.., var last])
        {
            last.Destroy();
            Detach(last);
        }
    }

    /// <summary>Destroys every child and adds others.</summary>
    public void Replace(IEnumerable<Node> children)
    {
        Clear();
        Add(children);
    }

    public Node[] ToArray() => [.. items];

    public List<Node>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Adds nodes so that all of them can be found before the first is created.</summary>
    internal void AddTogether(Node[] nodes)
    {
        foreach (var node in nodes)
        {
            items.Add(node);
            node.Parent = owner;
            node.Enrol(owner.App);
        }

        foreach (var node in nodes)
        {
            node.Create();
        }
    }

    internal void Detach(Node child)
    {
        if (items.Remove(child))
        {
            child.Parent = null;
            owner.OnChildrenChanged();
        }
    }
}
