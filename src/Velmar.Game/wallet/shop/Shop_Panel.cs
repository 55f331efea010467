/*
 * Runs the shop by joining the layout's buttons to MyIAPManager for packs and to AdManager for
 * videos. A click on a price goes through PurchaseClick to the store, and the gold is announced by
 * the store's Delivered event, not by the purchase's result. AddProducts refreshes texts and
 * prices when the panel opens and again when the store has answered. The loading cover is shared
 * state: while it is up, no further purchase starts.
 */
namespace Velmar.Game;

/// <summary>The shop: packs of Velmar Gold from the store, and one gold for a video watched to its end.</summary>
internal sealed class Shop_Panel : Panel<ShopLayout>
{
    private const int GoldPerVideo = 1;
    private const int RewardCash = 1000;

    private readonly MyIAPManager store = new();
    private readonly GetYourVgAnimation getYourGameCash;
    private readonly Box shopLoading = new()
    {
        Name = "shop-loading",
        Active = false,
        Solid = true,
        Fill = Palette.Scrim,
        Children = { new Spinner().Centered() },
    };

    public Shop_Panel()
    {
        getYourGameCash = new GetYourVgAnimation(Layout.Balance);
        // The store is a child because its repeated attempts to fetch prices and deliver owed
        // packs begin when the node starts.
        Children.Add([getYourGameCash, shopLoading, store]);
        Layout.Close.Clicked += CloseClick;
        Layout.WatchVideo.Clicked += ShowAd;
        store.Initialized += AddProducts;
        // Also fires for a pack paid for earlier and credited only now, so gold can be announced
        // without a click in this session.
        store.Delivered += pack => ShowGained((int)pack.value);
        foreach (var tile in Layout.Packs)
        {
            tile.PurchaseClicked += pack => this.Spawn(() => PurchaseClick(pack));
        }
    }

    public static Shop_Panel? Manager => App.Current.Find<Shop_Panel>();

    public override void ShowPanel()
    {
        if (Open())
        {
            AddProducts();
        }
    }

    public void CloseClick()
    {
        OffPanel();
        SoundManager.Manager.PlaySFX(Constants.SFX.ExitWindow);
    }

    /// <summary>Gives the running game some cash. No control is bound to it, since it would be free money.</summary>
    public static void Reward1000Cash()
    {
        var market = StockMarketManager.Manager!;
        market.playerPortfolio.AddCash(RewardCash);
        market.SaveData();
    }

    private void AddProducts()
    {
        // The order of the cases matters: a store that answered with an empty list is initialized
        // too, so SellsNothing must be tested first.
        Layout.StoreState.Text = store switch
        {
            { SellsNothing: true } => "This server has no store, so packs cannot be bought here.",
            { IsInitialized: true } => "Test store: no real money moves.",
            _ => "Connecting to the store…",
        };
        Layout.WatchVideo.Active = AdManager.manager is { isInitialized: true };
        foreach (var tile in Layout.Packs)
        {
            // The price is null until the store has answered, and for a pack that it does not
            // list. The tile then shows "…" and its button is disabled.
            tile.ShowPrice(store.GetProductPriceFromStore(tile.product.productId));
        }
    }

    private async Task PurchaseClick(ProductIAP pack)
    {
        if (shopLoading.Active)
        {
            return;
        }

        // Raised before the first await, so a second click that arrives during the purchase is
        // turned away by the check above.
        shopLoading.Active = true;
        AnalyticsManager.SendAnalytics("IapBuy");
        SoundManager.Manager.PlaySFX(Constants.SFX.ButtonClick);
        var status = await store.PurchaseProduct(pack);
        shopLoading.Active = false;
        // Completed needs nothing more here, since Delivered has already announced the gold.
        // Pending and Failed close the shop first, then explain themselves in a message.
        if (status != IAPStatus.Completed)
        {
            OffPanel();
            var text = status == IAPStatus.Pending
                ? "Your purchase is safe. The gold will arrive as soon as the server answers."
                : "We are not able to proceed with your purchase. Please try again";
            App.Find<Message_Panel>()!.ShowPanel(text, BoxType.MessageBox, "Done");
        }
    }

    private void ShowAd() => AdManager.manager?.ShowAd(Reward2Gold);

    /// <summary>
    /// Handed to ShowAd as its callback, so the gold is granted from there and not on the click.
    /// </summary>
    private void Reward2Gold()
    {
        PlayFabManager.Manager!.GrantVelmarGold(GoldPerVideo);
        ShowGained(GoldPerVideo);
    }

    private void ShowGained(int gold)
    {
        getYourGameCash.Play(gold);
        Toast.Show("Velmar Gold Purchase Successfull!", ToastIcons.VGImage);
    }
}
