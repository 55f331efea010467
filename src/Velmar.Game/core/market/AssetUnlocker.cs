namespace Velmar.Game;

/// <summary>Opens the market to a new Investor class by class, and leads them to each new one.</summary>
internal sealed class AssetUnlocker(StockMarketManager market) : Node
{
    /// <summary>The class that opens at exactly that year; null when none does or it is open already.</summary>
    public AssetUnlock? GetUnlockedAsset(float years) => market.Mode.Trader ? null : market.Record.UnlockDue(years);

    /// <summary>Opens a class and announces it.</summary>
    public void UnlockAsset(AssetUnlock unlock)
    {
        market.Record.Unlock(unlock.Class);
        market.SaveData();
        UpdateAssetButtons();
        ShowUnlockedAsset(unlock);
    }

    /// <summary>Opens every class that a resumed journey has already reached, without a notice.</summary>
    public void SilentlyUnlock(float years)
    {
        market.Record.UnlockUpTo(years);
        UpdateAssetButtons();
    }

    public void UpdateAssetButtons() => MarketSignals.Current.UnlocksChanged.Raise();

    protected override void OnStart() => UpdateAssetButtons();

    private void ShowUnlockedAsset(AssetUnlock unlock)
    {
        if (App.Find<Message_Panel2>() is not { } notice)
        {
            return;
        }

        notice.ShowPanel($"You have unlocked {unlock.Name}", asset2Unlocked: unlock == AssetUnlocks.Schedule[0]);
        notice.image.Sprite = AssetLook.Of(unlock.Class).Picture;
        notice.doneButton.Text = "Done";
        notice.doneButton.Clicked += () => MarketSignals.Current.UnlockAcknowledged.Raise(unlock.Class);
    }
}
