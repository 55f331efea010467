using MessagePack;

namespace Velmar.Game;

/// <summary>Plays out on this peer's board and screens what the host decides, and reports this peer's total.</summary>
internal sealed class MatchTable : Node
{
    private readonly MultiPlayerGameManager match;
    private readonly Queue<Action> afterTheMove = new();
    private readonly Throttle reportPace = new();
    private double reported = MatchRanking.OpeningTotal;

    public MatchTable(MultiPlayerGameManager match)
    {
        this.match = match;
        var calls = match.Calls;
        calls.stockvaluesUpdateClientRpc.Received += TakeTileRate;
        calls.PortfolioValuesUpdaterClientRpc.Received += _ => ShowFigures();
        AtRest(calls.RollTheDiceClientRpc, RollTheDice);
        AtRest(calls.setEventsClientRPC, _ => LoadHostsEvent());
        AtRest(calls.QuartercardsClientRpc, slot => Screens.quarterCards_Panel.MultiplayerCardSelector(slot));
        AtRest(calls.InflationWheelonClientRpc, call => SpinWheel(call.wheelColor));
    }

    private static GameManager Game => GameManager.Manager!;

    private static UIManager Screens => Game.uiManager;

    /// <summary>Takes this peer's seat, once it has the host's state.</summary>
    public void portfolioAddCall()
    {
        LoadHostsEvent();
        var name = PlayFabManager.Manager!.playerName;
        match.Calls.SetPlayerNameServerRpc.Send((name, match.Seat, Game.Record.currentPlayer));
        match.Calls.multiServerCallServerRpc.Send(Nil.Default);
    }

    public void Begin()
    {
        Screens.event_Panel.ShowPanel(true);
        Screens.gamePlay_Panel.Layout.PowerCards.Active = match.powerCards;
        if (match.powerCards)
        {
            Screens.powerCard_panel.RandomAssignCards();
        }
    }

    /// <summary>Sends this peer's total if it has changed.</summary>
    public void SetPortfolioValues()
    {
        var total = Game.Portfolio.TotalScore;
        if (total != reported)
        {
            reported = total;
            match.Calls.SetPortfolioValuesServerRpc.Send((match.Seat, total));
        }
    }

    protected override void OnFrame()
    {
        if (!match.canEndGame)
        {
            return;
        }

        while (!Game.IsMoving && afterTheMove.TryDequeue(out var next))
        {
            next();
        }

        if (reportPace.Allows(App.Time))
        {
            SetPortfolioValues();
        }
    }

    private static void TakeTileRate((int i, float stockVal) call)
    {
        if (call.i is >= 0 and < Track.Length && float.IsFinite(call.stockVal))
        {
            Game.boardManager.UpdateTiles_Multiplayer(call.i, call.stockVal);
        }
    }

    private static void SpinWheel(int segment) => Screens.inflationWheel.ShowInflationWheelMultiPlayer(segment);

    private static void ShowFigures()
    {
        Screens.gamePlay_Panel.ShowData();
        Screens.ticker_Panel.Refresh();
    }

    /// <summary>
    /// Holds a call back while this peer's pawn is still on its way. A peer that lags would otherwise take the next
    /// quarter's event for this quarter's cards, or start a second roll in the middle of the first.
    /// </summary>
    private void AtRest<T>(ClientRpc<T> call, Action<T> play) => call.Received += arguments =>
    {
        if (match.canEndGame && (Game.IsMoving || afterTheMove.Count > 0))
        {
            afterTheMove.Enqueue(() => play(arguments));
        }
        else
        {
            play(arguments);
        }
    };

    private void LoadHostsEvent()
    {
        if (!match.Net.IsHost && match.State.eventId.Value is var id and not 0)
        {
            EventManager.Manager!.LoadEventById(id);
        }
    }

    private void RollTheDice(int dicenum)
    {
        match.Countdown.Stop();
        Screens.portfolio_Panel.OffPanel();
        Screens.event_Panel.OffPanel();
        Screens.buySell_Panel.OffPanel();
        App.Find<MatchChat_Panel>()!.OffCanvas();
        Screens.powerCard_panel.OffCanvas();
        Screens.yearEndBonusScreen.CloseClick();
        Game.CFPManager.CFP_Panel.Dismiss();
        Screens.gamePlay_Panel.RollDiceMultiplayerNew(Math.Clamp(dicenum, 1, Track.HighestRoll));
    }
}
