/*
 * Supplies the words, poses, voices and timings for introducing the hub and the single-play menu,
 * as arrays in speaking order. Each part points at a control of the layout passed in.
 * Mascot_Tutorial plays the parts in turn and takes each record apart by position, so a change in
 * the order of its parameters must be matched there. The first part needs a target, because the
 * introduction waits until that control is uncovered.
 */
using static Velmar.Game.Constants;

namespace Velmar.Game;

/// <summary>What the mascot says about one door of a menu.</summary>
/// <param name="Pace">The seconds that each character takes.</param>
/// <param name="LeastSeconds">How long the part lasts before its typing is waited for.</param>
internal sealed record IntroductionPart(Cue Cue, string Voice, float Pace, float LeastSeconds)
{
    private const string FirstMessage =
        "Ready for action? In PLAY, you can test your skills and take on challenges, whether you're a beginner or a "
        + "pro. There's something for everyone!";

    private const string SecondMessage =
        "Next up is LEARN! Want to sharpen your skills? Check out tutorials, tips, and strategies to boost your "
        + "trading knowledge.";

    private const string ThirdMessage =
        "And now, the best part – EARN! Compete for real money by joining exciting contests. Ready to win big? ";

    private const string ThirdMessageWithoutMoney =
        "And now, the best part – EARN! Compete for Velmar Gold by joining exciting contests. Ready to win big? ";

    private const string TraderMessage =
        "Like it fast? Be a <color=yellow>Trader</color> in Single player: one year, the whole market open, and a "
        + "clock ticking at every stop.";

    private const string InvestorMessage =
        "New to all this? Start as an <color=yellow>Investor</color>: five calm years and no clock. Or take the "
        + "<color=yellow>Tutorial</color> first: it is in the settings.";

    private const string MultiMessage =
        "And in <color=yellow>Multiplayer</color>, up to six of you share one market. The richest portfolio wins!";

    public static IntroductionPart[] OfHub(HubLayout hub)
    {
        // Only the words depend on the Playstore flag; the pose, voice and pace of the third part
        // are the same either way.
        var earn = Bools.Playstore ? ThirdMessageWithoutMoney : ThirdMessage;
        // A text of 100 characters at 0.055 seconds each types for about 5.5 seconds, longer than
        // the least time of 3. The 0 in the last part means that its typing alone is waited for.
        return
        [
            new(new(FirstMessage, Art.Mascot.Wave, BubblePlace.Top) { Target = hub.Play }, SFX.Play, 0.04f, 2),
            new(new(SecondMessage, Art.Mascot.Explain, BubblePlace.Top) { Target = hub.Learn }, SFX.Learn, 0.055f, 3),
            new(new(earn, Art.Mascot.Cheer, BubblePlace.Top) { Target = hub.Earn }, SFX.Earn, 0.055f, 0),
        ];
    }

    public static IntroductionPart[] OfMenu(MenuLayout menu)
    {
        // Two parts share the single-player door, one for each role, so the hand stays there until
        // the multiplayer part.
        var (place, alone) = (BubblePlace.Bottom, menu.SinglePlayer);
        return
        [
            new(new(TraderMessage, Art.Mascot.Point, place) { Target = alone }, SFX.Trader, 0.05f, 2),
            new(new(InvestorMessage, Art.Mascot.Explain, place) { Target = alone }, SFX.Investor, 0.055f, 3),
            new(new(MultiMessage, Art.Mascot.Cheer, place) { Target = menu.Online }, SFX.Multi, 0.07f, 3),
        ];
    }
}
