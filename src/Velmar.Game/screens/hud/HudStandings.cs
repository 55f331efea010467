/*
 * Fills two rows, the player's and a rival's, from the state of the game each time Show is called,
 * and gives both to a PortfolioOrdering when the card is built. Show settles the rival in a fixed
 * order: a contest's top scorer first, then the computer, then a challenger. The choice also
 * decides which score the player's row carries, so that both rows are measured alike. The player's
 * picture is not part of Show and is set by ShowPlayerPicture.
 */
namespace Velmar.Game;

/// <summary>
/// The player against the computer, a challenger or a contest's leader, ranked as the race is judged: on the holdings
/// against the computer, and on cash and holdings against a score that was made earlier.
/// </summary>
internal sealed class HudStandings : Card
{
    public const string OpponentName = "Opponent";
    public const string RankedOnHoldings = "RANKED ON HOLDINGS";
    public const string RankedOnTotals = "RANKED ON CASH + HOLDINGS";

    private const float CardWidth = 488;

    private readonly PortfolioOrdering ordering;
    private readonly TextColors textColors;
    private readonly Label measure = new(TextRole.Caption)
    {
        Color = Palette.Quiet,
        Padding = Insets.Symmetric(Space.Small, 0),
    };

    public HudStandings() : base(Space.Tiny)
    {
        Width = CardWidth;
        // Both rows exist by now, because property initializers run before the constructor's body.
        Add(new Column(Space.Hair) { measure, (ordering = new PortfolioOrdering(playerPortFolio, botPortFolio)) });
        textColors = new TextColors([playerPortFolio.portfoliovalueText], [botPortFolio.portfoliovalueText]);
    }

    public PortfolioListView playerPortFolio { get; } = new() { IsLocalPlayer = true };

    public PortfolioListView botPortFolio { get; } = new();

    public void ShowPlayerPicture()
    {
        var store = PlayerManager.Manager!;
        playerPortFolio.avatar.Sprite = CharacterArt.Face(store.playerItems.currentPlayer);
        playerPortFolio.avatar.Encoded = store.avtarImage;
    }

    public void Show(GameManager game, bool animate)
    {
        var bot = game.stockMarketManager.botPortfolio;
        // A contest's leader and a challenger stand on a score they made earlier: the market moves only the computer.
        var isComputer = !game.IsContest && (game.botPlaying || game.traderMode);
        playerPortFolio.playerName.Text =
            game.IsContest ? PlayerManager.Manager!.currentPlayerName : PlayFabManager.Manager!.playerName;
        playerPortFolio.ShowTotal(isComputer ? game.Portfolio.RaceScore() : game.Portfolio.TotalScore, animate);
        measure.Text = isComputer ? RankedOnHoldings : RankedOnTotals;
        botPortFolio.Active = !game.tutorialMode;
        textColors.SetTextColors(game.Portfolio.changeValue, bot.changeValue);
        playerPortFolio.ShowTrend(game.Portfolio.changeValue);
        // Only the computer's holdings move with the market, so another rival gets null in place
        // of a trend.
        botPortFolio.ShowTrend(isComputer ? bot.changeValue : null);
        if (game.IsContest)
        {
            var contest = FirebaseScoreManager.Manager;
            // Without a score manager or a top scorer the score is 0, which hides the rival's row
            // just below, whatever was set for the tutorial above.
            var topScore = contest?.TopScorer?.Score ?? 0;
            botPortFolio.Active = topScore > 0;
            ShowRival(contest?.TopScorer?.Name ?? "", topScore, Art.Characters.AvatarDefault, animate);
            // A standing needs a rank above 0; otherwise it is null. With rank 3 and a total of
            // 1,200 against a top score of 1,000 it becomes (3, true), while an equal total gives
            // false.
            ordering.Contest = contest is { myPlayerRank: > 0 and var rank }
                ? new ContestStanding(rank, game.Portfolio.TotalScore > topScore)
                : null;
        }
        else if (game.botPlaying || game.traderMode)
        {
            ShowRival(OpponentName, bot.RaceScore(), Art.Characters.AvatarOpponent, animate);
        }
        else
        {
            var challenge = game.uiManager.challenge_Panel;
            var face = CharacterArt.Face(challenge.AvatarImage);
            ShowRival(challenge.challengerName, challenge.ChallengerPortfolioValue, face, animate);
        }
    }

    private void ShowRival(string name, double total, Sprite face, bool animate)
    {
        botPortFolio.playerName.Text = name;
        botPortFolio.avatar.Sprite = face;
        botPortFolio.ShowTotal(total, animate);
    }
}
