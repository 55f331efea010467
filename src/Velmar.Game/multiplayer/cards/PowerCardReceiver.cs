/*
 * Subscribes on construction to the calls that the host sends to the peers, and turns them into
 * changes of this player's portfolio or screens. Calls for everyone go through On; calls for one
 * player go through OnOwn, which compares a seat in the arguments with this peer's own. A cash
 * grab takes two trips: the target pays and reports the amount to the host, whose second call lets
 * the owner collect it.
 */
using static Velmar.Rules.PowerCardEffects;

namespace Velmar.Game;

/// <summary>Applies to this peer's game the power cards that the host passes on.</summary>
internal sealed class PowerCardReceiver : Node
{
    private readonly MultiPlayerGameManager match;

    public PowerCardReceiver(MultiPlayerGameManager match)
    {
        this.match = match;
        var calls = match.Calls;

        On(calls.MarketCrashClientRpc, tier => MarketCrash(Portfolio, tier));
        On(calls.PriceManiEquityClientRpc, tier => PriceManipulator(Portfolio, AssetType.Equity, tier));
        On(calls.PriceManiComoClientRpc, tier => PriceManipulator(Portfolio, AssetType.Commodities, tier));
        On(calls.RallyEquityClientRpc, tier => Rally(Portfolio, AssetType.Equity, tier));
        On(calls.RallyComoClientRpc, tier => Rally(Portfolio, AssetType.Commodities, tier));
        On(calls.LockInAssetClientRpc, LockIn);
        On(calls.SendNotificationToAllClientRpc, Announce);

        OnOwn(calls.CashGrabClientRpc, call => call.targetId, HandOverCash);
        OnOwn(
            calls.CashGrabBackToOwnerClientRpc, call => call.ownerId, call => CollectCashGrab(Portfolio, call.amount));
        OnOwn(calls.TaxmanClientRpc, call => call.targetId, call => Taxman(Portfolio, call.percen));
        OnOwn(calls.FreezePlayerClientRpc, seat => seat, _ => Freeze());
        OnOwn(calls.FinancialHitmanClientRpc, seat => seat, _ => CutProjectReturns());
    }

    /// <summary>
    /// Read anew on each use, so a handler acts on the portfolio that the manager holds when the
    /// call arrives.
    /// </summary>
    private static PlayerPortfolio Portfolio => GameManager.Manager!.Portfolio;

    private static UIManager Screens => GameManager.Manager!.uiManager;

    private static void Freeze()
    {
        Screens.portfolio_Panel.freeze = true;
        Screens.buySell_Panel.OffPanel();
        Screens.portfolio_Panel.OffPanel();
    }

    private static void CutProjectReturns() => CFPDataExtractor.Instance?.TenPercentReturnDeduction();

    private static void LockIn(string? assetToLock) => Screens.buySell_Panel.lockedInAsset = assetToLock ?? "";

    private static void Announce((string? msg, int spritenum) call) =>
        Toast.Show(call.msg ?? "", PowerCardFace.PictureOf((PowerCardType)call.spritenum), rich: true);

    private void On<T>(ClientRpc<T> call, Action<T> apply) => call.Received += arguments =>
    {
        // A call that arrives while canEndGame is false is dropped, not kept for later.
        if (match.canEndGame)
        {
            apply(arguments);
            // Comes after the change so that the new figures are shown. OnOwn filters inside
            // apply, so this runs even when the call was meant for another seat.
            Screens.gamePlay_Panel.ShowData();
        }
    };

    private void OnOwn<T>(ClientRpc<T> call, Func<T, int> seatOf, Action<T> apply) => On(call, arguments =>
    {
        if (seatOf(arguments) == match.Seat)
        {
            apply(arguments);
        }
    });

    /// <summary>
    /// Runs on the target's peer. The amount reported is what PayCashGrab returns, and the host
    /// passes it on only if it fits a grab it has noted.
    /// </summary>
    private void HandOverCash((int targetId, int ownerId, float percen) call) =>
        match.Calls.CashGrabBackToOwnerServerRpc.Send((call.ownerId, PayCashGrab(Portfolio, call.percen)));
}
