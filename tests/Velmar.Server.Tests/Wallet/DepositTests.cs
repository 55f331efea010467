/*
 * Follows deposits from order to credit. A test starts an order, pays or declines it at the
 * sandbox with Pay, and has it settled by the player's CheckDeposit or by the server's own watch,
 * which Reconcile runs after moving the fake clock. Cue scripts bad answers for a named step. Some
 * tests also restart the server or change its settings.json, to see what becomes of orders already
 * open. The rest cover limits, credentials and the choice of gateways and links.
 */
namespace Velmar.Server.Tests;

public sealed class DepositTests
{
    private const string Phone = "9000000001";

    /// <summary>
    /// Taken from the enum, so a road added later is tested without a change here.
    /// </summary>
    public static TheoryData<DepositRoad> Roads => [.. Enum.GetValues<DepositRoad>()];

    [Theory]
    [MemberData(nameof(Roads))]
    public async Task A_payment_is_credited_once_however_many_ask_and_only_the_SDK_writes_history(DepositRoad road)
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedUp(Phone);
        var order = await player.Ask(new StartDeposit(road, 250));
        Assert.Equal(DepositState.Pending, (await player.Ask(new CheckDeposit(order.Id))).Result.State);

        await server.Pay(order);
        // The checks are not awaited until the watch has run, so the player's six requests and the
        // watch compete to credit the same order.
        var checks = EarnShortcuts.AtOnce(6, _ => player.Ask(new CheckDeposit(order.Id)));
        await server.Reconcile(Deposit.ShortestPause);

