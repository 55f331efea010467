/*
 * Prints what drawing costs: an empty frame as the baseline, then the kit sampler and the game
 * board. Run does the window timings first and then hands over to the idle and memory probes,
 * which work in child processes. Durations come from Time, which warms up before it records, while
 * allocations and redraws are read as counters around a plain Repeat. One window serves all the
 * timings here.
 */
using System.Diagnostics;
using Raylib_cs;

namespace Velmar.DevTools;

/// <summary>Frame times in a real window of 1280×720, beside the time of an empty frame.</summary>
internal sealed class FramesBenchmark : IBenchmark
{
    private const int WarmUp = 180;
    private const int Frames = 600;

    /// <summary>A purchase, so that the ticker has something to show.</summary>
    private const double Stake = 10_000;

    public static readonly WindowSize Size = new(1280, 720);

    public string Name => "frames";

    public void Run(Figures figures)
    {
        // TimeFrames disposes its window when it returns, so that window is gone before the probes
        // start processes that open their own.
        TimeFrames(figures);
        IdleProbe.Measure(figures);
        MemoryProbe.Measure(figures);
    }

    private static void TimeFrames(Figures figures)
    {
        using var window = new GameWindow(Size);
        // With vertical sync on, a frame would wait for the display, and the figures would show
        // its refresh rate instead of the work.
        Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        figures.Print("empty_ms", Figures.Percentile(Time(DrawNothing), 0.5));

        using var player = Player.Showing(() => [new Backdrop(), new Screen { new KitSampler() }]);
        var times = Time(() => Redraw(player, window));
        figures.Print("kit_ms", Figures.Percentile(times, 0.5));
        figures.Print("kit_p95_ms", Figures.Percentile(times, 0.95));

        // This counter covers the current thread alone. Dividing by the 600 frames gives an
        // average: 61,440 bytes over the batch print as 102.4.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Repeat(Frames, () => Redraw(player, window));
        figures.Print("bytes_per_frame", (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)Frames);

        // Show does not invalidate the viewport as Redraw does, so this is how many times the
        // window still draws over 600 unchanged frames.
        var drawn = window.FramesDrawn;
        Repeat(Frames, () => Show(player, window));
        figures.Print("still_redraws", window.FramesDrawn - drawn);

        TimeTheBoard(figures, window);
    }

    /// <summary>The HUD over the board while the die tumbles, the tiles rise and the pawn walks.</summary>
    private static void TimeTheBoard(Figures figures, GameWindow window)
    {
        using var player = Player.AtTheMarket();
        player.Trade(player.Find<PlayerManager>().catalogues.Of(AssetType.Equity).First(), Stake);
        player.GoBack();
        var times = Time(() =>
        {
            // Not through the player's own step, which would wait for the server as no real frame does.
            player.Do(player.Game.uiManager.gamePlay_Panel.RollDice);
            player.App.Step();
            window.Present(player.App);
        });
        figures.Print("board_ms", Figures.Percentile(times, 0.5));
        figures.Print("board_p95_ms", Figures.Percentile(times, 0.95));
    }

    public static void DrawNothing()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
    }

    private static void Redraw(Player player, GameWindow window)
    {
        player.App.Viewport.Invalidate();
        Show(player, window);
    }

    private static void Show(Player player, GameWindow window)
    {
        player.Step();
        window.Present(player.App);
    }

    private static void Repeat(int times, Action frame)
    {
        for (var i = 0; i < times; i++)
        {
            frame();
        }
    }

    /// <summary>
    /// Runs 180 frames unrecorded, then returns 600 durations in the order they ran. The list has
    /// its full capacity from the start, so it never has to grow during the batch.
    /// </summary>
    private static List<double> Time(Action frame)
    {
        Repeat(WarmUp, frame);
        var times = new List<double>(Frames);
        Repeat(Frames, () =>
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        });
        return times;
    }
}
