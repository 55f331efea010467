/*
 * Defines the command-line commands with which an operator runs the contest section. Each factory
 * method declares its arguments, builds an OperatorCommand and gives it a handler, which receives
 * the server and the parsed values and returns the lines to print. The handlers fetch services
 * from the server and leave the work to them. When a service reports failure with false, Require
 * turns that into a refusal, so a success line is returned only after the change was accepted.
 */
using System.CommandLine;

namespace Velmar.Server;

/// <summary>What no screen of the game does: making real contests and codes, paying out, answering, trusting.</summary>
internal static class EarnOperator
{
    /// <summary>
    /// The list is built anew at each read, commands included. A new command has to be added here
    /// to be offered.
    /// </summary>
    public static IEnumerable<Command> Commands =>
    [
        AddContest(),
        AddCode("add-coupon", PromotionKind.Coupon, "Create a coupon: a discount on one ticket for each account"),
        AddCode("add-invite", PromotionKind.Invite, "Create an invite code, whose value is the sign-up bonus"),
        ListWithdrawals(),
        SettleWithdrawal(),
        ListHelpRequests(),
        CloseHelpRequest(),
        GrantTester(),
        MigrationCommands.Migrate(),
        MigrationCommands.Sample(),
    ];

    private static OperatorCommand AddContest()
    {
        var id = new Argument<string>("id");
        var kind = new Option<MatchType>("--kind") { Required = true };
        var fee = new Option<int>("--fee") { Required = true };
        var slots = new Option<int>("--slots") { Required = true };
        var pool = new Option<int>("--pool") { Required = true };
        var minutes = new Option<int>("--minutes") { Required = true, Description = "How long it runs, from now" };
        // The default lets GetRequiredValue below succeed when the option is left out.
        var name = new Option<string>("--name") { DefaultValueFactory = _ => "" };
        var command = new OperatorCommand("add-contest", "Open a contest", id, kind, fee, slots, pool, minutes, name);
        return command.Runs(async (server, given) =>
        {
            // The clock is read once, so the start and the end are exactly the given minutes
            // apart: 90 minutes from 10:00 UTC ends at 11:30.
            var start = server.Get<TimeProvider>().GetUtcNow().UtcDateTime;
            var end = start.AddMinutes(given.GetValue(minutes));
            // Arguments go by position. The pool is given twice, as the prize pool and as the pool
            // to show, and the end twice, as text and as a time.
            var contest = new ContestData(
                given.GetRequiredValue(id),
                $"{given.GetValue(kind)}",
                given.GetValue(pool),
                given.GetValue(fee),
                given.GetValue(slots),
                ContestTime.Format(start),
                ContestTime.Format(end),
                given.GetValue(pool),
                end,
                given.GetRequiredValue(name));
            // Zero or negative minutes put the end at or before the start and are refused here,
            // before anything is stored.
            Require(end > start, "A contest must run for a minute at least.");
            // Add answers false for an id that is taken, so an existing contest is not replaced by
            // a mistyped command.
            var added = await server.Get<DocumentStore>().Transact(documents => ContestBook.Add(documents, contest));
            Require(added, "The id has been used before.");
            return [$"{contest.ContestID} runs until {contest.EndTime} UTC; first prize {contest.FirstPrize}."];
        });
    }

    /// <summary>
    /// Coupons and invites share this method and differ only in the kind, which decides what the
    /// rupees mean: a discount on a ticket, or the sign-up bonus.
    /// </summary>
    private static OperatorCommand AddCode(string name, PromotionKind kind, string description)
    {
        var code = new Argument<string>("code");
        var influencer = new Argument<string>("influencer");
        var rupees = new Argument<int>("rupees");
        return new OperatorCommand(name, description, code, influencer, rupees).Runs(async (server, given) =>
        {
            var added = await server.Get<Promotions>().AddCode(
                kind, given.GetRequiredValue(code), given.GetRequiredValue(influencer), given.GetValue(rupees));
            Require(added, "The code exists already.");
            return ["Created."];
        });
    }

    private static OperatorCommand ListWithdrawals() =>
        new OperatorCommand("withdrawals", "List the withdrawals to pay out, with their bank accounts")
            .Runs(async (server, _) =>
            {
                var lines = new List<string>();
                foreach (var (account, transaction, amount) in await server.Get<WithdrawalDesk>().ListPending())
                {
                    // The queue gives only account, transaction and amount, so the bank details
                    // are read from each account in turn. A line has six columns parted by tabs:
                    // those three, then the payee's name, account number and IFSC.
                    var user = await server.Get<Ledger>().Read(account);
                    var payee = $"{user.BankAccountName}\t{user.BankAccountNumber}\t{user.BankAccountIFSC}";
                    lines.Add($"{account}\t{transaction}\t{amount}\t{payee}");
                }

                return lines;
            });

    /// <summary>
    /// The withdrawal is found by its account, the first column of the withdrawals list, and not by
    /// its transaction. This only records the payment; the operator transfers the money separately.
    /// </summary>
    private static OperatorCommand SettleWithdrawal()
    {
        var account = new Argument<string>("account") { Description = "Its phone number" };
        return new OperatorCommand("settle-withdrawal", "Mark an account's withdrawal as paid", account)
            .Runs(async (server, given) =>
            {
                var rupees = await server.Get<WithdrawalDesk>().Settle(given.GetRequiredValue(account));
                // Invariant formatting keeps the amount's form the same whatever the machine's
                // culture is.
                return [FormattableString.Invariant($"Settled Rs.{rupees}.")];
            });
    }

    // What players wrote is printed as JSON, which leaves no control character for the terminal to obey.
    private static OperatorCommand ListHelpRequests() =>
        new OperatorCommand("help-requests", "List the open help requests").Runs(async (server, _) =>
            (await server.Get<HelpDesk>().Ongoing())
            .Select(report => $"{report.Id}\t{DocumentJson.FieldsOf(report.Value).ToJsonString()}"));

    private static OperatorCommand CloseHelpRequest()
    {
        var id = new Argument<string>("id");
        return new OperatorCommand("close-help-request", "Close a help request", id).Runs(async (server, given) =>
        {
            // The id is the first column that help-requests prints.
            Require(await server.Get<HelpDesk>().Close(given.GetRequiredValue(id)), "There is no such request.");
            return ["Closed."];
        });
    }

    private static OperatorCommand GrantTester()
    {
        var player = new Argument<string>("player") { Description = "The id on the player's profile card" };
        var revoke = new Option<bool>("--revoke");
        return new OperatorCommand("grant-tester", "Let a player use the tester panel", player, revoke)
            .Runs(async (server, given) =>
            {
                var id = given.GetRequiredValue(player);
                // The right is stored by player id, so the player is looked up first; otherwise a
                // mistyped id would be reported as granted. Revoking passes the same check.
                var known = await server.Get<Database>().Read(db => db.Set<PlayerRow>().AnyAsync(row => row.Id == id));
                Require(known, "There is no such player.");
                // Without --revoke the option reads false, so the right is granted; with it,
                // granted is false.
                await server.Get<TesterActions>().SetRight(id, granted: !given.GetValue(revoke));
                return [given.GetValue(revoke) ? "Revoked." : "Granted."];
            });
    }

    /// <summary>
    /// Throws the same kind of refusal that the services throw, with the given text as its message.
    /// The condition is evaluated by the caller, so any work in it has been done already.
    /// </summary>
    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw EarnRefusals.Invalid(otherwise);
        }
    }
}
