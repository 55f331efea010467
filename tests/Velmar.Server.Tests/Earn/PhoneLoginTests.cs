/*
 * Checks phone login and sign-up: codes, their limits, tokens, and what a stranger can learn or
 * use up. A player asks for a code, the test reads it from the server's record of texts, and
 * verifying it yields a token that later requests carry in a header. Some tests add a twin server,
 * so the rules must hold across both. Time passes only when a test advances the clock.
 */
using static Velmar.Server.Tests.EarnShortcuts;

namespace Velmar.Server.Tests;

public sealed class PhoneLoginTests
{
    private const string WrongCode = "0000";
    private const string TooManyCodes = "Too many codes. Try again later.";

    [Fact]
    public async Task A_code_works_once_for_its_own_number_for_five_minutes_until_another_is_sent()
    {
        await using var server = await TestServer.Start();
        var player = await server.NewPlayer();
        await player.Ask(new SendCode(Asha));
        var expired = await server.CodeTextedTo(Asha);
        server.Clock.Advance(TimeSpan.FromMinutes(5));
        // At exactly five minutes the code is already refused.
        await player.Refusal(new VerifyCode(Asha, expired));

        await player.Ask(new SendCode(Asha));
        var code = await server.CodeTextedTo(Asha);
        // Trying the code with another number must not spend it, since it has to work just below.
        await player.Refusal(new VerifyCode(Ravi, code));
        var tries = await EarnShortcuts.AtOnce(4, _ => player.Try(new VerifyCode(Asha, code)));

        // One of the four simultaneous tries wins, and it reports no account because nobody has
        // signed up yet.
        Assert.False(Assert.Single(tries, reply => reply.Succeeded).Value!.HasAccount);
    }

    [Fact]
    public async Task Guesses_and_sends_run_out()
    {
        // This setting fixes the code, so the test knows the right one in advance.
        await using var server = await TestServer.Start(("Earn:TESTING_OTP", "4321"));
        var player = await server.NewPlayer();

        var sends = await EarnShortcuts.AtOnce(8, _ => player.Try(new SendCode(Asha)));
        await EarnShortcuts.AtOnce(OneTimePasswords.TriesPerCode, _ => player.Refusal(new VerifyCode(Asha, "0000")));

        Assert.Equal(OneTimePasswords.SendsPerHour, sends.Count(sent => sent.Succeeded));
        // Even the right code fails once its tries are used up. After the hour a new send brings
        // new tries.
        await player.Refusal(new VerifyCode(Asha, "4321"));
        server.Clock.Advance(TimeSpan.FromHours(1));
        Assert.True((await player.Ask(new SendCode(Asha))).TestMode);
        await player.Ask(new VerifyCode(Asha, "4321"));
    }

    [Fact]
    public async Task A_stranger_who_knows_a_number_can_neither_use_nor_spend_the_code_that_its_owner_asked_for()
    {
        await using var server = await TestServer.Start();
        var (_, asha, stranger, code) = await CodeThatAshaAskedFor(server);

        var stolen = await stranger.Try(new VerifyCode(Asha, code));
        // As many wrong guesses as a code allows, made by the stranger.
        var guesses = await EarnShortcuts.AtOnce(
            OneTimePasswords.TriesPerCode, _ => stranger.Refusal(new VerifyCode(Asha, WrongCode)));
        // Leaves Asha exactly one try. Had even one of the stranger's guesses counted against her
        // code, her correct entry below would fail.
        await EarnShortcuts.AtOnce(
            OneTimePasswords.TriesPerCode - 1, _ => asha.Refusal(new VerifyCode(Asha, WrongCode)));

        // The right code gets the same message as a wrong guess, so the stranger does not learn
        // that it was right.
        Assert.Equal("Please Enter Correct OTP!", stolen.Error?.Message);
        Assert.All(guesses, refusal => Assert.Equal("Please Enter Correct OTP!", refusal.Message));
        asha.Headers[EarnHeaders.Token] = (await asha.Ask(new VerifyCode(Asha, code))).Token;
        // NotFound, rather than PhoneNotVerified, shows that the token is accepted and only the
        // account is lacking.
        Assert.Equal(ErrorCode.NotFound, (await asha.Refusal(new GetAccount())).Code);
    }

    [Fact]
    public async Task A_strangers_own_code_for_a_number_is_texted_to_it_and_leaves_its_owners_code_alone()
    {
        await using var server = await TestServer.Start();
        var (twin, asha, stranger, code) = await CodeThatAshaAskedFor(server);

        await stranger.Ask(new SendCode(Asha));
        var strangers = await twin.CodeTextedTo(Asha);

        // Two random codes can happen to be equal, and then neither refusal could be expected.
        if (strangers != code)
        {
            await stranger.Refusal(new VerifyCode(Asha, code));
            await asha.Refusal(new VerifyCode(Asha, strangers));
        }

        await asha.Ask(new VerifyCode(Asha, code));
    }

