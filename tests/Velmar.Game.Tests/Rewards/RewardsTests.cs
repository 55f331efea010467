/*
 * Covers what the rewards menu pays out for milestones, referrals and packs of gold, along with
 * the list of gold earned. Tests note the gold on the server, and where needed the cash in the
 * record, then act and compare. Restart loads the game again and returns to the menu, which brings
 * out a payment that was lost or made twice. WhileServerRefuses limits a failure to the steps
 * inside it.
 */
namespace Velmar.Game.Tests;

public sealed class RewardsTests : IDisposable
{
    private readonly Player player = Player.Showing(() => []);

    public RewardsTests() => player.EnterRewardsMenu(lastClaim: TimeSpan.Zero);

    private PlayerItems Record => player.Get(() => RewardPayments.Record);

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_gold_earned_list_sets_each_amount_apart_and_keeps_a_reason_without_one_whole()
    {
        player.Do(() =>
        {
            // A reason is parted from its amount at the colon, so "Bull/Bear Index: 12 VG" is
            // shown as the reason and "+12 VG"; a line without an amount stays whole.
            PlayFabManager.Manager!.listOfVgObtained.AddRange(
                ["2 Year Completion Reward : 3 VG", "Bull/Bear Index: 12 VG", "A reason with no amount"]);
            player.App.Scenes.Add(new GoldEarned_Panel());
            player.Find<GoldEarned_Panel>().ShowPanel();
        });
        player.Settle();

        Assert.All(
            ["2 Year Completion Reward", "+3 VG", "Bull/Bear Index", "+12 VG", "A reason with no amount"],
            text => Assert.True(player.Sees(text), text));
        Assert.False(player.Sees("Reward : 3 VG"));
    }

    [Fact]
    public void Every_reached_milestone_is_collected_once_across_restarts()
    {
        var gold = player.GoldOnServer;
        var cash = Record.portfolio.totalCash;
        // Assert.All serves as a loop here: it marks each milestone in the catalogue as reached.
        Assert.All(MilestoneCatalogue.All, milestone => milestone.Reach(Record));
        player.Click("milestones");
        for (var page = 0; page < MilestoneCatalogue.Categories.Count; page++)
        {
            // The badge must still be there before each category is collected, as that category's
            // rewards are waiting. One press of "collect" then empties the whole page.
            Assert.True(player.Widget<Widget>("unclaimed").IsShown);
            player.Click(player.Find<DailyRewardsAndMilestone_Panel>().Layout.Categories.Tabs[page]);
            player.Click("collect");
            player.Settle();
            Assert.False(player.CanClick("collect"));
            // Restarts with some categories collected and others not, so both kinds of mark have
            // to survive.
            if (page == 1)
            {
                Assert.True(player.Sees("Completion of Fifteenth journey "));
                Restart();
                player.Click("milestones");
            }
        }

        Restart();

        Assert.DoesNotContain(player.Widgets, widget => widget.Name == "unclaimed");
        // Compared with the catalogue's totals, so a milestone paid twice or left out would upset
        // the sum.
        Assert.Equal(gold + MilestoneCatalogue.All.Sum(milestone => milestone.Gold), player.GoldOnServer);
        Assert.Equal(cash + MilestoneCatalogue.All.Sum(milestone => milestone.Cash), Record.portfolio.totalCash);
    }

    [Fact]
    public void A_milestone_waits_while_the_server_refuses_and_is_not_paid_again_if_its_mark_was_lost()
    {
        var gold = player.GoldOnServer;
        Record.DiceRolled10 = PlayerItems.Reached;
        player.Click("milestones");

        player.WhileServerRefuses(() => player.Click("collect"));
        Assert.Equal(PlayerItems.Reached, Record.DiceRolled10);

        player.Click("collect");
        player.WaitUntil(() => RewardPayments.Record.DiceRolled10 == PlayerItems.Collected);
        // Puts the mark back by hand after the payment, as if saving it had failed. Checks brings
        // the button back, and the second collection must restore the mark without adding to the 1
        // gold already paid.
        Record.DiceRolled10 = PlayerItems.Reached;
        player.Do(player.Find<DailyRewardsAndMilestone_Panel>().Checks);
        player.Click("collect");
        player.Settle();

        Assert.Equal((PlayerItems.Collected, gold + 1), (Record.DiceRolled10, player.GoldOnServer));
    }

    [Fact]
    public void One_account_invites_another_and_both_are_paid_once()
    {
        // The friend plays on this player's own server, so the code can be looked up there.
        using var friend = Player.Showing(() => [], new() { Server = player.OwnServer.Address });
        friend.EnterRewardsMenu(lastClaim: TimeSpan.Zero);
        var gold = player.GoldOnServer;
        player.Click("invite");
        player.Click("copy-code");
        player.Click("close");

        friend.Click("invite");
        // The same code is entered twice: the first answer is success, the second a refusal.
        foreach (var answer in new[] { "Successful referral performed", "You can only be referred by one player!" })
        {
            friend.Type("friend-code", player.App.Devices.Clipboard.Text);
            friend.Click("submit-code");
            friend.WaitToSee(answer);
        }

        // The second visit follows a restart and finds the same friend, but must not pay again;
        // each side ends with 5 gold more.
        for (var visit = 0; visit < 2; visit++)
        {
            player.Click("invite");
            player.WaitToSee("1 friend has joined");
            player.Settle();
            Restart();
        }

        Assert.True(Record.referralRewards[0]);
        Assert.Equal((gold + 5, gold + 5), (player.GoldOnServer, friend.GoldOnServer));
    }

    [Fact]
    public void A_cancelled_pack_pays_nothing_and_a_bought_one_pays_and_reaches_one_milestone()
    {
        var gold = player.GoldOnServer;
        player.Click("shop");
        player.Click("buy-50");
        player.WaitToSee("no real money moves");
        player.Click("cancel-purchase");
        player.WaitToSee("We are not able to proceed with your purchase");
        player.Click("done");
        Assert.Equal(gold, player.GoldOnServer);

        player.Click("shop");
        player.Click("buy-50");
        player.Click("confirm-purchase");
        player.Settle();

        Assert.Equal($"{gold + 50}", player.Widget<Label>("gold-balance").Text);
        // Buying 50 gold reaches the first of these milestones, now 0, and leaves the next
        // unreached at -1.
        Assert.Equal((0, -1), (Record.vgThroughCash10, Record.vgThroughCash20));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pack_paid_for_while_the_server_fails_arrives_once_later(bool restart)
    {
        var gold = player.GoldOnServer;
        player.Click("shop");
        player.Click("buy-30");
        // The purchase is confirmed while the server refuses, so the player has paid but the gold
        // is still owed.
        player.WhileServerRefuses(() =>
        {
            player.Click("confirm-purchase");
            player.WaitToSee("Your purchase is safe");
        });

        if (restart)
        {
            Restart();
        }

        // Leaves time for the owed gold to be delivered, with or without a restart before it. The
        // restart afterwards would reveal a second delivery.
        player.Wait(12);
        Assert.Equal(gold + 30, player.GoldOnServer);
        Restart();
        Assert.Equal((gold + 30, 0, -1), (player.GoldOnServer, Record.vgThroughCash10, Record.vgThroughCash20));
    }

    private void Restart()
    {
        player.Restart();
        player.EnterRewardsMenu();
    }
}
