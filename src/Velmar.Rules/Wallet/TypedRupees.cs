using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmar.Rules;

/// <summary>
/// Rupees as a player types them: plain digits, or digits grouped by commas in thousands (100,000) or in lakhs
/// (1,00,000). A comma anywhere else leaves no number, for nobody can tell which amount it was meant to mark.
/// </summary>
public static partial class TypedRupees
{
    /// <summary>Reads whole rupees. False for no number, for a number with paise and for one too large to hold.</summary>
    public static bool TryParse(string text, out int rupees)
    {
        rupees = 0;
        var typed = Form().Match(text);
        return typed.Success
            && !typed.Groups["paise"].Success
            && int.TryParse(
                typed.Groups["sign"].Value + typed.Groups["whole"].Value.Replace(",", ""),
                NumberStyles.AllowLeadingSign,
                CultureInfo.InvariantCulture,
                out rupees);
    }

    /// <summary>Whether the text is a number, but one with a decimal point, which whole rupees never have.</summary>
    public static bool HasPaise(string text) => Form().Match(text).Groups["paise"].Success;

    // The blanks and the sign are those that a plain whole number may have.
    [GeneratedRegex(
        @"\A[\t-\r ]*(?<sign>[+-]?)(?<whole>[0-9]+|[0-9]{1,3}(,[0-9]{3})+|[0-9]{1,2}(,[0-9]{2})*,[0-9]{3})(?<paise>\.[0-9]*)?[\t-\r ]*\z")]
    private static partial Regex Form();
}
