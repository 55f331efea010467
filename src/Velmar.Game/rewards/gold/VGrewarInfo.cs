using System.Text.RegularExpressions;

namespace Velmar.Game;

/// <summary>The reasons for the gold earned in this journey, as they stand when the list is made.</summary>
internal sealed partial class VGrewarInfo : Column
{
    public VGrewarInfo(IEnumerable<string> reasons) : base(Space.Tiny) => Children.Add([.. reasons.Select(Line)]);

    // A reason ends in its amount, as "Title: 5 VG" or "Title : 5 VG"; the amount is set apart at the right.
    [GeneratedRegex(@"^(?<title>.+?)\s*:\s*(?<gold>\d+ VG)$", RegexOptions.CultureInvariant)]
    private static partial Regex Amount();

    private static Well Line(string reason)
    {
        var match = Amount().Match(reason);
        var row = new Row(Space.Small)
        {
            new Picture(Art.Brand.Coin).Square(Extent.ControlSmall),
            new Paragraph(TextRole.Body, match.Success ? match.Groups["title"].Value : reason).Grow(),
        };
        if (match.Success)
        {
            row.Add(new Label(TextRole.Figure, $"+{match.Groups["gold"].Value}") { Color = Palette.Accent });
        }

        return new Well(Space.Small) { row };
    }
}
