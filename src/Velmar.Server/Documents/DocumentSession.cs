using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmar.Server;

/// <summary>
/// The documents as one read or one transaction sees them. In a transaction every document that is touched by its
/// path, present or not, stays locked to the end, so a read followed by a write is atomic across servers.
/// </summary>
internal sealed class DocumentSession(VelmarDb db, bool writing)
{
    private readonly HashSet<DocumentPath> locked = [];

    /// <summary>The other tables, in the same transaction.</summary>
    public VelmarDb Db => db;

    private DbSet<DocumentRow> Rows => db.Set<DocumentRow>();

    public async Task<T?> Get<T>(DocumentPath path)
        where T : class => (await Find<T>(path))?.Value;

    public async Task<Document<T>?> Find<T>(DocumentPath path) =>
        await Row(path) is { } row ? Parse<T>(row) : null;

    public async Task<bool> Exists(DocumentPath path) => await Row(path) is not null;

    /// <summary>Writes the whole document.</summary>
    public async Task Set(DocumentPath path, object record, string? owner = null)
    {
        var row = await Row(path) ?? Rows.Add(new() { Collection = path.Collection.Text, Id = path.Id }).Entity;
        row.Owner = owner;
        await Store(row, DocumentJson.FieldsOf(record));
    }

    /// <returns>False, with nothing written, when the document exists.</returns>
    public async Task<bool> Create(DocumentPath path, object record, string? owner = null)
    {
        if (await Exists(path))
        {
            return false;
        }

        await Set(path, record, owner);
        return true;
    }

    /// <summary>Writes the fields of <paramref name="changes"/> and keeps the others.</summary>
    /// <exception cref="KeyNotFoundException">There is no such document.</exception>
    public Task Update(DocumentPath path, object changes) => Edit(path, fields =>
    {
        foreach (var (name, value) in DocumentJson.FieldsOf(changes))
        {
            fields[name] = value?.DeepClone();
        }
    });

    /// <exception cref="KeyNotFoundException">There is no such document.</exception>
    public Task Increment(DocumentPath path, string field, decimal amount) =>
        Edit(path, fields => fields[field] = (fields[field]?.Deserialize<decimal>() ?? 0) + amount);

    public async Task Delete(DocumentPath path)
    {
        if (await Row(path) is { } row)
        {
            Rows.Remove(row);
            await Save();
        }
    }

    public async Task<List<T>> Values<T>(CollectionPath collection) =>
        (await List<T>(new(collection))).ConvertAll(document => document.Value);

    /// <summary>Lists documents without locking them.</summary>
    public async Task<List<Document<T>>> List<T>(DocumentQuery query)
    {
        var collection = query.Collection.Text;
        var rows = Rows.AsNoTracking().Where(row => row.Collection == collection);
        if (query.Owner is { } owner)
        {
            rows = rows.Where(row => row.Owner == owner);
        }

        if (query.After?.UtcTicks is { } after)
        {
            rows = rows.Where(row => row.SortKey > after);
        }

        if (query.UpTo?.UtcTicks is { } upTo)
        {
            rows = rows.Where(row => row.SortKey <= upTo);
        }

        // Id order decides tied ranks, so it must not depend on the locale that the database was set up with.
        var ordinal = db.Database.IsNpgsql() ? "C" : "BINARY";
        rows = query.HighestFirst
            ? rows.OrderByDescending(row => row.SortKey).ThenBy(row => EF.Functions.Collate(row.Id, ordinal))
            : rows.OrderBy(row => EF.Functions.Collate(row.Id, ordinal));
        return (await rows.Take(query.Limit).ToListAsync()).ConvertAll(Parse<T>);
    }

    private static Document<T> Parse<T>(DocumentRow row) => new(row.Id, row.Owner, DocumentJson.Read<T>(row.Json));

    private async Task<DocumentRow?> Row(DocumentPath path)
    {
        if (writing && locked.Add(path))
        {
            await db.Lock($"{path.Collection.Text}/{path.Id}");
        }

        return await Rows.FindAsync(path.Collection.Text, path.Id);
    }

    private async Task Edit(DocumentPath path, Action<JsonObject> edit)
    {
        var row = await Row(path) ?? throw new KeyNotFoundException("The document to update does not exist.");
        var fields = JsonNode.Parse(row.Json)!.AsObject();
        edit(fields);
        await Store(row, fields);
    }

    private Task Store(DocumentRow row, JsonObject fields)
    {
        row.Json = fields.ToJsonString();
        row.SortKey = DocumentJson.SortKeyOf(fields);
        return Save();
    }

    private Task Save() =>
        writing ? db.SaveChangesAsync() : throw new InvalidOperationException("Writing needs a transaction.");
}
