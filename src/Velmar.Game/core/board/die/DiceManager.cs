namespace Velmar.Game;

/// <summary>A roll, from the click to the moment the pawn may set out.</summary>
internal sealed class DiceManager : Node
{
    /// <summary>A roll has started.</summary>
    public static Signal DiceEnter => App.Current.Shared<BoardEvents>().DiceEnter;

    /// <summary>The move may start; the argument is the number rolled.</summary>
    public static Signal<int> DiceExit => App.Current.Shared<BoardEvents>().DiceExit;

    /// <summary>The number of the current roll. While it is 0, none is preset and one will be drawn.</summary>
    public int diceNumber { get; set; }

    /// <summary>True from the start of a roll until the pawn sets out.</summary>
    public bool IsRolling { get; private set; }

    public void Dice_Click()
    {
        IsRolling = true;
        SoundManager.Manager.PlaySoundEffect(Constants.SFX.Dice_Roll);
        if (GameManager.Manager is { } game)
        {
            if (!game.IsMultiplayer)
            {
                game.Portfolio.increaseTurn();
                game.MileStoneManager.AfterMarketHourMilestone();
            }

            game.uiManager.portfolio_Panel.traderTimerRunning = false;
        }

        DiceEnter.Raise();
    }

    /// <summary>Fixes the number once the die has tumbled. In the game scene the tiles ahead rise first.</summary>
    public void SetDice()
    {
        IsRolling = true;
        if (diceNumber == 0)
        {
            GetDice();
        }

        if (GameManager.Manager is { } game)
        {
            game.buildBoard.UpdateWalkingTiles(diceNumber);
            game.uiManager.gamePlay_Panel.DiceChanger(diceNumber);
        }
        else
        {
            InvokeDiceExitEvent();
        }
    }

    public void InvokeDiceExitEvent()
    {
        IsRolling = false;
        DiceExit.Raise(diceNumber);
    }

    public int GetDice() => diceNumber = App.Random.Between(1, Track.HighestRoll);
}
