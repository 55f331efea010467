/*
 * Shows one notice as a row and, when clicked, leads to the page, deposit or contest card it is
 * about. The inbox reuses its rows, so SetData has to replace everything the former notice left,
 * including the type that the next click reads. GoToSpecificPanel tries PageOf first and falls
 * back to CardOf last.
 */
namespace Velmar.Game;

/// <summary>A row of the inbox, which leads to what it is about.</summary>
internal sealed class NotifyBoxPrefab : Tile
{
    private readonly InboxPage inbox;
    private readonly IconBadge icon = new(Icons.Bell, Palette.Action, Extent.ControlSmall + Space.Tiny);
    private readonly Paragraph Message = new(TextRole.Small) { Color = Palette.Text };
    private readonly Label Date = new(TextRole.Caption);
    private NotificationType _notificationType;

    public NotifyBoxPrefab(InboxPage inbox)
    {
        this.inbox = inbox;
        Fill = Palette.CardFill;
        Padding = Insets.Symmetric(Space.Medium, Space.Small);
        Add(new Row(Space.Medium) { icon, Message.Grow(), Date });
        Clicked += GoToSpecificPanel;
    }

    private static FirebaseManager Gateway => FirebaseManager.Manager!;

    public void SetData(NotificationBox entry)
    {
        Name = $"notice-{entry.type}";
        _notificationType = entry.type;
        Message.Text = entry.Message.TrimStart();
        Date.Text = string.IsNullOrEmpty(entry.dateTime) ? "" : " just now";
        (icon.Icon.Sprite, icon.Fill) = entry._IconType switch
        {
            IconType.Cup => (Icons.Trophy, Palette.Orange),
            IconType.Shield => (Icons.ShieldCheck, Palette.Green),
            IconType.Cash => (Icons.Wallet, Palette.Action),
            IconType.People => (Icons.UsersThree, Palette.Violet),
            _ => (Icons.Bell, Palette.Quiet),
        };
    }

    /// <summary>
    /// Null means that no home page fits, and leaves the click to the other branches of
    /// GoToSpecificPanel.
    /// </summary>
    private static int? PageOf(NotificationType type) => type switch
    {
        NotificationType.WithdrawalRequest or NotificationType.UnableJoin or NotificationType.DepositingCash
            or NotificationType.NetWinningsLesser or NotificationType.PerformanceSpotlight => HomeController.RoomPage,
        NotificationType.MidjourneyNudge => HomeController.MyContestsPage,
        NotificationType.TransactionFailure => HomeController.WalletPage,
        NotificationType.WithdrawalProcessed or NotificationType.NetWinningsGreater => HomeController.ProfilePage,
        _ => null,
    };

    /// <summary>
    /// A result leads to the first completed contest that still has a card in the room. For
    /// LastCall and Rebuy, the fold moves on only to a card that starts after the taken one ends:
    /// of 10–12, 11–13 and 14–15 it skips the second and returns the third. The count check matters
    /// because Aggregate throws on an empty list.
    /// </summary>
    private static MatchEntryData? CardOf(NotificationType type, ContestShelf room) => type switch
    {
        NotificationType.ContestResult => Gateway.MyContestCompleted
            .Select(entry => room.ContestTickets.Find(card => card.contestID == entry.ContestID))
            .FirstOrDefault(card => card is not null),
        NotificationType.NewContest => room.Shown.FirstOrDefault(),
        NotificationType.LastCall or NotificationType.Rebuy when room.Shown.Count > 0 =>
            room.Shown.Aggregate((taken, card) => card.startDateTime > taken.endDateTime ? card : taken),
        _ => null,
    };

    private void GoToSpecificPanel()
    {
        inbox.OffPanel();
        // The type comes from storage as a number. An unknown one closes the inbox but skips
        // BackClick, so the dot and the stored notices stay.
        if (!Enum.IsDefined(_notificationType))
        {
            return;
        }

        inbox.BackClick();
        if (PageOf(_notificationType) is { } page)
        {
            HomeController.instance!.PageChanger(page);
        }
        else if (_notificationType == NotificationType.YetToDeposit && !Constants.Bools.Playstore)
        {
            Gateway.Wallet.AddCash();
        }
        else
        {
            // Without a fitting card, the click only closes the inbox.
            CardOf(_notificationType, App.Find<VQ_Panel_Controller>()!.Shelf)?.ShowContestInfo();
        }
    }
}
