/*
 * Goes through the unlock schedule year by year, announcing each asset class on screen, closing
 * the message and checking which class is signalled.
 */
namespace Velmar.Game.Tests;

public sealed class AssetUnlockerTests
{
    [Fact]
    public void Each_new_class_is_announced_once_and_done_leads_to_that_class_alone()
    {
        var market = new StockMarketManager(new BoardlessGame());
        var unlocker = new AssetUnlocker(market);
        using var player = Player.Showing(() => [new Message_Panel2(), market, unlocker]);
        var opened = new List<Rules.PlayerPortfolio.AssetType>();
        player.Do(() => MarketSignals.Current.UnlockAcknowledged.Subscribe(opened.Add));

        foreach (var unlock in AssetUnlocks.Schedule)
        {
            // The unlocker must still have something to offer for this year; once "done" is
            // clicked the same year has to give null, which is what keeps an announcement from
            // coming twice.
            player.Do(() => unlocker.UnlockAsset(unlocker.GetUnlockedAsset(unlock.Year)!));
            player.Wait(2);
            Assert.True(player.Sees($"You have unlocked {unlock.Name}"));
            player.Click("done");
            player.Settle();
            Assert.Null(player.Get(() => unlocker.GetUnlockedAsset(unlock.Year)));
        }

        // Comparing the whole list catches a class signalled twice, left out or out of order.
        Assert.Equal(AssetUnlocks.Schedule.Select(unlock => unlock.Class), opened);
    }
}
