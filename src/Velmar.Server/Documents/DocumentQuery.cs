namespace Velmar.Server;

/// <summary>Which documents of a collection to list. Unless told otherwise they come in id order.</summary>
internal sealed record DocumentQuery(CollectionPath Collection)
{
    public string? Owner { get; init; }

    /// <summary>Only documents whose indexed time is later than this.</summary>
    public DateTimeOffset? After { get; init; }

    /// <summary>Only documents whose indexed time is this or earlier.</summary>
    public DateTimeOffset? UpTo { get; init; }

    /// <summary>Orders by the indexed field, descending; ids decide ties.</summary>
    public bool HighestFirst { get; init; }

    public int Limit { get; init; } = int.MaxValue;
}

/// <summary>A document as a query lists it.</summary>
internal sealed record Document<T>(string Id, string? Owner, T Value);
