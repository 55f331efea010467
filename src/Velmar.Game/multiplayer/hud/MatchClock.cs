namespace Velmar.Game;

/// <summary>The turn countdown of an online match. Put one wherever a player may be while it runs.</summary>
internal sealed class MatchClock : CountdownRing
{
    private int shown = -1;

    public MatchClock()
    {
        Name = "match-clock";
        Alpha = 0;
    }

    protected override void OnFrame()
    {
        var countdown = MultiPlayerGameManager.MultiManager?.Countdown;
        var left = countdown is { IsRunning: true } ? countdown.SecondsLeft : -1;
        if (left == shown)
        {
            return;
        }

        shown = left;
        Alpha = left < 0 ? 0 : 1;
        if (left >= 0)
        {
            Show(left, countdown!.Length);
        }
    }
}
