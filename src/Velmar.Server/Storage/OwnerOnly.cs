namespace Velmar.Server;

/// <summary>
/// The server's files hold phone numbers, e-mails, balances and keys, so only the user that runs it may read them. The
/// framework writes its key ring this way already; the rest follows. Windows has no such modes, and is left as it is.
/// </summary>
internal static class OwnerOnly
{
    private const UnixFileMode Mode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Makes an empty file for someone else to fill, unless there is one, and takes it for the owner.</summary>
    /// <remarks>SQLite gives a database's journals the mode of the database.</remarks>
    public static void Claim(string path)
    {
        if (!OperatingSystem.IsWindows())
        {
            new FileStream(path, new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write, UnixCreateMode = Mode })
                .Dispose();
            Restrict(path);
        }
    }

    /// <summary>Takes a file, if there is one, from everyone but the owner.</summary>
    public static void Restrict(string path)
    {
        if (!OperatingSystem.IsWindows() && File.Exists(path))
        {
            File.SetUnixFileMode(path, Mode);
        }
    }
}
