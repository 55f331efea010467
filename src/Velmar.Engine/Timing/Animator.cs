namespace Velmar.Engine;

/// <summary>Plays a node's named clips, one at a time. The end of a clip may drive logic.</summary>
public sealed class Animator(Node owner)
{
    private readonly Dictionary<string, Clip> clips = [];
    private Tween? tween;
    private string? name;

    /// <summary>The name of the clip that is running, if one is.</summary>
    public string? Playing => tween is { IsRunning: true } ? name : null;

    /// <param name="pose">Shows the clip at a progress from 0 to 1, which is not eased.</param>
    /// <param name="ended">Runs when the clip has played to its end without being replaced.</param>
    public Animator Define(string clip, double seconds, Action<float> pose, Action? ended = null)
    {
        clips[clip] = new Clip(seconds, pose, ended);
        return this;
    }

    /// <summary>Plays a clip from its start, in place of the running one.</summary>
    public void Play(string clip)
    {
        var (seconds, pose, ended) = clips[clip];
        Stop();
        pose(0);
        name = clip;
        tween = owner.Animate(seconds, pose, Ease.Linear);
        if (ended is not null)
        {
            tween.Then(ended);
        }
    }

    public void Stop() => tween?.Stop();

    private sealed record Clip(double Seconds, Action<float> Pose, Action? Ended);
}
