namespace Velmar.Game;

/// <summary>How a purchase ended.</summary>
internal enum IAPStatus
{
    Completed,
    Failed,

    /// <summary>Paid for, but the server has not credited it yet. It is delivered as soon as that works.</summary>
    Pending,
}

/// <summary>
/// Sells the gold packs through the store. A purchase stays with the store until the server has credited its receipt,
/// so one that was cut short is delivered later, and the server honours a receipt only once.
/// </summary>
internal sealed class MyIAPManager : Node
{
    private const float RetrySeconds = 5;

    private readonly StoreSheet sheet = new();
    private IReadOnlyList<StoreProduct>? products;
    private Task? talking;
    private bool mayOweGold = true;

    public MyIAPManager() => Add(sheet);

    /// <summary>Raised when the store has answered with its prices.</summary>
    public event Action? Initialized;

    /// <summary>Raised for each pack whose gold has arrived.</summary>
    public event Action<ProductIAP>? Delivered;

    public bool IsInitialized => products is not null;

    public bool SellsNothing => products is [];

    private static string Buyer => PlayFabManager.Manager!.playFabId;
    private StoreClient Store => field ??= new StoreClient(App);

    /// <summary>The store's price, or none while the store is not ready or does not sell the product.</summary>
    public string? GetProductPriceFromStore(string id) =>
        products?.FirstOrDefault(product => product.ProductId == id)?.Price;

    public async Task<IAPStatus> PurchaseProduct(ProductIAP pack)
    {
        if (GetProductPriceFromStore(pack.productId) is not { } price || !await sheet.AskAsync(pack, price))
        {
            return IAPStatus.Failed;
        }

        await this.Await(talking ?? Task.CompletedTask);
        var purchase = BuyAsync(pack);
        talking = purchase;
        return await purchase;
    }

    protected override void OnStart() => Run(KeepInStep());

    private IEnumerable<Wait> KeepInStep()
    {
        while (!SellsNothing)
        {
            // One conversation with the store at a time: two could deliver the same purchase.
            if (mayOweGold && PlayFabManager.Manager!.HasNetwork && talking is null or { IsCompleted: true })
            {
                this.Spawn(() => talking = MyIAPInstantiator());
            }

            yield return Wait.Seconds(RetrySeconds);
        }
    }

    /// <summary>Fetches the prices, and delivers whatever was paid for and never arrived.</summary>
    private async Task MyIAPInstantiator()
    {
        if (!IsInitialized)
        {
            if (await this.Await(Store.ListProductsAsync()) is not { } listed)
            {
                return;
            }

            products = listed;
            Initialized?.Invoke();
        }

        if (await this.Await(Store.ListUnconsumedAsync(Buyer)) is { } unconsumed)
        {
            mayOweGold = false;
            foreach (var purchase in unconsumed)
            {
                await ProcessPurchase(purchase);
            }
        }
    }

    private async Task<IAPStatus> BuyAsync(ProductIAP pack)
    {
        if (await this.Await(Store.BuyAsync(new StoreOrder(pack.productId, Buyer))) is { } purchase)
        {
            return await ProcessPurchase(purchase) ? IAPStatus.Completed : IAPStatus.Pending;
        }

        // The store may have made the sale and only its answer been lost.
        mayOweGold = true;
        return IAPStatus.Failed;
    }

    private async Task<bool> ProcessPurchase(StorePurchase purchase)
    {
        if (GoldPacks.Find(purchase.ProductId) is not { } pack)
        {
            return false;
        }

        if (!(await this.Await(ServerConnection.Current.Send(new RedeemReceipt(purchase.Receipt)))).Succeeded)
        {
            mayOweGold = true;
            return false;
        }

        // A purchase that comes round again because consuming it failed must not reach a second milestone.
        var deliveredKey = $"Delivered {purchase.Receipt[..8]}";
        if (!App.Preferences.HasKey(deliveredKey))
        {
            App.Preferences.SetInt(deliveredKey, 1);
            PlayFabManager.Manager!.GetCurrencyStats();
            Delivered?.Invoke(pack);
            PurchasingVGMilestone(pack.value);
        }

        if (await this.Await(Store.ConsumeAsync(purchase.Receipt)))
        {
            App.Preferences.DeleteKey(deliveredKey);
        }
        else
        {
            mayOweGold = true;
        }

        return true;
    }

    private static void PurchasingVGMilestone(double amount)
    {
        MilestoneNotices.Detect.GoldBought(amount);
        RewardPayments.StoreRecord();
    }
}
