namespace Velmar.Game;

/// <summary>Lets a text appear as if it were being typed. Add one to the screen that types.</summary>
internal class Typewriter : Node
{
    public const float SecondsPerCharacter = 0.035f;

    private const float PauseAfterDots = 0.1f;

    private static readonly (int Count, float Seconds) FirstDots = (10, 0.39f);
    private static readonly (int Count, float Seconds) LaterDots = (5, 0.15f);

    private Job? typing;
    private bool stopTypingAnim;

    /// <summary>Raised between the dots and the text.</summary>
    public event Action? DotsEnded;

    /// <summary>Raised when the whole text stands, whether typed out or completed by a tap.</summary>
    public event Action? Finished;

    public bool isTyping => typing is { IsRunning: true };

    /// <summary>A row of dots, one every so many seconds.</summary>
    public static IEnumerable<Wait> Dots(Label label, int count, float seconds)
    {
        for (var dots = 1; dots <= count; dots++)
        {
            label.Text = new string('.', dots);
            yield return Wait.Seconds(seconds);
        }
    }

    /// <summary>
    /// Uncovers a text character by character. It is laid out whole from the start, so no tag is ever cut and no word
    /// jumps to the next line.
    /// </summary>
    public static IEnumerable<Wait> Reveal(
        Label label, string sentence, float time = SecondsPerCharacter, Func<bool>? interrupted = null)
    {
        label.Text = sentence;
        var length = label.PlainText.EnumerateRunes().Count();
        for (var elapsed = 0f; elapsed < length * time && interrupted?.Invoke() != true; elapsed += App.Delta)
        {
            label.Revealed = 1 + (int)(elapsed / time);
            yield return Wait.Frame;
        }

        label.Revealed = null;
    }

    /// <summary>Types a sentence, in place of whatever was being typed.</summary>
    /// <param name="isTut">Leaves out the dots.</param>
    /// <param name="isFirstTime">Shows the long row of dots.</param>
    /// <param name="nextButton">Locked until the text stands.</param>
    /// <param name="completionButton">Hidden until the text stands.</param>
    public void TypeSentence(
        Label messageTxt,
        string sentence,
        bool isTut = true,
        bool isFirstTime = false,
        Control? nextButton = null,
        Node? completionButton = null,
        float time = SecondsPerCharacter)
    {
        Stop();
        typing = Run(Type());

        IEnumerable<Wait> Type()
        {
            nextButton?.Interactable = false;
            completionButton?.Active = false;
            if (!isTut)
            {
                var (count, seconds) = isFirstTime ? FirstDots : LaterDots;
                yield return Wait.For(Dots(messageTxt, count, seconds));
                yield return Wait.Seconds(PauseAfterDots);
                DotsEnded?.Invoke();
            }

            yield return Wait.For(Reveal(messageTxt, sentence, time, () => stopTypingAnim));
            stopTypingAnim = false;
            typing = null;
            nextButton?.Interactable = true;
            completionButton?.Active = true;
            Finished?.Invoke();
        }
    }

    /// <summary>A tap: shows the whole text at once. With nothing being typed, it completes the next text.</summary>
    public void completeSentence() => stopTypingAnim = true;

    public void Stop() => typing?.Stop();
}

/// <summary>
/// Types into one label and keeps its next button locked meanwhile. It ignores a request while it types.
/// </summary>
internal sealed class QuestionTypewriter(Label textBox1, Control? nextButton = null) : Typewriter
{
    public void TypeMessageTextBox1() => TypeMessageTextBox1(textBox1.Text, SecondsPerCharacter);

    public void TypeMessageTextBox1(string message, float time)
    {
        if (!isTyping)
        {
            TypeSentence(textBox1, message, nextButton: nextButton, time: time);
        }
    }
}

/// <summary>Types the text of the label it is put on, each time that becomes active.</summary>
internal sealed class Writer(float speed = 0.5f) : Typewriter
{
    public void TypeMessageTextBox1()
    {
        if (!isTyping && Parent is Label textBox1)
        {
            TypeSentence(textBox1, textBox1.Text, time: speed);
        }
    }

    protected override void OnEnabled() => TypeMessageTextBox1();
}