    [Fact]
    public async Task Asking_whether_a_number_or_an_address_is_taken_spends_the_allowance_of_a_code()
    {
        await using var server = await TestServer.Start();
        await server.SignedUp(Asha, email: "asha@example.com");
        var prober = await server.NewPlayer();
        var another = await server.NewPlayer();

        var numbers = new List<string>();
        // The probes repeat one number, so it is the allowance of that number that runs out.
        for (var probe = 0; probe < OneTimePasswords.SendsPerHour; probe++)
        {
            numbers.Add((await prober.Refusal(new SendCode(Asha, "someone@example.com"))).Message);
        }

        var addresses = new List<string>();
        // Runs once more than the player's allowance. Every probe uses a new number, so no single
        // number's limit is reached, and only the last is told to wait.
        for (var probe = 0; probe <= OneTimePasswords.SendsPerHour * OneTimePasswords.NumbersPerPlayer; probe++)
        {
            var number = $"91000{probe:D5}";
            // The capitals show that addresses are compared without regard to case.
            addresses.Add((await another.Refusal(new SendCode(number, "ASHA@example.com"))).Message);
        }

        // Asha's own sign-up spent the first of her number's sends.
        Assert.Equal(
            [.. Enumerable.Repeat("Phone Number Already in Use!", OneTimePasswords.SendsPerHour - 1), TooManyCodes],
            numbers);
        Assert.Equal(
            [.. Enumerable.Repeat("Email Already in Use!", addresses.Count - 1), TooManyCodes], addresses);
    }

    [Fact]
    public async Task Fresh_guests_on_either_server_share_one_allowance_of_texts_to_numbers_without_an_account()
    {
        // The sign-up and the two sends below fill the hour's 3. After an hour a fourth text is
        // allowed, which fills the day's 4, so the second round stays refused even an hour later.
        await using var server = await TestServer.Start(
            ("Earn:NewNumberTextsPerHour", "3"), ("Earn:NewNumberTextsPerDay", "4"));
        var twin = await server.Twin();
        await server.SignedUp(Asha);
        await (await twin.NewPlayer()).Ask(new SendCode(Ravi));
        await (await server.NewPlayer()).Ask(new SendCode(Meera));

        var afterAnHour = new List<string>();
        foreach (var (on, phone) in new[] { (twin, "9000000004"), (server, "9000000005") })
        {
            var guest = await on.NewPlayer();
            Assert.Equal(TooManyCodes, (await guest.Refusal(new SendCode(phone))).Message);
            // Signing up with a number that has an account gets the same answer as with a new one,
            // so a spent allowance does not reveal which is taken.
            Assert.Equal(TooManyCodes, (await guest.Refusal(new SendCode(Asha, "new@example.com"))).Message);
            // A login text to an existing account does not draw on the shared allowance.
            Assert.Equal("OK", (await guest.Ask(new SendCode(Asha))).Status);
            server.Clock.Advance(TimeSpan.FromHours(1));
            afterAnHour.Add((await (await on.NewPlayer()).Try(new SendCode(phone))).Error?.Message ?? "sent");
        }

        Assert.Equal(["sent", TooManyCodes], afterAnHour);
    }

    [Fact]
    public async Task A_second_sign_up_takes_neither_an_account_nor_its_address()
    {
        await using var server = await TestServer.Start();
        await server.SignedUp(Asha, rupees: 100, email: "asha@example.com");
        // Owning the phone lets this client log in to the existing account, but not replace it.
        var again = await server.Verified(Asha);
        var ravi = await server.Verified(Ravi);

        Assert.Equal("Phone Number Already in Use!", (await again.Refusal(SignUp("new@example.com"))).Message);
        Assert.Equal("Phone Number Already in Use!", (await ravi.Refusal(new SendCode(Asha, "x@y.zz"))).Message);
        Assert.Equal("Email Already in Use!", (await ravi.Refusal(SignUp("ASHA@example.com"))).Message);
        Assert.Equal(ErrorCode.InvalidRequest, (await ravi.Refusal(SignUp("../USERS/x@example.com"))).Code);
        // None of Ravi's refused sign-ups may leave an account behind.
        Assert.Equal(ErrorCode.NotFound, (await ravi.Refusal(new GetAccount())).Code);
        Assert.Equal(100, (await again.Account()).TotalBalance);
    }

    [Fact]
    public async Task Namesakes_who_gave_no_address_get_distinct_ones()
    {
        await using var server = await TestServer.Start();
        // The address is derived from the name alone, so two players with the same name arrive
        // with the same one. The second must get another instead of being refused.
        var email = Contact.EmailFromName("Asha K");

        var first = await server.SignedUp(Asha, email: email);
        var second = await server.SignedUp(Ravi, email: email);

        Assert.Equal(email, (await first.Account()).Email);
        Assert.NotEqual(email, (await second.Account()).Email);
    }

    [Fact]
    public async Task A_token_serves_only_its_own_player_and_only_until_the_logout()
    {
        await using var server = await TestServer.Start();
        var asha = await server.SignedUp(Asha);
        var thief = await server.NewPlayer();

        Assert.Equal(ErrorCode.PhoneNotVerified, (await thief.Refusal(new GetAccount())).Code);
        // A copied token is refused because it is tied to the player it was issued to.
        thief.Headers[EarnHeaders.Token] = asha.Headers[EarnHeaders.Token];
        Assert.Equal(ErrorCode.PhoneNotVerified, (await thief.Refusal(new GetAccount())).Code);
        await asha.Ask(new EarnLogOut());
        Assert.Equal(ErrorCode.PhoneNotVerified, (await asha.Refusal(new GetAccount())).Code);
    }

    private static CreateAccount SignUp(string email) => new("Someone", email, "Male");

    /// <summary>Asha's code for her number, and a stranger who knows it, logged in to a second server.</summary>
    private static async Task<(TestServer Twin, TestClient Asha, TestClient Stranger, string Code)> CodeThatAshaAskedFor(
        TestServer server)
    {
        // Placing the stranger on the twin means that codes must be kept apart between servers as
        // well as between players.
        var twin = await server.Twin();
        var asha = await server.NewPlayer();
        var stranger = await twin.NewPlayer();
        await asha.Ask(new SendCode(Asha));
        return (twin, asha, stranger, await server.CodeTextedTo(Asha));
    }
}
