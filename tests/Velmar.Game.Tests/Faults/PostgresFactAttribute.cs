using Npgsql;

namespace Velmar.Game.Tests;

/// <summary>A test that needs the PostgreSQL which <c>scripts/test</c> starts.</summary>
public sealed class PostgresFactAttribute : FactAttribute
{
    public PostgresFactAttribute() => Skip = string.IsNullOrEmpty(Cluster) ? "There is no PostgreSQL." : null;

    private static string? Cluster => Environment.GetEnvironmentVariable("VELMAR_TEST_POSTGRES");

    /// <returns>The connection string of an empty database, or null when there is no PostgreSQL.</returns>
    public static string? NewDatabase()
    {
        if (string.IsNullOrEmpty(Cluster))
        {
            return null;
        }

        var name = $"velmar_{Guid.NewGuid():N}";
        using var source = NpgsqlDataSource.Create(Cluster);
        using var create = source.CreateCommand($"CREATE DATABASE {name}");
        create.ExecuteNonQuery();
        return new NpgsqlConnectionStringBuilder(Cluster) { Database = name }.ConnectionString;
    }
}
