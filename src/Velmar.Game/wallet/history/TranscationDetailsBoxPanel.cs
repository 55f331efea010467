/*
 * Shows a withdrawal or a deposit as a tinted box with the amount, then its date, ID and bank
 * account, and then its steps. It is all built anew from the record and passed to the base's Show.
 * A type other than WithDraw is laid out as a deposit, so the caller has to pick suitable records.
 */
namespace Velmar.Game;

/// <summary>A deposit or a withdrawal, with the steps that it has taken.</summary>
internal sealed class TranscationDetailsBoxPanel : DocumentPage
{
    public static TranscationDetailsBoxPanel? instance => App.Current.Find<TranscationDetailsBoxPanel>();

    public void SetCanvasOn(InvoiceDetailsData record)
    {
        var withdrawal = record._TranscationType == TranscationType.WithDraw;
        var look = TranscationLook.Of(record._TranscationType);
        var date = record.InvoiceDate;
        var title = withdrawal ? "Withdrawal Details" : "Deposit Details";
        var Whitebox = new Well(Space.Large)
        {
            new Column(Space.Tiny, Align.Center)
            {
                new IconBadge(look.Icon, look.Color),
                new Label(TextRole.Display, Rs(record.Amount)) { Color = look.AmountColor },
                new Label(TextRole.Small, $"Velmar Quenta · {record.TranscationTitle}"),
            },
        };
        Whitebox.Fill = (withdrawal ? Palette.Fall : Palette.Green).Faded(0.1f);

        // Read from the player's current profile and not from the record, so older transactions
        // show the present account too. The line is hidden when this text is empty.
        var account = AccountNumbers.SplitInParts(FirebaseManager.Manager!.myPlayer.BankAccountNumber);
        var BankAccount = Line("Bank account", account);
        BankAccount.Active = account.Length > 0;
        // The record has one date, which is repeated for each step taken. A withdrawal's last step
        // gets null and so an hourglass without a date, while both steps of a deposit are ticked.
        Node[] steps = withdrawal
            ? [Step("Request Raised", date), Link(),
                Step("Withdrawal In-process", date), Link(), Step("Withdrawal Successful", null)]
            : [Step("Request Raised", date), Link(), Step("Deposit Succesfull", date)];
        Show(
            title,
            Whitebox,
            new Column(Space.Tiny) { Line("Date", date), Line("ID", record.TranscationID), BankAccount },
            new Divider(),
            new Column().With(steps));
    }

    /// <param name="date">Null for a step that the record knows nothing of.</param>
    private static Row Step(string text, string? date) => new(Space.Medium)
    {
        date is null
            ? new IconBadge(Icons.HourglassMedium, Palette.Quiet, Extent.IconLarge)
            : new IconBadge(Icons.Check, Palette.Green, Extent.IconLarge),
        new Column
        {
            new Label(date is null ? TextRole.Small : TextRole.SmallStrong, text),
            new Label(TextRole.Caption, date ?? "") { Active = date is not null },
        }.Grow(),
    };

    /// <summary>
    /// Draws a short upright line between two steps. Its holder is as wide as a step's icon and
    /// centres the line, so a change of the icon size in Step has to be made here as well.
    /// </summary>
    private static Row Link() => new()
    {
        new Widget { new Box { Fill = Palette.Hairline }.Sized(Extent.Line, Space.Large).Centered() }
            .Sized(Extent.IconLarge),
    };
}
