namespace Velmar.Game;

/// <summary>Referral codes, coupons and the sign-up bonus.</summary>
internal sealed class PromotionCodes(FirebaseManager gateway)
{
    /// <summary>The player's own referral code, once the referral screen has asked for it.</summary>
    public string? UniqueCodeToSave { get; private set; }

    public List<CouponCodeData> AllCouponCode { get; private set; } = [];

    public List<CouponCodeData> CouponUseList { get; private set; } = [];

    /// <summary>The coupon accepted for the ticket being bought.</summary>
    public CouponCodeData? CurrentCouponCodeBonus { get; private set; }

    /// <summary>Reads the player's code, which the server reserves on the first call, and the top inviters.</summary>
    public async Task<ReferralStanding?> SaveReferralCodeToDatabase()
    {
        var standing = (await gateway.Send(new GetReferralStanding())).Value;
        UniqueCodeToSave = standing?.Code ?? UniqueCodeToSave;
        return standing;
    }

    /// <summary>Redeems another player's code, which pays both.</summary>
    /// <returns>How it ended; null when the server could not be asked.</returns>
    public async Task<Redemption?> ReferCheck(string code)
    {
        var redemption = (await gateway.Command(new RedeemReferral(Guid.NewGuid(), code))).Value?.Result;
        if (redemption == Redemption.Redeemed)
        {
            await AnnounceRedeemed();
        }

        return redemption;
    }

    public Task AnnounceRedeemed()
    {
        Toast.Show(EarnMessages.For(Redemption.Redeemed));
        return gateway.Wallet.AddMoneyAmount(CashReferral.Reward);
    }

    /// <summary>The older scheme: Velmar Gold for having brought the user of that id.</summary>
    public async Task ReferralCheck(string referredUserId)
    {
        TrackierManager.AppInviteEvent();
        FirebaseAnaylticsManager.UpdateFirebaseAnayltics("AppInviteEvent");
        var redemption = (await gateway.Send(new ReferUser(referredUserId))).Value?.Result;
        if (redemption == Redemption.NoSuchCode)
        {
            ReferralEarnSubmit.instance?.UpdateUI("Invalid InviteCode", Palette.Fall);
        }
        else if (redemption == Redemption.Redeemed)
        {
            PlayFabManager.Manager!.GetCurrencyStats();
        }
    }

    public async Task GetCouponCodesList()
    {
        if ((await gateway.Command(new ListCoupons())).Value is { } coupons)
        {
            (AllCouponCode, CouponUseList) = coupons;
        }
    }

    /// <summary>Accepts a typed coupon as <see cref="CurrentCouponCodeBonus"/>, or tells the player why not.</summary>
    public bool CheckIfRightCouponCode(string code, decimal amountToPay)
    {
        var coupon = AllCouponCode.Find(known => known.Code == code);
        var refusal = coupon switch
        {
            null => EarnMessages.WrongCoupon,
            _ when CouponUseList.Exists(used => used.Code == code) => EarnMessages.CouponUsed,
            _ when !TicketPrices.CouponFits(coupon, amountToPay) => EarnMessages.CouponTooLarge,
            _ => null,
        };
        if (refusal is not null)
        {
            Toast.Show(refusal);
            return false;
        }

        CurrentCouponCodeBonus = coupon;
        return true;
    }

    public void AddUsedCouponToList(CouponCodeData coupon)
    {
        CouponUseList.Add(coupon);
        CurrentCouponCodeBonus = null;
    }

    /// <summary>Ends the first visit: the server sets the bonus, and lists the account for its influencer.</summary>
    public async Task<bool> CollectSignupBonus() => (await gateway.Command(new CollectSignupBonus())).Succeeded;
}
