/*
 * Checks that gold is paid once for each reason to pay it: a credit with a key, an invitation and
 * a store receipt. Each test starts a server of its own and compares balances with the starting
 * amount. Requests are sent several at once to provoke races, and two tests restart the server on
 * the same data, so a record held only in memory would fail them.
 */
using System.Net.Http.Json;
using System.Text.Json;

namespace Velmar.Server.Tests;

public sealed class RewardsTests
{
    private const int Starting = GoldBalances.Starting;

    [Fact]
    public async Task A_keyed_credit_is_paid_once_per_account_however_often_it_is_asked_for()
    {
        await using var server = await TestServer.Start();
        var player = await server.NewPlayer();
        var other = await server.NewPlayer();

        // Only success matters here; the total is checked below, where a ninth request with the
        // same key must report 5 gold more, not 45.
        await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => player.Ask(new AddGold(5, "gift"))));
        await server.Restart();

        Assert.Equal(Starting + 5, await player.Ask(new AddGold(5, "gift")));
        Assert.Equal(Starting + 5, await other.Ask(new AddGold(5, "gift")));
        Assert.Equal(ErrorCode.InvalidRequest, (await player.Refusal(new AddGold(-5))).Code);
        Assert.Equal(ErrorCode.Conflict, (await player.Refusal(new AddGold(int.MaxValue, "too much"))).Code);
        // The refused credit must not use up its key: "too much" now pays 1, on top of the 5 from
        // the gift.
        Assert.Equal(Starting + 6, await player.Ask(new AddGold(1, "too much")));
    }

    [Fact]
    public async Task An_account_is_invited_once_and_never_by_itself_or_its_own_friend()
    {
        await using var server = await TestServer.Start();
        var inviter = await server.NewPlayer();
        var friend = await server.NewPlayer();
        var third = await server.NewPlayer();
        Assert.Equal(0, await Friends(inviter));

        Assert.Equal("OwnID", await Enter(friend, friend.PlayerId));
        Assert.Equal("InvalidCode", await Enter(friend, ""));
        Assert.Equal("InvalidCode", await Enter(friend, "no\0body"));
        // The spaces and the lower case show that a code is trimmed and matched without regard to
        // case.
        Assert.Equal("Success", await Enter(friend, $" {inviter.PlayerId.ToLowerInvariant()} "));
        Assert.Equal("ReferralDone", await Enter(friend, third.PlayerId));
        // The friend was invited by this player, so the reverse invitation would close a circle
        // and is refused.
        Assert.Equal("AlreadyReferred", await Enter(inviter, friend.PlayerId));
        var race = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Enter(third, inviter.PlayerId)));

        Assert.Single(race, "Success");
        Assert.Equal(2, await Friends(inviter));
        // Eight tries at once bring the third player one bonus of 5.
        Assert.Equal(Starting + 5, await third.Ask(new GetGold()));
    }

    [Fact]
    public async Task A_receipt_pays_its_buyer_once_even_after_a_restart()
    {
        await using var server = await TestServer.Start();
        var buyer = await server.NewPlayer();
        var thief = await server.NewPlayer();
        var sale = await server.Http.PostAsJsonAsync(
            new Uri(server.Address, "/sandbox/store/purchases"),
            new StoreOrder("com.velmarquenta.gold30", buyer.PlayerId));
        var redeem = new RedeemReceipt((await sale.Content.ReadFromJsonAsync<StorePurchase>())!.Receipt);
        await server.Restart();

        // The thief tries first, so this also shows that a refused attempt leaves the receipt good
        // for its buyer.
        Assert.Equal(ErrorCode.NotFound, (await thief.Refusal(redeem)).Code);
        Assert.Equal(ErrorCode.NotFound, (await buyer.Refusal(new RedeemReceipt("forged"))).Code);
        var balances = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => buyer.Ask(redeem)));

        // Repeats are answered with the balance after the single payment, not with an error.
        Assert.All(balances, balance => Assert.Equal(Starting + 30, balance));
    }

    private static async Task<string> Enter(TestClient player, string code) =>
        (await Call<InvitationOutcome>(player, InvitationFunctions.EnterCode, new InvitationCode(code))).reason;

    private static async Task<int> Friends(TestClient player) =>
        (await Call<InvitationProgress>(player, InvitationFunctions.Progress)).count;

    /// <summary>
    /// The function's reply is itself JSON text, so it is parsed a second time here.
    /// </summary>
    private static async Task<T> Call<T>(TestClient player, string function, object? arguments = null) =>
        JsonSerializer.Deserialize<T>(await player.Ask(ExecuteFunction.With(function, arguments)))!;
}
