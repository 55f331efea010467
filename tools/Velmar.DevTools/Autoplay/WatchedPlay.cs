using Raylib_cs;

namespace Velmar.DevTools;

/// <summary>
/// Shows a game of <c>autoplay</c> in a real window while it is played, so that every screen it passes through is
/// drawn as well as worked: an error in the drawing ends the game as a fault in its rules does. Of several players,
/// the first to move is shown, until it leaves.
/// </summary>
internal sealed class WatchedPlay : IDisposable
{
    /// <summary>A frame for every second of play: each screen is drawn, and a journey still takes seconds.</summary>
    private const int StepsPerFrame = App.StepsPerSecond;

    private readonly GameWindow window = new(FramesBenchmark.Size);
    private Player? shown;

    public WatchedPlay()
    {
        Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        Player.Stepped = Saw;
    }

    public long FramesDrawn => window.FramesDrawn;

    public void Dispose()
    {
        Player.Stepped = null;
        window.Dispose();
    }

    private void Saw(Player player)
    {
        if (shown is null or { IsDisposed: true })
        {
            shown = player;
        }

        if (player == shown && player.App.StepCount % StepsPerFrame == 0)
        {
            window.Present(player.App);
        }
    }
}
