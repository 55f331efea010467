/*
 * Reads and writes a fixed set of text values per player. Anyone who is let in may read another
 * player's values, but Read then passes the main record through ForOthers, which strips the
 * private fields. Write checks the whole request first and then upserts each key, using the writer
 * and sequence number to ignore writes that arrive late.
 */
using System.Text.Json;

namespace Velmar.Server;

/// <summary>The saved records of every player, as texts by key.</summary>
internal sealed class UserDataStore(Database database)
{
    private const string RecordKey = "PlayerItems";
    private const int LongestValue = 512 * 1024;

    private static readonly string[] Keys = [RecordKey, "BotItems", "CurrentEvent", "AvtarImage", "Last_Daily_Reward"];

    private static readonly string[] PrivateFields =
        [nameof(PlayerItems.Email), nameof(PlayerItems.PhoneNumber), nameof(PlayerItems.EarnUserID)];

    public async Task<Dictionary<string, string>> Read(string reader, GetUserData request)
    {
        if (!request.PlayerId.All(char.IsAsciiLetterOrDigit))
        {
            throw new RefusalException(ErrorCode.InvalidRequest, "That is not a player's id.");
        }

        // No keys means all of them. Otherwise unknown names are dropped and repeats merged, so
        // asking for BotItems twice and an unknown key reads just BotItems.
        var keys = request.Keys.Length == 0 ? Keys : [.. Keys.Intersect(request.Keys)];
        var data = await database.Read(db => db.Set<UserDataRow>()
            .AsNoTracking()
            .Where(row => row.PlayerId == request.PlayerId && keys.Contains(row.Key))
            .ToDictionaryAsync(row => row.Key, row => row.Value));
        // The record is removed before it is filtered, so when ForOthers gives null the key stays
        // absent and the raw text is not returned.
        if (reader != request.PlayerId && data.Remove(RecordKey, out var record) && ForOthers(record) is { } shown)
        {
            data[RecordKey] = shown;
        }

        return data;
    }

    public Task<bool> Write(string player, SetUserData request)
    {
        // One bad entry refuses the whole request before anything is written.
        if (request.Data.Any(entry => !Keys.Contains(entry.Key) || !CanBeStored(entry.Value)))
        {
            throw new RefusalException(ErrorCode.InvalidRequest, "That is not user data that can be stored.");
        }

        var writer = request.Writer.ToString("N");
        return database.Transact(async db =>
        {
            foreach (var (key, value) in request.Data.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                // The WHERE skips a stale write. With sequence 5 stored, the same writer's 4 or 5
                // changes nothing and 6 replaces it, while another writer replaces it with any
                // number. A skipped write still returns true.
                await db.Database.ExecuteSqlAsync($"""
                    INSERT INTO "UserData" ("PlayerId", "Key", "Writer", "Sequence", "Value")
                    VALUES ({player}, {key}, {writer}, {request.Sequence}, {value})
                    ON CONFLICT ("PlayerId", "Key") DO UPDATE
                    SET "Writer" = excluded."Writer", "Sequence" = excluded."Sequence", "Value" = excluded."Value"
                    WHERE "UserData"."Writer" <> excluded."Writer" OR "UserData"."Sequence" < excluded."Sequence"
                    """);
            }

            return true;
        });
    }

    private static bool CanBeStored(string? value) => value is { Length: <= LongestValue } && !value.Contains('\0');

    /// <returns>Null for a text that is no record, since nobody can tell what in it is private.</returns>
    private static string? ForOthers(string record)
    {
        try
        {
            // JsonElement values keep fields that this code does not know, so they pass through
            // unchanged. The JSON text null becomes an empty object.
            var fields = JsonSerializer.Deserialize<OrderedDictionary<string, JsonElement>>(record) ?? [];
            Array.ForEach(PrivateFields, field => fields.Remove(field));
            return JsonSerializer.Serialize(fields);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
