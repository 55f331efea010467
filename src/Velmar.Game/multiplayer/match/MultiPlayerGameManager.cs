using MessagePack;

namespace Velmar.Game;

/// <summary>
/// An online match as the rest of the game sees it. Every peer plays the board on a portfolio of its own and reports
/// only the total; whatever must be the same for all is decided by the <see cref="MatchHost"/>. Operations that are
/// the host's do nothing on a client, and nothing at all happens outside a match.
/// </summary>
internal sealed class MultiPlayerGameManager : Node
{
    private const double UnReadyDelay = 1.25;

    private MatchHost? host;

    public MultiPlayerGameManager()
    {
        State = new MatchState(Net);
        Calls = new MatchCalls(Net);
        Countdown = new TurnCountdown(ReadyOnTimeout);
        Add(Countdown);
    }

    public static MultiPlayerGameManager? MultiManager => App.Current.Find<MultiPlayerGameManager>();

    public NetworkSession Net { get; } = new();
    public MatchState State { get; }
    public MatchCalls Calls { get; }
    public TurnCountdown Countdown { get; }

    public int Seat => Net.LocalClientId;

    /// <summary>True from the start of the match until it has ended.</summary>
    public bool canEndGame { get; private set; }

    /// <summary>The length of the match; 1 outside a match.</summary>
    public int matchDurationYears => State.matchDurationYears.Value;

    public int years => matchDurationYears;
    public int entryFees => State.entryFeesNW.Value;
    public bool powerCards => State.powerCardsNW.Value;
    public int numOfPowerCards => State.numOfPowerCardsNW.Value;
    public int freqOfPowerCards => State.freqOfPowerCardsNW.Value;
    public int tempTime => Countdown.SecondsLeft;

    public void ReadyPlayer(bool isReady) => Calls.ReadyServerRpc.Send((isReady, Seat));

    /// <summary>The pawn has stopped and its stop has been dealt with.</summary>
    public void UnReadyPlayerInvoker() => After(UnReadyDelay, () => Calls.UnReadyServerRpc.Send(Seat));

    public void countDownStarter(int timeval)
    {
        if (canEndGame)
        {
            Countdown.Start(timeval);
        }
    }

    public void powerCardsNew() => App.Find<PowerCard_Panel>()?.RandomAssignCardsNew();

    public void UnFreeze()
    {
        // TODO(#9)
    }

    public void unLockAsset()
    {
        // TODO(#9)
    }

    public void RandomUpdateBotPortfolios() => host?.RandomUpdateBotPortfolios();

    public void LoadEventRandomMulti()
    {
        // TODO(#9)
    }

    public void SetEventId(int eventId) => host?.SetEventId(eventId);

    public void CardsSelection()
    {
        // TODO(#9)
    }

    /// <summary>The index, among the current event's cards, of the card in one of the four slots.</summary>
    public int CardsSelector(int multiNum) => State.quarterCardsRandom[multiNum];

    public void Quartercards() => host?.Quartercards();

    public void InflationWheelStart(int wheelColor, float infRate) =>
        Calls.InflationWheelonClientRpc.Send((wheelColor, infRate));

    public void yearChecker()
    {
        // TODO(#9)
    }

    /// <summary>Opens the match on this peer, over a link on which it is the host.</summary>
    public void StartHost(IRelayLink link, MatchSettings settings, Func<IReadOnlyList<float>> tileRates)
    {
        host = new MatchHost(Net, State, Calls, tileRates);
        Add(host);
        Net.Start(link);
        State.Settings = settings;
        Calls.multiServerCallServerRpc.Send(Nil.Default);
    }

    protected override void OnEnabled() => Listen(MarketSignals.Current.MatchEventChosen, SetEventId);

    protected override void OnFixedStep() => Net.Pump();

    protected override void OnLateFrame() => Net.Flush();

    protected override void OnDestroyed() => Net.Dispose();

    private void ReadyOnTimeout()
    {
        if (!State.arePlayersReady[Seat])
        {
            ReadyPlayer(true);
        }
    }
}
