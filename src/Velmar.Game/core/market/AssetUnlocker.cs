namespace Velmar.Game;

/// <summary>Opens the market to a new Investor class by class, and leads them to each new one.</summary>
internal sealed class AssetUnlocker(StockMarketManager market) : Node
{
    /// <summary>Seconds for which the notice keeps the player guessing.</summary>
    private const double Suspense = 1;

    private Job? reveal;

    /// <summary>The class that opens at exactly that year; null when none does or it is open already.</summary>
    public AssetUnlock? GetUnlockedAsset(float years) => market.Mode.Trader ? null : market.Record.UnlockDue(years);

    /// <summary>Opens a class and announces it.</summary>
    public void UnlockAsset(AssetUnlock unlock)
    {
        market.Record.Unlock(unlock.Class);
        market.SaveData();
        UpdateAssetButtons();
        Announce(unlock);
    }

    /// <summary>Opens every class that a resumed journey has already reached, without a notice.</summary>
    public void SilentlyUnlock(float years)
    {
        market.Record.UnlockUpTo(years);
        UpdateAssetButtons();
    }

    public void UpdateAssetButtons() => MarketSignals.Current.UnlocksChanged.Raise();

    protected override void OnStart() => UpdateAssetButtons();

    private static void ShowUnlockedAsset(Message_Panel2 notice, AssetUnlock unlock)
    {
        notice.Layout.Message.Text = $"You have unlocked {unlock.Name}";
        notice.image.Sprite = AssetLook.Of(unlock.Class).Picture;
        notice.image.Alpha = 0;
        notice.image.FadeTo(1, Motion.Quick);
    }

    private void Announce(AssetUnlock unlock)
    {
        if (App.Find<Message_Panel2>() is not { } notice)
        {
            return;
        }

        notice.ShowPanel("You have unlocked a New asset", asset2Unlocked: unlock == AssetUnlocks.Schedule[0]);
        notice.image.Sprite = Art.Market.Unlock;
        notice.doneButton.Text = "Done";
        notice.doneButton.Clicked += () => MarketSignals.Current.UnlockAcknowledged.Raise(unlock.Class);
        reveal?.Stop();
        reveal = After(Suspense, () => ShowUnlockedAsset(notice, unlock));
    }
}
