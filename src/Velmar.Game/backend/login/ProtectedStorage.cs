using System.Security.Cryptography;
using System.Text;

namespace Velmar.Game;

/// <summary>
/// The secrets of this installation. All of them follow from one random key that only its user can read.
/// </summary>
internal sealed class ProtectedStorage(DataFolder data)
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;

    private static readonly string[] KeyFiles = ["secret.key", "secret.spare.key"];

    /// <summary>What logs the guest in. Each server gets another, so none can pose as the player elsewhere.</summary>
    public string GuestSecret(Uri server) =>
        Convert.ToHexString(KeyFor("guest:" + (server.IsLoopback ? "localhost" : server.IdnHost)));

    public string Protect(string text)
    {
        var plain = Encoding.UTF8.GetBytes(text);
        var nonce = RandomNumberGenerator.GetBytes(NonceSize);
        var tag = new byte[TagSize];
        var cipher = new byte[plain.Length];
        using var aes = new AesGcm(KeyFor("tokens"), TagSize);
        aes.Encrypt(nonce, plain, cipher, tag);
        return Convert.ToBase64String([.. nonce, .. tag, .. cipher]);
    }

    /// <returns>Empty for a text that was not protected with this key.</returns>
    public string Unprotect(string text)
    {
        try
        {
            var box = Convert.FromBase64String(text).AsSpan();
            var cipher = box[(NonceSize + TagSize)..];
            var plain = new byte[cipher.Length];
            using var aes = new AesGcm(KeyFor("tokens"), TagSize);
            aes.Decrypt(box[..NonceSize], cipher, box.Slice(NonceSize, TagSize), plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception error) when (error is FormatException or ArgumentException or CryptographicException)
        {
            return "";
        }
    }

    private byte[] KeyFor(string purpose) => HMACSHA256.HashData(ReadOrCreateKey(), Encoding.UTF8.GetBytes(purpose));

    // A guest's account is lost with the key, so it is kept twice, and each copy mends the other.
    private byte[] ReadOrCreateKey()
    {
        var copies = KeyFiles.ToDictionary(file => file, ReadKey);
        var key = copies.Values.OfType<byte[]>().FirstOrDefault() ?? RandomNumberGenerator.GetBytes(KeySize);
        foreach (var file in KeyFiles.Where(file => copies[file] is null))
        {
            data.SetAside(file);
            data.Write(file, [.. key, .. SHA256.HashData(key)]);
            if (!OperatingSystem.IsWindows())
            {
                File.SetUnixFileMode(data.Resolve(file), UnixFileMode.UserRead | UnixFileMode.UserWrite);
            }
        }

        return key;
    }

    /// <summary>The key in a file, if it matches the hash that follows it.</summary>
    private byte[]? ReadKey(string file) =>
        data.ReadBytes(file) is { Length: > KeySize } stored
        && SHA256.HashData(stored[..KeySize]).SequenceEqual(stored[KeySize..])
            ? stored[..KeySize]
            : null;
}
