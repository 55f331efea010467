/*
 * Registers the contest section's services and ties each request type to the method that answers
 * it. Map runs four groups: accounts, contests, money, and support with the tester's tools.
 * Requests mapped with AnswerHolder have their contest token checked first and reach the handler
 * with an EarnCaller; those mapped with Answer get only the player's id. A few use MapRequest
 * directly because they need something from the HttpContext. The handlers hold no rules of their
 * own and pass the request on to a service.
 */
namespace Velmar.Server;

/// <summary>The contest section: its accounts, their money, and the contests.</summary>
internal sealed class EarnFeature : IFeature
{
    /// <summary>
    /// The length limit handed to the ledger when a player asks for the account's history.
    /// </summary>
    private const int HistoryLength = 100;

    public void AddServices(IServiceCollection services)
    {
        services.AddOptions<EarnSettings>().BindConfiguration(EarnSettings.Section);
        services.AddOptions<AttributionSettings>().BindConfiguration(AttributionSettings.Section);
        // Singletons live as long as the server and are shared by concurrent requests, so state
        // kept in one needs care. The seeder is resolved while routes are mapped, outside any
        // request, which a scoped service would not suit. A handler's service that is missing here
        // fails only when a request asks for it.
        services.AddSingleton<DocumentStore>()
            .AddSingleton<EarnTokens>().AddSingleton<OneTimePasswords>().AddSingleton<SmsGateway>()
            .AddSingleton<EarnAccounts>().AddSingleton<IdentityVault>()
            .AddSingleton<Ledger>().AddSingleton<InvoiceDesk>().AddSingleton<WithdrawalDesk>()
            .AddSingleton<ContestBook>().AddSingleton<ContestSeeder>()
            .AddSingleton<TicketOffice>().AddSingleton<ContestEntries>()
            .AddSingleton<Promotions>().AddSingleton<CashReferrals>()
            .AddSingleton<HelpDesk>().AddSingleton<EventCounters>().AddSingleton<AttributionPosts>()
            .AddSingleton<TesterActions>();
    }

    public void Map(IEndpointRouteBuilder routes)
    {
        MapAccounts(routes);
        MapContests(routes);
        MapMoney(routes);
        MapSupport(routes);
    }

    private static void MapAccounts(IEndpointRouteBuilder routes)
    {
        // Sending and verifying codes takes just the player's id, so it works before there is a
        // contest token to check.
        routes.Answer((OneTimePasswords codes, string player, SendCode ask) => codes.Send(player, ask));
        routes.Answer((OneTimePasswords codes, string player, VerifyCode ask) => codes.Verify(player, ask));
        routes.Answer((EarnAccounts accounts, string player, OpenPracticeAccount ask) =>
            accounts.OpenForPractice(player, ask.Name));
        // Creating the account already goes through the token check, unlike opening a practice
        // account above.
        routes.AnswerHolder((EarnAccounts accounts, EarnCaller who, CreateAccount ask) => accounts.Create(who, ask));
        routes.AnswerHolder((EarnAccounts accounts, EarnCaller who, SaveAccount ask) => accounts.Save(who, ask));
        // The account id comes from the checked caller. The request is discarded because it has no
        // say in whose statement is read.
        routes.AnswerHolder((Ledger ledger, EarnCaller who, GetAccount _) => ledger.Statement(who.AccountId));
        // Logging out takes the token as it was sent and skips the holder check, so a token that
        // would no longer pass can still be handed to Revoke.
        routes.MapRequest((HttpContext http, EarnLogOut _) =>
            http.RequestServices.GetRequiredService<EarnTokens>().Revoke(http.EarnToken()));
    }