        Assert.All(await checks, check => Assert.Equal(new(DepositState.Paid, 250), check.Result));
        // A second credit would show here as 500.
        Assert.Equal(250, (await player.Account()).AmountAdded);
        // History is expected from the SDK road alone; the other roads credit the money and leave
        // the list empty.
        Assert.Equal(
            road == DepositRoad.PhonePeSdk ? [(order.Id, TranscationType.AmountAdded)] : [],
            (await player.Ask(new GetHistory())).Select(record => (record.TranscationID, record._TranscationType)));
        Assert.Matches(
            road switch
            {
                DepositRoad.PhonePeSdk => "^T[0-9A-Z]{23}$",
                DepositRoad.Airpay => "^[0-9A-Za-z]{30}$",
                _ => "^T[0-9]{19}$",
            },
            order.Id);
    }

    [Theory]
    [InlineData(DepositRoad.PhonePeSdk, "phonepe-status")]
    [InlineData(DepositRoad.Airpay, "airpay-verify")]
    public async Task A_payment_outlasts_bad_answers_a_decline_and_a_restart_without_its_player(
        DepositRoad road, string step)
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedUp(Phone);
        var order = await player.Ask(new StartDeposit(road, 120));
        await server.Pay(order);
        // The order is already paid, so a good answer would credit it. The three cues are used up
        // in turn: "Pending" gives Pending, while "HttpError" and "Junk" give NoAnswer, and none
        // of them closes the order.
        await server.Cue(step, "Pending", "HttpError", "Junk");
        foreach (var expected in new[] { DepositState.Pending, DepositState.NoAnswer, DepositState.NoAnswer })
        {
            Assert.Equal(expected, (await player.Ask(new CheckDeposit(order.Id))).Result.State);
        }

        // The player's decline does not settle the matter: the balance is still 0, but the order
        // must stay open for the credit below.
        Assert.Equal(0, (await player.Ask(new DeclineDeposit(order.Id))).User.TotalBalance);
        await server.Restart();
        // No one sends CheckDeposit after the restart, so the watch has to find the stored order
        // and credit it by itself.
        await server.Reconcile(Deposit.ShortestPause);
        await server.Reconcile(Deposit.LongestPause);

        Assert.Equal(120, (await player.Account()).TotalBalance);
        Assert.DoesNotContain(
            await player.Ask(new GetHistory()), record => record._TranscationType == TranscationType.TranscationFailed);
    }

    [Fact]
    public async Task What_the_gateway_confirms_is_credited_and_a_declined_or_lapsed_order_is_closed()
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedUp(Phone);
        var edited = await player.Ask(new StartDeposit(DepositRoad.Airpay, 5000));
        // The payer changes the amount in the link from 5000.00 to 7.50. The credit follows what
        // the gateway confirms, cut to whole rupees, so 7 is added.
        await server.Pay(edited with { Link = edited.Link.Replace("am=5000.00", "am=7.50") });
        await server.Pay(await player.Ask(new StartDeposit(DepositRoad.PhonePeSdk, 300)), "Decline");
        // This order is never paid, so that it lapses when the clock moves.
        await player.Ask(new StartDeposit(DepositRoad.PhonePePage, 400));

        await server.Reconcile(TimeSpan.FromHours(1));
        // Moves past the longest pause so that an order still open would be due; the empty list at
        // the end then means that all three are closed.
        server.Clock.Advance(Deposit.LongestPause);

        Assert.Equal(7, (await player.Account()).TotalBalance);
        // The one record belongs to the declined SDK order, as the other two took roads that write
        // no history.
        Assert.Equal(TranscationType.TranscationFailed,
            Assert.Single(await player.Ask(new GetHistory()))._TranscationType);
        Assert.Empty(await server.Get<DepositDesk>().Due());
    }

    /// <summary>
    /// The order is for 10 in each case. Paying 150000.00 credits all of it, 0.50 holds no whole
    /// rupee and fails, and 2000000000 is treated as no answer, with nothing credited.
    /// </summary>
    [Theory]
    [InlineData("150000.00", DepositState.Paid, 150_000)]
    [InlineData("0.50", DepositState.Failed, 0)]
    [InlineData("2000000000", DepositState.NoAnswer, 0)]
    public async Task A_payer_who_edits_the_link_gets_what_was_paid(string amount, DepositState state, int rupees)
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedUp(Phone);
        var order = await player.Ask(new StartDeposit(DepositRoad.Airpay, 10));

        await server.Pay(order with { Link = order.Link.Replace("am=10.00", $"am={amount}") });

        var check = await player.Ask(new CheckDeposit(order.Id));
        Assert.Equal((state, rupees), (check.Result.State, check.Account.User.TotalBalance));
    }

    [Theory]
    [InlineData("PhonePe:Prod_Salt_Key", DepositRoad.PhonePePage)]
    [InlineData("Airpay:Password", DepositRoad.Airpay)]
    public async Task A_payment_outlasts_a_fortnight_with_a_wrong_key(string setting, DepositRoad road)
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedUp(Phone);
        await server.Pay(await player.Ask(new StartDeposit(road, 40)));
        var settings = Path.Combine(server.Options.DataFolder, "settings.json");
        // The key is replaced after the payment, and the restart makes the server read it, so the
        // gateway's answers cannot be had with the right credentials.
        File.WriteAllText(settings, $$"""{ "{{setting}}": "mistyped" }""");
        await server.Restart();
        // A fortnight of failed looks must neither credit the order nor give it up.
        await server.Reconcile(TimeSpan.FromDays(14));
        Assert.Equal(0, (await server.Get<Ledger>().Read(Phone)).TotalBalance);

        File.Delete(settings);
        await server.Restart();
        // With the right key back, moving by the longest pause makes the order due whatever delay
        // the failures had built up.
        await server.Reconcile(Deposit.LongestPause);

        Assert.Equal(40, (await server.Get<Ledger>().Read(Phone)).TotalBalance);
    }

    [Fact]
    public async Task An_account_cannot_bury_the_watch_in_orders()
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedUp(Phone);

        var replies = await EarnShortcuts.AtOnce(
            DepositDesk.Orders.PerHour + 3, _ => player.Try(new StartDeposit(DepositRoad.Airpay, 1)));

        // The fake clock stands still, so no allowance comes back during the burst and exactly the
        // three requests beyond the hourly limit are refused.
        Assert.Equal(3, replies.Count(reply => reply.Error?.Code == ErrorCode.TooManyRequests));
    }

    [Fact]
    public async Task Bad_amounts_foreign_orders_and_orders_that_the_gateway_refuses_come_to_nothing()
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedUp(Phone);
        var other = await server.SignedUp("9000000002");
        // The last amount guards against overflow: 42,949,673 rupees are 4,294,967,300 paise,
        // which would wrap to 4 in 32 bits and look like a small sum.
        foreach (var rupees in new[] { 0, -5, DepositAmounts.Largest + 1, 42_949_673 })
        {
            Assert.Equal(ErrorCode.InvalidRequest,
                (await player.Refusal(new StartDeposit(DepositRoad.PhonePeSdk, rupees))).Code);
        }

        foreach (var (road, step) in
            new[] { (DepositRoad.PhonePePage, "phonepe-pay"), (DepositRoad.Airpay, "airpay-order") })
        {
            foreach (var cue in new[] { "Failure", "HttpError", "Junk" })
            {
                // One cue spoils one attempt to open an order at the gateway, so it is set again
                // before each request.
                await server.Cue(step, cue);
                Assert.Equal(ErrorCode.Unreachable, (await player.Refusal(new StartDeposit(road, 10))).Code);
            }
        }

        var order = await player.Ask(new StartDeposit(DepositRoad.PhonePeSdk, 10));
        // Another player's order gets the same answer as an unknown one, so the reply does not
        // reveal that it exists.
        Assert.Equal(ErrorCode.NotFound, (await other.Refusal(new CheckDeposit(order.Id))).Code);
        Assert.Equal(ErrorCode.NotFound, (await other.Refusal(new DeclineDeposit(order.Id))).Code);
        // Empty, path-like, NUL-bearing and very long ids must all be plain misses; Post also
        // fails the test if one causes an internal server error.
        foreach (var id in new[] { "", "../USERS/" + Phone, "T\0", new string('T', 100_000) })
        {
            Assert.Equal(ErrorCode.NotFound, (await player.Refusal(new CheckDeposit(id))).Code);
        }
    }

    /// <summary>
    /// Each wrong secret must make the order fail, while the PhonePe:TESTING row shows that the
    /// sandbox accepts that mode's credentials too.
    /// </summary>
    [Theory]
    [InlineData("PhonePe:Prod_Salt_Key", "wrong", DepositRoad.PhonePePage, false)]
    [InlineData("PhonePe:TESTING", "true", DepositRoad.PhonePePage, true)]
    [InlineData("Airpay:Password", "wrong", DepositRoad.Airpay, false)]
    [InlineData("Airpay:Secret", "wrong", DepositRoad.Airpay, false)]
    public async Task The_sandbox_checks_the_credentials(string setting, string value, DepositRoad road, bool accepted)
    {
        await using var server = await TestServer.Start((setting, value));
        var player = await server.SignedUp(Phone);

        Assert.Equal(accepted, (await player.Try(new StartDeposit(road, 10))).Succeeded);
    }

    /// <summary>
    /// With no setting both gateways are the sandbox's; moving either one elsewhere is enough to
    /// turn the answer to false.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("PhonePe:ProdPaymentRequestLink", false)]
    [InlineData("Airpay:BaseAddress", false)]
    public async Task Money_is_called_made_up_only_while_both_gateways_are_the_sandboxs(string? setting, bool made)
    {
        await using var server = await TestServer.Start(setting is null ? [] : [(setting, "https://pay.example")]);
        var player = await server.SignedUp(Phone);

        Assert.Equal(made, await player.Ask(new GetMoneyInSandbox()));
    }

    /// <summary>
    /// In the first three rows the setting moves one gateway and the order uses the other, which
    /// would still be the sandbox's. Made-up money must stop there as well, or it would mix with
    /// real money.
    /// </summary>
    [Theory]
    [InlineData("PhonePe:ProdPaymentRequestLink", DepositRoad.Airpay)]
    [InlineData("Airpay:BaseAddress", DepositRoad.PhonePeSdk)]
    [InlineData("Airpay:BaseAddress", DepositRoad.PhonePePage)]
    [InlineData("PhonePe:UpiIntentLink", DepositRoad.PhonePeUpi)]
    public async Task Beside_a_real_gateway_the_sandbox_stands_in_for_no_payment(string setting, DepositRoad road)
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedUp(Phone);
        var earlier = await player.Ask(new StartDeposit(road, 250));
        // Paid while the sandbox still counted, but not yet checked, so the credit is still
        // outstanding when the settings change.
        await server.Pay(earlier);
        File.WriteAllText(
            Path.Combine(server.Options.DataFolder, "settings.json"), $$"""{ "{{setting}}": "https://pay.example" }""");
        await server.Restart();

        var refusal = await player.Refusal(new StartDeposit(road, 250));
        await server.Reconcile(Deposit.LongestPause);

        Assert.Equal(ErrorCode.NotFound, refusal.Code);
        Assert.NotEqual(DepositState.Paid, (await player.Ask(new CheckDeposit(earlier.Id))).Result.State);
        Assert.Equal(0, (await player.Account()).TotalBalance);
        Assert.False(await player.Ask(new GetMoneyInSandbox()));
    }

    /// <summary>
    /// The fourth link starts with the sandbox's address but resolves to /api/GetGold, so a
    /// comparison of raw text would let it through. The fifth has the right path on another host
    /// without https.
    /// </summary>
    [Theory]
    [InlineData("https://pay.example/a", true)]
    [InlineData("upi://pay?pa=x&tn=Order 7&am=10", true)]
    [InlineData("http://127.0.0.1:1/sandbox/checkout/T1", true)]
    [InlineData("http://127.0.0.1:1/sandbox/../api/GetGold", false)]
    [InlineData("http://pay.example/sandbox/a", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/etc/passwd", false)]
    public void Only_secure_UPI_and_sandbox_links_are_opened(string link, bool safe) =>
        Assert.Equal(safe, PaymentLinks.IsSafe(link, new("http://127.0.0.1:1/sandbox/")));
}
