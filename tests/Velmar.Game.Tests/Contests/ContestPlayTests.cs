/*
 * Plays contests from joining to result, retry, exit and prize through a simulated player who
 * clicks, types and reads the screen. Apart from the first test, which hands the work to
 * ContestMode, each test opens its own player, joins with JoinContest, spends a chance with
 * StartContestGame and sets the final score with EndContestGame; the calls must come in that
 * order. Checks then compare what the widgets show with what the gateway and the score manager
 * hold. The game's clock is moved by hand where a contest has to end.
 */
using Velmar.Protocol;

namespace Velmar.Game.Tests;

public sealed class ContestPlayTests
{
    private const string Paid = ContestShortcuts.PaidContest;
    private const string Practice = ContestShortcuts.PracticeContest;

    /// <summary>
    /// There is no assertion here because the checks lie inside Play; the test fails when Play
    /// throws. The seed is a constant, so the plan is the same on each run.
    /// </summary>
    [Fact]
    public void Two_players_compete_carelessly_and_are_paid_once() =>
        new ContestMode().Play(new AutoplayPlan(Seed: 1, Chaos: true) { Players = 2 });

    [Fact]
    public void Only_a_better_score_is_kept_and_retries_end_with_the_tickets()
    {
        using var player = Player.InEarn(rupees: 100);
        // A silver ticket gives two chances. The first game and the retry spend both, which is why
        // the last check expects 0 tickets.
        player.JoinContest(Paid, TicketType.Silver);
        player.StartContestGame();
        player.EndContestGame(total: 150_000);
        player.StartContestGame("retry-contest");

        // Checked while the retry is running: cash and years must be back at their starting
        // values, so nothing earned in the first game carries over.
        Assert.Equal((Money.StartingCash, 0), (player.Portfolio.TotalScore, player.Game.yearsInSolo));
        Assert.True(player.Game.Record.IsUnlocked(PlayerPortfolio.AssetType.VentureCapital));

        // The second score is deliberately lower than the first, so 150,000 must survive both on
        // the result panel and in the joined entry.
        player.EndContestGame(total: 120_000);
        // With no chance left the accent moves to the way back. The retry button can still be
        // clicked, but it answers with advice to buy tickets instead of starting a game.
        Assert.Equal(
            (ButtonRole.Secondary, ButtonRole.Accent),
            (player.Widget<Button>("retry-contest").Role, player.Widget<Button>("back-to-earn").Role));
        player.Click("retry-contest");

        Assert.True(player.Sees("Buy More Tickets From Earn Section And Retry Again"));
        Assert.Equal("150,000", player.Widget<Label>("best-score").Text);

        player.LeaveContestGame();
        player.Click("tab-my-contests");
        player.Click("played");
        player.WaitToSee("Rebuy");

        Assert.Equal("", player.Find<PlayerManager>().currentContestID);
        Assert.Equal(
            (150_000, 0), (player.Gateway.JoinedEntry(Paid)!.Score, player.Gateway.JoinedEntry(Paid)!.Tickets));
    }

    /// <summary>
    /// The fractions separate display from storage: 150,000.75 is shown in full, while the cast to
    /// int in the last check cuts it to 150,000. Rounding to the nearest whole number would give
    /// 150,001 and fail.
    /// </summary>
    [Theory]
    [InlineData(Paid, 150_000.75, "150,000.75")]
    [InlineData(Practice, 40_000.5, "40,000.5")]
    public void The_result_shows_the_score_with_its_paise_and_keeps_it_whole(string contest, double total, string shown)
    {
        using var player = Player.InEarn(rupees: 100);
        player.JoinContest(contest);
        player.StartContestGame();
        player.EndContestGame(total);

        var board = player.Find<LeagueContestLeaderboardPanel>().Layout;
        // The player's own row may be either of the two. Single also fails the test if both rows,
        // or neither, say "You".
        var own = new[] { board.Player1, board.Player2 }.Single(row => Texts(row).Contains("You"));
        Assert.Contains(shown, Texts(own));
        Assert.Equal(shown, board.YourhighestScore.Text);
        Assert.Equal((int)total, player.Find<FirebaseScoreManager>().CurrentMyContestData!.Score);
    }

