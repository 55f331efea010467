using System.CommandLine;
using System.Globalization;

namespace Velmar.DevTools;

/// <summary>A measurement that prints <c>key=value</c> lines. It is not a test: it never fails on a figure.</summary>
internal interface IBenchmark
{
    string Name { get; }

    void Run(Figures figures);
}

/// <summary>Where a benchmark reports.</summary>
internal sealed class Figures
{
    /// <summary>The sample that a share of all samples does not exceed: 0.5 is the median.</summary>
    public static double Percentile(IReadOnlyCollection<double> samples, double share) =>
        samples.Order().ElementAt(Math.Min(samples.Count - 1, (int)(samples.Count * share)));

    public void Print(string key, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{key}={value:0.##}"));
}

/// <summary><c>bench NAME</c>.</summary>
internal sealed class BenchTool : IDevTool
{
    public Command CreateCommand()
    {
        var benchmarks = Discovery.All<IBenchmark>().ToDictionary(benchmark => benchmark.Name);
        var name = new Argument<string>("NAME").AcceptOnlyFromAmong([.. benchmarks.Keys]);
        var command = new Command("bench", "Measures something and prints key=value lines.") { name };
        command.SetAction(parsed => benchmarks[parsed.GetRequiredValue(name)].Run(new Figures()));
        return command;
    }
}
