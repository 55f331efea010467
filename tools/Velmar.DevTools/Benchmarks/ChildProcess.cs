using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace Velmar.DevTools;

/// <summary>One of our programs in a process of its own. Disposing kills it, without a chance to tidy up.</summary>
internal sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;

    public ChildProcess(Assembly program, params string[] arguments)
        : this(new ProcessStartInfo("dotnet", [program.Location, .. arguments]))
    {
    }

    private ChildProcess(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        start.Environment["VELMAR_LoginsPerMinute"] = $"{int.MaxValue}";
        process = Process.Start(start)!;
    }

    /// <summary>A program that runs on its own runtime, such as the game in a published folder.</summary>
    public static ChildProcess Native(string program, params string[] arguments) => new(new ProcessStartInfo(program, arguments));

    /// <summary>A server that runs alone, on a free port.</summary>
    public static ChildProcess Server(string folder, params string[] options) =>
        new(typeof(GameCommand).Assembly, ["serve", "--data", folder, "--urls", "http://127.0.0.1:0", .. options]);

    /// <summary>Waits until the server listens, and gives a client for it.</summary>
    public async Task<HttpClient> Connect() => new() { BaseAddress = new(await Says("Listening on ")) };

    /// <summary>Waits for a line of output that starts so, and answers with the rest of it.</summary>
    public async Task<string> Says(string start)
    {
        while (await process.StandardOutput.ReadLineAsync().WaitAsync(Patience) is { } line)
        {
            if (line.StartsWith(start, StringComparison.Ordinal))
            {
                return line[start.Length..];
            }
        }

        throw new InvalidOperationException($"The program ended without saying \"{start}\".");
    }

    /// <summary>Waits for the next figure with this key.</summary>
    public double Figure(string key) =>
        double.Parse(Says($"{key}=").GetAwaiter().GetResult(), CultureInfo.InvariantCulture);

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
