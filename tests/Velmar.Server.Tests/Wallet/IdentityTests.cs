/*
 * Checks the identity steps that open withdrawals: PAN, Aadhaar code and bank account, each put to
 * a sandbox service. SendCode goes through the captcha and fetches the texted code that
 * VerifyAadhaarCode needs. The tests then read the stored user and Withdrawals.Gate to see what
 * was kept, which answers set a flag and when a check becomes final. The last one covers the
 * hourly limit.
 */
using System.Text.RegularExpressions;

namespace Velmar.Server.Tests;

public sealed class IdentityTests
{
    private const string Phone = "9000000001";
    private const string Aadhaar = "000011112222";
    private const string OtherAadhaar = "000033334444";

    private static readonly VerifyPan Pan = new("TESTP0001A");
    private static readonly VerifyBankAccount Bank = new("000123456789", "TEST0000001");

    [Fact]
    public async Task A_name_that_differs_can_be_put_right_and_then_the_checks_are_final()
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedUp(Phone);
        await player.Ask(Pan);
        await player.Ask(new VerifyAadhaarCode(await SendCode(server, player)));
        Assert.Equal(ErrorCode.Conflict, (await player.Refusal(new VerifyPan("TESTP0002B"))).Code);

        // The service's token has lapsed by now.
        server.Clock.Advance(TimeSpan.FromHours(25));
        // This account is in another name. The step succeeds but the gate stays shut, and the bank
        // check can be repeated until the names agree.
        await player.Ask(new VerifyBankAccount("000987654321", "TEST0000002"));
        Assert.Equal(WithdrawalGate.NamesDiffer, Withdrawals.Gate(await player.Account()));

        var user = (await player.Ask(Bank)).Account.User;
        Assert.Equal(WithdrawalGate.Open, Withdrawals.Gate(user));
        Assert.Equal(
            (Pan.Pan, Aadhaar, Bank.Number, "Tara Sample", "Sample City", ""),
            (user.Pan_Number, user.Aadhar_Number, user.BankAccountNumber, user.Aaadhar_Name,
            user.Address.vtc, user.Address.state));
        // Now that the names agree, even the same account is refused.
        Assert.Equal(ErrorCode.Conflict, (await player.Refusal(Bank)).Code);
    }

    [Fact]
    public async Task Only_a_clear_yes_sets_a_flag()
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedUp(Phone);
        // Fetched before any cue is set, so that the spoiled answers fall on the verifying step
        // alone.
        var code = new VerifyAadhaarCode(await SendCode(server, player));
        (string, IRequest<Outcome<IdentityVerdict>>)[] steps =
            [("pan", Pan), ("aadhaar-verify", code), ("bank-account", Bank)];
        foreach (var (step, request) in steps)
        {
            foreach (var cue in new[] { "Failure", "Pending", "Junk", "HttpError" })
            {
                await server.Cue(step, cue);
                // Only a failed HTTP call counts as RequestFailed; an answer that is not a clear
                // yes, even an unreadable one, is Rejected.
                var expected = cue == "HttpError" ? IdentityVerdict.RequestFailed : IdentityVerdict.Rejected;
                Assert.Equal((step, cue, expected), (step, cue, (await player.Ask(request)).Result));
            }
        }

        await player.Ask(new VerifyPan("NOONE0000X"));
        // The value carries a second ifsc parameter with the right code. Unless it is escaped, the
        // service could read that one and say yes.
        await player.Ask(Bank with { Ifsc = "TEST0000002&ifsc=TEST0000001" });
        var user = (await player.Ask(new VerifyAadhaarCode("wrong"))).Account.User;
        Assert.DoesNotContain(Enum.GetValues<IdentityCheck>(), user.HasPassed);
    }

    [Fact]
    public async Task The_number_that_is_stored_is_the_one_whose_holder_got_the_code()
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedUp(Phone);
        var code = await SendCode(server, player);

        // This attempt names another number but fails at the captcha, so it must not replace the
        // number that the earlier code was sent to.
        await player.Refusal(new SendAadhaarCode(OtherAadhaar, "00000"));

        Assert.Equal(Aadhaar, (await player.Ask(new VerifyAadhaarCode(code))).Account.User.Aadhar_Number);
    }

    [Fact]
    public async Task An_account_whose_names_differ_cannot_look_up_numbers_without_end()
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedUp(Phone);
        await server.MakeWinner(Phone, winnings: 0);
        // While the names differ the bank check never becomes final, so only the request limit can
        // stop the repeats.
        await server.Get<Ledger>().Change(Phone, account => Task.FromResult(account.User.Pan_Name = "Someone Else"));

        var replies = await EarnShortcuts.AtOnce(IdentityDesk.Requests.PerHour + 2, _ => player.Try(Bank));

        Assert.Equal(2, replies.Count(reply => reply.Error?.Code == ErrorCode.TooManyRequests));
        // Starting an Aadhaar check draws on the same allowance as the bank checks.
        Assert.Equal(ErrorCode.TooManyRequests, (await player.Refusal(new StartAadhaarCheck())).Code);
        server.Clock.Advance(TimeSpan.FromHours(1));
        await player.Ask(new StartAadhaarCheck());
    }

    private static async Task<string> SendCode(TestServer server, TestClient player)
    {
        await player.Ask(new StartAadhaarCheck());
        await player.Ask(new ReloadAadhaarCaptcha());
        // A wrong captcha answer returns false, not an error, and the check can go on with the
        // right one.
        Assert.False(await player.Ask(new SendAadhaarCode(Aadhaar, "wrong")));
        Assert.True(await player.Ask(new SendAadhaarCode(Aadhaar, await Read("identity/latest-captcha"))));
        return Regex.Match(await Read("sms/inbox?number=0000000001"), @"\d{6}").Value;

        Task<string> Read(string path) => server.Http.GetStringAsync(new Uri(server.Address, $"/sandbox/{path}"));
    }
}
