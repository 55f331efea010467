/*
 * Settles a finished single-play journey, then shows how the player did against a rival. ShowPanel
 * leads the way: it leaves contests alone, calls Settle, and then opens either the tutorial or the
 * report, which Fill completes. The rival is the bot's portfolio or, when FacesChallenger holds, a
 * challenger's score kept in Record, and the card, verdict and chart all follow that choice. Close
 * hands control back to the game.
 */
namespace Velmar.Game;

/// <summary>
/// The report that closes a single-play journey. It settles the journey once, however often it opens.
/// </summary>
internal sealed class FeedbackPanel : JourneyPanel<ReportLayout>
{
    private const float CurveSeconds = 2;

    public FeedbackPanel()
    {
        // Sharing gets FillSummary as a callback, so it can fill the summary figures without the
        // player opening that page.
        var sharing = new ReportSharing(Layout, FillSummary);
        Add(sharing);
        DefaultControl = Layout.SummaryButton;
        Layout.SummaryButton.Clicked += SetOtherTextScreen2;
        Layout.LessonsButton.Clicked += () => Layout.Show(Layout.LessonsPage);
        Layout.Download.Clicked += sharing.DownloadReport;
        Layout.Share.Clicked += sharing.Share;
        Layout.RaceHome.Clicked += () => Close(playAgain: false);
        Layout.Home.Clicked += () => Close(playAgain: false);
        Layout.PlayAgain.Clicked += () => Close(playAgain: true);
    }

    public static FeedbackPanel? instance => App.Current.Find<FeedbackPanel>();

    /// <summary>0: there is no comparison; 1: the player's total is above the opponent's; 2: it is not.</summary>
    public int flagPercentile { get; private set; }

    private static BotPortfolio Opponent => Market.botPortfolio;
    /// <summary>
    /// Decides the rival throughout the report: a journey outside trader mode with no bot playing
    /// is measured against the challenger.
    /// </summary>
    private static bool FacesChallenger => !Game.traderMode && !Game.botPlaying;
    /// <summary>
    /// The comparison is strict, so a total equal to the challenger's earns no reward and counts as
    /// a loss in the verdict.
    /// </summary>
    private static bool BeatChallenger => FacesChallenger && Portfolio.TotalScore > Record.challengerPortfolio;

    public override void ShowPanel()
    {
        if (Market.Mode.Contest)
        {
            return;
        }

        // Comes before the tutorial check, so the journey is settled even when the tutorial
        // appears in place of the report.
        Settle();
        if (!Record.feedBackPanelTutorialShown)
        {
            // Marked and saved before the tutorial opens, so the next call goes on to the report
            // itself.
            Record.feedBackPanelTutorialShown = true;
            Market.SaveData();
            Ui.feedbackTutorial_Panel.ShowPanel();
        }
        else if (Open())
        {
            // Compares total scores, unlike the verdict, which asks OutcomeOf when the rival is
            // the bot. Equal totals, say 500 and 500, give 2.
            flagPercentile = IsOnline || !Game.botPlaying ? 0 : Portfolio.TotalScore > Opponent.TotalScore ? 1 : 2;
            PlayFabManager.Manager?.UpdateStatistics(flagPercentile == 1);
            Fill();
        }
    }

    public void SetOtherTextScreen2()
    {
        FillSummary(animate: true);
        Layout.Show(Layout.SummaryPage);
    }

    public void Close(bool playAgain)
    {
        OffCanvas();
        // Outside trader mode this switches the bot on, so FacesChallenger turns false from here
        // on. In trader mode the flag keeps its value.
        Game.botPlaying |= !Game.traderMode;
        Game.EndSinglePlayerGame(playAgain);
    }

    private static void Settle()
    {
        // A null result means there is nothing to settle, so the toasts, the gold and the save
        // below are all skipped. Zero gold is not null and still goes through.
        if (JourneyReport.Settle(Record, Portfolio, Opponent, Years) is not { } gold)
        {
            return;
        }

        var outcome = JourneyReport.OutcomeOf(Portfolio, Opponent);
        if (outcome == JourneyOutcome.Won)
        {
            AnalyticsManager.SendAnalytics("SinglePlayerGameWon");
            Game.MileStoneManager.WinningOverBotMilestone(true);
            Toast.Show("Congratulations On Your Flawless Victory", ToastIcons.leaderboardImage);
        }
        else if (outcome == JourneyOutcome.Lost)
        {
            AnalyticsManager.SendAnalytics("SinglePlayerGameLost");
            Toast.Show("Better Luck Next Time, Keep Trying", ToastIcons.leaderboardImage);
        }

        if (gold > 0)
        {
            PlayFabManager.Manager?.GrantVelmarGold(gold, $"5 Year journey completion reward : {gold} VG");
        }

        // Separate from the journey's own gold, so one settlement can grant both. The two texts
        // spell out the amount while the grant uses ChallengeGold, so a change to the constant
        // needs both texts changed too.
        if (BeatChallenger)
        {
            Toast.Show("You won against the challenger! Your reward is 4 Velmar Gold", ToastIcons.VGImage);
            PlayFabManager.Manager?.GrantVelmarGold(
                JourneyReport.ChallengeGold, "Win against the challenger Reward : 4 VG");
        }

        Market.SaveData();
    }

    /// <summary>
    /// Takes cash first but writes holdings first, so mind the order of the arguments, which are
    /// both doubles.
    /// </summary>
    private static string Split(double cash, double holdings) =>
        $"Holdings {Money.N2(holdings)}  ·  Cash {Money.N2(cash)}";

