/*
 * Plays one of three introductions as a routine: the hub's, the menu's, or a spoken greeting that
 * accompanies another speech panel. StartMascotTutorial clears what ran before and starts the
 * routine, which finishes through End. The Done button, or a click on a door being introduced,
 * finishes it early through Dismiss. TutorialEnded is false in between, and OnFixedStep relies on
 * it to start over when something covers the highlight.
 */
namespace Velmar.Game;

/// <summary>The mascot's introduction of the hub, the single-play menu or the guided game.</summary>
internal sealed class Mascot_Tutorial : AnimatedPanel
{
    private const float OpeningPause = 0.1f;
    private const float PauseAfterPart = 1;
    private const float GreetingSeconds = 2;

    private readonly Narrator narrator = new();
    private readonly Spotlight highlight = new();
    private readonly SpeechBubble bubble = new();
    private readonly Typewriter writer = new();

    private readonly Button Done = new(ButtonRole.Secondary) { Name = "introduction-done", Compact = true };

    public Mascot_Tutorial() : base(Layers.Screen + 1)
    {
        bubble.Footer.Active = true;
        Done.AnswersBack = true;
        bubble.Footer.Add(Done.At(Engine.Anchor.Right));
        Children.Add([highlight, bubble, writer, narrator]);
        Done.Clicked += Dismiss;
    }

    /// <summary>Whether it introduces the single-play menu.</summary>
    public bool Splash { get; init; }

    /// <summary>In the guided game, the speech panel whose first message it accompanies.</summary>
    public MascotTalking_Panel? mascotTalkingPanel { get; init; }

    /// <summary>False only while an introduction runs.</summary>
    public bool TutorialEnded { get; private set; } = true;

    public void StartMascotTutorial()
    {
        // The old routine, typing and narration are all ended before the new routine starts, so a
        // restart does not leave two running together.
        TutorialEnded = false;
        StopRoutines();
        turnallOff();
        narrator.Release();
        // A speech panel takes precedence over Splash, and the hub is the fallback. The manager or
        // the hub buttons must exist for the introduction chosen.
        Run(mascotTalkingPanel is { } speech ? StartGameTutorial(speech)
            : Splash ? StartTutorial(IntroductionPart.OfMenu(SplashManager.Manager!.splash_Panel.Layout))
            : StartTutorial(IntroductionPart.OfHub(App.Find<welcome2Buttons>()!.Layout)));
    }

    public void turnallOff()
    {
        writer.Stop();
        ClosePanel();
    }

    // A panel such as the day's reward can arrive late. The mascot starts over once it has gone.
    protected override void OnFixedStep()
    {
        if (IsOpen && !TutorialEnded && highlight.IsCovered(this))
        {
            StartMascotTutorial();
        }
    }

    private IEnumerable<Wait> StartTutorial(IntroductionPart[] parts)
    {
        yield return Wait.Seconds(OpeningPause);
        // Keeps the introduction from opening beneath another panel that still lies over the first
        // door.
        yield return Wait.Until(() => !highlight.IsCovered(parts[0].Cue.Target!));
        narrator.Hush();
        Done.Text = "Skip";
        Done.Role = ButtonRole.Secondary;
        highlight.Dims = true;
        ShowPanel();
        foreach (var door in parts.Select(part => part.Cue.Target).OfType<Pressable>())
        {
            // Whoever follows the hand has understood, and is not told again on coming back.
            door.Clicked -= Dismiss;
            // Taking the handler off first leaves just one on each door, after a restart as well
            // as when two parts share a door, as the trader and investor parts do.
            door.Clicked += Dismiss;
        }

        foreach (var (cue, voice, pace, leastSeconds) in parts)
        {
            bubble.Show(cue);
            highlight.Target = cue.Target;
            narrator.Say(voice);
            writer.TypeSentence(bubble.Message, cue.Words, time: pace);
            // The part lasts for the longer of the two waits. With a least time of 2 seconds and 5
            // seconds of typing, the next line waits about 3 more.
            yield return Wait.Seconds(leastSeconds);
            yield return Wait.Until(() => !writer.isTyping);
            bubble.Mascot.Sprite = Art.Mascot.Idle;
            yield return Wait.Seconds(PauseAfterPart);
        }

        // The bubble stays open after the last part, and Done now closes it instead of skipping.
        Done.Text = "Got it";
        Done.Role = ButtonRole.Accent;
        // Stops the panel's routines, this one among them, so nothing that matters may follow it.
        End();
    }

    private IEnumerable<Wait> StartGameTutorial(MascotTalking_Panel speech)
    {
        // No bubble of its own is opened here; the routine speaks the greeting and later sets the
        // other panel's mascot to idle.
        narrator.Hush();
        yield return Wait.Seconds(OpeningPause);
        narrator.Say(Constants.SFX.Tut);
        yield return Wait.Seconds(GreetingSeconds);
        // The greeting time has passed by now, so this waits only for a message that takes longer
        // to type.
        yield return Wait.Until(() => !speech.typing);
        speech.Bubble.Mascot.Sprite = Art.Mascot.Idle;
        End();
    }

    private void Dismiss()
    {
        turnallOff();
        End();
    }

    private void End()
    {
        // Both the finished routine and Dismiss come through here, so the narrator is released
        // however the introduction ends.
        StopRoutines();
        narrator.Release();
        TutorialEnded = true;
    }
}
