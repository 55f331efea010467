/*
 * Takes a payment so that the server has data to keep, then checks that each file in its data
 * folder is open to its owner alone.
 */
using System.Runtime.Versioning;

namespace Velmar.Server.Tests;

public sealed class FileModeTests
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task No_other_user_of_the_machine_can_read_what_the_server_keeps()
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedUp("9000000001");
        await server.Pay(await player.Ask(new StartDeposit(DepositRoad.Airpay, 10)));
        var older = Path.Join(server.Options.DataFolder, "velmar.db");
        // This file is absent on PostgreSQL; where it exists, its mode is loosened so that the
        // next start has to narrow it.
        if (File.Exists(older))
        {
            File.SetUnixFileMode(older, OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        }

        await (await VelmarServer.Start(server.Options with { Embedded = true })).DisposeAsync();

        var files = Directory.GetFiles(server.Options.DataFolder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(server.Options.DataFolder, file)).ToList();

        Assert.Contains(Path.Join("sandbox", "payments.json"), files);
        Assert.Contains(files, file => file.StartsWith("keys", StringComparison.Ordinal));
        if (server.Options.Database is null)
        {
            // The first server is still running, which matters because SQLite removes this file
            // when the last connection closes.
            Assert.Contains("velmar.db-wal", files);
            Assert.Contains(Path.Join("spare", "velmar.db"), files);
        }

        // The file name sits in both tuples so that a failure tells which file it was.
        Assert.All(files, file => Assert.Equal(
            (file, OwnerOnly), (file, File.GetUnixFileMode(Path.Join(server.Options.DataFolder, file)))));
    }
}
