/*
 * Drives a match from timers, frames and the peers' calls. The constructor subscribes to the
 * calls, and Begin runs once GatheringTime has passed: it either calls the match off or fixes the
 * roster and opens the first turn. From then on OnFrame ends the match when too few players
 * remain, rolls when the connected ones are ready, or publishes changed totals. Reported totals
 * gather in a private array, and PublishRanking copies them to MatchState together with the order,
 * so the two agree.
 */
using MessagePack;

namespace Velmar.Game;

/// <summary>
/// Runs a match on the hosting player's machine: it starts it, rolls when everyone is ready, ranks the seats, moves
/// the bots and ends it. It believes a call only about the seat that sent it.
/// </summary>
internal sealed class MatchHost : Node
{
    /// <summary>How long the lobby's members have to notice the start and connect.</summary>
    public const double GatheringTime = 6.5;

    /// <summary>Well beyond the longest walk and countdown: a game that is not ready by then has stopped.</summary>
    public const double TurnLimit = 120;

    private const double RollDelay = 0.5;
    private const double EventDelay = 0.25;

    private readonly NetworkSession net;
    private readonly MatchState state;
    private readonly MatchCalls calls;
    private readonly MatchSeating seating;
    private readonly Func<IReadOnlyList<float>> tileRates;
    private readonly double[] totals = new double[MatchState.numMaxPlayers];
    private readonly Throttle rankingPace = new();
    private readonly HashSet<int> askedForBoard = [];
    /// <summary>
    /// The time limit of the current turn; BeginTurn replaces it.
    /// </summary>
    private Job? patience;
    private bool totalsChanged;
    /// <summary>
    /// Set when the match is called off or ends. It stops the work in OnFrame and, through
    /// IsRunning, the calls that need a running match.
    /// </summary>
    private bool over;

    public MatchHost(NetworkSession net, MatchState state, MatchCalls calls, Func<IReadOnlyList<float>> tileRates)
    {
        this.net = net;
        this.state = state;
        this.calls = calls;
        this.tileRates = tileRates;
        seating = new MatchSeating(net, state, App.Random);
        Add(new PowerCardReferee(state, calls, () => IsRunning));

        // IsOwnSeat would refuse this call, since a seat counts as human after Seat has accepted
        // its name, and the match is not running yet.
        calls.SetPlayerNameServerRpc.Received += (sender, call) =>
            When(call.id == sender, () => seating.Seat(sender, call.name, call.avatarno));
        // Add returns false for a sender already in the set, so asking again sends nothing.
        calls.multiServerCallServerRpc.Received += (sender, _) =>
            When(!seating.IsFixed && askedForBoard.Add(sender), SendTileRates);
        calls.ReadyServerRpc.Received += (sender, call) =>
            When(IsOwnSeat(sender, call.id), () => SetReady(sender, call.isReady));
        calls.UnReadyServerRpc.Received += (sender, id) =>
            When(IsOwnSeat(sender, id), () => calls.UnReadyThePlayerClientRpc.Send(sender));
        calls.SetPortfolioValuesServerRpc.Received += (sender, call) =>
            When(IsOwnSeat(sender, call.id) && MatchRanking.IsPlausible(call.val), () => SetTotal(sender, call.val));
        calls.SendMessageServerRpc.Received += (sender, call) =>
            When(IsOwnSeat(sender, call.id), () => PassOnChat(sender, call.msg));
    }

    /// <summary>Fewer than two players had connected by the start.</summary>
    public event Action? CalledOff;

    private bool IsRunning => seating.IsFixed && !over;

    /// <summary>
    /// All is true for an empty list, and a lone player could satisfy it too, so OnFrame checks
    /// FewestPlayers first.
    /// </summary>
    private bool AreAllPlayersReady => net.ConnectedClientsIds.All(seat => state.arePlayersReady[seat]);

    /// <summary>Tells every peer the quarter's event.</summary>
    public void SetEventId(int eventId)
    {
        // MatchTable looks the id up in the state when the call arrives, so it is written before
        // the delayed call goes out.
        state.eventId.Value = eventId;
        After(EventDelay, () => calls.setEventsClientRPC.Send(Nil.Default));
    }

    /// <summary>Draws each bot's total a little behind the player who would be last if the bots trailed.</summary>
    public void RandomUpdateBotPortfolios()
    {
        // An index into the ranking of all seats, bots included. With people at 900 and 500 and a
        // bot at 700, two people give index 1, and the reference is 700. It is read before the
        // loop, so every bot draws against the same figure.
        var lastPlayersRank = MatchState.Seats.Count(state.IsHuman) - 1;
        var reference = totals[MatchRanking.GetSortedIndicesDescending(totals)[lastPlayersRank]];
        foreach (var seat in MatchState.Seats.Where(state.IsBot))
        {
            SetTotal(seat, MatchRanking.DrawBotTotal(reference, App.Random));
        }
    }

    /// <summary>
    /// Each slot is drawn on its own, so a card can come up twice. Next excludes its bound: 10
    /// cards give indexes 0 to 9.
    /// </summary>
    public void CardsSelection(int cardsOfEvent)
    {
        for (var slot = 0; slot < MatchState.QuarterCardSlots; slot++)
        {
            state.quarterCardsRandom[slot] = App.Random.Next(cardsOfEvent);
        }
    }

