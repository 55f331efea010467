namespace Velmar.Game;

/// <summary>Keeps the next quiz question ready, and asks it when a stop allows one.</summary>
internal sealed class QuestionManager : Node
{
    private const float OpeningDelay = 0.75f;
    private const float SecondsToAnswer = 30;

    private Question? question;

    public bool isLoaded => curQuestionId != Question.NoId;

    private static GameManager Game => GameManager.Manager!;

    private string curQuestionId => question?.id ?? Question.NoId;

    /// <summary>Asks the question shortly, except in a lesson, in a contest and in the first two quarters.</summary>
    public void ShowQuizPanel()
    {
        var market = Game.stockMarketManager;
        if (question is not { } asked || !market.Mode.IsSavedJourney || Game.yearsInSolo <= GameCalendar.Quarter)
        {
            return;
        }

        market.Record.QuestionEventCount++;
        market.playerPortfolio.quesitonShows++;
        market.SaveData();
        After(OpeningDelay, () => ShowAfterWait(asked));
    }

    public void LoadRandomQuestion() => this.Spawn(async () => question = await this.Await(
        PlayFabManager.Manager!.CallFunction<Question>(
            ContentFunctions.RandomQuestion, new QuestionArguments(curQuestionId))));

    protected override void OnStart() => LoadRandomQuestion();

    private void ShowAfterWait(Question asked)
    {
        Game.uiManager.question_Panel.ShowQuizIntro(asked, SecondsToAnswer);
        LoadRandomQuestion();
    }
}
