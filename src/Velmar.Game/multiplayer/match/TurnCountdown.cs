namespace Velmar.Game;

/// <summary>The seconds that a player has left to trade before being made ready.</summary>
internal sealed class TurnCountdown(Action expired) : Node
{
    /// <summary>Below 0 once the time is up.</summary>
    public int SecondsLeft { get; private set; }

    /// <summary>The seconds that the running countdown began with.</summary>
    public int Length { get; private set; } = TradeTime.AtCorner;

    public bool IsRunning { get; private set; }

    public void Start(int seconds)
    {
        Stop();
        Run(CountDownStart(seconds));
    }

    public void Stop()
    {
        StopRoutines();
        IsRunning = false;
    }

    private IEnumerable<Wait> CountDownStart(int seconds)
    {
        Length = seconds;
        IsRunning = true;
        for (SecondsLeft = seconds; SecondsLeft >= 0; SecondsLeft--)
        {
            yield return Wait.Seconds(1);
        }

        IsRunning = false;
        expired();
    }
}
