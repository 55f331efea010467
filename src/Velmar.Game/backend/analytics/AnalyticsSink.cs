using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Extensions.Logging;

namespace Velmar.Game;

/// <summary>
/// Where analytics end up: a line of JSON each, in the player's own folder. A full file takes the place of the one
/// before it, so there are never more than two.
/// </summary>
internal static class AnalyticsSink
{
    public const string FileName = "analytics.jsonl";
    private const string OlderFileName = "analytics.old.jsonl";
    private const long LargestFile = 1 << 20;

    private static readonly JsonSerializerOptions Json =
        new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    public static void Write(string service, string name, (string Name, object Value)[] parameters)
    {
        var app = App.Current;
        var values = parameters.DistinctBy(parameter => parameter.Name).ToDictionary();
        var line = JsonSerializer.Serialize(new { time = app.Clock.GetUtcNow(), service, name, values }, Json);
        try
        {
            var file = new FileInfo(app.Data.Resolve(FileName));
            if (file is { Exists: true, Length: > LargestFile })
            {
                File.Move(file.FullName, app.Data.Resolve(OlderFileName), overwrite: true);
            }

            File.AppendAllLines(file.FullName, [line]);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            app.Log.LogDebug(error, "The event {Name} was not recorded.", name);
        }
    }
}
