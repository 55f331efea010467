using System.Security.Cryptography;

namespace Velmar.Server;

/// <summary>
/// The proof that a player holds a contest account. A token is stored only as its hash, and is worth nothing without
/// the login of the player that it was issued to.
/// </summary>
internal sealed class EarnTokens(DocumentStore store)
{
    private const int Length = 64;

    public static async Task<string> Issue(DocumentSession documents, EarnCaller caller)
    {
        var token = RandomNumberGenerator.GetHexString(Length, lowercase: true);
        await documents.Set(PathOf(token), caller, caller.PlayerId);
        return token;
    }

    public async Task<EarnCaller> Check(string playerId, string token)
    {
        var holder = await store.Read(documents => documents.Get<EarnCaller>(PathOf(token)));
        return holder?.PlayerId == playerId ? holder : throw EarnRefusals.NotVerified;
    }

    public Task<bool> Revoke(string token) => store.Transact(async documents =>
    {
        await documents.Delete(PathOf(token));
        return true;
    });

    private static DocumentPath PathOf(string token) => Collections.Tokens[Logins.Hash(token)];
}
