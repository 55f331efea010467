/*
 * Plays the lessons one after another with a single player and compares a text snapshot of the
 * saved journey after each. Play sets up the journey and takes the snapshot and the gold balance,
 * and then hands each lesson to Walk. Walk plays until the scene changes, restarts and logs in
 * again, so the comparison sees what outlives a restart. The gold is reckoned once, after the
 * guests' games and before the signed-in one.
 */
namespace Velmar.DevTools;

/// <summary>
/// Every lesson, by a player with an Investor journey under way: the tutorial scene twice, the four demos, and the
/// guided game as a guest, twice, and signed in. The journey must come through unchanged, and no reward be paid twice.
/// </summary>
internal sealed class TutorialMode : IAutoplayMode
{
    private const int TutorialGold = 5;
    private const int GuidedGameGold = 10;

    private static readonly string[] Demos = ["quarter", "trade", "events", "all"];

    public string Name => "tutorial";

    public string Play(AutoplayPlan plan)
    {
        using var player = Player.InJourney(year: 0.25f, place: 2, options: new PlayerOptions { Seed = plan.Seed });
        player.Do(() => player.Game.stockMarketManager.Desk.Trade(FirstShare(player), isSale: false, 5000));
        // Saved before the first Walk, whose restart would otherwise put the purchase above at
        // risk and make the journey look changed.
        player.Do(player.Game.stockMarketManager.SaveData);
        var pilot = new Autopilot(player, plan);
        var journey = JourneyOf(player);
        var gold = player.Backend.velmarGold;
        if (plan.Chaos)
        {
            var chaos = new Chaos(pilot, resume: null);
            // Walk takes any change of scene for the end of a lesson, so a stray click that leaves
            // early would pass for finishing it.
            chaos.Spared.UnionWith([SkipControl.ButtonName, "menu-exit", "to-contests"]);
            pilot.Interference = chaos.Interfere;
        }

        Walk("the tutorial", player.EnterTutorial);
        Walk("the tutorial again", player.EnterTutorial);
        Array.ForEach(Demos, demo => Walk($"the demo '{demo}'", () => player.EnterDemo(demo)));
        Walk("a guest's guided game", () => player.EnterGuidedGame(asGuest: true));
        Walk("a guest's guided game again", () => player.EnterGuidedGame(asGuest: true));

        // A careless player also spends gold, or earns some by other means.
        var earned = player.Backend.velmarGold - gold;
        // Lessons played twice count once here: 10 for the guided game, and 5 more if the
        // tutorial's reward is recorded, so 10 or 15.
        var due = GuidedGameGold + (player.Find<PlayerManager>().playerItems.tutorialReward ? TutorialGold : 0);
        if (!plan.Chaos && earned != due)
        {
            throw pilot.Fault($"{earned} gold was paid, not {due}.");
        }

        Walk("the guided year", () => player.EnterGuidedGame(asGuest: false));
        return $"gold={earned}";

        void Walk(string lesson, Action enter)
        {
            pilot.Note(lesson);
            enter();
            var scene = player.Scene;
            pilot.PlayUntil(() => player.Scene != scene, $"the end of {lesson}");
            player.Settle();
            player.Restart();
            player.LogInQuietly();
            if (JourneyOf(player) != journey)
            {
                throw pilot.Fault($"The Investor journey has changed in {lesson}.");
            }
        }
    }

    private static Product FirstShare(Player player) => player.Find<PlayerManager>().catalogues.Of(AssetType.Equity)[0];

    private static string JourneyOf(Player player)
    {
        var store = player.Find<PlayerManager>();
        var record = store.playerItems;
        return $"{record.currentYear} {record.lastWaypoint} {RecordJson.Write(record.portfolio)} "
            + $"{RecordJson.Write(record.assetsUnlocked)} {RecordJson.Write(store.botItems)}";
    }
}
