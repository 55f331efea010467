namespace Velmar.Game;

/// <summary>The player's pawn: it walks the paths that the board gives it, and the camera follows.</summary>
internal sealed class PlayerMovement : Node
{
    public const float SecondsPerTile = 0.75f;

    /// <summary>How quickly the figure turns, and breaks into or out of its stride, as a share a step.</summary>
    private const float Agility = 0.14f;

    /// <summary>At rest the figure turns this share of the way from its heading to the camera.</summary>
    private const float TurnToCamera = 0.75f;

    private readonly BoardManager board;
    private readonly StageNode body;
    private readonly PawnSparks sparks;
    private FigureModel? player;
    private Tween? sequence;
    private float heading;

    public PlayerMovement(BoardManager board)
    {
        this.board = board;
        body = board.World.Stage.Root.Add(new StageNode { Position = BoardGeometry.Top(0) });
        Add(sparks = new PawnSparks(board.World, body));
    }

    /// <summary>A forward walk has ended; the argument says whether on a quarter corner.</summary>
    public event Action<bool>? Stopped;

    /// <summary>The pawn has stepped on a tile, the one it sets out from included.</summary>
    public event Action? TileReached;

    /// <summary>A forward walk has reached a quarter corner.</summary>
    public event Action? CornerReached;

    /// <summary>A retry's backward walk has ended.</summary>
    public static Signal reverseEnd => App.Current.Shared<BoardEvents>().ReverseEnd;

    /// <summary>The pawn's tile. During a walk it is already the destination.</summary>
    public int currentWaypoint { get; set; }

    /// <summary>The tile that the pawn's feet last reached.</summary>
    public int Tile { get; private set; }

    public int waypointCounter => Tile + 1;

    /// <summary>The pawn's place on its side, counted from 1, which is the corner.</summary>
    public int rotateCounter => Track.PlaceInQuarter(Tile) + 1;

    /// <summary>Whether the current or last walk reached a quarter corner.</summary>
    public bool isQuarterCross { get; private set; }

    public bool IsWalking => sequence is { IsRunning: true };

    public Vector3 Position => body.Position;

    public int CurrentReachedPoint => currentWaypoint + 1;

    public int QuarterCount => Track.QuarterLength;

    public int QuarterStep => waypointCounter / QuarterCount * QuarterCount;

    public bool ReachedLastQuarteStep => Track.IsLastOfQuarter(currentWaypoint);

    /// <summary>Gives the pawn a figure: in the game scene the player's character, on the journey's tile.</summary>
    public void LoadPlayer(int index)
    {
        if (GameManager.Manager is { } game)
        {
            index = game.Record.currentPlayer;
            currentWaypoint = game.IsMultiplayer ? 0 : game.GetLastWayPoint();
        }

        player?.Detach();
        player = body.Add(new FigureModel(FigureDesigns.Character(index)));
        SetPlayerPosition();
    }

    /// <summary>Stands the pawn on <see cref="currentWaypoint"/> and cuts the camera to it.</summary>
    public void SetPlayerPosition()
    {
        sequence?.Stop();
        currentWaypoint = Track.Wrap(currentWaypoint);
        MoveTo(BoardGeometry.Top(currentWaypoint));
        SetPlayerRotation();
        board.World.Camera.Snap();
        Face(share: 1);
    }

    /// <summary>Turns the pawn and the camera to the side that <see cref="currentWaypoint"/> is on.</summary>
    public void SetPlayerRotation()
    {
        Tile = currentWaypoint;
        heading = BoardGeometry.Heading(Tile);
        board.World.Camera.TargetYaw = BoardGeometry.SideYaw(Tile);
    }

    /// <summary>Walks along tiles, the first of which is the pawn's own.</summary>
    public void StartPath(IReadOnlyList<int> tiles) => Walk(tiles, forward: true).Then(() =>
    {
        SetPlayerRotation();
        Stopped?.Invoke(isQuarterCross);
    });

    /// <summary>Walks back along tiles, the first of which is the pawn's own.</summary>
    public void StartReversePath(IReadOnlyList<int> tiles) => Walk(tiles, forward: false).Then(OnReverseEnd);

    /// <summary>Celebrates a gain, unless the walk ended on a corner.</summary>
    public void Upgrade()
    {
        if (!isQuarterCross)
        {
            player?.Cheer();
            sparks.Upgrade();
        }
    }

    protected override void OnEnabled()
    {
        Listen(BoardManager.PlayerReach, _ => sparks.GlowOn());
        Listen(GameManager.HighPortfolio, Upgrade);
        Listen(TutorialManager.HighPortfolio, Upgrade);
    }

    protected override void OnFrame()
    {
        if (player is not null)
        {
            player.Walk(IsWalking, Agility);
            player.Animate(App.Delta);
            Face(Agility);
        }
    }

    private Tween Walk(IReadOnlyList<int> tiles, bool forward)
    {
        isQuarterCross = false;
        Tile = tiles[0];
        currentWaypoint = tiles[^1];
        TileReached?.Invoke();
        return sequence = this.Follow(
            new SplinePath(tiles.Select(BoardGeometry.Top)),
            SecondsPerTile * tiles.Count,
            point =>
            {
                MoveTo(point.Position);
                heading = MathF.Atan2(point.Direction.X, point.Direction.Z);
            },
            index => OnWaypointChange(tiles[index], forward));
    }

    private void OnWaypointChange(int tile, bool forward)
    {
        Tile = tile;
        board.World.Camera.TargetYaw = BoardGeometry.SideYaw(tile);
        if (!forward)
        {
            return;
        }

        TileReached?.Invoke();
        if (Track.IsCorner(tile))
        {
            isQuarterCross = true;
            CornerReached?.Invoke();
        }
    }

    private void OnReverseEnd()
    {
        SetPlayerRotation();
        board.ResetTiles();
        board.ResetStockValues();
        reverseEnd.Raise();
    }

    private void MoveTo(Vector3 position) => board.World.Camera.Target = body.Position = position;

    private void Face(float share)
    {
        if (player is not null)
        {
            var goal = BoardGeometry.TurnTowards(heading, board.World.Camera.FacingYaw, IsWalking ? 0 : TurnToCamera);
            player.Turn(goal, share);
        }
    }
}
