namespace Velmar.Server;

/// <summary>
/// Brings a database up to date. Each file of the folder "Schema" is a step in SQL that both databases understand; it
/// is applied once, in the order of the names, and is never edited after a release.
/// </summary>
internal static class SchemaSteps
{
    private const string Prefix = "schema/";

    public static Task Apply(Database database) => database.Transact(async db =>
    {
        await db.Lock("schema");
        await db.Database.ExecuteSqlRawAsync("""CREATE TABLE IF NOT EXISTS "SchemaSteps" ("Value" TEXT PRIMARY KEY)""");
        var applied = await db.Database.SqlQueryRaw<string>("""SELECT "Value" FROM "SchemaSteps" """).ToListAsync();
        var assembly = typeof(SchemaSteps).Assembly;
        var steps = assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(Prefix, StringComparison.Ordinal));
        if (applied.Except(steps).FirstOrDefault() is { } unknown)
        {
            throw new InvalidOperationException($"The database belongs to a newer server: it has the step {unknown}.");
        }

        foreach (var step in steps.Except(applied).Order(StringComparer.Ordinal))
        {
            using var sql = new StreamReader(assembly.GetManifestResourceStream(step)!);
            await db.Database.ExecuteSqlRawAsync(await sql.ReadToEndAsync());
            await db.Database.ExecuteSqlAsync($"""INSERT INTO "SchemaSteps" VALUES ({step})""");
        }

        return true;
    });
}
