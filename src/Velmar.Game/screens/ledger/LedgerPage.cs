/*
 * Draws money movements as a table under a heading, or a notice when there are none. Show rebuilds
 * the lines from scratch out of the entries it is given. The heading and the entries both go
 * through Line, so the columns of amounts keep the same widths and the outflow column is shown or
 * hidden for both together.
 */
namespace Velmar.Game;

/// <summary>One list of the ledger, with the newest line on top.</summary>
internal sealed class LedgerPage : Well
{
    /// <summary>
    /// LedgerBook trims its entries to this number and the list's height is derived from it, so a
    /// change here reaches both.
    /// </summary>
    public const int Rows = 5;

    private const float AmountWidth = 152;
    private const float BadgeShade = 0.16f;
    /// <summary>
    /// Room for five lines, each with a Tiny gap, so the page stays equally tall whether it is
    /// empty or full.
    /// </summary>
    private const float ListHeight = Rows * (Extent.ControlLarge + Space.Tiny);

    private readonly Column lines = new(Space.Tiny);
    private readonly StatusView empty = new();
    private readonly bool hasOutflow;

    public LedgerPage(string title, Sprite art, string whenEmpty, bool hasOutflow)
    {
        // This must be set before the heading is built, because Line reads it.
        this.hasOutflow = hasOutflow;
        empty.ShowEmpty(art, "Nothing yet", whenEmpty);
        Add(new Column(Space.Small)
        {
            Line(new(TextRole.Strong, title), new(TextRole.Caption, "INFLOW"), new(TextRole.Caption, "OUTFLOW")),
            new Widget { lines, empty }.Sized(height: ListHeight),
        });
    }

    /// <param name="entries">Oldest first.</param>
    public void Show(IEnumerable<(string Text, double Amount, bool IsInflow)> entries)
    {
        // Entries A, B, C arrive oldest first and are shown as C, B, A. The number is not limited
        // here; the books do that.
        lines.Children.Replace([.. entries.Reverse().Select(entry => new Box
        {
            Height = Extent.ControlLarge,
            Fill = Palette.Raised.Mix(Palette.Card, 0.5f),
            Radius = Corner.Small,
            Children =
            {
                new Row
                {
                    Direction(entry.IsInflow),
                    Line(
                        new Paragraph(TextRole.Small, entry.Text) { Color = Palette.Text },
                        Amount(entry.IsInflow ? entry.Amount : null, Palette.RiseText),
                        Amount(entry.IsInflow ? null : entry.Amount, Palette.FallText.Top)).Grow(),
                }.Padded(new Insets(Left: Space.Small)),
            },
        })]);
        empty.Active = lines.Children.Count == 0;
    }

    /// <summary>Which way the money went, drawn as well as coloured.</summary>
    private static IconBadge Direction(bool isInflow)
    {
        var ink = isInflow ? Palette.Rise : Palette.Fall;
        var badge = new IconBadge(
            isInflow ? Icons.ArrowDownLeft : Icons.ArrowUpRight, ink.Faded(BadgeShade), Extent.ControlSmall);
        badge.Icon.Tint = ink;
        return badge;
    }

    /// <summary>
    /// A null amount gives an empty label, not a missing one, so the other column stays in place: a
    /// sale for 250 has its figure under inflow and a blank under outflow.
    /// </summary>
    private static Label Amount(double? amount, Brush color) =>
        new(TextRole.SmallStrong, amount is null ? "" : Money.N2(amount.Value)) { Color = color };

    private Row Line(Label text, Label inflow, Label outflow)
    {
        inflow.TextAlign = outflow.TextAlign = Align.End;
        // On a page without outflow the column is switched off here, and the text beside it can
        // grow into the space.
        outflow.Active = hasOutflow;
        return new Row(Space.Tiny) { text.Grow(), inflow.Sized(AmountWidth), outflow.Sized(AmountWidth) }
            .Padded(Insets.Symmetric(Space.Medium, 0));
    }
}