    [Fact]
    public void The_portfolio_that_opens_after_a_stop_stays_shut_for_a_player_who_has_rolled_on()
    {
        using var player = Player.InEarn();
        player.JoinContest(Practice);
        player.StartContestGame();
        var portfolio = player.Find<Portfolio_Panel>();
        player.Click("welcome-start");
        player.Wait(1);
        // The die has to be clickable first, otherwise the click below would start no roll and the
        // test would prove nothing.
        player.WaitUntil(() => player.CanClick("die"));

        player.Click("die");
        // This asks for the portfolio just after the roll has begun, like a delayed opening that
        // comes due too late. The short wait that follows gives a wrong opening time to appear
        // before the check.
        player.Do(() => portfolio.ShowPanelDelay(0));
        player.Wait(0.2);

        Assert.False(portfolio.IsOpen);
    }

    [Fact]
    public void A_game_that_outlasts_its_contest_neither_counts_nor_can_be_retried()
    {
        using var player = Player.InEarn();
        player.JoinContest(Practice);
        player.StartContestGame();
        // Two hours are enough to end a practice contest, as the store-safe test below relies on,
        // so after three the result arrives when the contest is over.
        player.Clock.Advance(TimeSpan.FromHours(3));
        player.EndContestGame(total: 900_000);

        Assert.True(player.Sees("does not count"));
        Assert.False(player.CanClick("retry-contest"));
        Assert.Equal("0", player.Widget<Label>("best-score").Text);
    }

    [Fact]
    public void A_result_without_a_server_says_so_and_is_sent_again_before_the_next_game()
    {
        // Declared before the player so that it is disposed after them; using declarations are
        // released in reverse order.
        using var server = new StoppableServer();
        using var player = Player.InEarn(server.ForPlayer);
        player.JoinContest(Practice);
        player.StartContestGame();
        // Stopped only after the game has started, so the chance is already spent on the server
        // and just the result fails to get through.
        server.Stop();

        player.EndContestGame(total: 120_000);

        Assert.True(player.Sees("Your score was not saved."));
        Assert.True(player.CanClick("resend"));

        server.Start();
        // The retry must deliver the unsaved 120,000 before it takes another chance. Practice
        // gives three chances and two games have been started, so 1 is left.
        player.StartContestGame("retry-contest");

        var entry = player.Find<FirebaseScoreManager>().CurrentMyContestData!;
        Assert.Equal((120_000, 1), (entry.Score, entry.Tickets));
    }

    [Fact]
    public void The_result_opens_although_neither_contest_nor_entry_ever_loaded()
    {
        using var player = Player.InEarn();
        // The server goes away before the contest is opened, and LoadingGameplay is called
        // directly in place of the join and start clicks, so the game scene runs with no contest
        // data to lean on.
        player.OwnServer.Dispose();
        player.Do(() => player.Gateway.Entries.LoadingGameplay(Practice));
        player.WaitForScene(SceneNames.GamePlay);
        player.Wait(4);

        player.EndContestGame(total: 120_000);

        // With no stored best to compare against, the score just made has to stand as the best.
        Assert.Equal("120,000", player.Widget<Label>("best-score").Text);
        player.Click("back-to-earn");
        player.WaitToSee("Contests are out of reach");
    }

    [Fact]
    public void Leaving_a_running_game_asks_first_and_the_next_chance_starts_afresh()
    {
        using var player = Player.InEarn();
        player.JoinContest(Practice);
        player.StartContestGame();
        player.Do(player.Game.uiManager.traderWelcome_Panel.OffCanvas);
        // The extra cash moves the total away from the starting value. Without it the last check
        // would pass even if the abandoned game were carried on.
        player.Do(() => player.Portfolio.AddCash(5000));
        player.Do(player.Find<Menu_Panel>().ShowPanel);

        player.Click("menu-exit");
        // Exit only warns at first; "done" confirms it. The chance was spent at the start of the
        // game, so two of the three remain afterwards.
        player.WaitToSee("This chance is spent");
        player.Click("done");
        player.WaitForScene(SceneNames.Welcome2);
        player.OpenEarn();
        player.OpenContest(Practice);
        player.WaitToSee("2 chances left");
        player.StartContestGame();

        Assert.Equal(Money.StartingCash, player.Portfolio.TotalScore);
    }

