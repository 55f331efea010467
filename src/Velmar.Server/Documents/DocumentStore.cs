namespace Velmar.Server;

/// <summary>JSON documents in nested collections. No request reads or writes one by its path.</summary>
internal sealed class DocumentStore(Database database)
{
    public Task<T> Read<T>(Func<DocumentSession, Task<T>> read) => database.Read(db => read(new(db, writing: false)));

    /// <inheritdoc cref="Database.Transact"/>
    public Task<T> Transact<T>(Func<DocumentSession, Task<T>> work) =>
        database.Transact(db => work(new(db, writing: true)));
}
