/*
 * Prepares players, accounts and contests on a running test server, so that a test can start at
 * the step it is about. The player helpers build on each other: Verified proves a number by
 * reading the code from the sandbox's text inbox, and SignedUp adds an account to that. Money,
 * identity checks and contests are written straight to the ledger or the document store, bypassing
 * the requests a client would need. AtOnce and Operate serve overlapping calls and operator
 * commands.
 */
using System.Text.RegularExpressions;
using Velmar.Sandbox;

namespace Velmar.Server.Tests;

/// <summary>Takes tests to the places in the contest section where their stories begin.</summary>
internal static class EarnShortcuts
{
    /// <summary>The numbers of the players in the contest section's stories.</summary>
    public const string Asha = "9000000001";

    public const string Ravi = "9000000002";

    public const string Meera = "9000000003";

    public static async Task<string> CodeTextedTo(this TestServer server, string phone)
    {
        // Takes the first four digits in a row, so the inbox text must not show others before the
        // code. With no match the result is an empty string.
        var text = await server.Http.GetStringAsync(new Uri(server.Address, $"/sandbox/sms/inbox?number={phone}"));
        return Regex.Match(text, @"\d{4}").Value;
    }

    /// <summary>A player who has proved a number, with or without an account.</summary>
    public static async Task<TestClient> Verified(this TestServer server, string phone)
    {
        var player = await server.NewPlayer();
        // The code must be sent before it can be read, and the token from the login goes into the
        // headers so that later requests act for this number.
        await player.Ask(new SendCode(phone));
        var login = await player.Ask(new VerifyCode(phone, await server.CodeTextedTo(phone)));
        player.Headers[EarnHeaders.Token] = login.Token;
        return player;
    }

    public static async Task<TestClient> SignedUp(
        this TestServer server, string phone, int rupees = 0, string? email = null, string? inviteCode = null)
    {
        // The account is created before the deposit, which is booked under the phone number. The
        // default address is built from the number, so players do not share one.
        var player = await server.Verified(phone);
        await player.Ask(new CreateAccount($"Player {phone}", email ?? $"{phone}@example.com", "Male", inviteCode));
        if (rupees > 0)
        {
            await server.Get<Ledger>().Change(phone, account => account.CreditDeposit("first", rupees, true));
        }

        return player;
    }

    /// <summary>Gives an account winnings and passes its three identity checks.</summary>
    public static Task MakeWinner(this TestServer server, string phone, int winnings) =>
        server.Get<Ledger>().Change(phone, account =>
        {
            // The three names are identical because a withdrawal also compares them.
            var user = account.User;
            user.AddWinning(winnings);
            user.PanVerified = user.AadharVerified = user.BankAccountVerified = true;
            user.Pan_Name = user.Aaadhar_Name = user.BankAccountName = "Asha Sample";
            user.Pan_Number = "SAMPL1234E";
            user.Aadhar_Number = "999988887777";
            user.BankAccountNumber = "5550001234";
            return Task.FromResult(true);
        });

    /// <summary>Opens a contest of one hour with a pool of 1000.</summary>
    public static Task AddContest(
        this TestServer server, string id, MatchType kind = MatchType.Gold_Gala, int fee = 25, int slots = 50)
    {
        // The start comes from the server's clock and not the system's, so advancing that clock by
        // one hour reaches the end exactly.
        var start = server.Clock.GetUtcNow().UtcDateTime;
        var end = start.AddHours(1);
        var contest = new ContestData(
            id, $"{kind}", 1000, fee, slots, ContestTime.Format(start), ContestTime.Format(end), 1000, end);
        return server.Get<DocumentStore>().Transact(documents => ContestBook.Add(documents, contest));
    }

    public static async Task<User> Account(this TestClient player) => (await player.Ask(new GetAccount())).User;

    /// <summary>
    /// WhenAll starts every call before waiting, and returns the results in the order of their
    /// index. If one fails, awaiting the whole throws.
    /// </summary>
    public static Task<T[]> AtOnce<T>(int times, Func<int, Task<T>> act) =>
        Task.WhenAll(Enumerable.Range(0, times).Select(act));

    /// <summary>Runs an operator's command line against the running server's database.</summary>
    public static async Task<(int ExitCode, string Output)> Operate(this TestServer server, params string[] words)
    {
        // Without a database connection the option is left out, and the command gets only the data
        // folder.
        string[] database = server.Options.Database is { } connection ? ["--database", connection] : [];
        var output = new StringWriter();
        var exitCode = await ServerCommands.Serve(SandboxRoutes.Map)
            .Parse([.. words, "--data", server.Options.DataFolder, .. database])
            .InvokeAsync(new() { Output = output, Error = output, ProcessTerminationTimeout = null });
        // Output and errors share one writer, so the text keeps the order in which they were
        // written.
        return (exitCode, output.ToString());
    }
}
