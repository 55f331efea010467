/*
 * Covers the player's earning account: signing up, logging in and out, invites, contest prizes,
 * created codes, analytics and the loss of the server. Each test drives one or two simulated
 * players through the screens and then checks the widgets, the login step or the gateway's state.
 * Where two devices must share accounts, the second player is given the address of the first one's
 * server. Finish runs a request to its end and returns the answer, while Settle and WaitToSee let
 * the screens catch up before the next step.
 */
using Velmar.Protocol;

namespace Velmar.Game.Tests;

public sealed class EarnAccountTests
{
    [Fact]
    public void A_player_signs_up_invites_a_friend_and_both_are_paid()
    {
        using var asha = Player.InEarn();
        asha.Click("tab-profile");
        asha.Click("refer");
        asha.Settle();
        var code = asha.Widget<Label>("own-code").Text;

        // Ravi joins Asha's server, since her invite code has to be known where he registers. He
        // is declared later and so disposed first, while that server still exists.
        using var ravi = Player.AtEarn(new() { Server = asha.OwnServer.Address });
        ravi.Click("sign-up");
        ravi.FillSignUp("Ravi Nair", "9000000002");
        ravi.Click("has-invite");
        ravi.Type("invite-code", code);
        ravi.Click("register");
        ravi.EnterTextedCode();
        ravi.CollectBonus();
        // Asha goes back and settles so that her account has a chance to take in the reward that
        // Ravi's registration earned her.
        asha.Click("back");
        asha.Settle();

        Assert.All([asha, ravi], player =>
        {
            player.Click("tab-wallet");
            player.Settle();
            Assert.Equal("₹50", player.Widget<Label>("total-balance").Text);
        });
    }

    [Fact]
    public void The_account_is_remembered_by_its_token_and_not_by_its_number()
    {
        using var asha = Player.InEarn();
        // Opening the section a second time must need no login steps.
        asha.OpenEarn();
        Assert.Equal(LoginStep.SignedIn, asha.Gateway.Login.Step);

        // The second device holds the stored phone number but has never logged in. It must land at
        // the first step, which shows that the number alone opens nothing.
        using var thief = Player.AtEarn(new()
        {
            Server = asha.OwnServer.Address,
            Prepare = app => app.Preferences.SetString(Constants.PreferenceKey.EarnUserID, EarnShortcuts.Phone),
        });
        Assert.Equal(LoginStep.GetStarted, thief.Gateway.Login.Step);

        asha.Click("tab-profile");
        asha.Click("log-out");
        asha.WaitForScene(SceneNames.Welcome);
        // Logging out has to remove the stored user id too, or the next start would find a
        // leftover account.
        Assert.False(asha.App.Preferences.HasKey(Constants.PreferenceKey.EarnUserID));
    }

    [Fact]
    public void A_wrong_code_is_refused_and_a_resent_one_logs_in_on_another_device()
    {
        using var asha = Player.InEarn(rupees: 120);
        using var tablet = Player.AtEarn(new() { Server = asha.OwnServer.Address });
        tablet.Click("log-in");
        tablet.Type("phone", EarnShortcuts.Phone);
        tablet.Click("send-otp");
        tablet.Type("otp", "0000");
        tablet.Click("verify");
        tablet.WaitToSee("Please Enter Correct OTP!");
        // A resend is closed right after a code was sent. The click below therefore allows 31
        // seconds for the button to open.
        Assert.False(tablet.CanClick("resend"));

        tablet.Click("resend", seconds: 31);
        tablet.Settle();
        // Entered only after settling, so that the code typed is the one from the resend.
        tablet.EnterTextedCode();

        // The balance is Asha's, which proves that the tablet reached the existing account and did
        // not make a new one.
        tablet.WaitToSee("₹120");
    }

    [Fact]
    public void A_sign_up_whose_answer_was_lost_ends_signed_in()
    {
        using var player = Player.AtEarn();
        player.Click("log-in");
        player.Type("phone", EarnShortcuts.Phone);
        player.Click("send-otp");
        player.EnterTextedCode();
        player.Click("ok");
        player.FillSignUp("Asha Verma", EarnShortcuts.Phone);
        // Creates the account behind the form's back, so the server has it while the screen still
        // believes it doesn't. That is the state left by an answer that was lost on the way, and
        // registering again must end in a login, not in an error.
        player.Finish(() => EarnClient.Current.Send(new CreateAccount("Asha Verma", "asha@example.com", "Male")));

        player.Click("register");

        player.WaitUntil(() => player.Gateway.Login.Step == LoginStep.SignedIn);
    }

    [Fact]
    public void A_verified_number_does_not_vouch_for_the_next_one()
    {
        using var player = Player.AtEarn();
        player.Click("log-in");
        player.Type("phone", EarnShortcuts.Phone);
        player.Click("send-otp");
        player.EnterTextedCode();
        // At this point the first number is verified but has no account, so the login still
        // carries a verification when the form is filled in.
        player.WaitToSee("User Data Not Found, Try Again");
        player.Click("ok");
        player.Settle();

        // A different number from the one just verified. Registering must send a new code to it
        // and drop the earlier verification.
        player.FillSignUp("Asha Verma", "9000000002");
        player.Click("register");

        player.WaitToSee("OTP sent to 9000000002");
        Assert.False(player.Gateway.Login.isNumVerified);
    }

