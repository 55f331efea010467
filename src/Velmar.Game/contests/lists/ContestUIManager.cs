/*
 * Offers two option lists in one sheet, of which one shows at a time. A tap closes the sheet and
 * raises OrderChosen or KindChosen; the page that owns the sheet applies the choice and calls Mark
 * to keep the tabs in step with its list.
 */
namespace Velmar.Game;

/// <summary>The sheet on which a contest list's order and kind are chosen.</summary>
internal sealed class ContestUIManager : BottomSheet
{
    /// <summary>
    /// The filter tabs are built in this order, and a tab's index is turned back into a kind
    /// through the same array, so a kind is added or moved here alone.
    /// </summary>
    private static readonly MatchType[] Kinds =
    [
        MatchType.All, MatchType.Dovevuzaror, MatchType.Gold_Gala, MatchType.Silver_Summit,
        MatchType.Quick_Gainer_Challenge, MatchType.PracticeMatch,
    ];

    private readonly SortFilterSelector sortFilterSelector = new();

    private readonly SelectionManager filterPanel =
        new([.. Kinds.Select(kind => Option($"{kind}", ContestLook.Of(kind).Label, ContestLook.Of(kind).Icon))]);

    private readonly SelectionManager sortPanel;

    /// <param name="price">What the list sorts by as a contest's price.</param>
    /// <param name="hint">Something to show above the options.</param>
    public ContestUIManager(string price, Widget? hint = null) : base("Sort & filter")
    {
        // A tab's index is cast straight to SortinType, so these options must keep the order of
        // the enum's values: index 2 is LowToHigh.
        sortPanel = new(
            Option($"{SortinType.Recommended}", "Recommended", Icons.Star),
            Option($"{SortinType.NewContest}", "New contests", Icons.Sparkle),
            Option($"{SortinType.LowToHigh}", $"{price}: low to high", Icons.SortAscending),
            Option($"{SortinType.HighToLow}", $"{price}: high to low", Icons.SortDescending));
        sortFilterSelector.Selected += ShowBody;
        sortPanel.Selected += index => Choose(OrderChosen, (SortinType)index);
        filterPanel.Selected += index => Choose(KindChosen, Kinds[index]);
        Content = new Column(Space.Small) { hint ?? new Widget(), sortFilterSelector, sortPanel, filterPanel };
    }

    public event Action<SortinType>? OrderChosen;
    public event Action<MatchType>? KindChosen;

    /// <summary>Marks what the list shows now.</summary>
    public void Mark(SortinType order, MatchType kind)
    {
        sortPanel.SelectTab((int)order);
        filterPanel.SelectTab(Array.IndexOf(Kinds, kind));
    }

    public void SortPanelEnable() => ShowBody(0);

    public void FilterPanelEnable() => ShowBody(1);

    private static Tab Option(string name, string text, Sprite icon) =>
        new(text, icon) { Name = $"show-{name}", InSideBar = true };

    /// <summary>
    /// Body 0 is the order and body 1 the kind. Both the selector and the two public openers come
    /// through here, so the marked tab and the visible panel agree.
    /// </summary>
    private void ShowBody(int body)
    {
        sortFilterSelector.SelectTab(body);
        sortPanel.Active = body == 0;
        filterPanel.Active = body == 1;
        ShowPanel();
    }

    private void Choose<T>(Action<T>? chosen, T choice)
    {
        // The sheet closes before the handlers run, so the page refreshes its list after the sheet
        // was told to go.
        OffPanel();
        chosen?.Invoke(choice);
    }
}
