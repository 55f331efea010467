namespace Velmar.Game;

/// <summary>Fetches market events from the server. When a request fails, the current event stays in force.</summary>
internal sealed class EventManager(StockMarketManager market) : Node
{
    /// <summary>How often the server is asked before a repeated event is given up on.</summary>
    private const int Attempts = 5;

    private int difficultyLevel;

    public static EventManager? Manager => App.Current.Find<EventManager>();

    /// <summary>The way to the server's functions. It gives their JSON, or null when a call has failed.</summary>
    public Func<string, object?, Task<string?>> CallFunction { get; init; } =
        (name, arguments) => PlayFabManager.Manager!.CallFunction(name, arguments);

    private static PlayerManager Store => PlayerManager.Manager!;
    private static MarketSignals Signals => MarketSignals.Current;

    /// <summary>Fetches the coming quarter's event, harder the further the player is ahead.</summary>
    public void LoadRandomEvent(bool showPanel = false) => this.Spawn(async () =>
    {
        if (await Fetch(ContentFunctions.RandomEvent, AskForRandom, market.Mode.Multiplayer) is not { } next)
        {
            return;
        }

        if (market.Mode.Multiplayer)
        {
            Signals.MatchEventChosen.Raise(next.id);
        }

        SetQuarterEvent(next, showPanel);
    });

    /// <summary>Fetches the event that the host of a match has drawn.</summary>
    public void LoadEventById(int eventid) => this.Spawn(async () =>
    {
        var arguments = new EventByIdArguments(eventid);
        if (await Fetch(ContentFunctions.EventById, () => arguments, acceptRepeat: true) is { } next)
        {
            SetQuarterEvent(next, showPanel: false);
        }
    });

    /// <summary>Fetches the event that introduces events.</summary>
    public void LoadFirstEvent(bool showPanel = false) => this.Spawn(async () =>
    {
        if (await Fetch(ContentFunctions.FirstEvent, () => null, acceptRepeat: true) is { } first)
        {
            Store.SetEventData(first, showPanel);
            Signals.FirstEventLoaded.Raise();
        }
    });

    /// <summary>Fetches a surprise and counts it against the journey's limit.</summary>
    public void LoadSurpriseEvent(bool showPanel = false) => this.Spawn(async () =>
    {
        if (await Fetch(ContentFunctions.SurpriseEvent, AskForSurprise, acceptRepeat: false) is { } surprise)
        {
            Store.SetSurpriseEventData(surprise, showPanel);
        }
    });

    private object AskForRandom()
    {
        GetPerformanceOfPlayer();
        return new RandomEventArguments(Store.CurrentEvent.id, difficultyLevel);
    }

    private object AskForSurprise()
    {
        market.Record.SurpriseEventCount++;
        return new SurpriseEventArguments(Store.CurrentEvent.id);
    }

    private void GetPerformanceOfPlayer() => difficultyLevel = market.Mode.Multiplayer
        ? EventDifficulty.Any
        : EventDifficulty.Adapt(difficultyLevel, market.playerPortfolio, market.botPortfolio);

    private void SetQuarterEvent(Event next, bool showPanel)
    {
        Store.SetEventData(next, showPanel);
        if (!market.Mode.Multiplayer)
        {
            Signals.QuarterEventLoaded.Raise();
        }
    }

    private async Task<Event?> Fetch(string function, Func<object?> ask, bool acceptRepeat)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var json = await this.Await(CallFunction(function, ask()));
            var answer = json is null ? null : RecordReader.Parse<Event>(json, function);
            if (answer is null || acceptRepeat || (answer.id != Event.FirstId && answer.id != Store.CurrentEvent.id))
            {
                return answer;
            }
        }

        return null;
    }
}
