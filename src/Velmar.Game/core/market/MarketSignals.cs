namespace Velmar.Game;

/// <summary>An event that has been set, and whether its screen is to open or only to take it.</summary>
internal readonly record struct EventNews(Event Event, bool ShowPanel);

/// <summary>A passive line for the ledger.</summary>
internal readonly record struct InterestLine(string Description, double Amount);

/// <summary>What the market tells the board and the screens, none of which it knows.</summary>
internal sealed class MarketSignals
{
    public static MarketSignals Current => App.Current.Shared<MarketSignals>();

    /// <summary>The game has taken up a portfolio: the HUD shows it and the ticker lists it.</summary>
    public Signal PortfolioBound { get; } = new();

    /// <summary>Nothing is left of the holding with this id: the ticker drops it.</summary>
    public Signal<string> HoldingSoldOut { get; } = new();

    /// <summary>A standing order has traded: whatever shows cash or holdings is out of date.</summary>
    public Signal OrderExecuted { get; } = new();

    /// <summary>A deposit or a bond has been credited: the ledger notes it.</summary>
    public Signal<InterestLine> InterestCredited { get; } = new();

    /// <summary>A single-play quarter has been settled: the board redraws the quarter two ahead.</summary>
    public Signal QuarterCredited { get; } = new();

    /// <summary>An event has become current: the briefing takes it.</summary>
    public Signal<EventNews> EventSet { get; } = new();

    /// <summary>A surprise has arrived: its pop-up takes it.</summary>
    public Signal<EventNews> SurpriseEventSet { get; } = new();

    /// <summary>The coming quarter's event is current in single play: the board biases its tiles.</summary>
    public Signal QuarterEventLoaded { get; } = new();

    /// <summary>The introductory event is current: the board draws all its rates afresh, without a bias.</summary>
    public Signal FirstEventLoaded { get; } = new();

    /// <summary>The host has drawn the event with this id: the match passes it to every peer.</summary>
    public Signal<int> MatchEventChosen { get; } = new();

    /// <summary>The classes that can be traded may have changed: the portfolio screen updates its tabs.</summary>
    public Signal UnlocksChanged { get; } = new();

    /// <summary>The player has acknowledged a new class: the portfolio screen opens and turns to it.</summary>
    public Signal<AssetType> UnlockAcknowledged { get; } = new();
}
