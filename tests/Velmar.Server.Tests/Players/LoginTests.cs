/*
 * Checks device logins, the refusal of bad or too frequent requests, and the safety of gold under
 * parallel spending. Each test has its own server; the last one calls the Database directly to
 * reach transactions that no single request would show.
 */
namespace Velmar.Server.Tests;

public sealed class LoginTests
{
    private const string Secret = "0123456789abcdef0123456789abcdef";

    [Fact]
    public async Task A_device_has_one_account_however_often_it_logs_in_and_across_a_restart()
    {
        await using var server = await TestServer.Start();
        var device = new TestClient(server);
        Assert.Equal(ErrorCode.NotFound, (await device.Refusal(new LoginWithDevice(Secret, false))).Code);

        // Eight logins race for the same new secret: one creates the account and the other seven
        // must find it.
        var logins = await Task.WhenAll(Enumerable.Range(0, 8)
            .Select(_ => device.Ask(new LoginWithDevice(Secret, true))));
        await server.Restart();
        // The token was issued before the restart and must still be honoured after it.
        device.Headers["Authorization"] = $"Bearer {logins[0].Token}";

        Assert.Single(logins, login => login.NewlyCreated);
        Assert.Single(logins.DistinctBy(login => login.PlayerId));
        Assert.Equal(GoldBalances.Starting, await device.Ask(new GetGold()));
    }

    [Fact]
    public async Task Forged_malformed_and_too_frequent_requests_are_refused()
    {
        await using var server = await TestServer.Start(("LoginsPerMinute", "4"));
        var stranger = new TestClient(server) { Headers = { ["Authorization"] = "Bearer !forged" } };

        Assert.Equal(ErrorCode.NotLoggedIn, (await stranger.Refusal(new GetGold())).Code);
        // These four malformed logins use up the limit of 4, so the well-formed fifth is refused.
        // The GetGold above does not count, or the last body would already meet the limit.
        foreach (var body in new[] { "", "null", "{}", """{"Secret":null,"CreateAccount":true}""" })
        {
            var reply = await stranger.Post<LoginResult>(typeof(LoginWithDevice), body);
            Assert.Equal(ErrorCode.InvalidRequest, reply.Error?.Code);
        }

        Assert.Equal(ErrorCode.TooManyRequests, (await stranger.Refusal(new LoginWithDevice(Secret, true))).Code);
    }

    [Fact]
    public async Task Gold_is_never_overdrawn_and_a_failed_transaction_spends_none()
    {
        await using var server = await TestServer.Start();
        var player = await server.NewPlayer();
        var database = server.Get<Database>();

        await Assert.ThrowsAsync<TimeoutException>(() => database.Transact<bool>(async db =>
        {
            await db.TryChangeGold(player.PlayerId, -1);
            throw new TimeoutException();
        }));
        // Twenty payments of a tenth each: ten succeed and leave 0. Had the aborted transaction
        // kept its 1 gold, the tenth payment would fall short.
        var paid = await Task.WhenAll(Enumerable.Range(0, 20)
            .Select(_ => database.Transact(db => db.TryChangeGold(player.PlayerId, -GoldBalances.Starting / 10))));

        Assert.Equal(10, paid.Count(accepted => accepted));
        Assert.Equal(0, await player.Ask(new GetGold()));
    }
}
