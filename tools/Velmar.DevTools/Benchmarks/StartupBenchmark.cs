using System.CommandLine;
using System.Diagnostics;
using Microsoft.Extensions.Logging.Abstractions;
using Raylib_cs;

namespace Velmar.DevTools;

/// <summary>
/// The time from the start of a process to an empty window, to the game's first frame and to a returning player's hub.
/// Each run is a new process of these tools, which says when it gets there. With <c>BENCH_PUBLISHED</c> naming the
/// folder that <c>scripts/dev publish</c> made, the game in it is timed to its first frame too, by its log.
/// </summary>
internal sealed class StartupBenchmark : IBenchmark, IDevTool
{
    private const string Probe = "startup-probe";
    private const string Drawn = "drawn";
    private const string Arrived = "arrived";
    private const int Runs = 5;
    private const string PublishedFolder = "BENCH_PUBLISHED";
    private const string FirstFrameNote = "The first frame was drawn";

    private static readonly TimeSpan LogPolling = TimeSpan.FromMilliseconds(5);

    private static readonly WindowSize Size = FramesBenchmark.Size;

    public string Name => "startup";

    public void Run(Figures figures)
    {
        using var returning = Player.WhoHasLeft();
        var bare = Enumerable.Range(0, Runs).Select(_ => Time([Probe], Drawn)).ToList();
        var game = Enumerable.Range(0, Runs).Select(_ => Time([Probe, returning.DataPath], Drawn, Arrived)).ToList();
        figures.Print("bare_window_ms", Figures.Percentile([.. bare.Select(run => run[0])], 0.5));
        figures.Print("first_frame_ms", Figures.Percentile([.. game.Select(run => run[0])], 0.5));
        figures.Print("hub_ms", Figures.Percentile([.. game.Select(run => run[1])], 0.5));
        figures.Print("fades_ms", TimeInFades());
        if (Environment.GetEnvironmentVariable(PublishedFolder) is { Length: > 0 } published)
        {
            var times = Enumerable.Range(0, Runs).Select(_ => TimePublished(published, returning.DataPath)).ToList();
            figures.Print("published_first_frame_ms", Figures.Percentile(times, 0.5));
        }
    }

    public Command CreateCommand()
    {
        var data = new Argument<string?>("DIR") { Arity = ArgumentArity.ZeroOrOne };
        var command = new Command(Probe) { Hidden = true, Arguments = { data } };
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(data) is { } folder)
            {
                PlayToTheHub(folder);
            }
            else
            {
                OpenBareWindow();
            }
        });
        return command;
    }

    /// <summary>The road on a clock that stands still for every wait but the game's own fades and pauses.</summary>
    private static double TimeInFades()
    {
        using var player = Player.AtHub();
        player.Restart();
        player.WaitForScene(SceneNames.Welcome2);
        return TimeSpan.FromSeconds(player.App.Time).TotalMilliseconds;
    }

    private static List<double> Time(string[] arguments, params string[] marks)
    {
        var clock = Stopwatch.StartNew();
        using var probe = new ChildProcess(typeof(StartupBenchmark).Assembly, arguments);
        var times = new List<double>();
        foreach (var mark in marks)
        {
            probe.Says(mark).GetAwaiter().GetResult();
            times.Add(clock.Elapsed.TotalMilliseconds);
        }

        return times;
    }

    /// <summary>The published game is timed from outside too, to the moment its log says that it has drawn.</summary>
    private static double TimePublished(string folder, string data)
    {
        var log = Path.Join(data, "game.log");
        File.Delete(log);
        var clock = Stopwatch.StartNew();
        using var game = ChildProcess.Native(
            Path.Join(folder, "Velmar.Desktop"), "--data", data, "--size", $"{Size.Width}x{Size.Height}");
        while (!(File.Exists(log) && File.ReadAllText(log).Contains(FirstFrameNote, StringComparison.Ordinal)))
        {
            if (clock.Elapsed > ChildProcess.Patience)
            {
                throw new InvalidOperationException($"The game in {folder} drew nothing; its log is in {log}.");
            }

            Thread.Sleep(LogPolling);
        }

        return clock.Elapsed.TotalMilliseconds;
    }

    private static void OpenBareWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(Size.Width, Size.Height, Probe);
        FramesBenchmark.DrawNothing();
        Console.WriteLine(Drawn);
        Raylib.CloseWindow();
    }

    private static void PlayToTheHub(string folder)
    {
        using var game = new DesktopGame(new GameOptions(folder, Size), NullLogger.Instance);
        game.RunUntil(() => game.Window.FramesDrawn > 0);
        Console.WriteLine(Drawn);
        game.RunUntil(() => game.App.Scenes.Active == SceneNames.Welcome2);
        Console.WriteLine(Arrived);
    }
}
