namespace Velmar.Game;

/// <summary>The market of a running game: it applies the rules to the mode's portfolios, reports and saves.</summary>
internal sealed class StockMarketManager(IGameContext game) : Node, IMarketContext
{
    private readonly LeadWatch lead = new();

    public static StockMarketManager? Manager => App.Current.Find<StockMarketManager>();

    public IGameContext Game => game;
    public PlayMode Mode => game.Mode;
    public Catalogues Catalogues => game.Catalogues;
    public PlayerItems Record => Store.playerItems;
    public Event CurrentEvent => Store.CurrentEvent;
    public int Step => game.Step;
    public float Years => game.yearsInSolo;

    /// <summary>The mode's portfolio inside the live record. A retry replaces it there.</summary>
    public PlayerPortfolio playerPortfolio
    {
        get => Record.PortfolioOf(Mode.Trader);
        set => (Mode.Trader ? ref Record.portfolioTrader : ref Record.portfolio) = value;
    }

    public RetryData retrydata => Record.RetryDataOf(Mode.Trader);
    public BotPortfolio botPortfolio => Store.botItems.PortfolioOf(Mode.Trader);

    /// <summary>The event that the catalogues show; null while the player has not met events.</summary>
    public Event? EventInPlay => Mode.ShowsEvents(Record) ? CurrentEvent : null;

    /// <summary>Quotes and executes the player's orders. Save after an instant order.</summary>
    public TradeDesk Desk => field ??= CreateDesk();

    PlayerPortfolio IMarketContext.Portfolio => playerPortfolio;
    BotPortfolio IMarketContext.BotPortfolio => botPortfolio;

    private static MarketSignals Signals => MarketSignals.Current;
    private PlayerManager Store => field ??= App.Find<PlayerManager>()!;
    private Market Market => field ??= CreateMarket();

    /// <summary>Takes up the mode's portfolios for a game that is starting.</summary>
    public void GetPortfolio()
    {
        if (!Mode.IsSavedJourney)
        {
            Store.BeginScratchJourneys();
        }

        App.Random.Shuffle(game.Deck.quarterCards);
        Signals.PortfolioBound.Raise();
    }

    public void AddInitialHolding()
    {
        Market.AddInitialHolding();
        SaveData();
    }

    /// <summary>Moves both portfolios by the rate of a plain tile.</summary>
    public void CalculateInterest(float rate)
    {
        Market.CalculateInterest(rate, Mode.Multiplayer ? game.Powers : default);
        PerformanceAlert();
        SaveData();
    }

    /// <summary>
    /// Credits both portfolios' interest at a corner; step is the pawn's counter there. A match keeps the host's board,
    /// so only single play draws the quarter ahead afresh.
    /// </summary>
    public void CalculateQuarterInterest(int step)
    {
        Market.CalculateQuarterInterest(step);
        SaveData();
        if (!Mode.TutorialScene && !Mode.Multiplayer)
        {
            Signals.QuarterCredited.Raise();
        }
    }

    /// <summary>A card for a single-play draw, from the general deck or from the current event.</summary>
    public QuarterCards.QuarterCard GetRandomCard() =>
        !Mode.TutorialScene && QuarterCards.DrawsFromEvent(Record.showingEvents, Mode.Trader, game.yearsInSolo)
            ? game.Deck.GetRandomCardFromEvent(CurrentEvent, App.Random)
            : game.Deck.GetRandomCard(App.Random);

    public void EffectOfCardSituation(QuarterCards.QuarterCard card)
    {
        Market.EffectOfCardSituation(card);
        SaveData();
    }

    /// <summary>Notes both sides' totals for the quarter that the journey has reached.</summary>
    public void AddQuarterValueGraph(float years)
    {
        playerPortfolio.AddQuarterValueGraph(years, CurrentEvent);
        botPortfolio.AddQuarterValueGraph(years);
    }

    /// <summary>Empties both portfolios of the mode, and gives a single-play journey its retries back.</summary>
    public void GameTermination()
    {
        playerPortfolio.GameTermination();
        botPortfolio.GameTermination();
        if (!Mode.Multiplayer)
        {
            Record.ClearRetries(Mode.Trader);
        }
    }

    public double MinInvestment(string id) => Catalogues.MinInvestment(id);

    public void FinalCalc() => Market.FinalCalc();

    /// <summary>Stores both records, without waiting. A match and the tutorial scene have nothing to store.</summary>
    public void SaveData()
    {
        if (!Mode.Multiplayer && !Mode.TutorialScene)
        {
            PlayFabManager.Manager?.UpdatePlayerData([Constants.PlayerKey.PlayerItems, Constants.BotKey.BotItems]);
        }
    }

    protected override void OnPause(bool paused)
    {
        if (game.IsMidTurn)
        {
            SaveData();
        }
    }

    private static void ReportInterest(PlayerPortfolio.AssetHoldings holding, float rate, double interest)
    {
        var product = holding.assetType == AssetType.Bonds ? "Bonds" : "Savings/FD";
        var description = $"Received {Money.Plain(rate)}% Rate Of Interest on your {product}";
        Signals.InterestCredited.Raise(new(description, interest));
    }

    private void PerformanceAlert()
    {
        if (!Mode.IsSavedJourney || !Record.botPlaying)
        {
            return;
        }

        if (lead.NewLeader(playerPortfolio, botPortfolio) is { } leader)
        {
            var message = leader == Leader.Player
                ? "Keep up the good job! You are currently outperforming the bot"
                : "Bot is currently outperforming you! You can still win, just try a little harder";
            Toast.Show(message, ToastIcons.botImage);
        }
    }

    private Market CreateMarket()
    {
        var market = new Market(this, App.Random);
        market.InterestCredited += ReportInterest;
        return market;
    }

    private TradeDesk CreateDesk()
    {
        var desk = new TradeDesk(this);
        desk.HoldingSoldOut += Signals.HoldingSoldOut.Raise;
        desk.PenaltyCharged += () => Toast.Show("1% Penalty on Premature Withdrawl", ToastIcons.savingFDImage);
        return desk;
    }
}
