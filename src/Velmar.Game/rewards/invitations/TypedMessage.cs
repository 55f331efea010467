namespace Velmar.Game;

/// <summary>A line that types a message, leaves it standing for a moment and erases it again.</summary>
internal sealed class TypedMessage : Label
{
    private const float messageDuration = 3;
    private const float typewriterSpeed = 10;

    public TypedMessage() : base(TextRole.Small) => Height = Extent.Icon;

    /// <summary>Types a message in place of the one under way.</summary>
    public void ShowMessage(string message, Ink colour)
    {
        StopRoutines();
        (Text, Color) = (message, colour);
        Run(TypeAndErase(message.Length));
    }

    private static int CharactersAt(float seconds) => (int)MathF.Round(seconds * typewriterSpeed);

    private IEnumerable<Wait> TypeAndErase(int length)
    {
        var seconds = 0f;
        for (; CharactersAt(seconds) < length; seconds += App.Delta)
        {
            Revealed = CharactersAt(seconds);
            yield return Wait.Frame;
        }

        Revealed = null;
        yield return Wait.Seconds(messageDuration);
        for (; CharactersAt(seconds) > 0; seconds -= App.Delta)
        {
            Revealed = CharactersAt(seconds);
            yield return Wait.Frame;
        }

        Text = "";
    }
}
