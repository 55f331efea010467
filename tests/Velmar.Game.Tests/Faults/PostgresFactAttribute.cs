namespace Velmar.Game.Tests;

/// <summary>A test that needs the PostgreSQL which <c>scripts/test</c> starts.</summary>
public sealed class PostgresFactAttribute : FactAttribute
{
    public PostgresFactAttribute() => Skip = string.IsNullOrEmpty(Cluster) ? "There is no PostgreSQL." : null;

    public static string? Cluster => Environment.GetEnvironmentVariable("VELMAR_TEST_POSTGRES");
}
