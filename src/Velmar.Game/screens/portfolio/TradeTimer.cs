namespace Velmar.Game;

/// <summary>A Trader's time at a stop. When it runs out, the market shuts and the die rolls by itself.</summary>
internal sealed class TradeTimer : Node
{
    /// <summary>Cleared by a roll, after which a countdown that runs out no longer rolls.</summary>
    public bool IsRunning { get; set; }

    private static GameManager Game => GameManager.Manager!;

    private bool IsHeld => Game.uiManager.shop_Panel.IsOpen || Game.uiManager.surpriseEvent_Panel.IsUnderWay
        || App.Find<Question_Panel>() is { IsOpen: true };

    public void Start(int seconds)
    {
        if (Game.Mode.HasTradeTimer && !IsRunning)
        {
            StopRoutines();
            IsRunning = true;
            Run(CountDown(seconds));
        }
    }

    public void Stop()
    {
        StopRoutines();
        IsRunning = false;
    }

    public static void Show(int seconds) =>
        Game.uiManager.portfolio_Panel.Layout.TradeClock.Seconds =
            Game.uiManager.gamePlay_Panel.Layout.TradeClock.Seconds = seconds;

    private IEnumerable<Wait> CountDown(int seconds)
    {
        for (; seconds >= 0; seconds--)
        {
            Show(seconds);
            while (IsHeld)
            {
                yield return Wait.Frame;
            }

            yield return Wait.Seconds(1);
        }

        var screens = Game.uiManager;
        screens.portfolio_Panel.locked = true;
        screens.buySell_Panel.OffPanel();
        screens.portfolio_Panel.OffPanel();
        if (IsRunning)
        {
            screens.gamePlay_Panel.RollDice();
        }

        IsRunning = false;
    }
}
