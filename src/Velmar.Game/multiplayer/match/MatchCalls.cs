/*
 * Declares the match's calls as typed pairs of directions: a ServerRpc carries a player's request
 * to the host, and a ClientRpc carries the host's decision to the peers. MatchHost subscribes to
 * Received on the requests about seats, totals and chat, checks them, and answers through the
 * second group; MatchTable plays several of those answers out on the board. Calls with Nil carry
 * no data, and for some of them the receiver reads what it needs from MatchState.
 */
using MessagePack;

namespace Velmar.Game;

/// <summary>
/// Every remote call of a match. With <see cref="MatchState"/> this is the whole wire protocol, and the order of the
/// declarations gives each its number. The targets of cards go to the host as rank positions and come back as seats.
/// </summary>
internal sealed class MatchCalls(NetworkSession net)
{
    /// <summary>
    /// MatchHost drops this unless id is the sender's own and the roster is still open. An avatarno
    /// outside the known characters becomes 0.
    /// </summary>
    public ServerRpc<(string? name, int id, int avatarno)> SetPlayerNameServerRpc { get; } = new(net);
    /// <summary>
    /// Asks for the board. The host answers a sender once, before the roster is fixed, with one
    /// stockvaluesUpdateClientRpc for each tile.
    /// </summary>
    public ServerRpc<Nil> multiServerCallServerRpc { get; } = new(net);
    public ServerRpc<(bool isReady, int id)> ReadyServerRpc { get; } = new(net);
    public ServerRpc<int> UnReadyServerRpc { get; } = new(net);
    /// <summary>
    /// The host takes val into its own totals if it is plausible; peers see it with the next
    /// published ranking.
    /// </summary>
    public ServerRpc<(int id, double val)> SetPortfolioValuesServerRpc { get; } = new(net);
    public ServerRpc<(int id, string? msg)> SendMessageServerRpc { get; } = new(net);
    public ServerRpc<(string? msg, int spritenum)> SendNotificationServerRpc { get; } = new(net);
    public ServerRpc<int> MarketCrashServerRpc { get; } = new(net);
    public ServerRpc<(int targetId, int ownerId, int percen)> CashGrabServerRpc { get; } = new(net);
    public ServerRpc<(int ownerId, double amount)> CashGrabBackToOwnerServerRpc { get; } = new(net);
    public ServerRpc<int> FreezePlayerServerRpc { get; } = new(net);
    public ServerRpc<string?> LockInAssetServerRpc { get; } = new(net);
    public ServerRpc<int> PriceManiEquityServerRpc { get; } = new(net);
    public ServerRpc<int> PriceManiComoServerRpc { get; } = new(net);
    public ServerRpc<int> RallyEquityServerRpc { get; } = new(net);
    public ServerRpc<int> RallyComoServerRpc { get; } = new(net);
    public ServerRpc<(int targetId, int percen)> TaxmanServerRpc { get; } = new(net);
    public ServerRpc<int> FinancialHitmanServerRpc { get; } = new(net);

    public ClientRpc<Nil> SortPortfolioClientRpc { get; } = new(net);
    public ClientRpc<Nil> portfolioAddClientRpc { get; } = new(net);
    /// <summary>
    /// The tile's index and its rate. MatchTable ignores an index off the track and a rate that is
    /// not finite.
    /// </summary>
    public ClientRpc<(int i, float stockVal)> stockvaluesUpdateClientRpc { get; } = new(net);
    public ClientRpc<int> RollTheDiceClientRpc { get; } = new(net);
    public ClientRpc<(bool isReady, int id)> ReadyThePlayerClientRpc { get; } = new(net);
    public ClientRpc<int> UnReadyThePlayerClientRpc { get; } = new(net);
    /// <summary>
    /// Sent after the host has written amounts and order to MatchState, and followed by
    /// SortPortfolioClientRpc.
    /// </summary>
    public ClientRpc<Nil> PortfolioValuesUpdaterClientRpc { get; } = new(net);
    public ClientRpc<(int wheelColor, float infRate)> InflationWheelonClientRpc { get; } = new(net);
    public ClientRpc<int> QuartercardsClientRpc { get; } = new(net);
    /// <summary>
    /// Carries no id: MatchTable reads eventId from the state, so the host must write that first.
    /// </summary>
    public ClientRpc<Nil> setEventsClientRPC { get; } = new(net);
    public ClientRpc<Nil> GameOverClientRpc { get; } = new(net);
    public ClientRpc<(int id, string? msg)> SendMessageToAllClientRpc { get; } = new(net);
    public ClientRpc<(string? msg, int spritenum)> SendNotificationToAllClientRpc { get; } = new(net);
    public ClientRpc<int> MarketCrashClientRpc { get; } = new(net);
    public ClientRpc<(int targetId, int ownerId, float percen)> CashGrabClientRpc { get; } = new(net);
    public ClientRpc<(int ownerId, double amount)> CashGrabBackToOwnerClientRpc { get; } = new(net);
    public ClientRpc<int> FreezePlayerClientRpc { get; } = new(net);
    public ClientRpc<string?> LockInAssetClientRpc { get; } = new(net);
    public ClientRpc<int> PriceManiEquityClientRpc { get; } = new(net);
    public ClientRpc<int> PriceManiComoClientRpc { get; } = new(net);
    public ClientRpc<int> RallyEquityClientRpc { get; } = new(net);
    public ClientRpc<int> RallyComoClientRpc { get; } = new(net);
    public ClientRpc<(int targetId, float percen)> TaxmanClientRpc { get; } = new(net);
    public ClientRpc<int> FinancialHitmanClientRpc { get; } = new(net);
}
