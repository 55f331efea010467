using System.Collections.Concurrent;
using System.Threading.Channels;
using Microsoft.Data.Sqlite;

namespace Velmar.Server;

/// <summary>
/// SQLite in one file. It has one writer, and a commit costs a wait for the disk, so the transactions that queue up
/// meanwhile are run one after another under savepoints and share the next commit.
/// </summary>
internal sealed class SqliteDatabase : Database
{
    public const string FileName = "velmar.db";

    private const int LargestBatch = 64;
    private const string Savepoint = "work";

    private readonly Channel<Job> queue = Channel.CreateUnbounded<Job>(new() { SingleReader = true });
    private readonly ConcurrentBag<VelmarDb> idleReaders = [];
    private readonly DbContextOptions<VelmarDb> options;
    private readonly VelmarDb writer;
    private readonly Task writing;

    public SqliteDatabase(string path)
    {
        OwnerOnly.Claim(path);
        Array.ForEach(["-wal", "-shm", "-journal"], journal => OwnerOnly.Restrict(path + journal));
        var connection = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        options = new DbContextOptionsBuilder<VelmarDb>().UseSqlite(connection.ConnectionString).Options;
        writer = Connect();
        writer.Database.AutoSavepointsEnabled = false;

        // What a savepoint would have to undo stays in memory; only a commit needs the disk.
        writer.Database.ExecuteSqlRaw(
            "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA temp_store = MEMORY;");

        // SQLite opens a file that it may not write without a word; better to fail now than at the first save.
        writer.Database.ExecuteSqlRaw("PRAGMA user_version = 1");
        writing = Task.Run(Write);
    }

    /// <remarks>Readers stay connected: opening even a pooled connection costs more than a small query.</remarks>
    public override async Task<T> Read<T>(Func<VelmarDb, Task<T>> read)
    {
        var db = idleReaders.TryTake(out var idle) ? idle : Connect();
        try
        {
            return await read(db);
        }
        finally
        {
            db.ChangeTracker.Clear();
            idleReaders.Add(db);
        }
    }

    public override async Task<T> Transact<T>(Func<VelmarDb, Task<T>> work)
    {
        var result = default(T)!;
        var job = new Job(async db => result = await work(db));
        await queue.Writer.WriteAsync(job);
        await job.Done.Task;
        return result;
    }

    public override async ValueTask DisposeAsync()
    {
        queue.Writer.TryComplete();
        await writing;
        while (idleReaders.TryTake(out var reader))
        {
            await reader.DisposeAsync();
        }

        await writer.DisposeAsync();
    }

    private VelmarDb Connect()
    {
        var db = new VelmarDb(options);
        db.Database.OpenConnection();
        return db;
    }

    private async Task Write()
    {
        var batch = new List<Job>();
        while (await queue.Reader.WaitToReadAsync())
        {
            batch.Clear();
            while (batch.Count < LargestBatch && queue.Reader.TryRead(out var job))
            {
                batch.Add(job);
            }

            try
            {
                await Commit(batch);
                batch.ForEach(job => job.Done.TrySetResult());
            }
            catch (Exception failure)
            {
                batch.ForEach(job => job.Done.TrySetException(failure));
            }
        }
    }

    private async Task Commit(List<Job> batch)
    {
        await using var transaction = await writer.Database.BeginTransactionAsync();
        foreach (var job in batch)
        {
            await transaction.CreateSavepointAsync(Savepoint);
            try
            {
                await job.Work(writer);
                await writer.SaveChangesAsync();
            }
            catch (Exception failure)
            {
                job.Done.SetException(failure);
                await transaction.RollbackToSavepointAsync(Savepoint);
            }
            finally
            {
                writer.ChangeTracker.Clear();
            }

            await transaction.ReleaseSavepointAsync(Savepoint);
        }

        await transaction.CommitAsync();
    }

    private sealed record Job(Func<VelmarDb, Task> Work)
    {
        public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
