namespace Velmar.Server;

/// <summary>The tables. A feature adds one by a mapping in its row class and a step in "Schema".</summary>
internal sealed class VelmarDb(DbContextOptions<VelmarDb> options) : DbContext(options)
{
    /// <summary>
    /// Makes other transactions that lock the same key wait for the end of this one, on whichever server they run.
    /// Take it before reading what is to be changed. SQLite has one writer at a time, and needs nothing.
    /// </summary>
    public Task Lock(string key) => Database.IsNpgsql()
        ? Database.ExecuteSqlAsync($"SELECT pg_advisory_xact_lock(hashtextextended({key}, 0))")
        : Task.CompletedTask;

    protected override void OnModelCreating(ModelBuilder modelBuilder) =>
        modelBuilder.ApplyConfigurationsFromAssembly(typeof(VelmarDb).Assembly);
}
