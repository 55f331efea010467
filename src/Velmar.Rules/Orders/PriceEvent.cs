namespace Velmar.Rules;

public enum PriceEventType
{
    PriceAlert,
    StopLoss,
    LimitOrder,
}

public enum LimitOrderType
{
    /// <summary>An order to sell.</summary>
    Ask,

    /// <summary>An order to buy.</summary>
    Bid,
}

/// <summary>A standing order: a price alert, a stop-loss or a limit order. It fires at most once.</summary>
public sealed class PriceEvent
{
    /// <summary>The product's catalogue id.</summary>
    public string assetId = "";
    public AssetType assetType;
    public PriceEventType priceEventType;
    public float markedPrice;

    /// <summary>The loss in one step, as a positive per cent, beyond which a stop-loss sells.</summary>
    public float markedLoss;
    public int markedQuantity;
    public LimitOrderType limitOrderType;

    /// <summary>The order waits for the price to rise to its mark, rather than to fall to it.</summary>
    public bool checkGreater;

    public void SetPriceAlert(string assetName, AssetType assetType, float markedPrice, bool checkGreater)
    {
        Set(PriceEventType.PriceAlert, assetName, assetType);
        this.markedPrice = markedPrice;
        this.checkGreater = checkGreater;
    }

    public void SetLimitOrder(
        string assetName,
        AssetType assetType,
        float markedPrice,
        int markedQuantity,
        LimitOrderType limitOrderType,
        bool checkGreater)
    {
        Set(PriceEventType.LimitOrder, assetName, assetType);
        this.markedPrice = markedPrice;
        this.markedQuantity = markedQuantity;
        this.limitOrderType = limitOrderType;
        this.checkGreater = checkGreater;
    }

    public void SetStopLoss(string assetName, AssetType assetType, float markedLoss)
    {
        Set(PriceEventType.StopLoss, assetName, assetType);
        this.markedLoss = markedLoss;
    }

    private void Set(PriceEventType kind, string id, AssetType type)
    {
        priceEventType = kind;
        assetId = id;
        assetType = type;
    }
}
