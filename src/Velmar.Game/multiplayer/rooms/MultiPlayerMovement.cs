namespace Velmar.Game;

/// <summary>The tile of a pawn, as it would be sent to another peer. The field's name is its JSON key.</summary>
internal sealed class CurrentPosition
{
    public int currentWaypoint;
}

/// <summary>
/// A pawn whose position comes from elsewhere. A match shows no other player's pawn, so nothing sends it one.
/// </summary>
internal sealed class MultiPlayerMovement : Node
{
    private readonly StageNode playerObj;
    private readonly PawnSparks sparks;
    private Tween? sequence;

    public MultiPlayerMovement(BoardWorld world)
    {
        playerObj = world.Stage.Root.Add(new StageNode { Position = BoardGeometry.Top(0) });
        Add(sparks = new PawnSparks(world, playerObj));
    }

    public int currentWaypoint { get; private set; }

    public CurrentPosition CurrentPosition => new() { currentWaypoint = currentWaypoint };

    public void LoadPlayer() =>
        playerObj.Add(new FigureModel(FigureDesigns.Character(PlayerManager.Manager!.playerAvatar)));

    /// <summary>Walks along tiles, the first of which is the pawn's own, and hands the stop to the game.</summary>
    public void StartPath(IReadOnlyList<int> tiles)
    {
        var path = new SplinePath(tiles.Select(BoardGeometry.Top));
        var seconds = PlayerMovement.SecondsPerTile * tiles.Count;
        sequence = this.Follow(path, seconds, at => playerObj.Position = at.Position, i => currentWaypoint = tiles[i])
            .Then(() => GameManager.Manager!.PlayerStop(Track.IsCorner(currentWaypoint)));
    }

    public void StopWalking() => sequence?.Stop();

    public void ReceiveData(string json)
    {
        if (sequence is not { IsRunning: true })
        {
            GetCurrentPosition(json);
        }
    }

    /// <summary>Stands the pawn on the tile of a position record, facing along its side of the board.</summary>
    private void GetCurrentPosition(string json)
    {
        if (RecordReader.Parse<CurrentPosition>(json, nameof(CurrentPosition)) is { } position)
        {
            currentWaypoint = Track.Wrap(position.currentWaypoint);
            playerObj.Position = BoardGeometry.Top(currentWaypoint);
            playerObj.Rotation = Vector3.UnitY * BoardGeometry.Heading(currentWaypoint);
        }
    }

    protected override void OnEnabled()
    {
        Listen(BoardManager.PlayerReach, _ => sparks.GlowOn());
        Listen(GameManager.HighPortfolio, () =>
        {
            if (!Track.IsCorner(currentWaypoint))
            {
                sparks.Upgrade();
            }
        });
    }
}
