/*
 * Presents the outcome of a match in two delayed steps. DataSetterInvoker waits one second for
 * SetData, which fills the layout from the standings, reports the win or loss to the milestones
 * and passes on the player's items; two seconds later ShowPanel opens the screen and collects the
 * prize. The field won joins the steps: SetData sets it, and ShowPanel reads it to decide on the
 * confetti.
 */
namespace Velmar.Game;

/// <summary>
/// The results of a match. Each peer builds its own from the last ranking it has, and collects its prize.
/// </summary>
internal sealed class GameOverScreenMulti : Panel<MatchResultsLayout>
{
    private const double BuildDelay = 1;
    private const double OpenDelay = 2;

    private readonly Confetti confetti = new();
    private bool won;

    // Above every panel and guide that the end of the match may have caught open.
    public GameOverScreenMulti() : base(Layers.Message - 1)
    {
        Add(confetti);
        Layout.Home.Clicked += Home;
        Layout.Share.Clicked += ShareSSButton;
        DefaultControl = Layout.Home;
    }

    private static MultiPlayerGameManager Match => MultiPlayerGameManager.MultiManager!;

    /// <summary>
    /// Looked up afresh at each use, so ShowPanel collects by the rank that holds when it runs. The
    /// result is the default value if no standing has the player's seat.
    /// </summary>
    private static Standing Own => Match.State.Standings().FirstOrDefault(standing => standing.Seat == Match.Seat);

    public void DataSetterInvoker() => After(BuildDelay, SetData);

    public override void ShowPanel()
    {
        // The prize is collected only when Open reports success.
        if (!Open())
        {
            return;
        }

        CloseBoxes();
        Match.Stake.Collect(Own.Rank);
        SoundManager.Manager.PlaySFX(Constants.SFX.GamePlayMenuClick);
        if (won)
        {
            confetti.Burst();
        }
    }

    private static void Home() => FadeInOut.Fade.FadeIn(SceneNames.Splash);

    /// <summary>Closes the boxes that would lie over the results.</summary>
    private void CloseBoxes()
    {
        // Only panels ordered above this one are closed; those beneath stay as they are.
        foreach (var box in App.Viewport.ShownLayers().OfType<Panel>().Where(panel => panel.Order > Order))
        {
            box.OffCanvas();
        }
    }

    private void SetData()
    {
        var standings = Match.State.Standings().ToList();
        // Ranks count from 0, so ranks 0, 1 and 2 get a step. With two players the third step
        // keeps its placeholders.
        foreach (var standing in standings.Where(standing => standing.Rank < Layout.Podium.Length))
        {
            Layout.Podium[standing.Rank].Show(standing);
        }

        won = Own.Rank == 0;
        (Layout.headline.Text, Layout.subtitle.Text) =
            won ? ("CONGRATULATIONS!", "WINNER") : ("BETTER LUCK NEXT TIME!", "BETTER LUCK NEXT TIME :(");
        Layout.headline.Color = won ? Palette.AccentFill : Palette.Text;
        Layout.myName.Text = Own.Name;
        Layout.myPortfolio.Text = Money.N2(Own.Total);
        Layout.coinsEarned.Text = $"{Match.Stake.OwnPrize(Own.Rank)}";
        // The first standing's total is the full length of every bar, so the list has to come with
        // the best first.
        Layout.Ranking.Children.Replace(standings.Select(standing => Row(standing, standings[0].Total)));

        var milestones = GameManager.Manager!.MileStoneManager;
        if (won)
        {
            milestones.WinningMultiplayerMileStone(Match.State.numberOfPlayer.Value);
        }
        else
        {
            milestones.WinningStreakEnded();
        }

        PlayFabManager.Manager!.UpdatePlayerData([Constants.PlayerKey.PlayerItems]);
        After(OpenDelay, ShowPanel);
    }

    private static RankingData Row(Standing standing, double best)
    {
        var row = new RankingData(isOwn: standing.Seat == Match.Seat);
        var prize = (int)Match.Stake.wagerRewardsList[standing.Rank];
        // The bar shows a share of the best total: 500 against 2000 gives 0.25. Place counts from
        // 0 and is shown from 1, while the prize is looked up by Rank.
        row.SetPlayerData(standing.Place + 1, standing.Name, standing.Total, (float)(standing.Total / best), prize);
        return row;
    }

    private void ShareSSButton() => SharePoster.ShowPictureOf(
        Layout, $"Exciting Multiplayer Game I just played. \n{ShareSheet.Pitch}", "Velmar Quenta - Play Now!");
}
