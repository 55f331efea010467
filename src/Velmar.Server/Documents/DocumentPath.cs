namespace Velmar.Server;

/// <summary>Where a collection is. Paths are built step by step, so that no id can act as path syntax.</summary>
internal readonly record struct CollectionPath
{
    private CollectionPath(string text) => Text = text;

    public string Text { get; }

    public DocumentPath this[string id] => new(this, id);

    public static CollectionPath Root(string name) => new(Uri.EscapeDataString(name));

    public static CollectionPath Under(DocumentPath parent, string name) =>
        new($"{parent.Collection.Text}/{Uri.EscapeDataString(parent.Id)}/{Uri.EscapeDataString(name)}");
}

/// <summary>Where a document is.</summary>
internal readonly record struct DocumentPath(CollectionPath Collection, string Id)
{
    public CollectionPath Child(string collection) => CollectionPath.Under(this, collection);
}
