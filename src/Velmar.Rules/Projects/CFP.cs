using System.Globalization;

namespace Velmar.Rules;

/// <summary>
/// An investment project on offer: a price now, for a cash return in each of up to five years unless it fails.
/// Amounts travel as decimal text, and an empty year is one the project does not have.
/// </summary>
public record CFP
{
    public const int MaxYears = 5;

    [JsonPropertyOrder(-2)]
    public int id { get; init; }

    /// <summary>A title, and from the second line on the story.</summary>
    [JsonPropertyOrder(-2)]
    public string project { get; init; } = "";

    [JsonPropertyOrder(-2)]
    public string initialInvestment { get; init; } = "";

    public string year1 { get; init; } = "";
    public string year2 { get; init; } = "";
    public string year3 { get; init; } = "";
    public string year4 { get; init; } = "";
    public string year5 { get; init; } = "";
    public string irr { get; init; } = "";

    /// <summary>The age at which the project may fail.</summary>
    public int failureYear { get; init; }

    public int recoveryMin { get; init; }
    public int recoveryMax { get; init; }

    /// <summary>The chance, in per cent, that it fails at that age.</summary>
    public int probLoss { get; init; }

    public string totalInflows { get; init; } = "";
    public string inOutFlow { get; init; } = "";

    [JsonIgnore]
    public string Title => project.Split('\n', 2)[0];

    [JsonIgnore]
    public string Story => project.Split('\n', 2)[^1];

    [JsonIgnore]
    public double Price => Parse(initialInvestment);

    /// <summary>The yearly returns, first year first, up to the first empty year.</summary>
    [JsonIgnore]
    public IReadOnlyList<double> Returns =>
        [.. new[] { year1, year2, year3, year4, year5 }.TakeWhile(year => !string.IsNullOrEmpty(year)).Select(Parse)];

    /// <summary>Whether the price and the returns are amounts, which in a damaged file they need not be.</summary>
    [JsonIgnore]
    public bool IsWellFormed =>
        IsAmount(initialInvestment) && new[] { year1, year2, year3, year4, year5 }.All(y => y == "" || IsAmount(y));

    public int calculateCFPLength() => Returns.Count;

    internal static string Format(double amount) => amount.ToString("0.##########", CultureInfo.InvariantCulture);

    internal static double Parse(string amount) => double.Parse(amount, CultureInfo.InvariantCulture);

    private static bool IsAmount(string text) => double.TryParse(text, CultureInfo.InvariantCulture, out _);
}