    [Fact]
    public void The_store_safe_build_opens_signed_in_and_shows_nothing_of_money()
    {
        using var player = Player.AtEarn(new() { Prepare = _ => Constants.Bools.Playstore = true });

        player.Click("collect-bonus");
        player.Click("tab-profile");
        player.Settle();

        // No sign-up steps are taken in this build; the earning account uses the player's PlayFab
        // id as its own.
        Assert.Equal(player.Find<PlayFabManager>().playFabId, player.Gateway.UserID);
        Assert.False(player.Sees("₹") || player.Sees("Wallet") || player.Sees("KYC"));
    }

    [Fact]
    public void A_contest_is_shown_in_the_devices_zone_and_its_prize_comes_after_the_servers_end()
    {
        using var player = Player.InEarn(rupees: 100);
        // The zone is 5.5 hours off. If local and server time were mixed up, the remaining time
        // would be wrong by 330 minutes and fall far outside the range of 119 to 120.
        player.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(5.5), "", ""));
        var gateway = player.Gateway;
        var contest = player.Finish(gateway.Contests.GetContestsData)
            .Find(open => open.EntryFee == 25 && !open.IsPractice)!;
        Assert.InRange(contest.TotalTimeLeftMinutes(), 119, 120);

        var sale = player.Finish(() => gateway.Entries.AddJoinedContestToUser(contest, TicketType.Silver, true));
        // Claimed while the contest still runs, so there must be no answer to pay out. The same
        // call after two hours pays.
        var early = player.Finish(() => gateway.Entries.GiveRewardForthisContest(contest.ContestID));
        player.Clock.Advance(TimeSpan.FromHours(2));
        var claim = player.Finish(() => gateway.Entries.GiveRewardForthisContest(contest.ContestID));

        // With the signup discount the ticket costs 34.5, which leaves 65.5 of the 100 rupees; the
        // first prize is then added to that.
        Assert.Equal((34.5m, null, true), (sale!.Paid, early, claim!.PaidNow));
        Assert.Equal(65.5m + contest.FirstPrize, gateway.myPlayer.TotalBalance);
        Assert.True(gateway.CheckIfPlayerHasRewardedContest(contest.ContestID));
    }

    /// <summary>
    /// The first address counts as the player's own, so SignUp is left out. The purchase must be
    /// written in both cases.
    /// </summary>
    [Theory]
    [InlineData("ashaverma@MAIL.example", false)]
    [InlineData("someone@else.example", true)]
    public void A_testers_funnel_is_left_out_of_the_attribution_but_not_their_money(string tester, bool reported)
    {
        using var player = Player.InEarn(new() { Settings = { ["Attribution:TestersEmails:0"] = tester } });

        player.Do(() => TrackierManager.PurchaseEvent("T1", 50));
        player.Step();

        var events = player.App.Data.ReadText(AnalyticsSink.FileName)!;
        Assert.Equal((reported, true), (events.Contains("\"SignUp\""), events.Contains("\"Purchase\"")));
    }

    [Fact]
    public void Without_a_server_nothing_is_reported_as_done_and_no_spinner_stays()
    {
        using var player = Player.InEarn();
        player.OwnServer.Dispose();

        // The request must come back as false and not hang or claim success. The wallet tab being
        // clickable afterwards shows that no spinner is left covering the screen.
        var stored = player.Finish(() => player.Gateway.Support.SubmitHelpReport(new("", "", "My refund", "Where?")));
        player.WaitToSee("The server cannot be reached");
        Assert.False(stored);
        Assert.True(player.CanClick("tab-wallet"));

        player.OpenEarn();
        Assert.True(player.CanClick("try-again") && player.CanClick("home"));
    }

    /// <summary>
    /// A whole number is taken as it is. "2.5" still creates the code but with a bonus of 0;
    /// reading it as 2 or 25 would fail.
    /// </summary>
    [Theory]
    [InlineData("75", 75)]
    [InlineData("2.5", 0)]
    public void A_created_code_is_worth_the_value_as_it_was_typed(string typed, int bonus)
    {
        using var tester = Player.InEarn();
        tester.Do(tester.Gateway.Tester.ShowInviteCreator);
        tester.Settle();
        tester.Type("code", "SUMMER75");
        tester.Type("influencer", "Meera");
        tester.Type("bonus", typed);
        tester.Click("create-coupon");

        tester.WaitUntil(() => Toasted().StartsWith("COUPON CODE CREATED"));
        // Asks the server for its list instead of trusting the message on screen. Single also
        // fails if the code was stored twice.
        var coupons = tester.Finish(() => tester.Gateway.Send(new ListCoupons())).Value!.All;
        Assert.Equal(bonus, Assert.Single(coupons, coupon => coupon.Code == "SUMMER75").BonusValue);

        // Looks the panel up on each call, because the wait above calls it repeatedly until the
        // text changes.
        static string Toasted() => NotificationWithImage_Panel.Panel!.notificationMsg.Text;
    }
}
