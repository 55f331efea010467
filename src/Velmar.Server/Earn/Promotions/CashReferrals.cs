/*
 * Gives each account a referral code and pays rupees to both sides when another account redeems
 * it. Standing reserves the caller's code through OwnCode and lists the top inviters; Redeem
 * checks a code, marks it as used by the account, counts it and credits redeemer and owner in one
 * transaction. ReferralCodes holds the codes and their counts, while ReferralOwners leads from an
 * account to its code. ReferralCheck serves the older scheme, which pays gold and marks the
 * referred user's realtime record instead.
 */
namespace Velmar.Server;

/// <summary>Every account owns one code and can redeem one other, which pays both sides in rupees.</summary>
internal sealed class CashReferrals(Ledger ledger, DocumentStore store)
{
    private const int TopInviters = 3;
    private const int GoldReward = 10;

    /// <summary>The caller's code, reserved on the first call, and the players whose codes were used most.</summary>
    public async Task<ReferralStanding> Standing(EarnCaller caller)
    {
        // This transaction ends before the list is read, so a code reserved just now can already
        // appear in it.
        var own = await ledger.Change(caller.AccountId, OwnCode);
        var query = new DocumentQuery(Collections.ReferralCodes) { HighestFirst = true, Limit = TopInviters };
        var top = await store.Read(documents => documents.List<ReferralCode>(query));
        return new(own.referralCode, own.referralCount, top.ConvertAll(code => code.Value.Name));
    }

    /// <summary>
    /// The first answer is kept under the request id, even one such as NoSuchCode, so another try
    /// with a different code needs a new id.
    /// </summary>
    public Task<Outcome<Redemption>> Redeem(EarnCaller caller, RedeemReferral request) =>
        ledger.Command(caller, request, request.RequestId, account => Redeem(account, request.Code));

    /// <summary>
    /// Works within the transaction of the account it is given. The answers that turn a code down
    /// are returned before anything is written; a full wallet is found only after writes, so it
    /// must throw to undo them.
    /// </summary>
    public async Task<Redemption> Redeem(OpenAccount account, string code)
    {
        account.RequirePhone();
        var documents = account.Documents;
        if (account.User.isUserReferred)
        {
            return Redemption.AlreadyReferred;
        }

        if (!Contact.IsCode(code)
            || await documents.Find<ReferralCode>(Collections.ReferralCodes[code]) is not { } found)
        {
            return Redemption.NoSuchCode;
        }

        if (found.Owner == account.Id)
        {
            return Redemption.OwnCode;
        }

        // Create both tests and marks: it answers false if this account is already among the
        // code's redeemers.
        if (!await documents.Create(Collections.Redeemers(code)[account.Id], new { PhoneNumber = account.Id }))
        {
            return Redemption.AlreadyUsed;
        }

        await documents.Increment(Collections.ReferralCodes[code], DocumentJson.ReferralCount, 1);
        account.User.isUserReferred = true;
        if (!account.User.AddMoneyAmount(CashReferral.Reward))
        {
            throw EarnRefusals.WalletFull;
        }

        // The owner is changed in the same session, so both credits stand or fall together: if the
        // owner's wallet is full, the redeemer gets nothing either. A code without an owner pays
        // only the redeemer.
        return found.Owner is null ? Redemption.Redeemed : await ledger.Change(documents, found.Owner, owner =>
            owner.User.AddMoneyAmount(CashReferral.Reward)
                ? Task.FromResult(Redemption.Redeemed)
                : throw EarnRefusals.WalletFull);
    }

    /// <summary>The older scheme: Velmar Gold for being the first to name a user of the realtime data.</summary>
    public Task<Outcome<Redemption>> ReferralCheck(EarnCaller caller, ReferUser request) =>
        ledger.Command(caller, async account =>
        {
            var path = Collections.Realtime("USERS")[request.UserId];
            if (!Contact.IsCode(request.UserId) || await account.Documents.Get<User>(path) is not { } referred)
            {
                return Redemption.NoSuchCode;
            }

            // Refuses a user whom anyone has named before, which also covers a repeated request,
            // as this command takes no request id.
            if (referred.isUserReferred || account.User.referredUserIDs.Contains(request.UserId))
            {
                return Redemption.AlreadyReferred;
            }

            await account.Documents.Update(path, new { isUserReferred = true });
            account.User.referredUserIDs.Add(request.UserId);
            await account.Documents.Db.TryChangeGold(caller.PlayerId, GoldReward);
            return Redemption.Redeemed;
        });

    private static async Task<ReferralCode> OwnCode(OpenAccount account)
    {
        account.RequirePhone();
        var documents = account.Documents;
        if (await documents.Get<CodeOwner>(Collections.ReferralOwners[account.Id]) is { } stored)
        {
            // Listed, not locked: a redemption holds the code while it waits for this account.
            var codes = await documents.List<ReferralCode>(new(Collections.ReferralCodes) { Owner = account.Id });
            // If the code's own document is not listed, the reserved code is still returned, with
            // a count of 0 and no name.
            return codes.Find(code => code.Id == stored.UniqueCode)?.Value ?? new(stored.UniqueCode, 0, "");
        }

        ReferralCode fresh;
        // A code that is already taken makes Create answer false, and another is drawn. Passing
        // the account id records the owner, whom Redeem pays and the query above filters by.
        do
        {
            fresh = new(CashReferral.GenerateUniqueID(Random.Shared), referralCount: 0, account.User.Name);
        }
        while (!await documents.Create(Collections.ReferralCodes[fresh.referralCode], fresh, account.Id));

        await documents.Set(Collections.ReferralOwners[account.Id], new CodeOwner(fresh.referralCode));
        return fresh;
    }

    private sealed record ReferralCode(string referralCode, int referralCount, string? Name);

    private sealed record CodeOwner(string UniqueCode);
}
