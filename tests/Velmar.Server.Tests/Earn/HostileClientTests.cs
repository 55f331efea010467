namespace Velmar.Server.Tests;

public sealed class HostileClientTests
{
    private const string Asha = "9000000001";
    private const string Mallory = "9000000666";

    [Fact]
    public async Task Saving_the_account_changes_nothing_but_name_and_gender()
    {
        await using var server = await TestServer.Start();
        var mallory = await server.SignedUp(Mallory);
        var expected = await mallory.Account();
        expected.Gender = "Others";

        await mallory.Post<AccountStatement>(typeof(SaveAccount), $$"""
            {"Name":"{{expected.Name}}","Gender":"Others","AccountId":"{{Asha}}","Email":"asha@example.com","Winning":9,
             "TotalBalance":9,"PanVerified":true,"signupBonus":9,"FirstTime":false,"IsRequestingWithdrawal":true}
            """);

        Assert.Equivalent(expected, await mallory.Account());
    }

    [Fact]
    public async Task Nothing_of_another_account_can_be_read_or_claimed()
    {
        await using var server = await TestServer.Start();
        await server.AddContest("gala");
        var asha = await server.SignedUp(Asha, rupees: 100, email: "asha@example.com");
        await asha.Ask(new BuyTicket(Guid.NewGuid(), "gala", TicketType.Bronze));
        await asha.Ask(new SubmitHelpReport(Guid.NewGuid(), "asha@example.com", Asha, "My refund", "Where is it?"));
        var mallory = await server.SignedUp(Mallory);
        server.Clock.Advance(TimeSpan.FromHours(1));

        Assert.Empty(await mallory.Ask(new GetHistory()));
        Assert.Empty(await mallory.Ask(new ListHelpReports()));
        Assert.Equal("", Assert.Single((await mallory.Ask(new GetContest("gala"))).Contests[0].Contestants).Email);
        await mallory.Refusal(new ClaimPrize("gala", PayoutRoad.RoomList));
        foreach (var id in new[] { $"../USERS/{Asha}", "gala/Contestants/asha@example.com", "\0", "" })
        {
            await mallory.Refusal(new GetContest(id));
            Assert.Equal(Redemption.NoSuchCode, (await mallory.Ask(new RedeemReferral(Guid.NewGuid(), id))).Result);
        }

        var help = (await server.Operate("help-requests")).Output.Split('\t')[0];
        await server.Operate("close-help-request", help);
        Assert.Equal(HelpReportData.Closed, Assert.Single(await asha.Ask(new ListHelpReports())).status);
    }

    [Fact]
    public async Task Tester_actions_need_the_right_that_the_operator_grants()
    {
        await using var server = await TestServer.Start();
        await server.AddContest("gala");
        var player = await server.SignedUp(Mallory);
        Func<Task<ApiError?>>[] actions =
        [
            async () => (await player.Try(new TesterCredit(Guid.NewGuid(), 500, AsWinning: true))).Error,
            async () => (await player.Try(new TesterCreateContest())).Error,
            async () => (await player.Try(new TesterAddBots())).Error,
            async () => (await player.Try(new TesterEnter(Mallory, "gala", 1))).Error,
            async () => (await player.Try(new TesterAddCode(PromotionKind.Coupon, "FREE", "Me", 50))).Error,
        ];

        await Assert.AllAsync(actions, async act => Assert.Equal(ErrorCode.Forbidden, (await act())?.Code));
        await server.Operate("grant-tester", player.PlayerId);
        await Assert.AllAsync(actions, async act => Assert.Null(await act()));
    }
}