    private static void MapContests(IEndpointRouteBuilder routes)
    {
        // AnswerHolder hands a handler one service, and listing needs two. The seeder is therefore
        // fetched once and captured; being a singleton, it is the same object that everyone else
        // gets.
        var seeder = routes.ServiceProvider.GetRequiredService<ContestSeeder>();
        routes.AnswerHolder(async (ContestBook book, EarnCaller who, ListContests ask) =>
        {
            // Awaited before the list is read, so that contests opened here can appear in the same
            // answer. If it throws, the listing fails too.
            await seeder.KeepOpen();
            return await book.List(who, ask.Scope);
        });
        routes.AnswerHolder((ContestBook book, EarnCaller who, GetContest ask) => book.Detail(who, ask.ContestId));
        routes.AnswerHolder((TicketOffice office, EarnCaller who, BuyTicket ask) => office.Sell(who, ask));
        routes.AnswerHolder((TicketOffice office, EarnCaller who, JoinPractice ask) => office.JoinPractice(who, ask));
        routes.AnswerHolder((ContestEntries entries, EarnCaller who, UseTicket ask) => entries.UseTicket(who, ask));
        routes.AnswerHolder((ContestEntries entries, EarnCaller who, SubmitScore ask) => entries.Score(who, ask));
        routes.AnswerHolder((ContestEntries entries, EarnCaller who, ClaimPrize ask) =>
            entries.GetRewardForThisContest(who, ask));
        routes.AnswerHolder((ContestEntries entries, EarnCaller who, CompleteContest ask) =>
            entries.Complete(who, ask));
    }

    private static void MapMoney(IEndpointRouteBuilder routes)
    {
        routes.AnswerHolder((WithdrawalDesk desk, EarnCaller who, Withdraw ask) => desk.Request(who, ask));
        // Here "book" is the Ledger, while in the contest routes it is the ContestBook.
        routes.AnswerHolder((Ledger book, EarnCaller who, GetHistory _) => book.History(who.AccountId, HistoryLength));
        routes.AnswerHolder((Promotions offers, EarnCaller who, ListCoupons _) => offers.Coupons(who));
        routes.AnswerHolder((Promotions offers, EarnCaller who, CollectSignupBonus _) =>
            offers.CollectSignupBonus(who));
        routes.AnswerHolder((CashReferrals codes, EarnCaller who, GetReferralStanding _) => codes.Standing(who));
        routes.AnswerHolder((CashReferrals codes, EarnCaller who, RedeemReferral ask) => codes.Redeem(who, ask));
        routes.AnswerHolder((CashReferrals codes, EarnCaller who, ReferUser ask) => codes.ReferralCheck(who, ask));
    }

    private static void MapSupport(IEndpointRouteBuilder routes)
    {
        routes.AnswerHolder((HelpDesk desk, EarnCaller who, SubmitHelpReport ask) => desk.Submit(who, ask));
        routes.AnswerHolder((HelpDesk desk, EarnCaller who, ListHelpReports _) => desk.Own(who));
        routes.AnswerHolder((EventCounters counters, EarnCaller _, GetEventCounts _) => counters.Read());
        // Refuse is static, so neither the counters nor the caller is used, but the token check
        // still runs before it.
        routes.AnswerHolder((EventCounters _, EarnCaller _, CountEvent ask) => EventCounters.Refuse(ask));
        // Mapped by hand because Send also wants the remote address, which AnswerHolder does not
        // pass on. The holder is awaited before Send is called.
        routes.MapRequest(async (HttpContext http, PostAttribution ask) =>
            await http.RequestServices.GetRequiredService<AttributionPosts>()
                .Send(await http.Holder(), $"{http.Connection.RemoteIpAddress}", ask));

        // This takes the player's id, so the game can ask about the right without a contest token.
        // The tester routes below check only the token themselves.
        routes.Answer((TesterActions tester, string player, GetTesterRight _) => tester.IsTester(player));
        routes.AnswerHolder((TesterActions tester, EarnCaller who, TesterCredit ask) => tester.Credit(who, ask));
        routes.AnswerHolder((TesterActions tester, EarnCaller who, TesterAddCode ask) => tester.AddCode(who, ask));
        routes.AnswerHolder((TesterActions tester, EarnCaller who, TesterCreateContest _) => tester.CreateContest(who));
        routes.AnswerHolder((TesterActions tester, EarnCaller who, TesterAddBots _) => tester.AddBots(who));
        routes.AnswerHolder((TesterActions tester, EarnCaller who, TesterEnter ask) => tester.Enter(who, ask));
    }
}
