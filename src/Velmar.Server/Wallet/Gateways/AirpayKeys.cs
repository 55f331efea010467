using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Velmar.Server;

/// <summary>The checksums and the cipher that Airpay derives from a merchant's credentials.</summary>
internal sealed class AirpayKeys(AirpaySettings merchant)
{
    private const int IvLength = 16;

    public string PrivateKey =>
        Digests.CalculateSHA256Hash($"{merchant.Secret}@{merchant.UserName}:|:{merchant.Password}");

    private string ChecksumKey => Digests.CalculateSHA256Hash($"{merchant.UserName}~:~{merchant.Password}");

    public static string NewIv() => RandomNumberGenerator.GetHexString(IvLength, lowercase: true);

    /// <summary>A checksum only holds on the day that it names.</summary>
    public string Checksum(IEnumerable<string> values, DateTimeOffset today) => Digests.CalculateSHA256Hash(
        $"{ChecksumKey}@{string.Concat(values)}{today.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)}");

    /// <returns>The IV's text, followed by the ciphertext in Base64.</returns>
    public string EncryptString(string plainText, string iv)
    {
        using var aes = Cipher();
        return iv + Convert.ToBase64String(
            aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), Encoding.UTF8.GetBytes(iv)));
    }

    /// <returns>Null when the text was not encrypted with this merchant's key.</returns>
    public string? DecryptString(string text)
    {
        using var aes = Cipher();
        try
        {
            var iv = Encoding.UTF8.GetBytes(text[..IvLength]);
            return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(text[IvLength..]), iv));
        }
        catch (Exception error) when (error is FormatException or ArgumentException or CryptographicException)
        {
            return null;
        }
    }

    private Aes Cipher()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(Digests.CalculateMD5Hash(merchant.Secret));
        return aes;
    }
}
