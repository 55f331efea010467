/*
 * Browses the market by class and keeps one product selected. A tab calls Browse, which stores the
 * class and the wanted product and hands over to ShowAssets; that gathers the products, takes
 * their rows from a cache, binds them and ends in Select, which marks a row and fills the Detail
 * pane. My Assets is a listing of its own, made from the player's holdings and split by the
 * active/passive switch. The constructor lists nothing, so Browse or ShowAssets must follow it.
 */
namespace Velmar.Game;

/// <summary>The scene's market: a tab for each class, the class's products, and the selected one.</summary>
internal sealed class MarketBrowser : Row
{
    private const float SideBarWidth = 320;

    /// <summary>
    /// A tab's index is its place in this array, here and in tabs and classTabs, so the order on
    /// screen is set here alone.
    /// </summary>
    private static readonly AssetType[] TabOrder = [AssetType.MyAssets, .. AssetTypes.Classes];

    /// <summary>
    /// A class must stand in this list or in PassiveClasses for its products to appear under My
    /// Assets.
    /// </summary>
    private static readonly AssetType[] ActiveClasses =
        [AssetType.Equity, AssetType.ETF, AssetType.Commodities, AssetType.VentureCapital, AssetType.Derivatives];

    private static readonly AssetType[] PassiveClasses = [AssetType.SavingsFD, AssetType.Bonds];

    /// <summary>
    /// The key holds Own because a product can have two different rows, one in its class and one
    /// under My Assets. Rows are built on first use and then hidden and shown again, not rebuilt.
    /// </summary>
    private readonly Dictionary<(Product Product, bool Own), AssetView> rows = [];
    private readonly Tab[] tabs = [.. TabOrder.Select(CreateTab)];
    private readonly ToggleGroup classTabs;
    private readonly ToggleGroup tradeKinds;
    private readonly Row kindSwitch;
    private readonly Widget headings = new();
    private readonly ScrollList list = new(Space.Tiny + Space.Hair);
    private readonly StatusView nothingHeld = new();
    /// <summary>
    /// The rows now on show, in order; the cache also holds the hidden ones.
    /// </summary>
    private List<AssetView> listed = [];

    public MarketBrowser() : base(Space.Large, Align.Fill)
    {
        Tab[] kinds =
            [new("ACTIVE TRADES") { Name = "active-trades" }, new("PASSIVE TRADES") { Name = "passive-trades" }];
        classTabs = new ToggleGroup(tabs);
        // The first index is set before a handler is attached, so building the switch does not
        // start a Browse.
        tradeKinds = new ToggleGroup(kinds) { SelectedIndex = 0 };
        classTabs.Selected += index =>
        {
            SoundManager.Manager.PlaySFX(Constants.SFX.Category_Type_Selection);
            Browse(TabOrder[index]);
        };
        tradeKinds.Selected += _ => Browse(AssetType.MyAssets);
        kindSwitch = new Row(Space.Tiny) { kinds[0].Grow(), kinds[1].Grow() }.Padded(new Insets(Bottom: Space.Tiny));
        Children.Add(
        [
            new Column(Space.Small) { Width = SideBarWidth, Children = { tabs } },
            new Column(Space.Tiny) { kindSwitch, headings, new Widget { list, nothingHeld }.Grow() }.Grow(),
            Detail,
        ]);
    }

    public AssetDetail Detail { get; } = new();

    /// <summary>The class that is listed, or <see cref="AssetType.MyAssets"/>.</summary>
    public AssetType Listing { get; private set; }

    public Product? Selected { get; private set; }

    /// <summary>Whether My Assets lists what follows the market, rather than what pays interest.</summary>
    public bool ActiveAssets
    {
        get => tradeKinds.SelectedIndex == 0;
        set => tradeKinds.SelectedIndex = value ? 0 : 1;
    }

    private static StockMarketManager Market => StockMarketManager.Manager!;

    /// <summary>The products that the player holds, of the active classes or the passive ones.</summary>
    public static IEnumerable<Product> Held(bool active) =>
        (active ? ActiveClasses : PassiveClasses).SelectMany(Market.Catalogues.Of).Where(product =>
            product.assetType.HasMarketPrice()
                ? Market.playerPortfolio.Holdings(product.id) > 0
                : Market.playerPortfolio.CurrentValue(product.id) > 0);

