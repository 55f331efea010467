/*
 * Carries out the lobby requests for a given caller. Each method first checks the request through
 * LobbyChecks, then reads through LobbyStore.Read or alters one lobby through Change or
 * ChangeAsHost, which find the lobby again under its lock. The rows work out host and free seats
 * themselves whenever members or data change. What a caller gets back goes through SeenBy, which
 * hides the code, the members and the private data from outsiders.
 */
using System.Security.Cryptography;
using static Velmar.Server.LobbyChecks;

namespace Velmar.Server;

/// <summary>The lobby service: players gather here before a match, under a host who alone may change things.</summary>
internal sealed class Lobbies(LobbyStore store)
{
    /// <summary>Without the letters and digits that are easily taken for each other.</summary>
    private const string CodeAlphabet = "ABCDEFGHJKMNPQRSTUVWXYZ23456789";

    /// <summary>How many lobbies a quick join tries, in case others take their last seats first.</summary>
    private const int QuickJoinCandidates = 5;

    public async Task<Lobby> Create(string player, CreateLobby request)
    {
        // The checks come before store.Add, which deletes the lobby that the player already hosts:
        // a refused request must not cost them that one.
        Require(
            request.MaxPlayers is >= LobbyLimits.FewestPlayers and <= LobbyLimits.MostPlayers,
            $"A game has {LobbyLimits.FewestPlayers} to {LobbyLimits.MostPlayers} players.");
        var name = Short(request.Name);
        var host = Member(player, request.PlayerData);
        var data = Data(request.Data);
        // Add calls this again when the code is already taken, so each run must build a fresh row
        // with a new code.
        var created = await store.Add(player, () =>
        {
            var lobby = new LobbyRow
            {
                Id = $"{Guid.NewGuid():N}",
                Code = RandomNumberGenerator.GetString(CodeAlphabet, LobbyLimits.CodeLength),
                Name = name,
                MaxPlayers = request.MaxPlayers,
                IsPrivate = request.IsPrivate,
                CreatedAt = store.Now,
                ExpiresAt = store.NextExpiry,
            };
            lobby.Merge(data);
            // The first member seated becomes the host. With four seats, three are then free.
            lobby.Seat(host);
            return lobby;
        });
        return created.SeenBy(player);
    }

    public async Task<Lobby> QuickJoin(string player, QuickJoinLobby request)
    {
        var member = Member(player, request.PlayerData);
        // Oldest first, so that waiting lobbies fill up. The list is read without a lock and may
        // be out of date by the time a join is tried.
        var candidates = await store.Read(lobbies => Listed(lobbies).Where(lobby => lobby.HostId != player)
            .OrderBy(lobby => lobby.CreatedAt).Select(lobby => lobby.Id).Take(QuickJoinCandidates).ToListAsync());
        foreach (var id in candidates)
        {
            try
            {
                // Change looks the lobby up again under its lock, and Admit checks the seat there.
                // A refusal leads on to the next candidate; other errors end the request.
                return await store.Change(id, lobby => Admit(lobby, member));
            }
            catch (RefusalException)
            {
                // It filled, started or closed since it was listed.
                continue;
            }
        }

        throw new RefusalException(ErrorCode.NotFound, "No public game has a free seat.");
    }

    public Task<Lobby> JoinById(string player, JoinLobbyById request)
    {
        var member = Member(player, request.PlayerData);
        // A private lobby gives the same answer as a missing one, so an id alone does not reveal
        // it; joining it takes the code.
        return store.Change(
            Short(request.LobbyId), lobby => lobby.IsPrivate ? throw LobbyStore.Gone() : Admit(lobby, member));
    }

