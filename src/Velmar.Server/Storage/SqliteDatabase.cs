using System.Threading.Channels;
using Microsoft.Data.Sqlite;

namespace Velmar.Server;

/// <summary>
/// SQLite in one file. It has one writer, and a commit costs a wait for the disk, so the transactions that queue up
/// meanwhile are run one after another under savepoints and share the next commit.
/// </summary>
internal sealed class SqliteDatabase : Database
{
    private const int LargestBatch = 64;
    private const string Savepoint = "work";

    private readonly Channel<Job> queue = Channel.CreateUnbounded<Job>(new() { SingleReader = true });
    private readonly string path;
    private readonly VelmarDb writer;
    private readonly Task writing;

    public SqliteDatabase(string path) : base(OptionsFor(path))
    {
        this.path = path;
        writer = new(OptionsFor(path));
        writer.Database.AutoSavepointsEnabled = false;
        writer.Database.OpenConnection();
        writer.Database.ExecuteSqlRaw("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;");
        writing = Task.Run(Write);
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
        await writer.DisposeAsync();
        using var any = new SqliteConnection(ConnectionTo(path));
        SqliteConnection.ClearPool(any);
    }

    private static string ConnectionTo(string path) =>
        new SqliteConnectionStringBuilder { DataSource = path }.ConnectionString;

    private static DbContextOptions<VelmarDb> OptionsFor(string path) =>
        new DbContextOptionsBuilder<VelmarDb>().UseSqlite(ConnectionTo(path)).Options;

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
