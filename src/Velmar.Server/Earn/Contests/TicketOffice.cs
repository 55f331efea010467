/*
 * Sells places in running contests, for cash through Sell and for gold through JoinPractice. Both
 * run inside a ledger command, look the contest up with RunningContest, and let Enter record the
 * plays. Sell takes the money before it enters the account, while JoinPractice enters first and
 * then charges the gold. A refusal is thrown, not returned, so that it ends the whole command.
 */
namespace Velmar.Server;

/// <summary>Sells entries. The price, the discount and the plays change together or not at all.</summary>
internal sealed class TicketOffice(Ledger ledger, TimeProvider clock)
{
    public Task<Outcome<TicketSale>> Sell(EarnCaller caller, BuyTicket request) =>
        ledger.Command(caller, request, request.RequestId, async account =>
        {
            account.RequirePhone();
            var contest = await RunningContest(account, request.ContestId);
            // A request can carry a number that names no tier, so the tier is checked before a
            // price is looked up for it.
            if (contest.IsPractice || !Enum.IsDefined(request.Tier))
            {
                throw EarnRefusals.Invalid("No such ticket is sold for this contest.");
            }

            var price = TicketPrices.Price(request.Tier, contest.EntryFee);
            // The discount comes off before the charge, so DeductCash and the sale both see the
            // reduced price.
            price -= await Discount(account, request, price);
            if (!account.User.DeductCash(price))
            {
                throw EarnRefusals.NotEnoughMoney;
            }

            return new TicketSale(price, await Enter(account, contest, TicketPrices.Plays(request.Tier)));
        });

    public Task<Outcome<TicketSale>> JoinPractice(EarnCaller caller, JoinPractice request) =>
        ledger.Command(caller, request, request.RequestId, async account =>
        {
            var contest = await RunningContest(account, request.ContestId);
            if (!contest.IsPractice)
            {
                throw EarnRefusals.Invalid("This is not a practice contest.");
            }

            var rebuy = await Enter(account, contest, TicketPrices.PracticePlays);
            // Gold belongs to the player, not to the contest account, hence the player's id. Enter
            // has written by now, so this must stay a throw inside the command for plays and
            // payment to stand or fall together.
            return await account.Documents.Db.TryChangeGold(caller.PlayerId, -contest.EntryFee)
                ? new TicketSale(contest.EntryFee, rebuy)
                : throw EarnRefusals.NotEnoughGold;
        });

    /// <summary>Gives the account its plays. A second purchase sets them anew and keeps the best score.</summary>
    /// <returns>Whether the account had joined before.</returns>
    public static async Task<bool> Enter(OpenAccount account, ContestData contest, int plays)
    {
        var documents = account.Documents;
        var joined = Collections.Joined(account.Id)[contest.ContestID];
        if (await documents.Exists(joined))
        {
            // The plays replace what was left: 2 left and 5 bought make 5. No slot is taken, so
            // the contest is not saved.
            await documents.Update(joined, new { Tickets = plays });
            return true;
        }

        // Accounts have distinct addresses, so only a computer player can hold this one. It gives up its slot.
        var listed = Collections.Contestants(contest.ContestID)[account.User.Email];
        var holder = await documents.Find<UserContest>(listed);
        // The count rises only when nobody is listed at this address. With 10 slots and 9 filled,
        // 9 >= 10 is false and the count becomes 10; the next newcomer is refused, and the raised
        // count is never saved.
        if (holder is { Owner: not null } || (holder is null && contest.SlotsFilled++ >= contest.Slots))
        {
            throw EarnRefusals.ContestFull;
        }

        var entry = new UserContest(account.User.Email, contest.ContestID, score: 0, account.User.Name, plays);
        await documents.Set(joined, entry);
        // The contest's copy carries the account as owner, which is what the check above reads.
        await documents.Set(listed, entry, account.Id);
        await ContestBook.Save(documents, contest);
        return false;
    }

    private static async Task<int> Discount(OpenAccount account, BuyTicket request, decimal price)
    {
        if (request.Coupon is { } code)
        {
            return request.UseSignupBonus
                ? throw EarnRefusals.Invalid("A ticket takes one discount.")
                : await Promotions.UseCoupon(account, code, price);
        }

        var discount = request.UseSignupBonus ? TicketPrices.SignupDiscount(price, account.User.signupBonus) : 0;
        // What the discount uses up leaves the bonus: 20 off a bonus of 50 keeps 30 for later
        // tickets.
        account.User.signupBonus -= discount;
        return discount;
    }

    private async Task<ContestData> RunningContest(OpenAccount account, string contestId)
    {
        var contest = await ContestBook.Get(account.Documents, contestId);
        return contest.IsRunning(clock.GetUtcNow().UtcDateTime) ? contest : throw EarnRefusals.ContestNotRunning;
    }
}
