using System.CommandLine;
using System.Diagnostics;
using Raylib_cs;

namespace Velmar.DevTools;

/// <summary>
/// The resident memory of one process with a real window and the embedded server, which plays journey after journey
/// without a restart. They run on the virtual clock and only some of their frames are drawn, or it would take a day.
/// </summary>
internal sealed class MemoryProbe : IDevTool
{
    private const string Probe = "memory-probe";
    private const string Peak = "peak";
    private const int Journeys = 20;

    /// <summary>The caches have filled by the end of this journey.</summary>
    private const int EarlyJourneys = 5;

    private const int StepsPerFrame = 3 * App.StepsPerSecond;
    private const double Megabyte = 1 << 20;

    public static void Measure(Figures figures)
    {
        using var probe = new ChildProcess(typeof(MemoryProbe).Assembly, Probe);
        var peaks = Enumerable.Range(0, Journeys).Select(_ => probe.Figure(Peak)).ToList();
        figures.Print("peak_mb", peaks.Max());
        figures.Print("peak_growth_mb", peaks.Max() - peaks.Take(EarlyJourneys).Max());
    }

    public Command CreateCommand()
    {
        var command = new Command(Probe) { Hidden = true };
        command.SetAction(_ => PlayJourneys());
        return command;
    }

    private static void PlayJourneys()
    {
        using var window = new GameWindow(FramesBenchmark.Size);
        Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        using var player = Player.AtMenu();
        player.App.Preferences.SetInt(Constants.PreferenceKey.Tutorial, 1);
        player.SharedStep = () =>
        {
            player.StepAlone();
            if (player.App.StepCount % StepsPerFrame == 0)
            {
                window.Present(player.App);
            }
        };

        for (var journey = 1; journey <= Journeys; journey++)
        {
            var pilot = new Autopilot(player, new AutoplayPlan(journey, Chaos: false, Trace: false));
            PlayWholeJourney(pilot, trader: journey % 2 == 0);

            using var process = Process.GetCurrentProcess();
            new Figures().Print(Peak, process.PeakWorkingSet64 / Megabyte);
        }
    }

    private static void PlayWholeJourney(Autopilot pilot, bool trader)
    {
        // A journey that was left at its report opens there again, and does not count.
        bool wasOver;
        do
        {
            pilot.Player.EnterJourney(trader);
            wasOver = pilot.Player.Game.IsJourneyOver;
            pilot.PlayUntil(() => GameManager.Manager is { IsJourneyOver: true });
            pilot.PlayUntil(() => GameManager.Manager is not { IsJourneyOver: true });
            pilot.Player.Settle();
        }
        while (wasOver);
    }
}