    public void Quartercards() => calls.QuartercardsClientRpc.Send(App.Random.Next(MatchState.QuarterCardSlots));

    /// <summary>Ends the match for everyone, on a ranking that no later total changes.</summary>
    public void GameEnder()
    {
        // Makes a second call do nothing, as both OnFrame and other code can end the match.
        if (IsRunning)
        {
            PublishRanking();
            over = true;
            // Drops a roll, an event or a turn limit that is still waiting, so none of them fires
            // after the end.
            CancelDelayedCalls();
            calls.GameOverClientRpc.Send(Nil.Default);
        }
    }

    protected override void OnCreated() => After(GatheringTime, Begin);

    protected override void OnFrame()
    {
        if (!net.IsHost || over)
        {
            return;
        }

        // Compares with the count of the last frame, so this must come before the count is
        // overwritten below.
        if (seating.IsFixed && net.ConnectedClientsIds.Count != state.numberOfPlayer.Value)
        {
            seating.TurnAwayLatecomers();
        }

        state.numberOfPlayer.Value = net.ConnectedClientsIds.Count;
        if (!seating.IsFixed)
        {
            return;
        }

        if (state.numberOfPlayer.Value < MatchSettings.FewestPlayers)
        {
            GameEnder();
        }
        else if (AreAllPlayersReady)
        {
            // The flags are cleared at once and not with the delayed roll; otherwise the next
            // frame would find everyone ready again and start a second roll.
            MakePlayersNotReady();
            BeginTurn();
            After(RollDelay, RollDiceMultiplayer);
        }
        else if (totalsChanged && rankingPace.Allows(App.Time))
        {
            // While the throttle refuses, totalsChanged stays set, so a change is put off to a
            // later frame and not lost.
            PublishRanking();
        }
    }

    private static void When(bool allowed, Action carryOut)
    {
        if (allowed)
        {
            carryOut();
        }
    }

    private bool IsOwnSeat(int sender, int seat) => IsRunning && seat == sender && state.IsHuman(seat);

    private void Begin()
    {
        // Present counts those who are connected and have also given a name, so a peer that never
        // sent one does not help to reach the minimum.
        if (seating.Present.Count() < MatchSettings.FewestPlayers)
        {
            over = true;
            CalledOff?.Invoke();
            return;
        }

        // Fix writes the opening amounts that the loop below copies, and disconnects peers without
        // a seat, so the count is taken after it.
        seating.Fix();
        state.numberOfPlayer.Value = net.ConnectedClientsIds.Count;
        foreach (var seat in MatchState.Seats)
        {
            totals[seat] = state.playersPortfolioAmt[seat];
        }

        PublishRanking();
        calls.portfolioAddClientRpc.Send(Nil.Default);
        BeginTurn();
    }

    private void BeginTurn()
    {
        // Without this the limit of an earlier turn would run out in the middle of a later one.
        patience?.Stop();
        // The flags are read when the limit runs out, not now. Once the unready are gone, OnFrame
        // finds the rest ready and rolls. TurnAway spares the host.
        patience = After(TurnLimit, () => seating.TurnAway(seat => !state.arePlayersReady[seat]));
    }

    private void SendTileRates()
    {
        var rates = tileRates();
        for (var tile = 0; tile < rates.Count; tile++)
        {
            calls.stockvaluesUpdateClientRpc.Send((tile, rates[tile]));
        }
    }

    private void SetReady(int seat, bool isReady)
    {
        state.arePlayersReady[seat] = isReady;
        calls.ReadyThePlayerClientRpc.Send((isReady, seat));
    }

    private void MakePlayersNotReady()
    {
        foreach (var seat in MatchState.Seats)
        {
            state.arePlayersReady[seat] = false;
        }
    }

    private void RollDiceMultiplayer()
    {
        state.diceNumber.Value = App.Random.Between(1, Track.HighestRoll);
        calls.RollTheDiceClientRpc.Send(state.diceNumber.Value);
    }

    private void SetTotal(int seat, double total)
    {
        // The |= keeps an earlier change: if seat 1 has a new total and seat 2 then repeats its
        // old one, the ranking is still due.
        totalsChanged |= totals[seat] != total;
        totals[seat] = total;
    }

    private void PublishRanking()
    {
        totalsChanged = false;
        var order = MatchRanking.GetSortedIndicesDescending(totals);
        // The index serves as a seat in the first line and as a rank in the second. If the highest
        // totals are 300, 500 and 400 for seats 0, 1 and 2, the order starts 1, 2, 0.
        foreach (var place in MatchState.Seats)
        {
            state.playersPortfolioAmt[place] = totals[place];
            state.winingOrder[place] = order[place];
        }

        calls.PortfolioValuesUpdaterClientRpc.Send(Nil.Default);
        calls.SortPortfolioClientRpc.Send(Nil.Default);
    }

    private void PassOnChat(int seat, string? typed)
    {
        // A line that is null or empty after ChatLine is dropped without a reply.
        if (PlainText.ChatLine(typed) is { Length: > 0 } line)
        {
            calls.SendMessageToAllClientRpc.Send((seat, line));
        }
    }
}
