/*
 * Splits the played cards into two kinds. Effects on this player's own game are applied at once or
 * kept here as state until EndLastingEffects clears it; effects that reach other players are sent
 * to the host, which checks them and calls the peers. PowerCard_Panel calls Use after the hand has
 * accepted the card, and reads BullMarket and RiskManagement to tell the rest of the game which
 * class is covered.
 */
namespace Velmar.Game;

/// <summary>Carries out a card that this player plays: on the own portfolio, or by a call to the host.</summary>
internal sealed class PowerCardPlay : Node
{
    /// <summary>
    /// Null while no Venture Booster is in effect. The first one creates it, and a later one before
    /// the effects end doubles through the same object.
    /// </summary>
    private VentureBoost? ventureBoost;

    public AssetType? BullMarket { get; private set; }

    public AssetType? RiskManagement { get; private set; }

    private static MultiPlayerGameManager Match => MultiPlayerGameManager.MultiManager!;

    private static GameManager Game => GameManager.Manager!;

    /// <param name="asset">The class, for a card that is played on one.</param>
    /// <param name="seat">The rival, for a card that is played on one.</param>
    public void Use(PowerCard card, AssetType asset, int seat)
    {
        var (calls, portfolio) = (Match.Calls, Game.Portfolio);
        // The host expects a rank position, not a seat, so the seat is looked up in the ranking at
        // the moment of play. With the order 2, 0, 1, seat 0 gives row 1.
        var row = Match.State.winingOrder.ToList().IndexOf(seat);
        // A card without a percent gives 0, and a fraction is cut off.
        var percent = (int)card.Percent.GetValueOrDefault();
        var onEquity = asset == AssetType.Equity;
        switch (card.Type)
        {
            case PowerCardType.BonusBooster:
                PowerCardEffects.BonusBooster(portfolio, asset, card.Tier);
                break;
            case PowerCardType.BullMarket:
                BullMarket = asset;
                break;
            case PowerCardType.CashGrab:
                calls.CashGrabServerRpc.Send((row, Match.Seat, percent));
                break;
            case PowerCardType.Freeze:
                calls.FreezePlayerServerRpc.Send(row);
                break;
            case PowerCardType.LockedIn:
                calls.LockInAssetServerRpc.Send(asset.ToString());
                break;
            case PowerCardType.MarketCrash:
                calls.MarketCrashServerRpc.Send(card.Tier);
                break;
            case PowerCardType.PriceManipulator:
                (onEquity ? calls.PriceManiEquityServerRpc : calls.PriceManiComoServerRpc).Send(card.Tier);
                break;
            case PowerCardType.Rally:
                (onEquity ? calls.RallyEquityServerRpc : calls.RallyComoServerRpc).Send(card.Tier);
                break;
            case PowerCardType.RiskManagement:
                RiskManagement = asset;
                break;
            case PowerCardType.TaxmanCometh:
                calls.TaxmanServerRpc.Send((row, percent));
                break;
            case PowerCardType.VentureBooster:
                ventureBoost ??= new VentureBoost(Game.stockMarketManager.Catalogues.ventureCapitalAsset, portfolio);
                ventureBoost.Double();
                break;
            case PowerCardType.CashOut:
                CFPDataExtractor.Instance?.CashOutPowerCard();
                break;
            case PowerCardType.FinancialHitman:
                calls.FinancialHitmanServerRpc.Send(row);
                break;
        }

        // The host words the announcement again from the sender's name and the card's number, so
        // the number alone decides which card the peers see named.
        var announcement = PowerCardTexts.Announcement(Match.State.NameOf(Match.Seat), card.Type);
        calls.SendNotificationServerRpc.Send((announcement, (int)card.Type));
    }

    public void EndLastingEffects()
    {
        // End needs the reference, so it comes before the field is cleared. A second call finds
        // only nulls and changes nothing, which lets both the quarter's end and the scene's end
        // call this.
        ventureBoost?.End();
        ventureBoost = null;
        BullMarket = null;
        RiskManagement = null;
    }

    // The catalogue outlives the scene, so a boost must not be left in it when a player walks out.
    protected override void OnDestroyed() => EndLastingEffects();
}
