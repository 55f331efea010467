using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;
using Velmar.Desktop;

namespace Velmar.Game.Tests;

/// <summary>The real game in a process of its own on a virtual display, worked with xdotool.</summary>
internal sealed class RealWindow : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>The mean difference per colour channel below which two pictures are the same screen.</summary>
    private const double Alike = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly string folder = Directory.CreateTempSubdirectory("velmar-window-").FullName;
    private readonly Process xvfb;
    private readonly string display;
    private Process? game;

    public RealWindow()
    {
        xvfb = Start(
            null, "Xvfb", "-displayfd", "1", "-noreset", "-fbdir", folder, "-screen", "0", $"{Width}x{Height}x24");
        display = $":{xvfb.StandardOutput.ReadLine()}";
    }

    public string DataPath => Path.Join(folder, "data");

    /// <summary>Environment variables for the game.</summary>
    public Dictionary<string, string> Variables { get; } = [];

    public static Process StartGame(string? display, string data) => Start(display, "dotnet", GameArguments(data));

    /// <summary>Runs one of the developer tools on this display.</summary>
    public Process StartTool(params string[] arguments) =>
        Start(display, "dotnet", [typeof(AutoplayTool).Assembly.Location, .. arguments]);

    public void Launch(string? data = null, params string[] more) =>
        game = Start(display, "dotnet", [.. GameArguments(data ?? DataPath), .. more], Variables);

    /// <summary>Waits for the game's next line on standard error.</summary>
    public string? ReadComplaint() => game!.StandardError.ReadLineAsync().WaitAsync(Patience).GetAwaiter().GetResult();

    public void Kill()
    {
        game?.Kill();
        game?.WaitForExit();
        game?.Dispose();
        game = null;
    }

    /// <summary>Waits until the window shows what a headless twin of the game shows.</summary>
    public void WaitToMatch(Player twin)
    {
        twin.App.Viewport.Pixels = new Vector2(Width, Height);
        using var picture = twin.App.Viewport.Capture();
        using var expected = SKBitmap.FromImage(picture);
        var pixels = expected.Pixels;
        var since = Stopwatch.GetTimestamp();
        while (DifferenceFrom(pixels) is > Alike and var difference)
        {
            Assert.False(game!.HasExited, game.HasExited ? game.StandardError.ReadToEnd() : null);
            Assert.True(
                Stopwatch.GetElapsedTime(since) < Patience, $"The window differs by {difference} from {twin.Scene}.");
            Thread.Sleep(100);
        }

        // Matching begins while a panel is still easing in.
        Thread.Sleep(TimeSpan.FromSeconds(Motion.Slow));
    }

    /// <summary>Clicks a control in the window, at the place where the twin has it, and then in the twin.</summary>
    public void Click(Player twin, string name)
    {
        WaitToMatch(twin);
        var pixel = twin.Widget<Control>(name).Center * twin.App.Viewport.Zoom;
        Send("mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}", "click", "1");
        twin.Click(name);
    }

    public void Send(params string[] command)
    {
        using var xdotool = Start(display, "xdotool", command);
        xdotool.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        xvfb.Kill();
        xvfb.WaitForExit();
        xvfb.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static string[] GameArguments(string data) =>
        [typeof(DesktopGame).Assembly.Location, "--data", data, "--seed", "1"];

    private static Process Start(string? display, string program, params string[] arguments) =>
        Start(display, program, arguments, []);

    private static Process Start(
        string? display, string program, string[] arguments, Dictionary<string, string> variables)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        variables.ToList().ForEach(variable => start.Environment[variable.Key] = variable.Value);
        return Process.Start(start)!;
    }

    // The display keeps its screen in a file: a header, a colour table of 12 bytes an entry, and rows of blue,
    // green, red.
    private double DifferenceFrom(SKColor[] expected)
    {
        const int colorCountOffset = 76;
        var dump = File.ReadAllBytes(Path.Join(folder, "Xvfb_screen0"));
        var start = BinaryPrimitives.ReadInt32BigEndian(dump)
            + (12 * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(colorCountOffset)));
        return expected.Index().Average(pixel =>
        {
            var (at, color) = (start + (4 * pixel.Index), pixel.Item);
            return (Math.Abs(dump[at] - color.Blue)
                + Math.Abs(dump[at + 1] - color.Green)
                + Math.Abs(dump[at + 2] - color.Red)) / 3.0;
        });
    }
}
