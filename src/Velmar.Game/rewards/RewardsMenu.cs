/*
 * Builds the reward panels for a menu and the buttons that open three of them. The other two, the
 * daily reward and the tutorial gift, have no button here and open themselves.
 */
namespace Velmar.Game;

/// <summary>What the rewards add to the single-play menu: their screens, and the buttons that open them.</summary>
internal static class RewardsMenu
{
    public static IEnumerable<Node> Screens() =>
    [
        new DailyRewardsAndMilestone_Panel(),
        new Referral_Panel(),
        new Shop_Panel(),
        new DailyRewardManager(),
        new TutorialReward_Panel(),
    ];

    public static IconButton MilestonesButton() =>
        Opening<DailyRewardsAndMilestone_Panel>("milestones", Icons.Medal).With(new MilestoneUnclaimedNotif());

    public static IconButton InviteButton() => Opening<Referral_Panel>("invite", Icons.UserPlus);

    public static IconButton ShopButton() => Opening<Shop_Panel>("shop", Icons.Coins);

    /// <summary>
    /// The panel is looked up at the click, not when the button is made, so the nodes from Screens
    /// must be in the running app by then; a missing panel would throw.
    /// </summary>
    private static IconButton Opening<TPanel>(string name, Sprite icon) where TPanel : Panel =>
        new(icon) { Name = name, OnClick = () => App.Current.Find<TPanel>()!.ShowPanel() };
}
