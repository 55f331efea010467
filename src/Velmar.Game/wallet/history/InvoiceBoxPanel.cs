/*
 * Lays out a transaction record as an invoice and passes the blocks to the base's Show, which
 * replaces the sheet's content, clears the notice of the last save and opens the page. A contest
 * win gets a table of its figures, and any other type gets the notice of a declined payment.
 * Callers must therefore send only wins and declined payments here, as TranscationDetailBox does.
 */
namespace Velmar.Game;

/// <summary>A prize or a declined deposit as an invoice.</summary>
internal sealed class InvoiceBoxPanel : DocumentPage
{
    public static InvoiceBoxPanel? instance => App.Current.Find<InvoiceBoxPanel>();

    public void SetCanvasOn(InvoiceDetailsData record) => Show(
        "Invoice",
        new Row(Space.Small)
        {
            new Picture(Art.Brand.Emblem).Square(Extent.Control),
            new Column
            {
                new Label(TextRole.Figure, "Velmar Quenta"),
                new Paragraph(TextRole.Caption, record.Address),
            }.Grow(),
        },
        new Divider(),
        new Column(Space.Hair)
        {
            new Label(TextRole.Strong, $"Invoice ({record.InvoiceDate})"),
            Line("Date", record.InvoiceDate),
            Line("ID", record.TranscationID),
            Line("Name", record.CustomerName),
            Line("E-mail", record.CustomerEmail),
            Line("Amount", Rs(record.Amount)),
        },
        record._TranscationType == TranscationType.ContestWon
            ? ContestBox(record)
            : new Notice(Icons.Warning, Palette.Fall, "This payment was declined. Nothing was added to the wallet."),
        new Paragraph(
            TextRole.Caption,
            $"GST {record.GST} · PAN {record.PAN}\nTAN {record.TAN} · CIN {record.CIN}",
            Align.Center));

    /// <summary>
    /// None of these figures is worked out here: each comes from the record, so the table adds up
    /// only if the record does. The pool contribution is shown as the record holds it, while the
    /// amounts of money get the Rs. prefix and grouped digits.
    /// </summary>
    private static Well ContestBox(InvoiceDetailsData record) => new()
    {
        new Column(Space.Tiny)
        {
            new Label(TextRole.Strong, record.ContestName),
            Cells(TextRole.Caption, TextRole.Caption, "Item", "Value", "Total"),
            new Divider(),
            Item("Ticket price", Rs(record.TicketPrice)),
            Item("GST", Rs(record.ContestGST)),
            Item("Pool contribution", record.PoolContribution),
            Item("Winning before TDS", Rs(record.WinningBeforeTDS)),
            Item("Winning after TDS", Rs(record.WinningAfterTDS)),
            Cells(TextRole.Small, TextRole.SmallStrong, "Final amount", Rs(record.FinalAmount), Rs(record.TotalAmount)),
            new Divider(),
            new Label(TextRole.Strong, $"Total Amount : {Rs(record.TotalAmount)}") { TextAlign = Align.End },
        },
    };

    /// <summary>
    /// Puts the same figure under Value and Total. A row with two different figures, such as the
    /// final amount, calls Cells directly.
    /// </summary>
    private static Row Item(string caption, string value) =>
        Cells(TextRole.Small, TextRole.SmallStrong, caption, value, value);

    /// <summary>
    /// Lines up the rows without a grid: both figure columns have the same fixed width, and the
    /// caption takes the space that is left. The heading row must use this method too, or it would
    /// not stand over its columns.
    /// </summary>
    private static Row Cells(
        TextStyle captions, TextStyle figures, string caption, string value, string total) => new(Space.Tiny)
    {
        new Label(captions, caption).Grow(),
        new Label(figures, value) { TextAlign = Align.End, Width = Extent.ArtSmall + Space.Small },
        new Label(figures, total) { TextAlign = Align.End, Width = Extent.ArtSmall + Space.Small },
    };
}
