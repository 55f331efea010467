namespace Velmar.Server;

/// <summary>The server's database, as reads and transactions.</summary>
internal abstract class Database : IAsyncDisposable
{
    public static Database Open(ServerOptions options) => options.Database is { Length: > 0 } connection
        ? new PostgresDatabase(connection)
        : new SqliteDatabase(Path.Combine(options.DataFolder, SqliteDatabase.FileName));

    public abstract Task<T> Read<T>(Func<VelmarDb, Task<T>> read);

    /// <summary>
    /// Runs work as one transaction and saves its tracked changes. When the task ends, all of it is on disk; when the
    /// work throws, none is. The work may be run again, and must neither call the network nor start a transaction.
    /// </summary>
    public abstract Task<T> Transact<T>(Func<VelmarDb, Task<T>> work);

    public abstract ValueTask DisposeAsync();
}
