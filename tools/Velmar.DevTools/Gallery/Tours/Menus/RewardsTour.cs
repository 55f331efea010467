/*
 * Walks one logged-in player through the rewards menu by its own controls, from the daily claim to
 * the shop. An invented history is stored before the menu is entered, and a second player on the
 * same server uses the first one's invitation code. Panels that the walk doesn't reach by a click
 * are opened by calling ShowPanel, some of them after being added to the scene. Each screen is
 * closed before the next is opened, up to the last.
 */
namespace Velmar.DevTools;

/// <summary>The daily reward, the milestones, the invitations, the shop and the one-off gifts.</summary>
internal sealed class RewardsTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var player = Player.Showing(() => []);
        player.LogInQuietly();
        player.Do(GiveHistory);
        // A last claim one day back makes the reward claimable, and the wait holds the picture
        // until the button can be clicked.
        player.EnterRewardsMenu(lastClaim: TimeSpan.FromDays(1));
        player.WaitUntil(() => player.CanClick("claim"));
        Shoot("daily-reward");
        player.Click("claim");
        player.Wait(4);

        player.Click("milestones");
        Shoot("milestones");
        foreach (var page in new[] { "journeys", "gold-purchases", "bug-reports", "leaderboard-streak" })
        {
            player.Click(page);
            Shoot($"milestones-{page}");
        }

        // The loop ended on the leaderboard-streak page, so the journeys page has to be opened
        // again before its reward is collected.
        player.Click("journeys");
        player.Click("collect");
        player.Wait(4);
        player.Click("close");
        // The panel must be in the scenes before the next line looks it up with Find.
        player.Do(() => player.App.Scenes.Add(new GoldEarned_Panel()));
        player.Do(player.Find<GoldEarned_Panel>().ShowPanel);
        Shoot("gold-earned");
        player.Click("close");
        // The panel opens a second time with these two entries added to the manager's list, for a
        // picture that differs from the first.
        player.Do(() => PlayFabManager.Manager!.listOfVgObtained.AddRange(
            ["2 Year Completion Reward : 3 VG", "Win against the challenger Reward : 4 VG"]));
        player.Do(player.Find<GoldEarned_Panel>().ShowPanel);
        Shoot("gold-earned-journey");
        player.Click("close");

        // The friend has to submit the code before the invitations are opened and pictured.
        InviteAFriend(player);
        player.Click("invite");
        player.Type("friend-code", "NOBODY");
        player.Click("submit-code");
        player.Wait(5);
        Shoot("invitations");
        player.Click("close");

        player.Click("shop");
        Shoot("shop");
        player.Click("buy-50");
        Shoot("shop-confirm");
        player.Click("confirm-purchase");
        Shoot("shop-delivered");
        player.Wait(4);
        player.Click("close");

        player.Do(player.Find<SignInRewards_Panel>().ShowPanel);
        Shoot("sign-in-reward");
        player.Click("cancel");
        player.Do(player.Find<TutorialReward_Panel>().ShowPanel);
        Shoot("gift");
        // The same control is clicked twice: this click opens the gift, and once "Continue" is
        // seen the later one leaves it.
        player.Click("claim-gift");
        player.WaitToSee("Continue");
        Shoot("gift-opened");
        player.Click("claim-gift");
        player.Wait(4);

        player.Do(() => player.App.Scenes.Add(new Congratulations_Panel()));
        player.Do(() => player.Find<Congratulations_Panel>().ShowPanel("You have finished the tutorial.", "Play"));
        Shoot("tutorial-finished");

        void Shoot(string name)
        {
            player.Settle();
            gallery.Shoot(name, player);
        }
    }

    /// <summary>
    /// Rewards of one kind get different values, as with 1 for DiceRolled10 and DiceRolled30 but 0
    /// for DiceRolled50. StoreRecord comes last so that it stores all the values set above it.
    /// </summary>
    private static void GiveHistory()
    {
        var record = RewardPayments.Record;
        record.FirstTime = true;
        record.DailyRewardStreak = 3;
        record.DiceRolled10 = 1;
        record.DiceRolled30 = 1;
        record.DiceRolled50 = 0;
        record.Joureny1Year1 = 1;
        record.Joureny1Year2 = 0;
        record.vgThroughCash10 = 1;
        record.vgThroughCash20 = 0;
        RewardPayments.StoreRecord();
    }

    /// <summary>
    /// The friend plays on the inviter's server, where the inviter's playFabId serves as the code.
    /// With TimeSpan.Zero as the last claim, the script goes straight to the invitations. Settling
    /// comes before the return, which disposes of the friend.
    /// </summary>
    private static void InviteAFriend(Player inviter)
    {
        using var friend = Player.Showing(() => [], new() { Server = inviter.OwnServer.Address });
        friend.EnterRewardsMenu(lastClaim: TimeSpan.Zero);
        friend.Click("invite");
        friend.Type("friend-code", inviter.Backend.playFabId);
        friend.Click("submit-code");
        friend.Settle();
    }
}
