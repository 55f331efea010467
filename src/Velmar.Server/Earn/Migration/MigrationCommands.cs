/*
 * Builds two operator commands that work on the document store. Migrate can first load a JSON
 * export: Parse turns the file into one object, Import copies its contests, users and histories
 * into the collections that FireStoreTest names, and FireStoreTest then migrates from the same
 * store. Sample runs one named sample inside a transaction.
 */
using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmar.Server;

/// <summary>The operator's commands for the older realtime data.</summary>
internal static class MigrationCommands
{
    public static OperatorCommand Migrate()
    {
        var export = new Option<FileInfo>("--from") { Description = "A JSON export to load as realtime data first" };
        var command = new OperatorCommand(
            "migrate-realtime", "Move the realtime data into the documents", export.AcceptExistingOnly());
        return command.Runs(async (server, given) =>
        {
            var store = server.Get<DocumentStore>();
            if (given.GetValue(export) is { } file)
            {
                var root = Parse(await File.ReadAllTextAsync(file.FullName));
                await store.Transact(documents => Import(documents, root, server.Get<IdentityVault>()));
            }

            return await new FireStoreTest(store, server.Get<TimeProvider>()).Migrate();
        });
    }

    public static OperatorCommand Sample()
    {
        // Only the keys of ByName are accepted as arguments, so the lookup by name below finds an
        // entry.
        var name = new Argument<string>("name").AcceptOnlyFromAmong([.. DocumentSamples.ByName.Keys]);
        return new OperatorCommand("sample", "Try the documents out with a small read or write", name)
            .Runs((server, given) => server.Get<DocumentStore>().Transact(documents =>
                DocumentSamples.ByName[given.GetRequiredValue(name)](
                    new(documents, server.Get<TimeProvider>().GetUtcNow().UtcDateTime))));
    }

    private static JsonObject Parse(string json)
    {
        try
        {
            // A literal null and a valid array or number are thrown as JsonException too, so they
            // end in the same refusal as malformed text.
            return JsonNode.Parse(json) as JsonObject ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw EarnRefusals.Invalid("The export is not a JSON object.");
        }
    }

    private static async Task<bool> Import(DocumentSession documents, JsonObject root, IdentityVault vault)
    {
        await Copy(documents, root["CONTESTS"], FireStoreTest.OldContests);
        // Users alone pass through the vault before they are stored; contests and transactions are
        // copied as they stand.
        await Copy(
            documents,
            root["USERS"],
            FireStoreTest.OldUsers,
            user => vault.Seal(DocumentJson.Read<User>(user.ToJsonString())));
        // Histories lie one level deeper, by phone and then by record, so each phone fills a
        // collection of its own.
        foreach (var (phone, history) in root["TRANSCATION_HISTORY"] as JsonObject ?? [])
        {
            await Copy(documents, history, FireStoreTest.OldTransactions(phone));
        }

        return true;
    }

    private static async Task Copy(
        DocumentSession documents, JsonNode? children, CollectionPath path, Func<JsonObject, object>? stored = null)
    {
        // A missing section, or one that is not an object, counts as empty.
        foreach (var (id, child) in children as JsonObject ?? [])
        {
            if (child is JsonObject record)
            {
                // Create answers false for an id that exists, and that answer is ignored here, so
                // loading an export again does not stop at records already present.
                await documents.Create(path[id], stored?.Invoke(record) ?? record);
            }
        }
    }
}