    /// <summary>
    /// The type is reduced to its class first. That class must be in TabOrder: otherwise IndexOf
    /// gives -1 and the lookup throws.
    /// </summary>
    public Tab TabOf(AssetType type) => tabs[Array.IndexOf(TabOrder, type.Class())];

    /// <summary>Turns to a tab and selects a product in it, by default the first.</summary>
    public void Browse(AssetType type, Product? product = null)
    {
        Listing = type.Class();
        // Just a wish at this point: ShowAssets keeps it if the product is listed and otherwise
        // takes the first row. With null the first row is chosen.
        Selected = product;
        classTabs.SelectedIndex = Array.IndexOf(TabOrder, Listing);
        list.ScrollToTop();
        ShowAssets();
    }

    /// <summary>Lists the tab afresh. The selection stays for as long as it is listed.</summary>
    public void ShowAssets()
    {
        var own = Listing == AssetType.MyAssets;
        // Under My Assets, a product with a market price counts as held by its units and any other
        // by its value, so shares that have fallen to a value of 0 still appear.
        var products = own ? Held(ActiveAssets) : Market.Catalogues.Of(Listing);
        // The old rows are hidden before the new ones are shown, so a row that is in both lists
        // ends up visible.
        listed.ForEach(row => row.Active = false);
        listed = [.. products.Select(product => RowOf(product, own))];
        foreach (var (place, row) in listed.Index())
        {
            // Inserting at 0, 1, 2 and so on puts the rows in the order of the listing, ahead of
            // cached rows that are hidden.
            list.Items.Insert(place, row);
            row.Active = true;
            row.Bind(Market.Game.Rate);
        }

        kindSwitch.Active = own;
        // The first row supplies the column headings for the whole list. With no rows the
        // replacement is empty and the headings disappear.
        headings.Children.Replace(listed.Take(1).Select(row => AssetColumns.Headings(row.Headings)));
        ShowEmptyState(listed.Count == 0);
        // Prefers the current selection, then the first row. An empty list gives null, which
        // clears the selection and hides the Detail pane.
        Select((listed.Find(row => row.Product == Selected) ?? listed.FirstOrDefault())?.Product);
    }

    /// <summary>Shuts the tabs of the classes that the player may not trade yet.</summary>
    public void ShowLocks(Func<AssetType, bool> isOpen)
    {
        // Walks the classes and sets both state and icon, so a later call can open a tab again and
        // give it back its own icon.
        foreach (var type in AssetTypes.Classes)
        {
            var tab = TabOf(type);
            tab.Interactable = isOpen(type);
            tab.Icon.Sprite = tab.Interactable ? AssetLook.Of(type).Icon : Icons.LockSimple;
        }
    }

    /// <summary>
    /// The control's name comes from the enum in lower case, such as "tab-equity" for Equity.
    /// </summary>
    private static Tab CreateTab(AssetType type) => new(AssetLook.Of(type).Name, AssetLook.Of(type).Icon)
    {
        Name = $"tab-{type.ToString().ToLowerInvariant()}",
        InSideBar = true,
    };

    private AssetView RowOf(Product product, bool own)
    {
        if (!rows.TryGetValue((product, own), out var row))
        {
            rows[(product, own)] = row = own ? new MyAssetView(product) : AssetView.For(product);
            // Attached just when the row is created. Adding it on each call would play the sound
            // and select the product several times per click.
            row.Clicked += () =>
            {
                SoundManager.Manager.PlaySFX(Constants.SFX.In_Category_Selection);
                Select(product);
            };
        }

        return row;
    }

    /// <summary>
    /// The one place that brings Selected, the row marks and the Detail pane into line. With null
    /// no row is marked.
    /// </summary>
    private void Select(Product? product)
    {
        Selected = product;
        listed.ForEach(row => row.Selected = row.Product == product);
        Detail.ShowStockInfo(product, Market.playerPortfolio);
    }

    private void ShowEmptyState(bool isEmpty)
    {
        // Listed rows need no message, so the one from an earlier empty listing is taken away.
        if (!isEmpty)
        {
            nothingHeld.Hide();
        }
        else if (ActiveAssets)
        {
            nothingHeld.ShowEmpty(
                Art.Market.Equity,
                "No active trades yet",
                "Shares, ETFs, commodities, funds and ventures that you buy appear here.");
        }
        else
        {
            nothingHeld.ShowEmpty(
                Art.Market.PiggyBank,
                "No passive trades yet",
                "Savings, fixed deposits and bonds that you buy appear here.");
        }
    }
}
