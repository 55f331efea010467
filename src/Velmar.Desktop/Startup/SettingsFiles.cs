/*
 * Builds the configuration from three sources, where a later one overrides an earlier one key by
 * key. ReadOwn loads and tests the player's file apart from the others, so an error in it is
 * logged and costs only that layer.
 */
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Velmar.Desktop;

/// <summary>The game's settings: those beside the program, under the player's own, under the environment's.</summary>
internal static class SettingsFiles
{
    private const string FileName = "settings.json";

    /// <summary>
    /// The prefix is cut off and a double underscore separates levels: VELMAR_A__B sets A:B.
    /// </summary>
    public static IConfiguration Read(DataFolder data, ILogger log) => new ConfigurationBuilder()
        .AddJsonFile(Path.Join(AppContext.BaseDirectory, FileName), optional: true)
        .AddInMemoryCollection(ReadOwn(data, log))
        .AddEnvironmentVariables("VELMAR_")
        .Build();

    /// <summary>The player's file. A null in it changes nothing, and a file that makes no sense is set aside.</summary>
    private static List<KeyValuePair<string, string?>> ReadOwn(DataFolder data, ILogger log)
    {
        try
        {
            var own = new ConfigurationBuilder().AddJsonFile(data.Resolve(FileName), optional: true).Build();
            // A null kept here would hide the value from the program's own file. Section headings,
            // which have no value, drop out too.
            var values = own.AsEnumerable().Where(setting => setting.Value is not null).ToList();
            // The result is thrown away: binding is a trial, so that a value of the wrong type
            // throws here, where it can still be blamed on this file.
            new ConfigurationBuilder().AddInMemoryCollection(values).Build().Get<GameSettings>();
            return values;
        }
        catch (Exception error) when (error is InvalidDataException or InvalidOperationException)
        {
            log.LogError(error, "The settings in the data folder make no sense.");
            TrySetAside(data, log);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            // Unlike a file with bad contents, one that cannot be read stays where it is.
            log.LogError(error, "The settings in the data folder cannot be read.");
        }

        return [];
    }

    private static void TrySetAside(DataFolder data, ILogger log)
    {
        try
        {
            data.SetAside(FileName);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            log.LogError(error, "The settings could not be set aside.");
        }
    }
}
