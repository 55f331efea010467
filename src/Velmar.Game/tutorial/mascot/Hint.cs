namespace Velmar.Game;

/// <summary>While it is open, says whatever suits the moment, and leaves every control under it usable.</summary>
/// <param name="advise">What to say now; null to keep quiet.</param>
internal sealed class Hint(Func<Cue?> advise) : AnimatedPanel
{
    private readonly Spotlight spotlight = new();
    private readonly SpeechBubble bubble = new() { Active = false, IgnoresPointer = true };
    private Cue? shown;

    protected override void OnCreated() => Children.Add([spotlight, bubble]);

    protected override void OnFixedStep()
    {
        var cue = IsOpen ? advise() : null;
        if (cue?.Target is { } target && (!target.IsShown || spotlight.IsCovered(target)))
        {
            cue = null;
        }

        if (cue != shown)
        {
            shown = cue;
            spotlight.Target = cue?.Target;
            bubble.Active = false;
            if (cue is not null)
            {
                bubble.Show(cue);
            }
        }
    }
}
