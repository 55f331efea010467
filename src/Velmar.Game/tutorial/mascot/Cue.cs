namespace Velmar.Game;

/// <summary>Something that the mascot says: the words, as markup, and how it stands while it says them.</summary>
internal sealed record Cue(string Words, Sprite Pose, BubblePlace Place)
{
    public string Heading { get; init; } = "";

    public Sprite? Illustration { get; init; }

    /// <summary>The control or figure that the hand points at.</summary>
    public Widget? Target { get; init; }
}
