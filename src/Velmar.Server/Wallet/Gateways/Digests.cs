using System.Security.Cryptography;
using System.Text;

namespace Velmar.Server;

/// <summary>Digests of a text's UTF-8 bytes in lower-case hex, as both gateways want them.</summary>
internal static class Digests
{
    public static string CalculateSHA256Hash(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public static string CalculateMD5Hash(string text) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
