/*
 * Runs the demos as a script of timed steps over the game's own panels. OnStart picks the demos
 * from the switches in Constants.Bools and joins them with Ending into one sequence for Run. In
 * each demo, Show, Pause and Roll act at once and return the Wait that holds the script until the
 * next step, so the order of the yields is the timetable. The sequences are lazy: a demo's body
 * starts only when the one before it has ended. The end panel then leads to the learn or the
 * contest scene.
 */
namespace Velmar.Game;

/// <summary>Plays a demo: it works the game's own screens on a timetable, while the player only watches.</summary>
internal sealed class EarnTutController : AnimatedPanel
{
    private const int LongRoll = 6;
    private const float LongRollSeconds = 9;

    /// <summary>The time to read a card's story once it has come up, and the briefing's once it is typed.</summary>
    private const float ReadingSeconds = 4, BriefingSeconds = 5;

    private readonly Narrator narrator = new();
    private readonly Spotlight hand = new();
    private readonly SpeechBubble page = new() { Active = false };
    private readonly ClosingBar timeLeft = new();
    private readonly Panel<DemoEndLayout> endPanel = new(Layers.Guide);
    private readonly SkipControl skip;

    public EarnTutController()
    {
        Modal = true;
        page.Footer.Active = true;
        page.Footer.Add(timeLeft);
        skip = new SkipControl("Leave the lesson", GoToLearnPage) { Button = { AnswersBack = true } };
        Children.Add([hand, page, narrator, endPanel, skip]);
        endPanel.DefaultControl = endPanel.Layout.Learn;
        endPanel.Layout.Learn.Clicked += GoToLearnPage;
        endPanel.Layout.Earn.Clicked += GoToEarnPage;
    }

    private static GameManager Game => GameManager.Manager!;

    private static UIManager Screens => Game.uiManager;

    private static bool ShowsAll => Constants.Bools.All;

    /// <summary>
    /// Built on first use, because Screens needs a GameManager to be there, which the constructor
    /// does not ask for.
    /// </summary>
    private DemoPages Pages => field ??= new DemoPages(Screens);

    public void GoToLearnPage() => App.Scenes.Load(SceneNames.Learn);

    public void GoToEarnPage()
    {
        // The scene changes only if the gate agrees; otherwise the end panel stays up.
        if (LocationGate.WaitForLocation(Screens.message_Panel))
        {
            App.Scenes.Load(SceneNames.Earn);
        }
    }

    protected override void OnStart()
    {
        Active = Game is { tutorialMode: true, LearnTutorial: true };
        if (Active)
        {
            ShowPanel();
            narrator.Hush();
            // All is tested first, then trade and quarter; with none of them set, the event demo
            // runs. The fixed waits of the whole tour come to about 128 seconds: 38, 45 and 45.
            var demos = ShowsAll ? EndOfQuarterDemo().Concat(TradeDemo()).Concat(EventDemo())
                : Constants.Bools.TradeTutorial ? TradeDemo()
                : Constants.Bools.EOQTutorial ? EndOfQuarterDemo()
                : EventDemo();
            Run(demos.Concat(Ending()));
        }
    }

    private IEnumerable<Wait> EndOfQuarterDemo()
    {
        yield return Pause(1);
        yield return Show(DemoPages.Year, "Eoq-1", 8);
        yield return Show(Pages.Roll, "Eoq-2", 2.5f);
        yield return Pause(1);
        yield return Roll(secondsForOneTile: 6);
        // Read after the roll's wait, when the pawn has had time to land, as the next pages must
        // fit the tile it stopped on. A rate of 0 counts as red.
        var rose = Game.boardManager.Rate > 0;
        yield return rose ? Show(DemoPages.Green, "Eoq-Green", 3.5f) : Show(DemoPages.Red, "Eoq-Red", 3.5f);
        yield return rose ? Show(DemoPages.Gain, "Eoq-Green2", 9) : Show(DemoPages.Loss, "Eoq-Red2", 8);
        yield return Show(DemoPages.Corner, "Eoq-3", 4);
    }

