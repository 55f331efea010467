/*
 * Leads the player from a typed greeting through the questions to a closing page, then loads the
 * welcome scene. The Next button has one handler, which runs whatever step goOn holds, and each
 * step sets the step that follows. The answers list doubles as the position: its count is the
 * index of the current question. After the last answer, Complete sends them all at once and lets
 * the player continue whether or not that succeeds.
 */
namespace Velmar.Game;

/// <summary>Asks six questions in turn, sends the answers to the server and leads on to the login.</summary>
internal sealed class QuestionnaireManager : Screen<QuestionnaireLayout>
{
    private const float PageDelay = 0.8f;
    private const float LeastSendingSeconds = 0.5f;

    private const string Introduction =
        "I would love to know a little about you. There are <color=yellow>six quick questions</color> and no wrong "
        + "answers. Knowing nothing yet is a fine place to start!";

    private readonly Typewriter typewriter = new();
    private readonly List<string> answers = [];
    /// <summary>
    /// Null while a click on Next must do nothing, as in the pause after an answer.
    /// </summary>
    private Action? goOn;

    public QuestionnaireManager()
    {
        Add(typewriter);
        DefaultControl = Layout.Next;
        Layout.Next.Clicked += () => goOn?.Invoke();
        Layout.autoCompleteBTN.Clicked += typewriter.completeSentence;
        typewriter.Finished += () => Layout.autoCompleteBTN.Active = false;
    }

    private int currentQuestionIndex => answers.Count;

    protected override void OnStart()
    {
        Layout.ShowWords("Hello, I'm Mr V!", Introduction, Art.Mascot.Wave, "Let's go", isDone: false);
        typewriter.TypeSentence(Layout.Words, Introduction, nextButton: Layout.Next);
        goOn = ActivateQuestion;
    }

    private void ActivateQuestion()
    {
        Layout.ShowQuestion(currentQuestionIndex);
        goOn = SubmitAnswerAndSwitchQuestion;
    }

    private void SubmitAnswerAndSwitchQuestion()
    {
        // Taken before the answer is added, since adding it moves currentQuestionIndex on.
        var control = Layout.Questions[currentQuestionIndex].Control;
        goOn = null;
        Layout.Mascot.Sprite = Art.Mascot.Cheer;
        control.IgnoresPointer = true;
        answers.Add(control.Answer);
        // After the fifth answer 5 < 6 brings up the last question; after the sixth, Complete
        // runs.
        After(PageDelay, answers.Count < Layout.Questions.Count ? ActivateQuestion : () => this.Spawn(Complete));
    }

    private async Task Complete()
    {
        Layout.ShowWords("Thank you!", "Noting your answers down…", Art.Mascot.Idle, "Continue", isDone: true);
        Layout.Next.Interactable = false;
        var record = new AnswerData(answers[0], answers[1], answers[2], answers[3], answers[4], answers[5]);
        // Sending starts before the wait, so the half second is a minimum for the notice and not
        // an addition to a slower reply.
        var sending = ServerConnection.Current.Send(new SubmitQuestionnaire(App.Devices.DeviceId, record));
        await this.Delay(LeastSendingSeconds);
        var (words, pose) = (await this.Await(sending)).Succeeded
            ? ("Your answers are saved. Now let's go and meet the market!", Art.Mascot.Cheer)
            : ("I could not save your answers just now. Never mind: you can play all the same.", Art.Mascot.Worried);
        Layout.ShowWords("Thank you!", words, pose, "Continue", isDone: true);
        Layout.Next.Interactable = true;
        goOn = LoadWelcomeScene;
    }

    private void LoadWelcomeScene() => App.Scenes.Load(SceneNames.Welcome);
}
