/*
 * Downloads an archive into memory, compares its SHA-256 with the configured one and only then
 * opens it, returning the accepted entries as bytes keyed by their path in the archive. A failure
 * at any step is left to whoever awaits the task.
 */
using System.IO.Compression;
using System.Security.Cryptography;

namespace Velmar.Game;

/// <summary>
/// A downloadable ZIP archive of pictures and sounds that take the place of the built-in ones. Never code.
/// </summary>
internal static class ContentBundle
{
    /// <summary>
    /// 64 &lt;&lt; 20 is 67,108,864 bytes, or 64 MiB; a larger response makes the request throw.
    /// </summary>
    private const int LargestDownload = 64 << 20;

    private static readonly string[] DataExtensions = [".svg", ".wav"];
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static async Task<Dictionary<string, byte[]>> DownloadAsync(BundleSource source)
    {
        using var http = new HttpClient { Timeout = Patience, MaxResponseContentBufferSize = LargestDownload };
        var bytes = await http.GetByteArrayAsync(source.Link).ConfigureAwait(false);
        if (!Convert.ToHexString(SHA256.HashData(bytes)).Equals(source.Sha256, StringComparison.OrdinalIgnoreCase))
        {
            throw new InvalidDataException("The download does not match its SHA-256 setting.");
        }

        using var archive = new ZipArchive(new MemoryStream(bytes));
        // The extension match is case-sensitive, so "a.SVG" is skipped. Two accepted entries with
        // the same path make ToDictionary throw.
        return archive.Entries
            .Where(entry => DataExtensions.Contains(Path.GetExtension(entry.FullName)))
            .ToDictionary(entry => entry.FullName, Read);
    }

    private static byte[] Read(ZipArchiveEntry entry)
    {
        using var content = entry.Open();
        var bytes = new byte[entry.Length];
        content.ReadExactly(bytes);
        return bytes;
    }
}
