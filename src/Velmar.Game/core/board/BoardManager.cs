namespace Velmar.Game;

/// <summary>The board: the rates of its tiles, their reveal, and the paths that the pawn walks over them.</summary>
internal sealed class BoardManager : Node
{
    private readonly TileRates rates = new(App.Current.Random);
    private int? lastRedrawn;

    public BoardManager()
    {
        waypoints = [.. World.Tiles.Select((model, tile) => new PathPoint(model, tile))];
        player = new PlayerMovement(this);
        Children.Add([World, player, new Popup_Panel(World, player), new CreateAI(World, player)]);
    }

    /// <summary>The pawn has stopped on a tile, which is counted from 1.</summary>
    public static Signal<int> PlayerReach => App.Current.Shared<BoardEvents>().PlayerReach;

    public BoardWorld World { get; } = new();

    public IReadOnlyList<PathPoint> waypoints { get; }

    public StockValues stockValues { get; } = new();

    public PlayerMovement player { get; }

    /// <summary>The side of the board that the pawn is on, from 0 to 3.</summary>
    public int currentQuarter => Track.QuarterOf(player.Tile);

    /// <summary>The rate of the tile under the pawn.</summary>
    public float Rate => waypoints[player.currentWaypoint].rate;

    /// <summary>The mean rate of the tiles between the pawn and the next corner.</summary>
    public float BearBullIndex => stockValues.MeanAhead(player.currentWaypoint);

    /// <summary>Draws every rate, and then, if asked, lets the current event bias the quarter ahead.</summary>
    public void UpdateStockValues(bool eventImpact)
    {
        rates.DrawAll(stockValues);
        if (eventImpact && GameManager.Manager is { IsMultiplayer: false })
        {
            ChangeValueBasedOnEvent();
        }
    }

    public void ResetStockValues() => UpdateStockValues(eventImpact: false);

    /// <summary>Draws afresh the quarter across the board from the corner that the pawn last stood on.</summary>
    public void UpdateTiles()
    {
        if (Track.IsCorner(player.currentWaypoint))
        {
            lastRedrawn = TileRates.OppositeCorner(player.currentWaypoint);
        }

        if (lastRedrawn is { } corner)
        {
            rates.DrawQuarter(stockValues, corner);
            for (var tile = corner; tile < corner + Track.QuarterLength; tile++)
            {
                ShowRate(tile);
            }
        }
    }

    public void ChangeValueBasedOnEvent()
    {
        if (GameManager.Manager is { EventsAreOn: true } game)
        {
            rates.Bias(stockValues, game.GetLastWayPoint(), game.CurrentEvent.greenTileProbablility);
        }
    }

    public void UpdateTiles_Multiplayer(int tile, float rate) => stockValues.stockChange[tile] = rate;

    public void ResetTiles()
    {
        foreach (var tile in waypoints)
        {
            tile.ResetTile();
        }
    }

    /// <summary>Colours the tile that the pawn is passing. The start tile keeps its last sign.</summary>
    public void ColorTiles()
    {
        if (player.Tile > 0)
        {
            ShowRate(player.Tile);
        }
    }

    /// <summary>Reveals the tile that the pawn has stopped on.</summary>
    public void PlayerStop()
    {
        for (var tile = 0; tile < waypoints.Count; tile++)
        {
            waypoints[tile].TakeRate(stockValues.stockChange[tile]);
        }

        var reached = waypoints[player.currentWaypoint];
        reached.Reveal();
        Popup_Panel.panel.ShowPanel(reached.Label, reached.type);
        PlayerReach.Raise(player.CurrentReachedPoint);
    }

    /// <summary>Shortens a roll so that the pawn stops on the next corner at the latest.</summary>
    public int QuarterDiceEnd(int number) => Track.Clamp(player.currentWaypoint, number);

    /// <summary>Walks the pawn back to a tile, or for a quarter retry to the corner before that tile.</summary>
    public void GoBack(int target, bool turnRetry) =>
        player.StartReversePath(Track.PathBack(player.currentWaypoint, turnRetry ? target : Track.CornerOf(target)));

    protected override void OnCreated() => UpdateStockValues(eventImpact: false);

    protected override void OnEnabled()
    {
        Listen(DiceManager.DiceExit, DiceController_DiceExit);
        Listen(MarketSignals.Current.QuarterCredited, UpdateTiles);
        Listen(MarketSignals.Current.QuarterEventLoaded, ChangeValueBasedOnEvent);
        Listen(MarketSignals.Current.FirstEventLoaded, ResetStockValues);
    }

    protected override void OnStart()
    {
        UpdateTiles();
        for (var tile = 0; tile < waypoints.Count; tile++)
        {
            waypoints[tile].Cover(stockValues.stockChange[tile]);
        }
    }

    private void DiceController_DiceExit(int number) =>
        player.StartPath(Track.PathForward(player.currentWaypoint, QuarterDiceEnd(number)));

    private void ShowRate(int tile) => waypoints[tile].Bind(stockValues.stockChange[tile]);
}
