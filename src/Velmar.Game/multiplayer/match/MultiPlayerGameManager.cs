using Microsoft.Extensions.Logging;

namespace Velmar.Game;

/// <summary>
/// An online match as the rest of the game sees it. Every peer plays the board on a portfolio of its own and reports
/// only the total; whatever must be the same for all is decided by the <see cref="MatchHost"/>. Operations that are
/// the host's do nothing on a client, and nothing at all happens outside a match.
/// </summary>
internal sealed class MultiPlayerGameManager : Node
{
    private const double UnReadyDelay = 1.25;
    private const double EndingTime = 3;

    /// <summary>A client that has not seen the start by now never will.</summary>
    private const double StartLimit = 3 * MatchHost.GatheringTime;

    /// <summary>Longer than a host waits for anyone: one who has not rolled by then has stopped.</summary>
    private const double RollLimit = 1.5 * MatchHost.TurnLimit;

    private readonly MatchTable table;
    private MatchHost? host;
    private Job? patience;
    private Phase phase;

    /// <summary>The fee that the lobby showed this player. A host who asks for another is left.</summary>
    private int agreedFee;

    public MultiPlayerGameManager()
    {
        State = new MatchState(Net);
        Calls = new MatchCalls(Net);
        Countdown = new TurnCountdown(expired: () => Game.uiManager.gamePlay_Panel.ReadyClick());
        table = new MatchTable(this);
        Children.Add([Countdown, Stake, table, new PowerCardReceiver(this)]);

        Net.Spawned += OnNetworkSpawn;
        Net.Disconnected += OnClientDisconnect;
        Net.Garbled += (sender, error) =>
            App.Log.LogWarning("Seat {Seat} sent nonsense: {Reason}", sender, error.Message);
        Calls.portfolioAddClientRpc.Received += _ => Begin();
        Calls.RollTheDiceClientRpc.Received += _ => AwaitNextRoll();
        Calls.GameOverClientRpc.Received += _ => End();
    }

    private enum Phase
    {
        Gathering,
        Running,
        Over,
    }

    public static MultiPlayerGameManager? MultiManager => App.Current.Find<MultiPlayerGameManager>();

    public NetworkSession Net { get; } = new();
    public MatchState State { get; }
    public MatchCalls Calls { get; }
    public TurnCountdown Countdown { get; }
    public MatchStake Stake { get; } = new();

    public int Seat => Net.LocalClientId;

    /// <summary>True from the start of the match until it has ended.</summary>
    public bool canEndGame => phase == Phase.Running;

    /// <summary>The length of the match; 1 outside a match.</summary>
    public int matchDurationYears => State.matchDurationYears.Value;

    public int years => matchDurationYears;
    public int entryFees => State.entryFeesNW.Value;
    public bool powerCards => State.powerCardsNW.Value;
    public int numOfPowerCards => State.numOfPowerCardsNW.Value;
    public int freqOfPowerCards => State.freqOfPowerCardsNW.Value;
    public int tempTime => Countdown.SecondsLeft;

    private static GameManager Game => GameManager.Manager!;

    public void StartHost(IRelayLink link, MatchSettings settings)
    {
        agreedFee = settings.EntryFee;
        host = new MatchHost(Net, State, Calls, () => Game.boardManager.stockValues.stockChange);
        host.CalledOff += () => CallOff("Nobody else could connect, so the match is off. No entry fee was taken.");
        Add(host);
        Net.Start(link);
        State.Settings = settings;
        EventManager.Manager!.LoadRandomEvent();
    }

    public void StartClient(IRelayLink link, MatchSettings agreed)
    {
        agreedFee = agreed.EntryFee;
        Net.Start(link);
        After(StartLimit, () => CallOff("The match did not start in time. No entry fee was taken."));
    }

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

    public void powerCardsNew() => Game.uiManager.powerCard_panel.RandomAssignCardsNew();

    public void UnFreeze() => Game.uiManager.portfolio_Panel.freeze = false;

    public void unLockAsset() => Game.uiManager.buySell_Panel.lockedInAsset = "";

    public void RandomUpdateBotPortfolios() => host?.RandomUpdateBotPortfolios();

    /// <summary>
    /// Draws the coming quarter's event. Nothing else in a match may, or the peers would see different ones.
    /// </summary>
    public void LoadEventRandomMulti()
    {
        if (Net.IsHost)
        {
            EventManager.Manager!.LoadRandomEvent();
        }
    }

    public void SetEventId(int eventId) => host?.SetEventId(eventId);

    public void CardsSelection() => host?.CardsSelection(PlayerManager.Manager!.cards.CardsOf(Game.CurrentEvent).Count);

    /// <summary>The index, among the current event's cards, of the card in one of the four slots.</summary>
    public int CardsSelector(int multiNum) => State.quarterCardsRandom[multiNum];

    public void Quartercards() => host?.Quartercards();

    public void InflationWheelStart(int wheelColor, float infRate) =>
        Calls.InflationWheelonClientRpc.Send((wheelColor, infRate));

    /// <summary>A year's wheel has closed. After the last year the host ends the match.</summary>
    public void yearChecker()
    {
        if (canEndGame && Game.yearsInSolo >= matchDurationYears)
        {
            table.SetPortfolioValues();
            host?.GameEnder();
        }
    }

    protected override void OnEnabled() => Listen(MarketSignals.Current.MatchEventChosen, SetEventId);

    protected override void OnFixedStep() => Net.Pump();

    protected override void OnLateFrame() => Net.Flush();

    protected override void OnDestroyed() => Net.Dispose();

    private void OnNetworkSpawn() => table.portfolioAddCall();

    private void OnClientDisconnect()
    {
        App.Log.LogInformation("Host disconnected or lost connection");
        CallOff("The connection was lost before the match began. No entry fee was taken.");
        End();
    }

    private void Begin()
    {
        if (!State.Settings.IsValid || entryFees != agreedFee || !State.IsHuman(Seat))
        {
            CallOff("This is not the match that the lobby promised. No entry fee was taken.");
        }

        if (phase == Phase.Gathering)
        {
            phase = Phase.Running;
            LoaderAnimation.loading.StopLoaderAnimation();
            Stake.Pay(State.Standings().Count(), entryFees);
            Countdown.Start(TradeTime.AtCorner);
            AwaitNextRoll();
            table.Begin();
        }
    }

    private void AwaitNextRoll()
    {
        patience?.Stop();
        patience = After(RollLimit, () =>
        {
            Net.Dispose();
            End();
        });
    }

    /// <summary>Gives up a match that has not begun. A fresh scene brings the online menu back.</summary>
    private void CallOff(string why)
    {
        if (phase == Phase.Gathering)
        {
            phase = Phase.Over;
            Net.Dispose();
            LoaderAnimation.loading.StopLoaderAnimation();
            OnlineMenus.ShowMsg(why);
            Game.uiManager.message_Panel.DoneMethod = App.Scenes.Reload;
        }
    }

    /// <summary>The one road to the results, whether the host ends the match or the connection does.</summary>
    private void End()
    {
        if (phase != Phase.Running)
        {
            return;
        }

        phase = Phase.Over;
        Countdown.Stop();
        Game.uiManager.powerCard_panel.ResetOnQuarter();
        Game.GameOver();
        Game.MultiplayerGameEnd();
        LoaderAnimation.loading.StartLoaderAnimation("Counting the final portfolios…");
        After(EndingTime, LoadingOff);
        App.Find<GameOverScreenMulti>()!.DataSetterInvoker();
    }

    private static void LoadingOff() => LoaderAnimation.loading.StopLoaderAnimation();
}