    public async Task<Lobby> JoinByCode(string player, JoinLobbyByCode request)
    {
        // Codes hold only capitals and digits, so one typed in small letters is raised before the
        // exact comparison.
        var code = Short(request.Code).ToUpperInvariant();
        var member = Member(player, request.PlayerData);
        var id = await store.Read(lobbies =>
                lobbies.Where(lobby => lobby.Code == code).Select(lobby => lobby.Id).FirstOrDefaultAsync())
            ?? throw new RefusalException(ErrorCode.NotFound, "No game has this code.");
        // The lock goes by id, hence the lookup first. If the lobby closes in between, Change
        // answers that it is gone.
        return await store.Change(id, lobby => Admit(lobby, member));
    }

    public async Task<Lobby[]> Query(string player, QueryLobbies request)
    {
        Require(request.Count is > 0 and <= LobbyLimits.QueryCount, "Too many or too few games were asked for.");
        var found = await store.Read(lobbies =>
            Listed(lobbies).OrderByDescending(lobby => lobby.CreatedAt).Take(request.Count).ToListAsync());
        return [.. found.Select(lobby => lobby.SeenBy(player))];
    }

    public async Task<Lobby> Get(string player, GetLobby request)
    {
        var id = Short(request.LobbyId);
        var lobby = await store.Read(lobbies => lobbies.FirstOrDefaultAsync(row => row.Id == id));
        // Expired lobbies are not found either, since Read leaves them out.
        return lobby?.SeenBy(player) ?? throw LobbyStore.Gone();
    }

    public Task<Lobby> Update(string player, UpdateLobby request) =>
        store.ChangeAsHost(Short(request.LobbyId), player, lobby =>
        {
            // The members agreed to the fee when they joined, and pay it without being asked again.
            Require(!request.Data.ContainsKey(LobbyKeys.EntryFees), "The entry fee cannot be changed.");
            // New values replace old ones under the same key and the other keys stay. A null entry
            // is refused, so an update cannot drop a key.
            lobby.Merge(Data(request.Data));
            // Checks the merged whole: two updates can each keep to the number of keys and
            // together exceed it.
            Data(lobby.Data);
            return lobby.SeenBy(player);
        });

    public Task<bool> Remove(string player, RemoveLobbyPlayer request)
    {
        var id = Short(request.LobbyId);
        // Players may take themselves out; removing someone else is for the host. If A, B and C
        // joined in that order and A leaves, B becomes host. When the last one leaves, Change
        // deletes the row.
        return request.PlayerId == player ? store.Change(id, Unseat) : store.ChangeAsHost(id, player, Unseat);

        bool Unseat(LobbyRow lobby)
        {
            lobby.Remove(request.PlayerId);
            return true;
        }
    }

    public Task<bool> Delete(string player, DeleteLobby request) =>
        store.ChangeAsHost(Short(request.LobbyId), player, lobby =>
        {
            // Emptying the lobby is what makes Change delete it. Remove assigns a new array each
            // time, so the one being walked stays as it was.
            Array.ForEach(lobby.Members, member => lobby.Remove(member.Id));
            return true;
        });

    public Task<bool> KeepAlive(string player, SendLobbyHeartbeat request) =>
        store.ChangeAsHost(Short(request.LobbyId), player, lobby =>
        {
            // Moves the expiry to 45 seconds from now. A lobby that has already expired cannot be
            // revived, as Change no longer finds it.
            lobby.ExpiresAt = store.NextExpiry;
            return true;
        });

    private static IQueryable<LobbyRow> Listed(IQueryable<LobbyRow> lobbies) =>
        lobbies.Where(lobby => lobby.IsJoinable && !lobby.IsPrivate);

    private static Lobby Admit(LobbyRow lobby, LobbyPlayer member)
    {
        // A member who joins again takes no second seat and is let in even when the lobby is full
        // or started. Call this inside store.Change, so that two joins cannot take the same last
        // seat.
        if (!lobby.Has(member.Id))
        {
            lobby.Seat(lobby.IsJoinable
                ? member
                : throw new RefusalException(ErrorCode.Conflict, "That game is full or has already started."));
        }

        return lobby.SeenBy(member.Id);
    }
}
