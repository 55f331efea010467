namespace Velmar.Game;

/// <summary>What a single player may meet on a plain tile: a surprise event, or else a quiz question.</summary>
internal sealed class StopEncounters(GameManager game)
{
    private const int SurpriseOdds = 7;
    private const float LatestFirstSurpriseYear = 4.5f;

    /// <summary>An Investor with no more turns left than this is spared surprises.</summary>
    private const int TurnsSpared = 5;

    private const int TraderQuestions = 1;
    private const int InvestorQuestions = 3;

    private float surpiseEventQuater;

    /// <summary>For testing: every plain stop of a Trader brings a surprise, up to the journey's limit.</summary>
    public bool ShowSurpriseEventFast { get; set; }

    private PlayerItems Record => game.Record;
    private bool QuarterHasRoomForSurprise => game.prevYearSolo != game.yearsInSolo;

    public void DrawFirstSurpriseYear()
    {
        if (!Record.surpriseEvents && Record.showingEvents)
        {
            surpiseEventQuater = game.App.Random.Between(game.yearsInSolo, LatestFirstSurpriseYear);
        }
    }

    /// <summary>Answers whether the draw passed, even if the journey's limits then let no event come of it.</summary>
    public bool DrawSurprise()
    {
        if (Record.surpriseEvents || game.tutorialMode || !game.EventsAreOn)
        {
            return false;
        }

        var passes = game.App.Random.Next(SurpriseOdds) == 1;
        if (game.traderMode)
        {
            passes = ShowSurpriseEventFast || (passes && QuarterHasRoomForSurprise && game.yearsInSolo > 0);
        }

        if (passes)
        {
            LoadSurpriseEvent();
        }

        return passes;
    }

    public void LoadSurpriseEvent()
    {
        var limit = game.traderMode ? Record.TraderSurpriseEventLimit : Record.InvesterSurpriseEventLimit;
        var due = game.traderMode || (game.yearsInSolo >= surpiseEventQuater
            && game.Portfolio.totalTurnLeft > TurnsSpared
            && QuarterHasRoomForSurprise);
        if (due && Record.SurpriseEventCount < limit && !game.IsContest && !game.tutorialMode)
        {
            game.prevYearSolo = game.yearsInSolo;
            EventManager.Manager!.LoadSurpriseEvent();
            Record.surpriseEvents = Record.SurpriseEventCount >= limit;
        }
    }

    /// <summary>Uses up the quarter's question, and answers whether the quiz was asked to show it.</summary>
    public bool OfferQuestion()
    {
        if (game.tutorialMode || Track.IsLastOfQuarter(game.GetLastWayPoint()) || !game.questionManager.isLoaded
            || Record.QuestionEventCount > Record.QuestionEventLimit || !Record.CanShowQuestionQuarterCheck)
        {
            return false;
        }

        Record.CanShowQuestionQuarterCheck = false;
        if (game.Portfolio.quesitonShows >= (game.traderMode ? TraderQuestions : InvestorQuestions))
        {
            return false;
        }

        game.questionManager.ShowQuizPanel();
        return true;
    }
}
