/*
 * Reports the score of a finished contest game and shows the leading two places. The first
 * successful ShowPanel marks the game as ended and starts ReportScore; later calls only open the
 * panel again. ReportScore draws the board once before the request and again after the reply,
 * through FillLeaderBoard and then ShowChoices, which read busy, leader and the data that
 * FirebaseScoreManager holds. Both ways out of the scene first resend a score that could not be
 * saved, and the active Resend button is what marks such a score.
 */
namespace Velmar.Game;

/// <summary>The end of a contest game: it reports the score, and offers another play or the way back.</summary>
internal sealed class LeagueContestLeaderboardPanel : Panel<ContestResultLayout>
{
    private const string Over = "This contest has ended.";
    private const string TooLate = "The contest ended first, so this game does not count.";

    /// <summary>
    /// True while a score report or the spending of a ticket is under way. Only ShowChoices turns
    /// it into disabled buttons, so change it before redrawing.
    /// </summary>
    private bool busy;

    /// <summary>The leader before this game counted, who stands second if the game has overtaken them.</summary>
    private UserContest? leader;

    public LeagueContestLeaderboardPanel()
    {
        Layout.Close.Clicked += CloseClick;
        Layout.BackToEarn.Clicked += () => this.Spawn(BackToEarnScene);
        Layout.Retry.Clicked += () => this.Spawn(RetryContest);
        Layout.Resend.Clicked += () => this.Spawn(ReportScore);
        Layout.timeRemainingText.Ended += () => Tell(Over, Palette.Quiet);
        // HasEnded is worked out from the current time, so this disables Retry when the clock runs
        // out, without a new reply.
        Layout.timeRemainingText.Ended += ShowChoices;
    }

    private static FirebaseScoreManager Scores => FirebaseScoreManager.Manager!;
    private static GameManager Game => GameManager.Manager!;
    /// <summary>This game's score as the board shows it, paise and all.</summary>
    private static double LiveScore => Game.Portfolio.TotalScore;

    /// <summary>This game's score as it is stored: in whole rupees, like every contestant's.</summary>
    private static int WholeScore => (int)Math.Min(LiveScore, int.MaxValue);
    /// <summary>
    /// Without contest data the contest counts as running, so a failed report can still be resent.
    /// </summary>
    private static bool HasEnded => Scores.currentContestData?.ContestEndedCheck(EarnClient.Current.Now) ?? false;

    public override void ShowPanel()
    {
        Game.uiManager.portfolio_Panel.StopTradeModeTimer();
        if (Open() && !Scores.ContestEnded)
        {
            // Set before anything is awaited, so reopening the panel cannot report the game twice.
            Scores.ContestEnded = true;
            Scores.RankLiveScore();
            // Read after RankLiveScore, which refreshes TopScorer, and before the report, whose
            // reply may already have this game on top.
            leader = Scores.TopScorer;
            this.Spawn(ReportScore);
        }
    }

    public void CloseClick()
    {
        SoundManager.Manager.PlaySoundEffect(Constants.SFX.ExitWindow);
        OffPanel();
    }

    private async Task BackToEarnScene()
    {
        await ReportUnsavedScore();
        FadeInOut.Fade.FadeIn(SceneNames.Earn);
    }

    /// <summary>The score goes with the scene, so whoever leaves gives it one more try.</summary>
    private Task ReportUnsavedScore() => Layout.Resend.Active ? ReportScore() : Task.CompletedTask;

