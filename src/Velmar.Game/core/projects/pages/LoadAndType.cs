namespace Velmar.Game;

/// <summary>Types a project's story when its page is first seen in a year, and shows it at once after that.</summary>
/// <param name="needLoading">Whether a few dots come first.</param>
internal sealed class LoadAndType(Label placeholder, bool needLoading) : Node
{
    private const int dotCount = 3;
    private const float dotDelay = 0.4f;
    private const float loadingDelay = 0.25f;

    private Job? typing;

    /// <summary>Raised after the dots, as the story begins.</summary>
    public event Action? OnTextAnimationComplete;

    /// <summary>The pause in which the dots would show.</summary>
    public static float DotSeconds => dotCount * dotDelay;

    public string panelText { get; set; } = "";

    public bool animationPlayed { get; private set; }

    public bool IsTyping => typing is { IsRunning: true };

    public void ResetTheAnimationVariables() => animationPlayed = false;

    protected override void OnEnabled()
    {
        placeholder.Text = panelText;
        placeholder.Revealed = null;
        typing = animationPlayed ? null : Run(Type());
    }

    private IEnumerable<Wait> Type()
    {
        if (needLoading)
        {
            yield return Wait.For(Typewriter.Dots(placeholder, dotCount, dotDelay));
            yield return Wait.Seconds(loadingDelay);
        }

        OnTextAnimationComplete?.Invoke();
        yield return Wait.For(Typewriter.Reveal(placeholder, panelText));
        animationPlayed = true;
    }
}
