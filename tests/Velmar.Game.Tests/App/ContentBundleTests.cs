/*
 * Checks that a downloaded content bundle is mounted only when its SHA-256 digest matches the
 * configured one, and that the game starts either way. A local web host serves a zip built in
 * memory, and the player's settings point at it with a right or a wrong digest. The host must be
 * running before the settings are built, because they contain its address.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Velmar.Game.Tests;

public sealed class ContentBundleTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_bundle_is_used_only_if_it_is_the_one_that_was_promised_and_the_game_goes_on_either_way(
        bool genuine)
    {
        var archive = Zip("art/extra.svg", "plugin.dll");
        // Port 0 lets the system pick a free port, so the real address is known only after
        // StartAsync, and the settings read it from host.Urls.
        var builder = WebApplication.CreateSlimBuilder(["--urls", "http://127.0.0.1:0"]);
        builder.Logging.ClearProviders();
        await using var host = builder.Build();
        host.MapGet("/", () => Results.Bytes(archive));
        await host.StartAsync();

        using var player = Player.Showing(() => [], new PlayerOptions
        {
            Settings =
            {
                ["Bundles:gameplay:Link"] = host.Urls.Single(),
                ["Bundles:gameplay:Sha256"] = Convert.ToHexString(SHA256.HashData(genuine ? archive : [])),
            },
        });

        var assets = player.App.Devices.Assets;
        // The second half is false in both cases: plugin.dll stays out of the assets even when the
        // digest matches.
        Assert.Equal((genuine, false), (assets.Contains("art/extra.svg"), assets.Contains("plugin.dll")));
        Assert.Equal(!genuine, player.Sees("could not be downloaded"));
        Assert.True(player.Get(() => DataManager.GameplayLoaded));
        Assert.DoesNotContain(player.App.Viewport.ShownLayers(), layer => layer.Modal);
    }

    private static byte[] Zip(params string[] names)
    {
        using var bytes = new MemoryStream();
        // The archive must be disposed before the bytes are read, since a zip's central directory
        // is written on disposal. That also closes the stream, but ToArray still works on a closed
        // MemoryStream.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            Array.ForEach(names, name => archive.CreateEntry(name));
        }

        return bytes.ToArray();
    }
}
