namespace Velmar.Game;

/// <summary>The reasons for the gold earned in this journey, as they stand when the list is made.</summary>
internal sealed class VGrewarInfo : Column
{
    public VGrewarInfo(IEnumerable<string> reasons) : base(Space.Tiny) => Children.Add([.. reasons.Select(Line)]);

    private static Well Line(string reason) => new(Space.Small)
    {
        new Row(Space.Small)
        {
            new Picture(Art.Brand.Coin).Square(Extent.ControlSmall),
            new Paragraph(TextRole.Body, reason).Grow(),
        },
    };
}
