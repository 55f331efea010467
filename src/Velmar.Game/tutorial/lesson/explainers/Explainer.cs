/*
 * Holds a spotlight, a speech bubble and a Next button on the guide layer. A derived panel builds
 * a Cue and hands it to Explain, which fills all three and opens the panel. Next plays the click
 * sound and then runs the derived NextClick, which decides where the lesson goes. Back starts
 * hidden, so a class that wants it must activate it and attach its own handler.
 */
namespace Velmar.Game;

/// <summary>One message of the tutorial scene, shown whole, which has to be answered before anything else.</summary>
internal abstract class Explainer : Panel
{
    private readonly Spotlight arrow = new() { Dims = true };
    private readonly SpeechBubble bubble = new() { Footer = { Active = true } };

    private readonly Button next =
        new(ButtonRole.Accent, icon: Icons.ArrowRight) { Name = "explainer-next", Compact = true };

    protected Explainer() : base(Layers.Guide)
    {
        bubble.Footer.Add(new Row { BackButton, new Spacer(), next });
        Body.With(arrow, bubble);
        DefaultControl = next;
        next.Clicked += () => SoundManager.Manager.PlaySFX(Constants.SFX.ButtonClick);
        BackButton.Clicked += () => SoundManager.Manager.PlaySFX(Constants.SFX.ButtonClick);
        next.Clicked += NextClick;
    }

    protected static TutorialManager Lesson => TutorialManager.Manager!;

    protected Button BackButton { get; } =
        new(ButtonRole.Quiet, "Back", Icons.ArrowLeft) { Name = "explainer-back", Compact = true, Active = false };

    protected abstract void NextClick();

    protected void Explain(Cue cue, string buttonName)
    {
        next.Text = buttonName;
        arrow.Target = cue.Target;
        // Only a cue without a target brings up the scrim; with one, the spotlight was created to
        // do the dimming.
        Scrim.Active = cue.Target is null;
        bubble.Show(cue);
        Open();
    }
}
