using System.Security.Cryptography;
using System.Text;

namespace Velmar.Game;

/// <summary>
/// The secrets of this installation. All of them follow from one random key that only its user can read.
/// </summary>
internal sealed class ProtectedStorage(DataFolder data)
{
    private const string KeyFile = "secret.key";
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;

    /// <summary>What logs the guest in. Each server gets another, so none can pose as the player elsewhere.</summary>
    public string GuestSecret(Uri server) =>
        Convert.ToHexString(KeyFor("guest:" + (server.IsLoopback ? "localhost" : server.IdnHost)));

    public string Protect(string text)
    {
        var plain = Encoding.UTF8.GetBytes(text);
        var (nonce, tag, cipher) =
            (RandomNumberGenerator.GetBytes(NonceSize), new byte[TagSize], new byte[plain.Length]);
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

    private byte[] ReadOrCreateKey()
    {
        if (data.ReadBytes(KeyFile) is { Length: KeySize } stored)
        {
            return stored;
        }

        var key = RandomNumberGenerator.GetBytes(KeySize);
        data.Write(KeyFile, key);
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(data.Resolve(KeyFile), UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }

        return key;
    }
}
