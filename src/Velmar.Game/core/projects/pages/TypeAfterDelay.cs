/*
 * Hides labels and later types them out, with a separate job for each, so that all of them run at
 * once.
 */
namespace Velmar.Game;

/// <summary>Types a page's figures side by side, a moment after its story has begun.</summary>
internal sealed class TypeAfterDelay : Node
{
    private const float loadingDelay = 0.5f;
    private const float typingSpeed = 0.005f;

    public static void Hide(IEnumerable<Label> labels)
    {
        foreach (var label in labels)
        {
            label.Revealed = 0;
        }
    }

    public void Type(IEnumerable<Label> labels)
    {
        foreach (var label in labels)
        {
            Run(Type(label));
        }
    }

    private static IEnumerable<Wait> Type(Label label)
    {
        // The wait is 3 * 0.4 + 0.5 = 1.7 seconds, counted from the story's start.
        yield return Wait.Seconds(LoadAndType.DotSeconds + loadingDelay);
        yield return Wait.For(Typewriter.Reveal(label, label.Text, typingSpeed));
    }
}
