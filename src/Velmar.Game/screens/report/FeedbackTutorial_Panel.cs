/*
 * Shows a dialog whose message is typed out, then leads on to the feedback panel. ShowPanel starts
 * the typing, a click on FinishTyping completes the sentence at once, and Next plays a sound,
 * shows the feedback panel and only then closes this one.
 */
namespace Velmar.Game;

/// <summary>The mascot's word before a player's first report.</summary>
internal sealed class FeedbackTutorial_Panel : JourneyPanel<ReportIntroLayout>
{
    private const string Message =
        "You reached the end of your journey! Your <color=yellow>report</color> shows how your money grew, which "
        + "investments helped and which hurt. Whoever has more <color=yellow>invested</color> at the finish wins.";

    private readonly Typewriter typewriter = new();

    public FeedbackTutorial_Panel()
    {
        Add(typewriter);
        DefaultControl = Layout.Next;
        Layout.Next.Clicked += CloseClick;
        Layout.FinishTyping.Clicked += autoCompleteText;
    }

    public override void ShowPanel()
    {
        // Typing starts only when Open reports true, so a call that opens nothing leaves the
        // message alone.
        if (Open())
        {
            typewriter.TypeSentence(Layout.Message, Message, nextButton: Layout.Next);
        }
    }

    public void autoCompleteText() => typewriter.completeSentence();

    public void CloseClick()
    {
        SoundManager.Manager.PlaySFX(Constants.SFX.ExitWindow);
        Ui.feedback_Panel.ShowPanel();
        OffPanel();
    }

    public override void OffPanel() => OffCanvas();
}
