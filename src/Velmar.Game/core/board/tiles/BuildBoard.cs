namespace Velmar.Game;

/// <summary>
/// Moves the tiles as a whole: they float in at the start, rise ahead of a move, and wave at a new quarter. The die
/// waits for each.
/// </summary>
internal sealed class BuildBoard : Node
{
    private const float tileInBetweenWaveDelay = 0.07f;
    private const float shadingDuration = 0.24f;
    private const float entireQuarterRefreshDuration = 0.5f;

    private readonly GameManager game;
    private readonly TileAnimation[] animations;
    private Job? wave;
    private bool eventWaveAlreadyGeneratedOnce;

    public BuildBoard(GameManager game)
    {
        this.game = game;
        animations = [.. Board.World.Tiles.Zip(Board.waypoints, (model, point) => new TileAnimation(model, point))];
        Children.Add(animations);
    }

    private BoardManager Board => game.boardManager;

    private int PawnTile => Board.player.currentWaypoint;

    /// <summary>The tiles between the corners of the pawn's side.</summary>
    private int[] currentQuarterTiles => [.. Enumerable.Range(Track.CornerOf(PawnTile) + 1, Track.QuarterLength - 1)];

    /// <summary>Raises the tiles of the coming move one by one, and then lets the pawn go.</summary>
    public void UpdateWalkingTiles(int number)
    {
        eventWaveAlreadyGeneratedOnce = false;
        StopWave();
        Run(Shade([.. currentQuarterTiles.Skip(Track.PlaceInQuarter(PawnTile)).Take(number)]));
    }

    /// <summary>Sends a wave over the quarter ahead, if the pawn is waiting on its corner.</summary>
    public void QuarterProcessed()
    {
        if (game.IsMoving)
        {
            return;
        }

        if (!Track.IsCorner(PawnTile))
        {
            game.EnableDice();
        }
        else if (wave is not { IsRunning: true })
        {
            wave = Run(RefreshWave(currentQuarterTiles));
        }
    }

    protected override void OnEnabled()
    {
        Listen(game.uiManager.event_Panel.PanelClosedEvent, EPTImeToGenerateWave);
        Listen(game.uiManager.quarterCards_Panel.PanelClosedEvent, QCTimeToGenerateWave);
    }

    protected override void OnStart() => wave = Run(FloatIn());

    private void EPTImeToGenerateWave()
    {
        if (!(game.IsMultiplayer && eventWaveAlreadyGeneratedOnce))
        {
            eventWaveAlreadyGeneratedOnce = true;
            QuarterProcessed();
        }
    }

    private void QCTimeToGenerateWave()
    {
        if (!game.traderMode)
        {
            QuarterProcessed();
        }
    }

    /// <summary>A roll that the player did not make (a timer's, a host's) does not wait for the tiles.</summary>
    private void StopWave()
    {
        if (wave is { IsRunning: true })
        {
            wave.Stop();
            Board.ResetTiles();
            foreach (var tile in Board.World.Tiles)
            {
                tile.Visible = true;
            }
        }
    }

    private IEnumerable<Wait> FloatIn()
    {
        game.DisableDice();
        int[] tiles = [.. Enumerable.Range(PawnTile + 1, Track.Length - 1).Select(Track.Wrap)];
        tiles = Array.FindAll(tiles, tile => !Track.IsCorner(tile));
        Array.ForEach(tiles, tile => Board.World.Tiles[tile].Visible = false);
        foreach (var tile in tiles)
        {
            animations[tile].TileFloatNow();
            yield return Wait.Frame;
        }

        yield return Settled(tiles);
        Release(tiles);
    }

    private IEnumerable<Wait> Shade(int[] highlightTiles)
    {
        foreach (var tile in highlightTiles)
        {
            animations[tile].RiseAndHighlight(shadingDuration);
            yield return Wait.Seconds(tileInBetweenWaveDelay);
        }

        yield return Settled(highlightTiles);
        game.diceManager.InvokeDiceExitEvent();
    }

    private IEnumerable<Wait> RefreshWave(int[] tiles)
    {
        game.DisableDice();
        foreach (var tile in tiles)
        {
            animations[tile].TileWaveNow();
            yield return Wait.Seconds(tileInBetweenWaveDelay);
        }

        yield return Settled(tiles);
        Array.ForEach(tiles, tile => animations[tile].RefreshEntireQuarter(entireQuarterRefreshDuration));
        yield return Settled(tiles);
        Release(tiles);
    }

    private Wait Settled(int[] tiles) => Wait.Until(() => !Array.Exists(tiles, tile => animations[tile].IsAnimating));

    private void Release(int[] tiles)
    {
        Array.ForEach(tiles, tile => Board.waypoints[tile].ResetTile());
        game.EnableDice();
    }
}
