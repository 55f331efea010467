using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Velmar.Server;

/// <summary>A token is the player's id, sealed with the server's keys for a limited time. None is stored.</summary>
internal sealed class SessionTokens(IDataProtectionProvider protection)
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);

    private readonly ITimeLimitedDataProtector protector =
        protection.CreateProtector("Velmar.Sessions").ToTimeLimitedDataProtector();

    public string Issue(string playerId) => protector.Protect(playerId, Lifetime);

    /// <returns>Null for a token that is forged or has expired.</returns>
    public string? PlayerOf(string token)
    {
        try
        {
            return protector.Unprotect(token);
        }
        catch (CryptographicException)
        {
            return null;
        }
    }
}
