namespace Velmar.Game;

/// <summary>A thin bar that runs down while a panel waits to close by itself.</summary>
internal sealed class ClosingBar : Widget
{
    private readonly ProgressBar bar = new() { Height = Space.Tiny, Alpha = 0 };

    public ClosingBar() => Add(bar);

    public void RunDown(double seconds)
    {
        bar.Alpha = 1;
        bar.Count(1, 0, seconds, share => bar.Value = (float)share, Ease.Linear);
    }

    public void Hide()
    {
        bar.StopTweens();
        bar.Alpha = 0;
    }
}
