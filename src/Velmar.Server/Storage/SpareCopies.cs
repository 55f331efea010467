using System.Xml;
using System.Xml.Linq;
using Microsoft.Data.Sqlite;

namespace Velmar.Server;

/// <summary>
/// The server inside the game has no operator to make backups, so it keeps a copy of its database and keys from its
/// last stop. A file that is damaged at the next start is set aside, and its copy takes its place.
/// </summary>
internal sealed class SpareCopies(string folder)
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly string database = Path.Combine(folder, SqliteDatabase.FileName);
    private readonly string keys = Path.Combine(folder, "keys");
    private readonly string spares = Path.Combine(folder, "spare");

    public List<string> Damaged { get; } = [];

    /// <summary>Whether the last run was cut off before it could renew the copies.</summary>
    public bool AreStale { get; private set; }

    private string[] KeyFiles => Directory.Exists(keys) ? Directory.GetFiles(keys, "*.xml") : [];

    public void MendFiles()
    {
        AreStale = File.Exists(database + "-wal");
        Mend(database, IsSoundDatabase);
        Array.ForEach(KeyFiles, key => Mend(key, IsSoundKey));
        Mend(Path.Combine(folder, "settings.json"), AreSoundSettings);
    }

    /// <summary>Copies the files that are sound. A failure only leaves the older copies in place.</summary>
    public void Renew(ILogger log)
    {
        try
        {
            var draft = Path.Combine(Directory.CreateDirectory(spares).FullName, "draft");
            foreach (var key in KeyFiles.Where(IsSoundKey))
            {
                File.Copy(key, draft, overwrite: true);
                OwnerOnly.Restrict(draft);
                File.Move(draft, SpareOf(key), overwrite: true);
            }

            // The copy takes the mode of an empty file that is there already.
            File.Delete(draft);
            OwnerOnly.Claim(draft);
            Ask(database, "VACUUM INTO $draft", new SqliteParameter("$draft", draft));
            File.Move(draft, SpareOf(database), overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException)
        {
            log.LogWarning(error, "The spare copies could not be renewed.");
        }
    }

    private static object? Ask(string path, string sql, params SqliteParameter[] parameters)
    {
        using var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWrite, Pooling = false }
                .ConnectionString);
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.Parameters.AddRange(parameters);
        return command.ExecuteScalar();
    }

    private static bool IsSoundKey(string path)
    {
        try
        {
            return XDocument.Load(path).Descendants("masterKey").Any();
        }
        catch (XmlException)
        {
            return false;
        }
    }

    private static bool AreSoundSettings(string path)
    {
        try
        {
            new ConfigurationBuilder().AddJsonFile(Path.GetFullPath(path)).Build();
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    // SQLite takes a file that has lost everything for a new database. With a spare copy, we know that it is not.
    private bool IsSoundDatabase(string path)
    {
        try
        {
            return Ask(path, "PRAGMA quick_check") is "ok"
                && (Ask(path, "SELECT count(*) FROM sqlite_schema") is > 0L || !File.Exists(SpareOf(path)));
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            return false;
        }
    }

    private void Mend(string path, Func<string, bool> isSound)
    {
        if (!File.Exists(path) || isSound(path))
        {
            return;
        }

        Damaged.Add(path);
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}")
            .First(name => !File.Exists(name));

        // A database's journal goes with it: played onto the copy, it would damage that too.
        foreach (var suffix in new[] { "-wal", "-shm", "" }.Where(suffix => File.Exists(path + suffix)))
        {
            File.Move(path + suffix, aside + suffix, overwrite: true);
            OwnerOnly.Restrict(aside + suffix);
        }

        if (File.Exists(SpareOf(path)) && isSound(SpareOf(path)))
        {
            File.Copy(SpareOf(path), path);
            OwnerOnly.Restrict(path);
        }
    }

    private string SpareOf(string path) => Path.Combine(spares, Path.GetFileName(path));
}
