namespace Velmar.Game;

/// <summary>The mascot's introduction of the hub, the single-play menu or the guided game.</summary>
// TODO(#7)
internal sealed class Mascot_Tutorial : Node
{
    /// <summary>Whether it introduces the single-play menu.</summary>
    public bool Splash { get; init; }

    /// <summary>False only while an introduction runs.</summary>
    public bool TutorialEnded { get; private set; } = true;

    public void StartMascotTutorial() => TutorialEnded = true;
}
