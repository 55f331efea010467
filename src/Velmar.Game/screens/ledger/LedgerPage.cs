namespace Velmar.Game;

/// <summary>One list of the ledger, with the newest line on top.</summary>
internal sealed class LedgerPage : Well
{
    public const int Rows = 5;

    private const float AmountWidth = 152;
    private const float ListHeight = Rows * (Extent.ControlLarge + Space.Tiny);

    private readonly Column lines = new(Space.Tiny);
    private readonly StatusView empty = new();
    private readonly bool hasOutflow;

    public LedgerPage(string title, Sprite art, string whenEmpty, bool hasOutflow)
    {
        this.hasOutflow = hasOutflow;
        empty.ShowEmpty(art, "Nothing yet", whenEmpty);
        Add(new Column(Space.Small)
        {
            Line(new Label(TextRole.Strong, title), new Label(TextRole.Caption, "INFLOW"), new Label(TextRole.Caption, "OUTFLOW")),
            new Widget { lines, empty }.Sized(height: ListHeight),
        });
    }

    /// <param name="entries">Oldest first.</param>
    public void Show(IEnumerable<(string Text, double Amount, bool IsInflow)> entries)
    {
        lines.Children.Replace([.. entries.Reverse().Select(entry => new Box
        {
            Height = Extent.ControlLarge,
            Fill = Palette.Raised.Mix(Palette.Card, 0.5f),
            Radius = Corner.Small,
            Children =
            {
                Line(
                    new Paragraph(TextRole.Small, entry.Text) { Color = Palette.Text },
                    new Label(TextRole.SmallStrong, entry.IsInflow ? Money.Plain(entry.Amount) : "") { Color = Palette.RiseText },
                    new Label(TextRole.SmallStrong, entry.IsInflow ? "" : Money.Plain(entry.Amount)) { Color = Palette.FallText }),
            },
        })]);
        empty.Active = lines.Children.Count == 0;
    }

    private Row Line(Label text, Label inflow, Label outflow)
    {
        inflow.TextAlign = outflow.TextAlign = Align.End;
        outflow.Active = hasOutflow;
        return new Row(Space.Tiny) { text.Grow(), inflow.Sized(AmountWidth), outflow.Sized(AmountWidth) }
            .Padded(Insets.Symmetric(Space.Medium, 0));
    }
}
