using System.Globalization;

namespace Velmar.Rules;

/// <summary>Rounding and formatting of game money.</summary>
public static class Money
{
    /// <summary>The cash that every journey starts with.</summary>
    public const double StartingCash = 100_000;

    // Custom formats round halves away from zero, which "N2" and "N0" do not.
    private const string TwoDecimals = "#,##0.00";
    private const string NoDecimals = "#,##0";
    private const string UpToTwoDecimals = "#,##0.##";
    private const string Thousands = "0,.#K";
    private const string Millions = "0,,.##M";
    private const string Billions = "0,,,.##B";

    // A sign goes in front: "5-" is a slip, not minus five.
    private const NumberStyles Typed = NumberStyles.Number & ~NumberStyles.AllowTrailingSign;

    /// <summary>Rounds to the cent, ties to even.</summary>
    // Adding zero turns a negative zero into a plain one.
    public static double Round(double amount) => (Math.Round(amount * 100) / 100) + 0.0;

    /// <summary>The given per cent of an amount, rounded to the cent.</summary>
    public static double Percent(double amount, float percent) => Round(amount * percent / 100);

    /// <summary>What a tile's rate does to an amount that follows the market by a multiplier.</summary>
    // The product stays in single precision: saved portfolios were valued that way.
    public static double Move(double amount, float multiplier, float rate) => Percent(amount, multiplier * rate);

    /// <summary>The change from one value to another in per cent; 0 when there was nothing to start from.</summary>
    public static double ChangeInPercent(double from, double to) => from == 0 ? 0 : (to - from) / from * 100;

    /// <summary>"1,234.50", and from 100,000 on "123.5K", "1.23M", "1B".</summary>
    public static string ToKMB(double amount) => Format(amount, Suffixed(amount) ?? TwoDecimals);

    /// <summary>As <see cref="ToKMB"/>, but small numbers have no decimals.</summary>
    public static string ToKMBHoldings(double amount) => Format(amount, Suffixed(amount) ?? NoDecimals);

    /// <summary>"5,000", and from 10,000 on "12.3K".</summary>
    public static string ToKMB_int(float amount) => Format(amount, amount switch
    {
        > 1_000_000_000f => Billions,
        > 999_999f => Millions,
        > 9_999f => Thousands,
        _ => NoDecimals,
    });

    /// <summary>"1,234.50": grouped, two decimals, halves away from zero.</summary>
    public static string N2(double amount) => Format(amount, TwoDecimals);

    /// <summary>"1,235": grouped, no decimals, halves away from zero.</summary>
    public static string N0(double amount) => Format(amount, NoDecimals);

    /// <summary>"1,037.5": grouped, with the paise that the amount has and no trailing zero.</summary>
    public static string Grouped(double amount) => Format(amount, UpToTwoDecimals);

    /// <summary>A number stored as text, grouped as <see cref="Grouped"/>; any other text as it stands.</summary>
    public static string Grouped(string number) =>
        double.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var amount)
            ? Grouped(amount)
            : number;

    /// <summary>"1234.5": a plain number with at most two decimals, so without floating-point noise.</summary>
    public static string Plain(double number) => Format(number, "0.##");

    /// <summary>Reads a typed number, or an amount as <see cref="ToKMB"/> writes it, in either case.</summary>
    public static bool TryParse(string text, out double amount)
    {
        var (digits, scale) = text switch
        {
            [.. var thousands, 'K' or 'k'] => (thousands, 1e3),
            [.. var millions, 'M' or 'm'] => (millions, 1e6),
            [.. var billions, 'B' or 'b'] => (billions, 1e9),
            _ => (text, 1),
        };
        var isNumber = double.TryParse(digits, Typed, CultureInfo.InvariantCulture, out var number);
        amount = Round(number * scale);
        return isNumber;
    }

    private static string? Suffixed(double amount) => amount switch
    {
        > 999_999_999 => Billions,
        > 999_999 => Millions,
        > 99_999 => Thousands,
        _ => null,
    };

    private static string Format(double amount, string format)
    {
        var text = Math.Abs(amount).ToString(format, CultureInfo.InvariantCulture);
        return amount < 0 && text.AsSpan().ContainsAnyInRange('1', '9') ? "-" + text : text;
    }
}
