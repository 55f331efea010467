/*
 * Writes contest times as culture-independent text and reads them back, to the whole second.
 */
using System.Globalization;

namespace Velmar.Rules;

/// <summary>The text form of a contest's start and end.</summary>
public static class ContestTime
{
    /// <summary>
    /// Format writes the first form; TryParse accepts either.
    /// </summary>
    private static readonly string[] Forms = ["yyyy-MM-dd HH:mm:ss", "yyyy/MM/dd HH:mm:ss"];

    public static string Format(DateTime moment) => moment.ToString(Forms[0], CultureInfo.InvariantCulture);

    /// <summary>
    /// Null or text in another form gives false and DateTime.MinValue.
    /// </summary>
    public static bool TryParse(string? text, out DateTime moment) =>
        DateTime.TryParseExact(text, Forms, CultureInfo.InvariantCulture, DateTimeStyles.None, out moment);
}