    private IEnumerable<Wait> TradeDemo()
    {
        var portfolio = Screens.portfolio_Panel;
        var order = Screens.buySell_Panel;
        yield return Pause(1);
        yield return Show(DemoPages.Share, "Port-1", 6);
        portfolio.ShowPanel();
        yield return Pause(0.5f);
        yield return Show(Pages.Products, "Port-2", 4);
        yield return Show(Pages.Buy, "Port-3", 4);
        portfolio.BuyClick();
        yield return Show(Pages.FirstMsg, "Port-4", 3);
        // With no voice named, the narrator is left alone, so the line begun with the page before
        // can run on.
        yield return Show(Pages.SecondMsg, null, 2.4f);
        yield return Show(Pages.ThirdMsg, null, 5);
        order.Layout.Amount.Add(QuickStep.OnePercent);
        yield return Pause(1);
        order.ConfirmClick();
        yield return Pause(1);
        portfolio.CloseClick();
        yield return Pause(1);
        yield return Roll(secondsForOneTile: 4);
        portfolio.ShowPanel();
        yield return Show(Pages.Congrats, null, 4);
        portfolio.SellClick();
        order.ConfirmClick();
        yield return Pause(3);
        portfolio.CloseClick();
    }

    private IEnumerable<Wait> EventDemo()
    {
        var draw = Screens.quarterCards_Panel;
        yield return Pause(1);
        if (!ShowsAll)
        {
            yield return Show(DemoPages.Welcome, "Welcome", 6);
        }

        yield return Show(DemoPages.News, "Events-1", 6);
        yield return Show(DemoPages.Bull, "Events-2", 6);
        yield return Show(DemoPages.Bear, "Events-3", 6);
        yield return Show(DemoPages.Spread, "Events-4", 8);
        yield return Pause(2);
        // In the tour the pawn has already been sent 6 and 6 tiles, so 2 more make 14; alone, this
        // demo needs 1. The script then waits until the cards open, so the roll has to end where
        // they do.
        Screens.gamePlay_Panel.RollDirectDice(ShowsAll ? 2 : 1);
        yield return Wait.Until(() => draw.IsOpen);
        yield return Pause(1);
        draw.OpenCardClick(draw.cardViews[1]);
        yield return Pause(6 + ReadingSeconds);
        draw.CloseClick();

        // The briefing types its news after a row of dots, and a slow machine must not cut the reading short.
        var briefing = Screens.event_Panel;
        yield return Wait.Until(() => briefing.IsOpen);
        yield return Wait.Until(() => !briefing.IsTyping);
        yield return Pause(BriefingSeconds);
        // The briefing may have been closed during the pause, so CloseClick is sent only while it
        // is open.
        if (briefing.IsOpen)
        {
            briefing.CloseClick();
        }
    }

    private IEnumerable<Wait> Ending()
    {
        yield return Pause(Motion.Panel);
        // Both this control and the end panel's Learn button have AnswersBack set, so the first
        // goes before the second appears.
        skip.Active = false;
        endPanel.ShowPanel();
        narrator.Release();
    }

    /// <summary>The whole tour rolls sixes, so that its third roll ends on the corner.</summary>
    private Wait Roll(float secondsForOneTile)
    {
        // The caller's time counts only outside the tour, where one tile is walked; six tiles get
        // LongRollSeconds.
        Screens.gamePlay_Panel.RollDirectDice(ShowsAll ? LongRoll : 1);
        return Pause(ShowsAll ? LongRollSeconds : secondsForOneTile);
    }

    private Wait Show(Cue cue, string? voice, float seconds)
    {
        page.Show(cue);
        hand.Target = cue.Target;
        timeLeft.RunDown(seconds);
        if (voice is not null)
        {
            narrator.Say(voice);
        }

        return Wait.Seconds(seconds);
    }

    /// <summary>Hides the page, so that the game can be seen for a while.</summary>
    private Wait Pause(float seconds)
    {
        page.Active = false;
        hand.Target = null;
        return Wait.Seconds(seconds);
    }
}
