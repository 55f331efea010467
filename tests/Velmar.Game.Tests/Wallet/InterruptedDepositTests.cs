/*
 * Stops deposits at each step by a GatewayTap between server and sandbox, then kills either the
 * server process or the game. Both tests follow the same course: hold at the step, start the
 * deposits, kill, have the remaining orders paid where the step allows it, and call SeeThrough,
 * which moves the fake clock and runs the server's watch once. Balance and history then show
 * whether each payment was credited exactly once.
 */
using System.Diagnostics;
using System.Text.Json;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Time.Testing;
using Velmar.Protocol;
using Velmar.Sandbox;
using Velmar.Server;

namespace Velmar.Game.Tests;

/// <summary>
/// A deposit on each road is cut off at a step. Nobody asks about it afterwards: the server has to see it through.
/// </summary>
public sealed class InterruptedDepositTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    // Each digit of a balance tells how often one of these was credited.
    private static readonly (DepositRoad Road, int Rupees, string Start, string Finish)[] Roads =
    [
        (DepositRoad.PhonePeSdk, 1, "pay-with-phonepe", "have-paid"),
        (DepositRoad.PhonePePage, 10, "pay-with-card", "pay"),
        (DepositRoad.Airpay, 100, "upi-paytm", "have-paid"),
    ];

    private readonly GatewayTap tap = new();

    /// <summary>
    /// Only OrderWritten expects 0, since no payment happens there: in the first test the bank
    /// never hears of the orders, in the second nobody pays them. Otherwise 1 + 10 + 100 must
    /// arrive; 121 would mean that the page's payment was credited twice.
    /// </summary>
    public static TheoryData<DepositStep, int> Steps => new()
    {
        { DepositStep.OrderWritten, 0 },
        { DepositStep.GatewayOrderMade, 111 },
        { DepositStep.Paid, 111 },
        { DepositStep.Confirmed, 111 },
        { DepositStep.Credited, 111 },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public async Task A_server_that_is_killed_credits_each_payment_once_when_it_is_back(DepositStep step, int rupees)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(Path.Combine(folder.Path, "settings.json"), JsonSerializer.Serialize(tap.Settings));
        var database = PostgresFactAttribute.NewDatabase();
        string[] options = database is null ? ["--sandbox"] : ["--sandbox", "--database", database];
        using (var process = ChildProcess.Server(folder.Path, options))
        {
            using var http = await process.Connect();
            var login = await http.SignUpForEarn(EarnShortcuts.Phone);
            tap.Target = http.BaseAddress;
            tap.HoldAt(step);
            var deposits = Task.WhenAll(Roads.Select(async road =>
            {
                var order = await http.Ask(login, new StartDeposit(road.Road, road.Rupees));
                await tap.Pay(order.Id);
                // At Paid no request is held; the step is reached by not asking the server to
                // check.
                if (step != DepositStep.Paid)
                {
                    await http.Ask(login, new CheckDeposit(order.Id));
                }
            }));
            await Until(() => tap.Held == Roads.Length || deposits.IsCompleted);
            // Held deposits are still waiting here, so a completed task would mean that the tap
            // missed its step; Paid and Credited must have run through.
            Assert.Equal(step is DepositStep.Paid or DepositStep.Credited, deposits.IsCompletedSuccessfully);
        }

        // What the dead server had on the wire is lost with it.
        tap.Cut();
        // Starts at the present, not at Player.Epoch, because the orders were written by a process
        // that this clock did not drive.
        var clock = new FakeTimeProvider(DateTimeOffset.UtcNow);
        await using var server = await VelmarServer.Start(
            new(folder.Path) { Sandbox = SandboxRoutes.Map, Clock = clock, Database = database });
        tap.Target = server.Address;
        Assert.Equal(step == DepositStep.Credited ? rupees : 0, await Balance(server));
        await PayAll(server);

        await SeeThrough(server, clock);

        Assert.Equal(rupees, await Balance(server));
        // The three credits leave one record in the history and no credit leaves it empty, which
        // Math.Sign gives as 1 and 0.
        Assert.Equal(Math.Sign(rupees), (await History(server)).Count);
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public async Task A_game_that_is_killed_finds_each_payment_credited_once(DepositStep step, int rupees)
    {
        // The server's time stands still, so that it does not look at an order before the game has got to the step.
        var clock = new FakeTimeProvider(Player.Epoch);
        using var folder = new TemporaryFolder();
        await using var server = await VelmarServer.Start(
            new(folder.Path) { Sandbox = SandboxRoutes.Map, Clock = clock, Settings = tap.Settings });
        tap.Target = server.Address;
        using var player = Player.InEarn(new() { Server = () => Task.FromResult(server.Address) });
        foreach (var road in Roads)
        {
            tap.HoldAt(step);
            player.FillDeposit(road.Rupees);
            // Relies on the order in which DepositStep is declared: Paid, Confirmed and Credited
            // need a payment first.
            if (step >= DepositStep.Paid)
            {
                player.Click(road.Start);
                player.WaitUntil(() => player.CanClick(road.Finish));
                player.Settle();
                await PayAll(server);
            }

            if (step == DepositStep.Credited)
            {
                player.Click(road.Finish);
                player.WaitToSee("Added to your wallet");
            }
            else if (step != DepositStep.Paid)
            {
                await ClickIntoTheTap(player, step == DepositStep.Confirmed ? road.Finish : road.Start);
            }

            // The game goes first, so that the answers let through by Release reach a server whose
            // game is gone. Release also waits for the tap's requests to end before the next road
            // begins.
            player.Kill();
            await tap.Release();
            player.LogInQuietly();
            player.OpenEarn();
        }

        // The orders held at this step are paid only now, when the games that made them are dead.
        if (step == DepositStep.GatewayOrderMade)
        {
            await PayAll(server);
        }

        await SeeThrough(server, clock);

        player.Click("tab-wallet");
        player.Settle();
        Assert.Equal(rupees, player.Account.TotalBalance);
        Assert.Equal(
            rupees > 0 ? TranscationType.AmountAdded : TranscationType.TranscationFailed,
            Assert.Single(await History(server))._TranscationType);
    }

    public void Dispose() => tap.Dispose();

    private static async Task Until(Func<bool> condition)
    {
        // Asks again every 10 milliseconds. The condition may do work of its own, as in
        // ClickIntoTheTap, where it steps the game.
        for (var since = Stopwatch.StartNew(); !condition(); await Task.Delay(10))
        {
            Assert.True(since.Elapsed < Patience, "The deposits never got there.");
        }
    }

    private static async Task<decimal> Balance(VelmarServer server) =>
        (await server.Get<Ledger>().Read(EarnShortcuts.Phone)).TotalBalance;

    private static Task<List<InvoiceDetailsData>> History(VelmarServer server) =>
        server.Get<Ledger>().History(EarnShortcuts.Phone, limit: 10);

    private static Task<List<Document<Deposit>>> Orders(VelmarServer server) =>
        server.Get<DocumentStore>().Read(documents => documents.List<Deposit>(new(Collections.Deposits)));

    /// <summary>Lets so much time pass that every order must be closed, the unpaid ones too.</summary>
    private static async Task SeeThrough(VelmarServer server, FakeTimeProvider clock)
    {
        clock.Advance(Deposit.Patience + Deposit.LongestPause);
        // Calls the watch directly instead of waiting for it to wake. A closed order has no
        // DueTime, and all three must be closed.
        await server.Get<IEnumerable<IHostedService>>().OfType<DepositWatch>().Single().CheckDue();
        Assert.Equal(Roads.Length, (await Orders(server)).Count(order => order.Value.DueTime is null));
    }

    /// <summary>
    /// Pays every stored order, also one that was paid before, so a repeated payment must not be
    /// credited again.
    /// </summary>
    private async Task PayAll(VelmarServer server) =>
        await Task.WhenAll((await Orders(server)).Select(order => tap.Pay(order.Id)));

    /// <summary>Clicks, and lets the game run on until the request that this sets off is held.</summary>
    private async Task ClickIntoTheTap(Player player, string control)
    {
        player.AwaitAnswers();
        player.SharedStep = player.App.Step;
        player.Click(control);
        await Until(() =>
        {
            player.Step();
            return tap.Held > 0;
        });
        player.SharedStep = null;
    }
}
