/*
 * Keeps the codes that influencers hand out and applies them to accounts. AddCode stores a coupon
 * or an invite. HoldInvite copies an invite to an account, where it waits until CollectSignupBonus
 * turns it into the discount budget and removes it; UseCoupon marks a coupon as used and returns
 * its value. Both uses enter the account in a list kept for the influencer. HoldInvite and
 * UseCoupon run inside the caller's open transaction.
 */
namespace Velmar.Server;

/// <summary>Coupons, influencers' invite codes and the sign-up bonus.</summary>
internal sealed class Promotions(DocumentStore store, Ledger ledger)
{
    public Task<CouponLists> Coupons(EarnCaller caller) => store.Read(async documents => new CouponLists(
        await documents.Values<CouponCodeData>(Collections.Coupons),
        await documents.Values<CouponCodeData>(Collections.UsedCoupons(caller.AccountId))));

    /// <returns>False when the code exists already.</returns>
    public Task<bool> AddCode(PromotionKind kind, string code, string influencer, int bonus)
    {
        // Undefined kinds must be stopped here, because the choice below treats whatever is not a
        // coupon as an invite.
        if (!Enum.IsDefined(kind) || !Contact.IsCode(code) || !Contact.IsName(influencer)
            || bonus is < 0 or > DepositAmounts.Largest)
        {
            throw EarnRefusals.Invalid("A code needs letters or digits, an influencer and a value of 0 or more.");
        }

        return store.Transact(documents => kind == PromotionKind.Coupon
            ? documents.Create(
                Collections.Coupons[code],
                new CouponCodeData { Code = code, InfluencerName = influencer, BonusValue = bonus })
            : documents.Create(
                Collections.Invites[code],
                new InviteCodeData { inviteCode = code, InfluencerName = influencer, BonusValue = bonus }));
    }

    /// <summary>Gives a new account its discount budget, once.</summary>
    public Task<AccountStatement> CollectSignupBonus(EarnCaller caller) => ledger.Command(caller, async account =>
    {
        var user = account.User;
        // A repeated call changes nothing and just gets the account's statement, so no request id
        // is needed.
        if (!user.FirstTime)
        {
            return;
        }

        var held = Collections.HeldInvites[account.Id];
        var invite = await account.Documents.Get<InviteCodeData>(held);
        user.FirstTime = false;
        // The standard bonus applies only when no invite is held; an invite worth 0 gives a budget
        // of 0.
        user.signupBonus = invite?.BonusValue ?? TicketPrices.SignupBonus;
        if (invite is not null)
        {
            await ListFor(Collections.InvitedBy(invite.InfluencerName), account);
            await account.Documents.Delete(held);
        }
    });

    /// <summary>Keeps an influencer's invite for the account's sign-up bonus.</summary>
    /// <returns>False when the code is no influencer's.</returns>
    public static async Task<bool> HoldInvite(OpenAccount account, string code)
    {
        if (!Contact.IsCode(code)
            || await account.Documents.Get<InviteCodeData>(Collections.Invites[code]) is not { } invite)
        {
            return false;
        }

        // There is one held invite per account, so a later code takes the place of an earlier one.
        // The bonus is the value copied now.
        await account.Documents.Set(Collections.HeldInvites[account.Id], invite);
        return true;
    }

    /// <returns>The rupees that the coupon takes off <paramref name="price"/>.</returns>
    public static async Task<int> UseCoupon(OpenAccount account, string code, decimal price)
    {
        var documents = account.Documents;
        var coupon = (Contact.IsCode(code) ? await documents.Get<CouponCodeData>(Collections.Coupons[code]) : null)
            ?? throw EarnRefusals.WrongCoupon;
        // The coupon is marked as used before its size is checked. A refusal after this point has
        // to leave the transaction as an exception, or the mark would stay and the coupon would be
        // spent for nothing.
        if (!await documents.Create(Collections.UsedCoupons(account.Id)[code], coupon))
        {
            throw EarnRefusals.CouponUsed;
        }

        if (!TicketPrices.CouponFits(coupon, price))
        {
            throw EarnRefusals.CouponTooLarge;
        }

        await ListFor(Collections.CouponUsersOf(coupon.InfluencerName), account);
        return coupon.BonusValue;
    }

    /// <summary>
    /// Entries are keyed by e-mail, so an account that uses several coupons of one influencer has
    /// one entry, with its latest data.
    /// </summary>
    private static Task ListFor(CollectionPath influencerList, OpenAccount account) =>
        account.Documents.Set(influencerList[account.User.Email], IdentityVault.WithoutNumbers(account.User));
}
