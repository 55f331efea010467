/*
 * Runs reads and transactions on pooled contexts. Transact saves and commits after the work; on a
 * deadlock or unique violation it rolls back and runs the work again on a context with nothing
 * tracked. Other errors reach the caller at once.
 */
using Microsoft.EntityFrameworkCore.Infrastructure;
using Npgsql;

namespace Velmar.Server;

/// <summary>PostgreSQL, which several servers can share. A transaction that lost a race is run again.</summary>
internal sealed class PostgresDatabase(string connection) : Database
{
    private const int MostAttempts = 8;

    private readonly PooledDbContextFactory<VelmarDb> contexts =
        new(new DbContextOptionsBuilder<VelmarDb>().UseNpgsql(connection).Options);

    public override async Task<T> Read<T>(Func<VelmarDb, Task<T>> read)
    {
        await using var db = contexts.CreateDbContext();
        return await read(db);
    }

    public override async Task<T> Transact<T>(Func<VelmarDb, Task<T>> work)
    {
        // The eighth failure no longer passes the catch filter and goes to the caller.
        for (var attempt = 1; ; attempt++)
        {
            await using var db = contexts.CreateDbContext();
            await using var transaction = await db.Database.BeginTransactionAsync();
            try
            {
                var result = await work(db);
                await db.SaveChangesAsync();
                await transaction.CommitAsync();
                return result;
            }
            catch (Exception error) when (attempt < MostAttempts && LostARace(error))
            {
                await transaction.RollbackAsync();
            }
        }
    }

    public override ValueTask DisposeAsync()
    {
        // Never opened: its connection string only tells which pool to clear.
        using var any = new NpgsqlConnection(connection);
        NpgsqlConnection.ClearPool(any);
        return ValueTask.CompletedTask;
    }

    /// <summary>
    /// EF Core wraps the Npgsql error from a save, so the innermost is checked. After a unique
    /// violation, the rerun can see the row that got in first.
    /// </summary>
    private static bool LostARace(Exception error) => error.GetBaseException() is PostgresException
    {
        SqlState: PostgresErrorCodes.DeadlockDetected or PostgresErrorCodes.UniqueViolation,
    };
}
