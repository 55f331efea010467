using System.Security.Cryptography;
using System.Text;

namespace Velmar.Server;

/// <summary>Finds or creates the account behind a proven identity, and hands out its token.</summary>
internal sealed class Logins(Database database, SessionTokens tokens)
{
    private const int PlayerIdLength = 16;
    private const int ShortestSecret = 32;

    // Not static: a compiled query belongs to the kind of database that it first ran on.
    private readonly Func<VelmarDb, string, string, Task<string?>> playerOf =
        EF.CompileAsyncQuery((VelmarDb db, string provider, string subject) => db.Set<LoginRow>()
            .Where(login => login.Provider == provider && login.Subject == subject)
            .Select(login => login.PlayerId)
            .FirstOrDefault());

    private readonly Func<VelmarDb, string, Task<bool>> hasPlayer =
        EF.CompileAsyncQuery((VelmarDb db, string id) => db.Set<PlayerRow>().Any(player => player.Id == id));

    public Task<bool> Exists(string playerId) => database.Read(db => hasPlayer(db, playerId));

    public Task<LoginResult> WithDevice(LoginWithDevice request) => request.Secret.Length >= ShortestSecret
        ? LogIn(LoginRow.Device, Hash(request.Secret), request.CreateAccount)
        : throw new RefusalException(ErrorCode.InvalidRequest, "The device's secret is too short.");

    /// <summary>Logs in someone whom <paramref name="provider"/> has vouched for.</summary>
    public async Task<LoginResult> LogIn(string provider, string subject, bool createAccount)
    {
        if (await database.Read(db => playerOf(db, provider, subject)) is { } known)
        {
            return Session(known, newlyCreated: false);
        }

        if (!createAccount)
        {
            throw new RefusalException(ErrorCode.NotFound, "There is no such account.");
        }

        var id = RandomNumberGenerator.GetHexString(PlayerIdLength);
        var player = await database.Transact(async db =>
        {
            if (await playerOf(db, provider, subject) is { } createdMeanwhile)
            {
                return createdMeanwhile;
            }

            db.Add(new PlayerRow { Id = id, Gold = GoldBalances.Starting });
            db.Add(new LoginRow { Provider = provider, Subject = subject, PlayerId = id });
            return id;
        });
        return Session(player, newlyCreated: player == id);
    }

    /// <summary>Makes an identity a way into a player's account. With force, it is taken from whoever has it.</summary>
    public Task<bool> Link(string player, string provider, string subject, bool force) => database.Transact(async db =>
    {
        await db.Lock($"login:{provider}:{subject}");
        if (await playerOf(db, provider, subject) is { } owner && owner != player && !force)
        {
            throw new RefusalException(
                ErrorCode.LinkedAccountAlreadyClaimed, "That account belongs to another player.");
        }

        await db.Set<LoginRow>()
            .Where(login => login.Provider == provider && (login.Subject == subject || login.PlayerId == player))
            .ExecuteDeleteAsync();
        db.Add(new LoginRow { Provider = provider, Subject = subject, PlayerId = player });
        return true;
    });

    /// <summary>The stored form of a secret that is too random to need a salt.</summary>
    public static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    private LoginResult Session(string playerId, bool newlyCreated) =>
        new(playerId, tokens.Issue(playerId), newlyCreated);
}
