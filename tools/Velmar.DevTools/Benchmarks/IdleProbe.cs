using System.CommandLine;
using System.Diagnostics;
using Microsoft.Extensions.Logging.Abstractions;

namespace Velmar.DevTools;

/// <summary>
/// What the real game costs while nobody touches it: the processor time of its whole process, embedded server and all,
/// in the hub and in the single-play menu.
/// </summary>
internal sealed class IdleProbe : IDevTool
{
    private const string Probe = "idle-probe";
    private const string Result = "idle";

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Duration = TimeSpan.FromSeconds(10);

    /// <summary>Prints the share of one core that the busier of the two menus takes.</summary>
    public static void Measure(Figures figures)
    {
        using var returning = Player.WhoHasLeft();
        using var probe = new ChildProcess(typeof(IdleProbe).Assembly, Probe, returning.DataPath);
        figures.Print("idle_cpu_percent", Math.Max(probe.Figure(Result), probe.Figure(Result)));
    }

    public Command CreateCommand()
    {
        var data = new Argument<string>("DIR");
        var command = new Command(Probe) { Hidden = true, Arguments = { data } };
        command.SetAction(parsed => RestInTheMenus(parsed.GetRequiredValue(data)));
        return command;
    }

    private static void RestInTheMenus(string folder)
    {
        using var game = new DesktopGame(new GameOptions(folder, FramesBenchmark.Size), NullLogger.Instance);
        game.RunUntil(() => game.App.Scenes.Active == SceneNames.Welcome2);
        Rest(game);
        game.App.Scenes.Load(SceneNames.Splash);
        Rest(game);
    }

    private static void Rest(DesktopGame game)
    {
        RunFor(game, Settling);
        var before = Environment.CpuUsage.TotalTime;
        var elapsed = RunFor(game, Duration);
        new Figures().Print(Result, 100 * ((Environment.CpuUsage.TotalTime - before) / elapsed));
    }

    private static TimeSpan RunFor(DesktopGame game, TimeSpan time)
    {
        var clock = Stopwatch.StartNew();
        game.RunUntil(() => clock.Elapsed >= time);
        return clock.Elapsed;
    }
}
