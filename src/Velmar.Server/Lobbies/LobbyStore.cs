namespace Velmar.Server;

/// <summary>Finds and changes lobbies. One whose host has fallen silent is treated as gone.</summary>
internal sealed class LobbyStore(Database database, TimeProvider clock)
{
    /// <summary>Three keep-alives long.</summary>
    public static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(45);

    public long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();

    public long NextExpiry => Now + (long)Lifetime.TotalMilliseconds;

    public static RefusalException Gone() => new(ErrorCode.NotFound, "That game does not exist, or is over.");

    public Task<T> Read<T>(Func<IQueryable<LobbyRow>, Task<T>> query) =>
        database.Read(db => query(Living(db).AsNoTracking()));

    public Task<T> Change<T>(string lobbyId, Func<LobbyRow, T> change) => database.Transact(async db =>
    {
        await db.Lock($"lobby/{lobbyId}");
        var lobby = await Living(db).FirstOrDefaultAsync(row => row.Id == lobbyId) ?? throw Gone();
        var result = change(lobby);
        if (lobby.Members.Length == 0)
        {
            db.Remove(lobby);
        }

        return result;
    });

    public Task<T> ChangeAsHost<T>(string lobbyId, string playerId, Func<LobbyRow, T> change) =>
        Change(lobbyId, lobby => lobby.HostId == playerId
            ? change(lobby)
            : throw new RefusalException(ErrorCode.Forbidden, "Only the host can do that."));

    /// <summary>
    /// Stores a new lobby. A player hosts one at a time, and the expired ones are swept out on the way.
    /// </summary>
    public Task<LobbyRow> Add(string hostId, Func<LobbyRow> create) => database.Transact(async db =>
    {
        var now = Now;
        await db.Set<LobbyRow>().Where(row => row.ExpiresAt <= now || row.HostId == hostId).ExecuteDeleteAsync();
        LobbyRow lobby;
        do
        {
            lobby = create();
        }
        while (await db.Set<LobbyRow>().AnyAsync(row => row.Code == lobby.Code));

        return db.Add(lobby).Entity;
    });

    private IQueryable<LobbyRow> Living(VelmarDb db)
    {
        var now = Now;
        return db.Set<LobbyRow>().Where(lobby => lobby.ExpiresAt > now);
    }
}
