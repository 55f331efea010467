/*
 * Listens to the calls that PowerCardPlay and PowerCardReceiver send to the host, and answers with
 * calls to the peers. Take is the gate in front of every handler; behind it the arguments are
 * checked, and a bad call is dropped without a reply. Targets come in as rank rows and go out as
 * seats, by way of PlayerAt. The list pendingGrabs links the two halves of a cash grab: Grab notes
 * the pair, and HandOver uses it up.
 */
namespace Velmar.Game;

/// <summary>
/// The host's part in a power card: it turns rank positions into seats and passes the card on to every peer. A call
/// that no dealt card could have made is dropped.
/// </summary>
internal sealed class PowerCardReferee : Node
{
    private readonly MatchState state;
    private readonly MatchCalls calls;
    private readonly Func<bool> isRunning;
    /// <summary>
    /// Grabs sent to a target and not yet answered. The same pair may stand here twice, once for
    /// each card played.
    /// </summary>
    private readonly List<(int Target, int Owner)> pendingGrabs = [];

    public PowerCardReferee(MatchState state, MatchCalls calls, Func<bool> isRunning)
    {
        this.state = state;
        this.calls = calls;
        this.isRunning = isRunning;

        PassOnTier(calls.MarketCrashServerRpc, calls.MarketCrashClientRpc);
        PassOnTier(calls.PriceManiEquityServerRpc, calls.PriceManiEquityClientRpc);
        PassOnTier(calls.PriceManiComoServerRpc, calls.PriceManiComoClientRpc);
        PassOnTier(calls.RallyEquityServerRpc, calls.RallyEquityClientRpc);
        PassOnTier(calls.RallyComoServerRpc, calls.RallyComoClientRpc);
        PassOnTarget(calls.FreezePlayerServerRpc, calls.FreezePlayerClientRpc);
        PassOnTarget(calls.FinancialHitmanServerRpc, calls.FinancialHitmanClientRpc);
        Take(calls.LockInAssetServerRpc, LockIn);
        Take(calls.TaxmanServerRpc, Tax);
        Take(calls.CashGrabServerRpc, Grab);
        Take(calls.CashGrabBackToOwnerServerRpc, HandOver);
        Take(calls.SendNotificationServerRpc, Announce);
    }

    private void Take<T>(ServerRpc<T> call, Action<int, T> carryOut) =>
        call.Received += (sender, arguments) =>
        {
            // Runs before every handler, so each of them may take the sender for a human seat in a
            // running match with power cards switched on.
            if (isRunning() && state.powerCardsNW.Value && state.IsHuman(sender))
            {
                carryOut(sender, arguments);
            }
        };

    private void PassOnTier(ServerRpc<int> call, ClientRpc<int> toAll) => Take(call, (_, tier) =>
    {
        if (tier is >= 0 and < PowerCard.Tiers)
        {
            toAll.Send(tier);
        }
    });

    private void PassOnTarget(ServerRpc<int> call, ClientRpc<int> toAll) => Take(call, (_, row) =>
    {
        if (PlayerAt(row) is { } seat)
        {
            toAll.Send(seat);
        }
    });

    /// <summary>
    /// Null for a row outside the table or one held by a bot. The range test comes first because
    /// the row is then used as an index. With the order 2, 0, 1, row 0 gives seat 2.
    /// </summary>
    private int? PlayerAt(int row) =>
        MatchState.IsSeat(row) && state.IsHuman(state.winingOrder[row]) ? state.winingOrder[row] : null;

    private void LockIn(int sender, string? assetToLock)
    {
        // The name must match a class exactly, case included; null matches none.
        if (AssetTypes.Classes.Any(type => type.ToString() == assetToLock))
        {
            calls.LockInAssetClientRpc.Send(assetToLock);
        }
    }

    /// <summary>
    /// In the incoming call targetId is a rank row; in the outgoing one it is a seat.
    /// </summary>
    private void Tax(int sender, (int targetId, int percen) call)
    {
        if (PlayerAt(call.targetId) is { } seat && PowerCard.HasPercent(PowerCardType.TaxmanCometh, call.percen))
        {
            calls.TaxmanClientRpc.Send((seat, call.percen));
        }
    }

    private void Grab(int sender, (int targetId, int ownerId, int percen) call)
    {
        if (call.ownerId == sender && PlayerAt(call.targetId) is { } seat
            && PowerCard.HasPercent(PowerCardType.CashGrab, call.percen))
        {
            // Noted before the call goes out, so that an answer finds the pair however soon it
            // comes.
            pendingGrabs.Add((seat, sender));
            calls.CashGrabClientRpc.Send((seat, sender, call.percen));
        }
    }

    private void HandOver(int sender, (int ownerId, double amount) call)
    {
        // The target is the sender now: if seat 2 grabs from seat 0, only an answer from 0 that
        // names 2 fits. Remove comes last, so a refused amount leaves the grab pending. It takes
        // out one entry, so a second answer to a single grab is dropped.
        if (call.amount >= 0 && MatchRanking.IsPlausible(call.amount) && pendingGrabs.Remove((sender, call.ownerId)))
        {
            calls.CashGrabBackToOwnerClientRpc.Send(call);
        }
    }

    // The toast is rich text, so the host words it afresh instead of passing on what the sender wrote.
    private void Announce(int sender, (string? msg, int spritenum) call)
    {
        var type = (PowerCardType)call.spritenum;
        // PowerCardTexts.Of throws for a type it does not know, so an undefined number is dropped
        // first.
        if (Enum.IsDefined(type))
        {
            var announcement = PowerCardTexts.Announcement(state.nameOfPlayers[sender], type);
            calls.SendNotificationToAllClientRpc.Send((announcement, call.spritenum));
        }
    }
}
