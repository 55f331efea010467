/*
 * Lets a tester credit money, fill contests and create promotion codes, each by a command sent
 * through the gateway, which shows the spinner and tells refusals. Credits share the Credit helper
 * and codes share CreateCode; the public methods differ in the values they pass and in what they
 * announce afterwards. Entries go to testingContestID, which has to be set before either entry
 * method is called.
 */
namespace Velmar.Game;

/// <summary>The tester panel's actions on money and contests. The server checks the right each time.</summary>
internal sealed class TesterCommands(FirebaseManager gateway)
{
    private const int TestDeposit = 20;
    private const int RandomCodeBonus = 50;
    private const int OtherTestScore = 269_000;
    private const int OwnTestScore = 175_000;

    /// <summary>The contest that test entries go to: the paid one whose detail page was opened last.</summary>
    public string testingContestID { get; set; } = "";

    /// <summary>
    /// Shows the deposit notice but skips the purchase events that AddMoneyAmount would report.
    /// </summary>
    public async Task<bool> AddMoneyAmountWithoutEvent(int amount)
    {
        var added = await Credit(amount, asWinning: false);
        if (added)
        {
            LeagueNotificationManager.Manager?.CashDepoistNotifcation();
        }

        return added;
    }

    public async Task AddmoneyAmountRandom()
    {
        if (await Credit(TestDeposit, asWinning: false))
        {
            // This adds no second deposit: AddMoneyAmount only rereads the account, shows the
            // notice and reports the purchase events.
            await gateway.Wallet.AddMoneyAmount(TestDeposit);
        }
    }

    public async Task<bool> AddWinning(int amount)
    {
        var added = await Credit(amount, asWinning: true);
        if (added)
        {
            LeagueNotificationManager.Manager?.Net_Winning_Notifcation(amount);
        }

        return added;
    }

    /// <returns>The id of the new three-minute contest, or null.</returns>
    public async Task<string?> CreateContestData() => (await gateway.Command(new TesterCreateContest())).Value;

    public async Task AddBotToContests()
    {
        await gateway.Command(new TesterAddBots());
        // The contests are read again whether or not the bots were added.
        await gateway.Contests.GetContestsData();
    }

    public Task UpdateUserDataTest(string testuserID) =>
        gateway.Command(new TesterEnter(testuserID, testingContestID, OtherTestScore));

    public async Task UpdateUserDataTestME()
    {
        await gateway.Command(new TesterEnter(gateway.UserID, testingContestID, OwnTestScore));
        // The entry concerns the tester's own account, so that is read again; UpdateUserDataTest
        // enters somebody else and has no need to.
        await gateway.GetUserData();
    }

    public void ShowInviteCreator() => gateway.App.Find<InviteCreator>()?.ShowPanel();

    public Task CreateInviteCode() => CreateRandomCode(PromotionKind.Invite);

    public Task CreateCouponCode() => CreateRandomCode(PromotionKind.Coupon);

    public Task CreateInviteCodeV2(string code, string influencer, int bonus) =>
        CreateCode(new(PromotionKind.Invite, code, influencer, bonus));

    public Task CreateCouponCodeV2(string code, string influencer, int bonus) =>
        CreateCode(new(PromotionKind.Coupon, code, influencer, bonus));

    private Task CreateRandomCode(PromotionKind kind)
    {
        // A draw of 42 gives the code RANDOM42 for the influencer RANDOM42USER with a bonus of 50.
        // A number can come up twice, and CreateCode then reports that the code exists.
        var randomCode = $"RANDOM{gateway.App.CosmeticRandom.Next(1000)}";
        return CreateCode(new(kind, randomCode, randomCode + "USER", RandomCodeBonus));
    }

    private async Task CreateCode(TesterAddCode request)
    {
        // Success only means that the server answered; the value tells whether the code is new. A
        // refused command shows no second toast here.
        if (await gateway.Command(request) is { Succeeded: true, Value: var created })
        {
            var kind = request.Kind == PromotionKind.Coupon ? "COUPON" : "INVITE";
            Toast.Show(
                created ? $"{kind} CODE CREATED FOR {request.InfluencerName}" : $"{kind} CODE ALREADY EXISTS ");
        }
    }

    /// <summary>
    /// Each call carries a new id, so two credits of the same amount are separate requests. While
    /// one is under way, the gateway turns away another of this type, be it deposit or winning.
    /// </summary>
    private async Task<bool> Credit(int amount, bool asWinning) =>
        (await gateway.Command(new TesterCredit(Guid.NewGuid(), amount, asWinning))).Succeeded;
}
