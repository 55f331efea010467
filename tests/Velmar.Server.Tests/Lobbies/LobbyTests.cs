/*
 * Exercises lobbies through the requests that players send: listing, joining, rule by the host,
 * expiry and limits. Tests open lobbies through the Host helper, which returns the hosting client
 * with the lobby, and let further players act on it. Me, Waiting and Started are shared request
 * contents and must stay unchanged, because later assertions compare against them. Time moves by
 * the server's clock, so order and expiry need no real waiting.
 */
namespace Velmar.Server.Tests;

public class LobbyTests
{
    private static readonly Dictionary<string, string> Me = new() { [LobbyKeys.PlayerName] = "Asha" };

    /// <summary>
    /// One private and one public entry, so that a test can tell what strangers see from what
    /// members see.
    /// </summary>
    private static readonly Dictionary<string, LobbyValue> Waiting = new()
    {
        [LobbyKeys.IsGameStarted] = new(LobbyKeys.NotStarted, IsPublic: false),
        [LobbyKeys.EntryFees] = new("2", IsPublic: true),
    };

    /// <summary>
    /// Any test that updates a lobby with this closes it to newcomers: it is no longer listed, and
    /// joining by code gives a conflict.
    /// </summary>
    private static readonly Dictionary<string, LobbyValue> Started =
        new() { [LobbyKeys.IsGameStarted] = new("X", false) };

    [Fact]
    public async Task Only_public_lobbies_with_a_free_seat_are_listed_newest_first_and_without_their_secrets()
    {
        await using var server = await TestServer.Start();
        var (_, older) = await Host(server);
        var (_, newer) = await Host(server);
        var (_, hidden) = await Host(server, isPrivate: true);
        var (_, full) = await Host(server, seats: 2);
        // The host holds one of the two seats, so a single join fills this lobby.
        await (await server.NewPlayer()).Ask(new JoinLobbyById(full.Id, Me));
        var (starter, started) = await Host(server);
        await starter.Ask(new UpdateLobby(started.Id, Started));
        var stranger = await server.NewPlayer();

        var listed = await stranger.Ask(new QueryLobbies(15));

        Assert.Equal([newer.Id, older.Id], listed.Select(lobby => lobby.Id));
        // Three seats less the host leave 2 free. The listing keeps back the join code and the
        // players, and gives only the free seats.
        Assert.Equal((null, 0, 2), (listed[0].LobbyCode, listed[0].Players.Count, listed[0].AvailableSlots));
        Assert.Equal([LobbyKeys.EntryFees], listed[0].Data.Keys);
        // A private lobby answers a join by id as if it did not exist, while a full or started one
        // admits to a conflict.
        Assert.Equal(ErrorCode.NotFound, (await stranger.Refusal(new JoinLobbyById(hidden.Id, Me))).Code);
        Assert.Equal(ErrorCode.Conflict, (await stranger.Refusal(new JoinLobbyById(full.Id, Me))).Code);
        Assert.Equal(ErrorCode.Conflict, (await stranger.Refusal(new JoinLobbyByCode(started.LobbyCode!, Me))).Code);
        // Quick join picks the oldest open lobby, the reverse of the order in which they are
        // listed.
        Assert.Equal(older.Id, (await stranger.Ask(new QuickJoinLobby(Me))).Id);
    }

    [Fact]
    public async Task Only_the_host_rules_a_lobby_and_the_oldest_member_succeeds_him()
    {
        await using var server = await TestServer.Start();
        var (host, lobby) = await Host(server, isPrivate: true);
        var second = await server.NewPlayer();
        var third = await server.NewPlayer();
        // Join codes are accepted in lower case too. Second must join before third, since the
        // order of joining decides who succeeds the host.
        await second.Ask(new JoinLobbyByCode(lobby.LobbyCode!.ToLowerInvariant(), Me));
        var seen = await third.Ask(new JoinLobbyByCode(lobby.LobbyCode, Me));
        Assert.Equal("Asha", seen.Players[0].Data[LobbyKeys.PlayerName]);

        ApiError[] refusals =
        [
            await second.Refusal(new UpdateLobby(lobby.Id, Started)),
            await second.Refusal(new RemoveLobbyPlayer(lobby.Id, third.PlayerId)),
            await second.Refusal(new SendLobbyHeartbeat(lobby.Id)),
            await second.Refusal(new DeleteLobby(lobby.Id)),
            await second.Refusal(new AllocateRelay(lobby.Id)),
        ];
        Assert.All(refusals, refusal => Assert.Equal(ErrorCode.Forbidden, refusal.Code));

        // Once the host removes himself, second may do what was forbidden to him above: remove
        // third and delete the lobby.
        await host.Ask(new RemoveLobbyPlayer(lobby.Id, host.PlayerId));
        await second.Ask(new RemoveLobbyPlayer(lobby.Id, third.PlayerId));
        // Third is no longer a member, so he can still fetch the lobby but sees no players in it.
        Assert.Empty((await third.Ask(new GetLobby(lobby.Id))).Players);
        await second.Ask(new DeleteLobby(lobby.Id));
        Assert.Equal(ErrorCode.NotFound, (await second.Refusal(new GetLobby(lobby.Id))).Code);
    }

