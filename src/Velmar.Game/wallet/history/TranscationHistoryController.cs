/*
 * Loads the wallet's transactions at each opening and lists those that fit the chosen tab.
 * OnOpened selects the first tab and starts the load, which fills InvoiceDetailsDatasList. The
 * load, the tabs and the sort button all end in ShowRows, which builds the rows from that list.
 * While the list is null, ShowRows does nothing, so the loading or error view stays.
 */
namespace Velmar.Game;

/// <summary>The wallet's history, newest first, with a filter by kind.</summary>
internal sealed class TranscationHistoryController : EarnPage
{
    /// <summary>
    /// The tabs are made from this array in its order, and ShowRows uses the selected tab's index
    /// to find the type here. A null type lets all records through.
    /// </summary>
    private static readonly (string Name, TranscationType? Type)[] Filters =
    [
        ("All", null),
        ("Won", TranscationType.ContestWon),
        ("Added", TranscationType.AmountAdded),
        ("Withdrawn", TranscationType.WithDraw),
    ];

    private readonly SelectionManager selectionManager = new([.. Filters.Select(filter => FilterTab(filter.Name))]);
    private readonly ScrollList container =
        new(new Column(Space.Tiny) { Padding = Insets.Symmetric(Space.Medium, Space.Small) });
    private readonly StatusView status = new();

    /// <summary>Null until the history has been read.</summary>
    private List<InvoiceDetailsData>? InvoiceDetailsDatasList;

    public TranscationHistoryController() : base("Transactions")
    {
        AddToHeader(new IconButton(Icons.SortAscending, size: Extent.ControlSmall)
        {
            Name = "sort",
            OnClick = SortByDate,
        });
        selectionManager.Selected += _ => ShowRows();
        Content = new Column(Space.Tiny)
        {
            selectionManager.Padded(Insets.Symmetric(Space.Medium, 0)),
            new Widget { container, status }.Grow(),
        };
    }

    /// <summary>Orders the rows by the text of their dates.</summary>
    public void SortByDate()
    {
        // Replaces the held list, so the order lasts through changes of tab until the next load. A
        // null list stays null.
        InvoiceDetailsDatasList =
            InvoiceDetailsDatasList?.OrderBy(record => record.InvoiceDate, StringComparer.Ordinal).ToList();
        ShowRows();
    }

    protected override void OnOpened()
    {
        selectionManager.SelectFirstTab();
        this.Spawn(FillTranscationDataHistory);
    }

    private static Tab FilterTab(string text) => new(text)
    {
        Name = $"filter-{text.ToLowerInvariant()}",
        Padding = Insets.Symmetric(Space.Tiny, 0),
        Label = { Style = TextRole.SmallStrong },
    };

    private async Task FillTranscationDataHistory()
    {
        // Dropped before the wait, so that a tab or the sort button pressed meanwhile cannot bring
        // back old rows and hide the loading view.
        InvoiceDetailsDatasList = null;
        container.Items.Replace([]);
        status.ShowLoading();
        var records = await FirebaseManager.Manager!.Wallet.GetTranscationDetails();
        // An empty answer is an error only while the server cannot be reached; otherwise the
        // history is simply empty. Returning here leaves the list null, so the tabs do not clear
        // the error away.
        if (records.Count == 0 && !ServerConnection.Current.IsReachable)
        {
            status.ShowError(
                Art.States.Offline, "The history did not load", "", () => this.Spawn(FillTranscationDataHistory));
            return;
        }

        // Leaves out amounts from -1 to 1: 2 and -2 stay, while 1, 0 and -1 go.
        InvoiceDetailsDatasList = records.FindAll(record => record.Amount is > 1 or < -1);
        ShowRows();
    }

    private void ShowRows()
    {
        var type = Filters[selectionManager.SelectedIndex].Type;
        // Fails to match only while the list is null. A filter that finds nothing gives an empty
        // list, which goes on to the empty view.
        if (InvoiceDetailsDatasList?.FindAll(record => type is null || record._TranscationType == type)
            is not { } shown)
        {
            return;
        }

        container.Items.Replace([.. shown.Select(record => new TranscationDetailBox(record))]);
        container.ScrollToTop();
        // Must come before ShowEmpty, or the empty view would be hidden as soon as it was shown.
        status.Hide();
        if (shown.Count == 0)
        {
            status.ShowEmpty(Art.States.Empty, "Nothing here yet", "Your wallet's comings and goings show here.");
        }
    }
}
