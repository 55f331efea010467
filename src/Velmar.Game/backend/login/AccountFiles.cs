using Microsoft.Extensions.Logging;

namespace Velmar.Game;

/// <summary>
/// Projects, ledgers, contest games and the inbox are kept only on this computer. When another account logs in they
/// are put aside in a folder of their owner's, so that nobody inherits them and their owner finds them again.
/// </summary>
internal sealed class AccountFiles(DataFolder data, ILogger log)
{
    private const string OwnerFile = "account.json";

    private static readonly string[] OfThisComputer =
        [OwnerFile, "preferences.json", "settings.json", "scheduledNotices.json"];

    public void HandTo(string accountId)
    {
        try
        {
            // Files whose owner is not known stay where they are: most likely he is the one logging in.
            var owner = data.Record<string>(OwnerFile) ?? "";
            if (owner != accountId)
            {
                data.Flush();
                if (owner.Length > 0)
                {
                    Move(data.Root, FolderOf(owner));
                }

                data.Write(OwnerFile, RecordJson.Write(accountId));
            }

            Move(FolderOf(accountId), data.Root);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            log.LogWarning(error, "The files of the last account could not be put aside.");
        }
    }

    private static void Move(string from, string to)
    {
        MoveFiles(from, to);
        MoveFiles(Path.Join(from, ContestRecords.Folder), Path.Join(to, ContestRecords.Folder));
    }

    private static void MoveFiles(string from, string to)
    {
        var files = Directory.Exists(from) ? Directory.GetFiles(from, "*.json") : [];
        foreach (var file in files.ExceptBy(OfThisComputer, Path.GetFileName))
        {
            File.Move(file, Path.Join(Directory.CreateDirectory(to).FullName, Path.GetFileName(file)), overwrite: true);
        }
    }

    private string FolderOf(string accountId) => data.Resolve($"accounts/{Uri.EscapeDataString(accountId)}");
}
