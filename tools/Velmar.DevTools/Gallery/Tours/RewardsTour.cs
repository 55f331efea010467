/*
 * Shows the reward screens over a backdrop, with no login and no rewards menu to enter. Most
 * panels are opened by a direct call, pictured and taken off again, so that each one stands alone.
 * Only the milestones are walked by clicks, after the record behind them has been filled.
 */
namespace Velmar.DevTools;

/// <summary>The milestones, the daily reward, the invitations, the shop and the one-off gifts.</summary>
internal sealed class RewardsTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var player = Player.Showing(() =>
        [
            new Backdrop(),
            .. RewardsMenu.Screens(),
            new SignInRewards_Panel(() => { }),
            new Congratulations_Panel(),
        ]);
        // Nothing is opened for this picture: the gift panel is already up at the start, and it
        // must be taken off before the other screens are shown.
        Shoot("gift");
        player.Do(player.Find<TutorialReward_Panel>().OffCanvas);

        // The record is filled before the panel opens, within one action, so the panel starts from
        // these values.
        player.Do(() =>
        {
            var record = RewardPayments.Record;
            (record.DiceRolled10, record.DiceRolled30, record.DiceRolled50) = (1, 1, 0);
            (record.Joureny1Year1, record.Joureny1Year2, record.vgThroughCash10, record.vgThroughCash20) = (1, 0, 1, 0);
            player.Find<DailyRewardsAndMilestone_Panel>().ShowPanel();
        });
        Shoot("milestones");
        foreach (var page in new[] { "journeys", "gold-purchases", "bug-reports", "leaderboard-streak" })
        {
            player.Click(page);
            Shoot($"milestones-{page}");
        }

        player.Click("close");
        Open<Referral_Panel>("invitations");
        Open<Shop_Panel>("shop");
        Open<DailyRewardManager>("daily-reward");
        Open<SignInRewards_Panel>("sign-in-offer");
        // This panel can't go through Open, because its ShowPanel needs a text and a button label.
        player.Do(() => player.Find<Congratulations_Panel>().ShowPanel("You have finished the tutorial.", "Play"));
        Shoot("tutorial-finished");

        // Calls ShowPanel without arguments and takes the panel off after the picture, so that it
        // doesn't cover the next one.
        void Open<T>(string name) where T : Panel
        {
            player.Do(player.Find<T>().ShowPanel);
            Shoot(name);
            player.Do(player.Find<T>().OffCanvas);
        }

        void Shoot(string name)
        {
            player.Settle();
            gallery.Shoot(name, player);
        }
    }
}