    [Fact]
    public async Task A_lobby_lives_as_long_as_its_host_keeps_it_alive()
    {
        await using var server = await TestServer.Start();
        var (host, lobby) = await Host(server);

        server.Clock.Advance(LobbyStore.Lifetime * 0.9);
        await host.Ask(new SendLobbyHeartbeat(lobby.Id));
        // The lobby is now 1.8 lifetimes old but only 0.9 past its heartbeat, so it lives. Another
        // 0.2 makes 1.1 and ends it, which also shows that the query in between did not prolong
        // it.
        server.Clock.Advance(LobbyStore.Lifetime * 0.9);
        Assert.Single(await host.Ask(new QueryLobbies(15)));
        server.Clock.Advance(LobbyStore.Lifetime * 0.2);

        Assert.Empty(await host.Ask(new QueryLobbies(15)));
        Assert.Equal(ErrorCode.NotFound, (await host.Refusal(new SendLobbyHeartbeat(lobby.Id))).Code);
    }

    [Fact]
    public async Task A_crowd_at_the_door_never_overfills_a_lobby()
    {
        await using var server = await TestServer.Start();
        var (host, lobby) = await Host(server);
        var crowd = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => server.NewPlayer()));

        var replies = await Task.WhenAll(crowd.Select(player => player.Try(new QuickJoinLobby(Me))));

        // Of three seats the host has one, so exactly two of the eight simultaneous joins may
        // succeed.
        Assert.Equal(2, replies.Count(reply => reply.Succeeded));
        Assert.Equal(3, (await host.Ask(new GetLobby(lobby.Id))).Players.Count);
    }

    [Fact]
    public async Task What_is_oversized_or_malformed_is_refused_and_changes_nothing()
    {
        await using var server = await TestServer.Start();
        var (host, lobby) = await Host(server);
        var picture = new Dictionary<string, string> { ["PlayerAvatar"] = new('x', LobbyLimits.PlayerDataLength + 1) };
        // As many entries as LobbyLimits.Keys, sent to a lobby that already holds the two of
        // Waiting.
        var manyKeys =
            Enumerable.Range(0, LobbyLimits.Keys).ToDictionary(key => $"{key}", _ => new LobbyValue("", true));
        // Even the host may not raise the fee from 2 to 6 once the lobby exists.
        var dearer = new Dictionary<string, LobbyValue> { [LobbyKeys.EntryFees] = new("6", true) };

        ApiError[] refusals =
        [
            await host.Refusal(new CreateLobby("ROOM", 7, false, Me, Waiting)),
            await host.Refusal(new CreateLobby("ROOM", 2, false, picture, Waiting)),
            await host.Refusal(new UpdateLobby(lobby.Id, manyKeys)),
            await host.Refusal(new UpdateLobby(lobby.Id, dearer)),
            await host.Refusal(new UpdateLobby(lobby.Id, new Dictionary<string, LobbyValue> { ["null"] = null! })),
            await host.Refusal(new JoinLobbyByCode("A\0", Me)),
            await host.Refusal(new QueryLobbies(-1)),
        ];

        Assert.All(refusals, refusal => Assert.Equal(ErrorCode.InvalidRequest, refusal.Code));
        // The private entry is compared as well, since a member gets the whole data that a listing
        // would trim.
        Assert.Equal(Waiting, (await host.Ask(new GetLobby(lobby.Id))).Data);
    }

    private static async Task<(TestClient Host, Lobby Lobby)> Host(
        TestServer server, int seats = 3, bool isPrivate = false)
    {
        // Gives lobbies opened one after another different creation times, without which newest
        // and oldest would be undefined.
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        var host = await server.NewPlayer();
        return (host, await host.Ask(new CreateLobby("ROOM", seats, isPrivate, Me, Waiting)));
    }
}