    private async Task ReportScore()
    {
        // Compared before the request, because Send replaces the stored entry. With 120 stored, a
        // live 150.9 counts as 150 and is sent; 120.7 counts as 120 and is not.
        var isBest = WholeScore > (Scores.CurrentMyContestData?.Score ?? 0);
        busy = true;
        Layout.Resend.Active = false;
        Tell("Saving your score…", Palette.Quiet);
        FillLeaderBoard(counts: true);

        var error = isBest ? await Scores.UpdateMyCurrentContestData(WholeScore) : null;
        await Scores.GetCurrentContestData();
        // If the new top is the player's own entry, the former leader stays, so that second place
        // can show who was overtaken.
        if (Scores.TopScorer is { } top && (leader is null || top.Email != Scores.myPlayer?.Email))
        {
            leader = top;
        }

        // A failure after the end is final: Resend stays hidden and the board falls back to the
        // stored score.
        var tooLate = error is not null && HasEnded;
        // Cleared before FillLeaderBoard, which ends in ShowChoices and would otherwise leave the
        // buttons disabled.
        busy = false;
        Layout.Resend.Active = error is not null && !tooLate;
        FillLeaderBoard(counts: !tooLate);
        if (error is not null)
        {
            Tell(tooLate ? TooLate : "Your score was not saved.", Palette.Orange);
        }
        else if (isBest)
        {
            Tell("A new best! It is on the leaderboard.", Palette.Rise);
            Layout.Confetti.Burst();
        }
        else
        {
            Tell(HasEnded ? Over : "Your earlier best still stands.", Palette.Quiet);
        }
    }

    private void FillLeaderBoard(bool counts)
    {
        var name = Scores.myPlayer?.Name ?? PlayerManager.Manager!.currentPlayerName;
        double stored = Scores.CurrentMyContestData?.Score ?? 0;
        var best = counts ? Math.Max(LiveScore, stored) : stored;
        // A tie goes to the player, and so does a board without a leader.
        var leads = leader is null || best >= leader.Score;
        var (firstName, firstScore) = leads ? (name, best) : (leader!.Name, leader.Score);
        Layout.Player1.FillData(firstName, firstScore, 1);
        Layout.Player1.ThisIsMyPlayer(leads);
        Layout.Player2.ThisIsMyPlayer(!leads);
        Layout.Player2.Active = leader is { Score: > 0 };
        if (leads)
        {
            Layout.Player2.FillData(leader?.Name ?? "", leader?.Score ?? 0, 2);
        }
        else
        {
            var ranked = Scores.AllContestants.HighestFirst();
            // Without a rank the player comes after the whole list: eight contestants make place
            // 9. A game that came too late passes 0 instead.
            var rank = ranked.RankOfLiveScore(LiveScore) ?? ranked.Count + 1;
            Layout.Player2.FillData(name, LiveScore, counts ? rank : 0);
        }

        Layout.LeaderName.Text = firstName;
        Layout.LeaderScore.Text = Money.Grouped(firstScore);
        Layout.YourhighestScore.Text = Money.Grouped(best);
        if (Scores.currentContestData is { } contest)
        {
            Layout.Title = $"{ContestLook.Of(contest.Kind).Title} Result";
            Layout.timeRemainingText.TimerStart(contest.EndDateTime);
        }

        ShowChoices();
    }

    private void ShowChoices()
    {
        Layout.Clock.Active = Scores.currentContestData is not null && !HasEnded;
        Layout.BackToEarn.Interactable = !busy;
        // Retry stays clickable without tickets, because RetryContest answers that click with a
        // toast.
        Layout.Retry.Interactable = !busy && !HasEnded;
        Layout.Retry.Text = Scores.CurrentMyContestData is { } entry ? $"Retry · {entry.Tickets} left" : "Retry";

        // Without a play left, or a contest to play in, the way on is back to the contests.
        var retryLeadsOn = !HasEnded && Scores.CurrentMyContestData is not { Tickets: <= 0 };
        (Layout.Retry.Role, Layout.BackToEarn.Role) =
            retryLeadsOn ? (ButtonRole.Accent, ButtonRole.Secondary) : (ButtonRole.Secondary, ButtonRole.Accent);
    }

    private void Tell(string remark, Ink color) => (Layout.Remark.Text, Layout.Remark.Color) = (remark, color);

    private async Task RetryContest()
    {
        if (Scores.CurrentMyContestData is { Tickets: <= 0 })
        {
            Toast.Show("Buy More Tickets From Earn Section And Retry Again", forced: true);
            return;
        }

        await ReportUnsavedScore();
        // Set after the resend, since ReportScore clears busy when it finishes.
        busy = true;
        ShowChoices();
        if (await Scores.UpdateMyCurrentTicketData() is { } refusal)
        {
            busy = false;
            ShowChoices();
            Toast.Show(refusal.Message, ToastIcons.bugImage, forced: true);
            return;
        }

        Game.TerminateGame();
        App.Scenes.Load(SceneNames.GamePlay);
    }
}
