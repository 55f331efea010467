namespace Velmar.Game;

/// <summary>The player's entries: buying them, playing them and collecting their prizes.</summary>
internal sealed class EntryCommands(FirebaseManager gateway)
{
    /// <summary>Buys a ticket: the server takes the price, spends the discount and gives the plays together.</summary>
    /// <param name="coupon">The accepted coupon to use in place of the sign-up discount.</param>
    /// <returns>The sale, or null when it was refused, which the player has then been told.</returns>
    public async Task<TicketSale?> AddJoinedContestToUser(
        ContestData contest, TicketType tier, bool useSignupBonus = false, CouponCodeData? coupon = null)
    {
        var price = TicketPrices.Price(tier, contest.EntryFee);
        price -= coupon?.BonusValue
            ?? (useSignupBonus ? TicketPrices.SignupDiscount(price, gateway.myPlayer.signupBonus) : 0);
        var order = new BuyTicket(Guid.NewGuid(), contest.ContestID, tier, useSignupBonus, coupon?.Code);
        var sale = (await gateway.Command(order)).Value?.Result;

        // The analytics services take the amount as a float parameter.
        TrackierManager.AverageRevenueEvent((float)price);
        FirebaseAnaylticsManager.UpdateFirebaseAnayltics("AverageRevenueEvent", ("Value", (float)price));
        if (sale is not null && coupon is not null)
        {
            gateway.Codes.AddUsedCouponToList(coupon);
        }

        if (sale is { Rebuy: true })
        {
            TrackierManager.TicketReBuyEvent(contest.ContestID, (int)sale.Paid);
            FirebaseAnaylticsManager.UpdateFirebaseAnayltics("TicketReBuyEvent");
        }

        return sale;
    }

    /// <summary>Joins a practice contest: the server takes the fee in Velmar Gold and gives three plays.</summary>
    public async Task<bool> AddJoinedPracticeToUser(string contestId)
    {
        var joined = await gateway.Command(new JoinPractice(Guid.NewGuid(), contestId));
        PlayFabManager.Manager!.GetCurrencyStats();
        return joined.Succeeded;
    }

    /// <summary>Spends one play of the entry.</summary>
    public async Task<bool> UseTicket(string contestId) =>
        (await gateway.Command(new UseTicket(Guid.NewGuid(), contestId))).Succeeded;

    /// <summary>Starts the contest's game, for which a ticket has been spent.</summary>
    public void LoadingGameplay(string contestId)
    {
        gateway.LoadingON();
        var players = PlayerManager.Manager!;
        players.chanceToScoreOnLeaderBoard = 1;
        gateway.App.Preferences.SetString(Constants.PreferenceKey.SinglePlayerMode, "Trader");
        gateway.App.Preferences.SetInt(Constants.PreferenceKey.Tutorial, 1);
        players.currentContestID = players.prevContestID = contestId;
        players.GetPlayerItemsForContestFromJson();
        gateway.App.Scenes.Load(SceneNames.GamePlay);
        TrackierManager.TotalContestPlayedEvent();
        FirebaseAnaylticsManager.UpdateFirebaseAnayltics("TotalContestPlayedEvent");
    }

    /// <summary>Moves the entry of an ended contest from the joined to the completed ones, without paying.</summary>
    public async Task<bool> AddCompletedContestToUser(string contestId) =>
        (await gateway.Send(new CompleteContest(contestId))).Succeeded;

    /// <summary>Collects the prize of an ended contest. The server marks and pays it together, and only once.</summary>
    /// <returns>The prize, also when it was paid before; null when the request failed.</returns>
    public async Task<PrizeClaim?> GiveRewardForthisContest(string contestId, PayoutRoad road = PayoutRoad.RoomList)
    {
        var claim = (await gateway.Send(new ClaimPrize(contestId, road))).Value?.Result;
        if (claim is { PaidNow: true, Prize: var prize })
        {
            var amount = ContestLook.Amount(prize.Amount, prize.InVelmarGold);
            Toast.Show($"You Won {amount} with rank {prize.Rank}", Icons.Trophy, rich: true);
            LeagueNotificationManager.Manager?.ContestResultNotifcation(InGame: true);
        }

        if (claim is { PaidNow: true, Prize.InVelmarGold: true })
        {
            PlayFabManager.Manager!.GetCurrencyStats();
        }
        else if (claim is { PaidNow: true })
        {
            LeagueNotificationManager.Manager?.Net_Winning_Notifcation(claim.Prize.Amount);
            if (road == PayoutRoad.MyContests)
            {
                TrackierManager.ContestWonEvent(claim.Prize.TransactionId);
            }
        }

        return claim;
    }
}
