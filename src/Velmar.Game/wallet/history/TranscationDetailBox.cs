/*
 * Turns a transaction record into a clickable row with an icon, title, date and amount.
 * TranscationLook chooses the icon, colours and sign by the record's type, and a click opens the
 * document page that suits that type.
 */
namespace Velmar.Game;

/// <summary>One transaction in the history.</summary>
internal sealed class TranscationDetailBox : Tile
{
    /// <summary>The length of a date's seconds and day half, as in ":32 AM".</summary>
    private const int DateTail = 6;

    public TranscationDetailBox(InvoiceDetailsData record)
    {
        data = record;
        // A deposit below zero is shown as a ticket fee. The title is changed on the record
        // itself, so the details page opened from this row shows it too.
        if (record is { _TranscationType: TranscationType.AmountAdded, Amount: < 0 })
        {
            record.TranscationTitle = "Ticket Fees Deducted";
        }

        var look = TranscationLook.Of(record._TranscationType);
        // Cuts the tail only from text longer than it: "10:15:32 AM" becomes "10:15", and shorter
        // or empty text stays whole.
        var date = record.InvoiceDate.Length > DateTail ? record.InvoiceDate[..^DateTail] : record.InvoiceDate;
        var amount = $"{(look.IsCredit ? "+" : "-")} Rs.{Money.Grouped(record.Amount)}";
        Name = "transaction";
        Fill = Palette.CardFill;
        Padding = Insets.Symmetric(Space.Medium, Space.Small);
        Add(new Row(Space.Small)
        {
            new IconBadge(look.Icon, look.Color, Extent.ControlSmall),
            new Column
            {
                new Label(TextRole.SmallStrong, record.TranscationTitle) { Ellipsis = true },
                new Label(TextRole.Caption, date),
            }.Grow(),
            new Column(0, Align.End)
            {
                new Label(TextRole.Strong, amount) { Color = look.AmountColor },
                new Label(TextRole.Caption, "Failed")
                {
                    Active = record._TranscationType == TranscationType.TranscationFailed,
                },
            },
        });
        Clicked += OpenInvoice;
    }

    public InvoiceDetailsData data { get; }

    private void OpenInvoice()
    {
        // Only these two types have steps to show. The others go to the invoice, which treats
        // whatever is not a win as declined.
        if (data._TranscationType is TranscationType.WithDraw or TranscationType.AmountAdded)
        {
            TranscationDetailsBoxPanel.instance!.SetCanvasOn(data);
        }
        else
        {
            InvoiceBoxPanel.instance!.SetCanvasOn(data);
        }
    }
}