    /// <summary>
    /// Rewrites the whole report on every opening, whichever rival the last one had.
    /// </summary>
    private void Fill()
    {
        var trader = Game.traderMode;
        (Layout.Title, Layout.Caption.Text) =
            trader ? ("TRADER PERFORMANCE", "Trader Journey") : ("INVESTOR PERFORMANCE", "Investor Journey");
        Layout.RaceHome.Active = trader;
        Layout.LessonsButton.Active = !trader;
        Layout.Player.Show(
            PlayFabManager.Manager?.playerName ?? "",
            CharacterArt.Face(Record.currentPlayer),
            Portfolio.TotalScore,
            JourneyReport.Best(Portfolio.assetValueChanges),
            JourneyReport.Worst(Portfolio.assetValueChanges));
        Layout.Player.ProfileImage = PlayerManager.Manager!.avtarImage;
        Layout.Player.Detail.Text = Split(Portfolio.totalCash, Portfolio.PortfolioValue);
        FillRival();
        FillVerdict();
        FillChart();

        var lessons = JourneyReport.Lessons(Portfolio);
        Layout.Lessons.Items.Replace(
            lessons.Select(lesson => new QuarterFeedback_UI_ELEMENT(lesson.Right, lesson.Wrong)));
        // Only an empty list gets the placeholder message.
        if (lessons.Count == 0)
        {
            Layout.NoLessons.ShowEmpty(
                Art.Market.News, "No lessons this time", "They come from the market events you meet.");
        }

        // Returns to the race page, so a report left on the summary or the lessons does not reopen
        // there.
        Layout.Show(Layout.RacePage);
    }

    private void FillRival()
    {
        (Layout.RivalLegend.Label.Text, Layout.Rival.Detail.Text) = FacesChallenger
            ? ("Challenger", "Score on the leaderboard")
            : ("Opponent", Split(Opponent.TotalCash, Opponent.PortfolioValue));
        if (FacesChallenger)
        {
            var theirs = Ui.challenge_Panel.challengerItems;
            // The challenger's name and score come from Record, but the face and assets need the
            // challenge panel's items. Without those the face is asked for with -1 and both assets
            // read "none".
            var avatar = CharacterArt.Face(theirs?.currentPlayer ?? -1);
            Layout.Rival.Show(
                Record.challengerName,
                avatar,
                Record.challengerPortfolio,
                theirs?.mostValuableAsset,
                theirs?.leastValuableAsset);
        }
        else
        {
            var changes = Opponent.assetValueChanges;
            Layout.Rival.Show(
                "Opponent",
                Art.Characters.AvatarOpponent,
                Opponent.TotalScore,
                JourneyReport.Best(changes),
                JourneyReport.Worst(changes));
        }
    }

    private void FillVerdict()
    {
        // A challenger match has no draw: whatever is not a win is a loss. Only OutcomeOf can lead
        // to "A draw", which crowns neither card.
        var outcome = !FacesChallenger ? JourneyReport.OutcomeOf(Portfolio, Opponent)
            : BeatChallenger ? JourneyOutcome.Won : JourneyOutcome.Lost;
        (Layout.Verdict.Text, Layout.Verdict.Color, Layout.Outcome.Sprite) = outcome switch
        {
            JourneyOutcome.Won =>
                (FacesChallenger ? "You won!" : "You won on holdings!", Palette.Accent, Art.Market.Trophy),
            JourneyOutcome.Lost =>
                (FacesChallenger ? "Challenger wins" : "Opponent wins on holdings", Palette.Quiet, Art.Market.Defeat),
            _ => ("A draw", Palette.Quiet, Art.Market.Derivatives),
        };
        Layout.Player.IsWinner = outcome == JourneyOutcome.Won;
        Layout.Rival.IsWinner = outcome == JourneyOutcome.Lost;
        if (outcome == JourneyOutcome.Won)
        {
            Layout.Confetti.Burst();
        }
    }

    private void FillChart()
    {
        var mine = Portfolio.Curve(Years);
        // Only the challenger's final score is known here, so the line is flat: that score
        // repeated at each year of the player's curve.
        var theirs = FacesChallenger
            ? [.. mine.Select(point => (point.Year, Record.challengerPortfolio))]
            : Opponent.Curve(Years);
        // Ticks run from zero and round up to cover the whole span. With a step of 1, a span of 5
        // gives six ticks, "Start" and "Year 1" to "Year 5", and a span of 4.5 gives the same six.
        var step = Game.traderMode ? 2 * GameCalendar.Quarter : 1;
        var ticks = Enumerable.Range(0, (int)Math.Ceiling(Years / step) + 1).Select(index => index * step)
            .Select(year => (year, year == 0 ? "Start" : year < 1 ? "6 months" : $"Year {Money.Plain(year)}"));
        Layout.Chart.Show(
            [new ChartLine(Palette.Gold, mine), new ChartLine(Palette.Teal, theirs)], ticks, CurveSeconds);
    }

    private void FillSummary(bool animate)
    {
        Layout.FinalTotal.ShowValue(Portfolio.TotalScore, animate);
        // A highest score of zero is taken as none recorded, and this journey's total is shown
        // instead.
        Layout.HighestScore.ShowValue(Record.highestScore == 0 ? Portfolio.TotalScore : Record.highestScore, animate);
        Layout.Turns.ShowValue(Portfolio.turnsPlayed, animate);
        Layout.Gold.ShowValue(Record.vgEarnedIngame, animate);
    }
}
