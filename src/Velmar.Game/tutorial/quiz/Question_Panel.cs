namespace Velmar.Game;

/// <summary>Asks one question against the clock, and pays for the right answer.</summary>
internal sealed class Question_Panel : JourneyPanel<QuizLayout>
{
    /// <summary>The clock stands at 0 for this long before the panel closes.</summary>
    private const float Grace = 0.25f;
    private const float VerdictSeconds = 1;

    private Question? curQuestion;
    private float totalTime;
    private float timer;

    /// <summary>No answer is awaited: it has been given, the time is up, or the question is not yet shown.</summary>
    private bool closed = true;

    public Question_Panel()
    {
        Layout.Start.Clicked += ShowQuizClick;
        Layout.optionA.Clicked += () => SelectAnswer(0);
        Layout.optionB.Clicked += () => SelectAnswer(1);
        Layout.Collect.Clicked += CloseClick;
    }

    public static Question_Panel? panel => App.Current.Find<Question_Panel>();

    public bool AwaitsAnswer => !closed && timer > 0;

    public void ShowQuizIntro(Question question, float seconds)
    {
        (curQuestion, totalTime) = (question, seconds);
        Layout.Show(Layout.introPanel);
        DefaultControl = Layout.Start;
        ShowPanel();
        if (Record.QuestionEventTutorial)
        {
            ShowQuizClick();
        }

        Record.QuestionEventTutorial = true;
    }

    public void ShowQuizClick()
    {
        timer = totalTime;
        closed = false;
        DefaultControl = null;
        Layout.Ask(curQuestion!);
        Layout.ShowTime(timer, totalTime);
    }

    /// <param name="i">0 for the first answer, 1 for the second.</param>
    public void SelectAnswer(int i)
    {
        if (!AwaitsAnswer)
        {
            return;
        }

        closed = true;
        var isRight = curQuestion!.IsRight(i);
        (i == 0 ? Layout.optionA : Layout.optionB).ShowVerdict(isRight);
        Toast.Show(isRight ? "Nice Work" : "Better Luck Next Time", ToastIcons.multiplayerImage);
        After(VerdictSeconds, isRight ? GiveReward : OffPanel);
        if (!isRight)
        {
            Run(Vibrator.VibrateCoroutine(1));
        }
    }

    public void CloseClick()
    {
        OffPanel();
        Ui.gamePlay_Panel.QuestionsRewardAnimation();
    }

    /// <summary>Closes the quiz and opens the retry window, which the stop had left to it.</summary>
    public override void OffPanel()
    {
        closed = true;
        base.OffPanel();
        if (!Game.IsMultiplayer)
        {
            Ui.retry_Panel.StartTimer();
        }
    }

    protected override void OnFrame()
    {
        if (closed)
        {
            return;
        }

        timer -= App.Delta;
        Layout.ShowTime(timer, totalTime);
        if (timer <= -Grace)
        {
            OffPanel();
        }
    }

    private void GiveReward()
    {
        Layout.Show(Layout.rewardPanel);
        DefaultControl = Layout.Collect;
        Layout.Confetti.Burst();
        Portfolio.AddCash(Question.Reward);
        Market.SaveData();
        Ui.ledgerPanel.addPassiveTransaction("Quiz Reward!", Question.Reward);
    }
}