    [Fact]
    public void A_coupon_replaces_the_signup_discount_outlasts_a_refused_one_and_is_spent_with_the_ticket()
    {
        // The ticket costs ₹37.5. The signup discount takes off 3 and gives 34.5; SAVE10 takes its
        // place, so 27.5 is paid and 100 - 27.5 = 72.5 stays. The signup bonus is still 50 because
        // its discount was not used in the end.
        using var player = Player.InEarn(rupees: 100);
        player.Finish(() => player.Gateway.Send(new TesterAddCode(PromotionKind.Coupon, "SAVE10", "Meera", 10)));
        player.Finish(() => player.Gateway.Send(new TesterAddCode(PromotionKind.Coupon, "SAVE90", "Meera", 90)));
        player.OpenContest(Paid);
        player.Click("ticket-silver");
        player.Click("apply-bonus");
        Assert.Equal("₹34.5", player.Widget<Label>("to-pay").Text);

        player.Click("coupons");
        player.Type("coupon-code", "SAVE10");
        player.Click("apply-coupon");
        player.Click("coupons");
        player.Type("coupon-code", "SAVE90");
        player.Click("apply-coupon");
        // Waiting for the refusal makes sure SAVE90 has been answered before paying, so the price
        // charged shows that SAVE10 stayed in force.
        player.WaitToSee(EarnMessages.CouponTooLarge);
        player.Click("close");
        player.Click("pay");
        player.WaitToSee("2 chances left");

        Assert.Equal((72.5m, 50), (player.Gateway.myPlayer.TotalBalance, player.Gateway.myPlayer.signupBonus));
    }

    /// <summary>
    /// The ticket costs 37.5 and the player holds 10. A deposit of 5 makes 15, too little, so
    /// nothing is bought and 15 stays; 28 makes 38, which buys the ticket and leaves 0.5.
    /// </summary>
    [Theory]
    [InlineData(5, false, 15)]
    [InlineData(28, true, 0.5)]
    public void A_waiting_purchase_is_completed_only_by_a_deposit_that_covers_it(int deposit, bool joins, double left)
    {
        using var player = Player.InEarn(rupees: 10);
        var tickets = player.Find<TicketScreen_Controller>();
        player.OpenContest(Paid);
        player.Click("ticket-silver");
        player.Click("pay");
        // Paying with too little money must leave the purchase waiting, which is the state
        // CompleteTransit works from.
        Assert.True(tickets.ShouldAutoPay);

        player.Credit(deposit);
        player.Do(tickets.CompleteTransit);
        // Completing twice must have the same outcome as completing once: one ticket, charged
        // once.
        player.Do(tickets.CompleteTransit);
        player.Settle();

        Assert.Equal(
            (joins, (decimal)left),
            (player.Gateway.IfPlayerHasJoinedThisContest(Paid), player.Gateway.myPlayer.TotalBalance));
    }

    [Fact]
    public void The_store_safe_build_practises_from_joining_to_the_prize()
    {
        using var player = Player.AtHub(new() { Settings = { ["PLAYSTORE"] = "true" } });
        player.OpenEarn();
        player.Click("collect-bonus");
        player.JoinContest(Practice);
        player.StartContestGame();
        player.EndContestGame(total: 900_000);
        player.LeaveContestGame();
        // Read before the contest ends, so that the last check can measure the prize as an exact
        // rise in gold.
        var gold = player.Backend.velmarGold;
        Assert.All(player.Room.Shown, card => Assert.True(card._contestData.IsPractice));

        // The card's countdown runs out while the list is on show.
        player.Clock.Advance(TimeSpan.FromHours(2));
        player.WaitToSee("You Won");
        player.Click("inbox");
        player.Click("notice-ContestResult");
        player.Settle();

        var page = player.Gateway.Contest_Info_Panel;
        Assert.Equal((Practice, gold + page.contestData.FirstPrize), (page.ContestID, player.Backend.velmarGold));
        Assert.False(player.Sees("₹"));
    }

    /// <summary>
    /// Collects only the labels that are visible in the row, so hidden text can't satisfy a check.
    /// </summary>
    private static List<string> Texts(Widget row) => [.. PlayerEyes.Visible(row).OfType<Label>().Select(label => label.Text)];
}
