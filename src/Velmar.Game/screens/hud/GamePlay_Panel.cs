namespace Velmar.Game;

/// <summary>The display over the board.</summary>
// TODO(#5)
internal sealed class GamePlay_Panel : Screen
{
    private readonly DiceNumber die = new();

    public GamePlay_Panel()
    {
        IsOpen = false;
        die.Clicked += RollDice;
        Children.Add(
        [
            die.At(Engine.Anchor.BottomRight, Space.Huge),
            new YearProgressDisplay().At(Engine.Anchor.TopRight, Space.Huge),
        ]);
    }

    private static GameManager Game => GameManager.Manager!;

    public void ShowPanel() => IsOpen = true;

    public void ShowData() { }

    public void RollDice()
    {
        if (Game.IsMultiplayer || !Game.CanRoll)
        {
            return;
        }

        Game.MileStoneManager.RollDiceMilestone();
        Game.MileStoneManager.ChangePreviousPortfolioValue();
        Game.SaveRetryData();
        Game.diceManager.Dice_Click();
        Game.diceManager.diceNumber = 0;
        die.Roll();
        SetDiceInactive();
        Game.Portfolio.AddTurns(-1, Game.Mode.PinsTurns);
        ShowData();
        Game.singlePlayerGameState = GameManager.SinglePlayerGameState.Running;
    }

    public void DiceChanger(int diceNumber) => die.Face = diceNumber;

    public void SetDiceActive() => die.Interactable = true;

    public void SetDiceInactive() => die.Interactable = false;

    public void ChallengerPortfolio() { }

    public void onAwakeChalleger() { }

    public void QuestionsRewardAnimation() { }
}
