/*
 * Decides which panel and which message the tutorial shows next. ShowTutorial acts on tutorialStep
 * and then adds one, so the step is normally one above the message on show; the cases that set the
 * step themselves and return are the exceptions. It is called by the Next button, by StepBack, and
 * by TutorialManager after the greeting and at the end of each turn. Speak and OpenShares read
 * Message and Caption at the current step, so whether the step is changed before or after them
 * decides which words appear.
 */
namespace Velmar.Game;

/// <summary>The tutorial scene's step machine. Next, a trade and the end of a turn each run one step.</summary>
internal sealed class LessonSteps(TutorialManager lesson)
{
    /// <summary>The steps that the panels jump to or tell apart.</summary>
    public const int Purchase = 9, FirstRoll = 13, FreeRoll = 14, LastPurchase = 17, Farewell = 22;

    private readonly TutorialMessages tutorialMessages = TutorialContent.Read<TutorialMessages>("lesson.json");

    /// <summary>The step that runs next: one above the message on show.</summary>
    public int tutorialStep { get; set; }

    public string Message => tutorialMessages.Msg(tutorialStep);

    public string Caption => tutorialMessages.ButtonName(tutorialStep);

    private MascotTalking_Panel Speech => lesson.mascotTalking_Panel;

    private TutorialGamePlay_Panel Hud => lesson.gamePlay_Panel;

    private EquityTutorial_Panel Shares => lesson.equityTutorial_Panel;

    public void ShowTutorial()
    {
        switch (tutorialStep)
        {
            case (>= 1 and <= 4) or 21:
                Speak();
                break;
            case 5:
                // Steps 6 to 8 are passed over. The step is set first so that OpenShares shows
                // message 9, and it stays at 9, so the next run shows that message again and goes
                // on to 10.
                tutorialStep = Purchase;
                OpenShares();
                return;
            case >= 6 and <= 8:
                Speech.OffPanel();
                Hud.ShowPanel();
                lesson.portfolioTutorial_Panel.ShowPanel(Message, Caption);
                break;
            case Purchase or 19:
                OpenShares();
                break;
            case >= 10 and <= 12:
                // Here the message is shown first and the step set after, so message 10, 11 or 12
                // is on show while the next run speaks message 17.
                OpenShares();
                tutorialStep = LastPurchase;
                return;
            case FirstRoll:
                Shares.OffPanel();
                Hud.ShowPanel();
                Speak();
                break;
            case FreeRoll:
                // Shows no message and leaves the step at 15, which is what AdviseRoll looks for.
                Hud.OffPanel();
                Speech.OffPanel();
                break;
            case >= 15 and <= 18:
                Hud.OffPanel();
                lesson.ticker_Panel.Refresh();
                Speak();
                break;
            case 20:
                Shares.OffPanel();
                Speak();
                break;
            case Farewell:
                // Set only when the lesson runs to its end; the skip control goes to
                // SkipTutorialClick without passing here.
                RewardMarker.TutorialReward.IsDue = true;
                lesson.SkipTutorialClick();
                return;
            case 24:
                tutorialStep = Farewell;
                Speak();
                break;
            default:
                return;
        }

        tutorialStep++;
    }

    /// <summary>Shows the message before the one on show.</summary>
    public void StepBack()
    {
        // With message 3 on show the step is 4; it becomes 2, message 2 is shown and the step ends
        // at 3.
        tutorialStep -= 2;
        ShowTutorial();
    }

    /// <summary>At the one step that has no message, says what the last roll did and asks for another.</summary>
    public Cue? AdviseRoll()
    {
        if (tutorialStep != FreeRoll + 1 || lesson.IsMidTurn)
        {
            return null;
        }

        var moved = lesson.Portfolio.marketValue;
        var worth = Money.ToKMB(lesson.Portfolio.PortfolioValue);
        // marketValue is below 0 after a loss, so it is negated for the words, which already say
        // "lost". At 0 the player is only asked to roll.
        var (words, pose) = moved switch
        {
            > 0 => ($"Green: buyers pushed prices up! Your holdings gained <color=green>{Money.ToKMB(moved)}</color> "
                + $"and are now worth {worth}. Roll again.", Art.Mascot.Cheer),
            < 0 => ($"Red: sellers pushed prices down. Your holdings lost <color=rose>{Money.ToKMB(-moved)}</color> "
                + $"and are now worth {worth}. Roll again.", Art.Mascot.Worried),
            _ => ("The market is waiting for you. Click the die!", Art.Mascot.Point),
        };
        return new Cue(words, pose, BubblePlace.OverCity) { Target = Hud.Die };
    }

    private void OpenShares()
    {
        Speech.OffPanel();
        lesson.portfolioTutorial_Panel.OffPanel();
        Shares.ShowPanel(Message, Caption);
    }

    private void Speak()
    {
        var plain = new MascotTalkingStyle(Art.Mascot.Explain, BubblePlace.OverCity)
        {
            Next = ShowTutorial,
            Back = tutorialStep > 1 ? StepBack : null,
        };
        // The step is still that of the message here, as ShowTutorial adds one only afterwards.
        // The last arm serves messages 21 and 22.
        Speech.ShowPanel(Message, Caption, tutorialStep switch
        {
            1 => plain with { Pose = Art.Mascot.Wave },
            2 => plain with { Illustration = Art.Market.Equity },
            3 => plain with { Pose = Art.Mascot.Point, ShowsFigures = true },
            4 => plain with { Pose = Art.Mascot.Think, Illustration = Art.Market.Rising },
            FirstRoll => plain with { Pose = Art.Mascot.Point, Target = Hud.Die },
            15 => plain with { ShowsFigures = true },
            16 => plain with { Pose = Art.Mascot.Think, ShowsFigures = true, Target = Hud.Die },
            17 => plain with { Illustration = Art.Market.Funds },
            18 => plain with { ShowsFigures = true },
            20 => plain with { Pose = Art.Mascot.Cheer, ShowsFigures = true },
            _ => plain with { Pose = Art.Mascot.Wave, Illustration = Art.Market.Trophy },
        });
    }
}
