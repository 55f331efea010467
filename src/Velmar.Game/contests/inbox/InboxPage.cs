/*
 * Lists the stored notices, newest first, and owns the bell whose red dot tells that something is
 * waiting. SaveNotificationData appends to the stored inbox, but an open list does not change
 * until OnOpened reads the storage again into newest. The rows are a reused pool matched to newest
 * by index, and Filter decides which of them are visible and fills those. Leaving through
 * BackClick also runs the clearing of old notices.
 */
namespace Velmar.Game;

/// <summary>The inbox: the newest notices under three filters, and the bell that opens them.</summary>
internal sealed class InboxPage : EarnPage
{
    private const int MostRows = 50;

    /// <summary>
    /// Counted from the first time the player leaves the inbox, not from the age of each entry.
    /// </summary>
    private static readonly TimeSpan KeptFor = TimeSpan.FromHours(1);

    private readonly List<NotifyBoxPrefab> AllNotifyBoxPrefab = [];
    private readonly Column container = new(Space.Small);
    private readonly StatusView NoNotificationToShow = new();
    private readonly ScrollList list;
    private List<NotificationBox> newest = [];

    private readonly Box redDot = new Box { Fill = Palette.Fall, Radius = Corner.Full, Edge = Palette.Backdrop }
        .Square(Space.Small + Space.Hair).At(Engine.Anchor.TopRight, -Space.Hair).Named("red-dot");

    private readonly SelectionManager filters = new(
        new Tab("All") { Name = "inbox-all" },
        new Tab("Updates") { Name = "inbox-functional" },
        new Tab("Offers") { Name = "inbox-promotional" });

    public InboxPage() : base("Notifications")
    {
        Bell = new Widget
        {
            new IconButton(Icons.Bell, size: Extent.ControlSmall) { Name = "inbox", OnClick = ShowPanel },
            redDot,
        };
        list = Scrolling(container);
        Content = new Column(Space.Small)
        {
            filters.Padded(Insets.Symmetric(Space.Medium, 0)),
            new Widget { list, NoNotificationToShow }.Grow(),
        };
        filters.Selected += Filter;
        BackButton.Clicked += BackClick;
    }

    public Widget Bell { get; }

    private DateTime Now => App.Clock.GetLocalNow().DateTime;

    /// <summary>Stamps an entry and adds it to the stored inbox.</summary>
    public void SaveNotificationData(NotificationBox entry)
    {
        // Replaces any stamp the caller set, because OnOpened sorts by this value.
        entry.dateTime = ContestTime.Format(Now);
        var inbox = NotificationSaveData.Load();
        inbox.AllNotifcations.Add(entry);
        inbox.Save();
        redDot.Active = true;
    }

    /// <summary>The player leaves the inbox.</summary>
    public void BackClick()
    {
        DeleteInOneHour();
        redDot.Active = false;
        OffPanel();
    }

    /// <summary>
    /// Lights the dot for entries kept from an earlier session, before the page is first opened.
    /// </summary>
    protected override void OnCreated() => LoadNotificationData();

    protected override void OnOpened()
    {
        var now = Now;
        newest =
        [
            .. LoadNotificationData()
                .OrderByDescending(entry => ContestData.DateTimeParsing(entry.dateTime, now))
                .Take(MostRows),
        ];
        // The pool only grows. With 12 rows, 15 notices add three more, while 5 notices leave
        // seven spare rows for Filter to hide.
        while (AllNotifyBoxPrefab.Count < newest.Count)
        {
            AllNotifyBoxPrefab.Add(new(this));
            container.Add(AllNotifyBoxPrefab[^1]);
        }

        NoNotificationToShow.ShowEmpty(Art.States.Empty, "Nothing new", "Results and offers will arrive here.");
        NoNotificationToShow.Active = newest.Count == 0;
        filters.SelectFirstTab();
        // Refills the rows outright, without relying on SelectFirstTab to raise Selected.
        Filter(0);
    }

    /// <summary>The first call starts an hour. Any call after that hour empties the inbox.</summary>
    private void DeleteInOneHour()
    {
        // Leaving first at 10:00 stores 11:00. Leaving at 10:40 keeps the notices; leaving at
        // 11:05 empties the inbox, and the stored time stays as it is.
        const string Key = Constants.PreferenceKey.NotiDate;
        if (!App.Preferences.HasKey(Key))
        {
            App.Preferences.SetString(Key, ContestTime.Format(Now + KeptFor));
        }
        else if (Now > ContestData.DateTimeParsing(App.Preferences.GetString(Key), DateTime.MinValue))
        {
            new NotificationSaveData().Save();
        }
    }

    private List<NotificationBox> LoadNotificationData()
    {
        var entries = NotificationSaveData.Load().AllNotifcations;
        redDot.Active = entries.Count > 0;
        return entries;
    }

    private void Filter(int tab)
    {
        // The numbers follow the order of the tabs in filters, and null lets both kinds through.
        NotifyType? kind = tab switch { 1 => NotifyType.Functional, 2 => NotifyType.Promotional, _ => null };
        foreach (var (index, row) in AllNotifyBoxPrefab.Index())
        {
            // The index is checked first, since the pool may be longer than newest.
            row.Active = index < newest.Count && (kind is null || newest[index]._NotifyType == kind);
            if (row.Active)
            {
                row.SetData(newest[index]);
            }
        }

        list.ScrollToTop();
    }
}
