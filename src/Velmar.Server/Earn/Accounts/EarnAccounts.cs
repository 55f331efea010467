namespace Velmar.Server;

/// <summary>Opens contest accounts, and saves the little of one that its owner may change.</summary>
internal sealed class EarnAccounts(DocumentStore store, Ledger ledger, CashReferrals referrals)
{
    /// <summary>Creates the account of the caller's verified number, and then honours its invite code.</summary>
    public Task<Outcome<Redemption?>> Create(EarnCaller caller, CreateAccount request)
    {
        if (!Contact.IsPhoneNumber(caller.AccountId))
        {
            throw EarnRefusals.PracticeOnly;
        }

        if (!Contact.IsName(request.Name) || !Contact.IsEmail(request.Email)
            || !Contact.Genders.Contains(request.Gender))
        {
            throw EarnRefusals.Invalid("The name, e-mail or gender is not valid.");
        }

        return store.Transact(async documents =>
        {
            if (await documents.Exists(Collections.Users[caller.AccountId]))
            {
                throw EarnRefusals.PhoneInUse;
            }

            var email = await ReserveEmail(documents, request.Email, caller.AccountId);
            var user = new User(request.Name, email, caller.AccountId, request.Gender);
            await documents.Set(Collections.Users[caller.AccountId], user);
            return await ledger.Change(documents, caller.AccountId, async account =>
            {
                Redemption? redemption = request.InviteCode is { } code && !await Promotions.HoldInvite(account, code)
                    ? await referrals.Redeem(account, code)
                    : null;
                return new Outcome<Redemption?>(redemption, await account.Statement());
            });
        });
    }

    /// <summary>Opens, or finds again, the player's account without a phone number, which can only practise.</summary>
    public Task<EarnLogin> OpenForPractice(string playerId, string name) => store.Transact(async documents =>
    {
        var path = Collections.Users[playerId];
        name = Contact.IsName(name) ? name : "Player";
        if (await documents.Exists(path))
        {
            await documents.Update(path, new { Name = name });
        }
        else
        {
            var email = await ReserveEmail(documents, Contact.EmailFromName(playerId), playerId);
            await documents.Set(path, new User { Name = name, Email = email });
        }

        return new EarnLogin(await EarnTokens.Issue(documents, new(playerId, AccountId: playerId)), HasAccount: true);
    });

    public Task<AccountStatement> Save(EarnCaller caller, SaveAccount request) =>
        Contact.IsName(request.Name) && (request.Gender == "" || Contact.Genders.Contains(request.Gender))
            ? ledger.Command(caller, account =>
            {
                account.User.Name = request.Name;
                account.User.Gender = request.Gender;
                return Task.CompletedTask;
            })
            : throw EarnRefusals.Invalid("The name or gender is not valid.");

    /// <summary>Why a sign-up is bound to fail, if it is, so that it is refused before a code is sent for it.</summary>
    public static async Task<RefusalException?> Taken(DocumentSession documents, string phone, string email)
    {
        if (await documents.Exists(Collections.Users[phone]))
        {
            return EarnRefusals.PhoneInUse;
        }

        return !IsMadeUp(email) && await documents.Exists(Reservation(email)) ? EarnRefusals.EmailInUse : null;
    }

    /// <summary>Reserves an address. One that was only made from a name is numbered until it is free.</summary>
    public static async Task<string> ReserveEmail(DocumentSession documents, string wanted, string accountId)
    {
        var email = wanted;
        while (!await documents.Create(Reservation(email), new { }, accountId))
        {
            email = IsMadeUp(wanted)
                ? wanted.Replace("@", $"{Random.Shared.Next(1_000_000)}@", StringComparison.Ordinal)
                : throw EarnRefusals.EmailInUse;
        }

        return email;
    }

    private static bool IsMadeUp(string email) => email.EndsWith(Contact.MailDomainSuffix, StringComparison.Ordinal);

    private static DocumentPath Reservation(string email) => Collections.Emails[email.ToLowerInvariant()];
}
