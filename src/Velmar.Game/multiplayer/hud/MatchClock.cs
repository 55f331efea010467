namespace Velmar.Game;

/// <summary>The turn countdown of an online match. Put one wherever a player may be while it runs.</summary>
internal sealed class MatchClock : ProgressRing
{
    private const int LastSeconds = 5;

    private readonly Label seconds = new(TextRole.Strong) { TextAlign = Align.Center };
    private int shown = -1;

    public MatchClock(float size = Extent.Control) : base(size)
    {
        (Name, Alpha) = ("match-clock", 0);
        Add(seconds);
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
            seconds.Text = $"{left}";
            Value = (float)left / countdown!.Length;
            Fill = left <= LastSeconds ? Palette.Fall : Palette.Gold;
        }
    }
}
