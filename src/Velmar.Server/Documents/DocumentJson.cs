using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmar.Server;

/// <summary>How records become documents: their fields by name, in order.</summary>
internal static class DocumentJson
{
    public const string ContestEndTime = "ContestEndTime";
    public const string TranscationTime = "TranscationTime";
    public const string ReferralCount = "referralCount";

    /// <summary>For documents that a background job must come back to.</summary>
    public const string DueTime = "DueTime";

    private static readonly string[] TimeKeys = [ContestEndTime, TranscationTime, DueTime];

    public static JsonObject FieldsOf(object record) =>
        JsonSerializer.SerializeToNode(record, record.GetType(), RecordJson.General)!.AsObject();

    /// <summary>The record's fields and a time by which its collection can be queried.</summary>
    public static JsonObject Stamped(object record, string timeField, DateTimeOffset time)
    {
        var fields = FieldsOf(record);
        fields[timeField] = time;
        return fields;
    }

    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, RecordJson.General)!;

    /// <summary>The value of the document's indexed field: a time in ticks, or a count.</summary>
    public static long? SortKeyOf(JsonObject fields) =>
        TimeKeys.Select(key => fields[key]).FirstOrDefault(time => time is not null) is { } stamp
            ? stamp.Deserialize<DateTimeOffset>().UtcTicks
            : fields[ReferralCount]?.Deserialize<long>();
}
