namespace Velmar.Game;

/// <summary>The 3D world of a scene that has a board: the track, the living city inside it, and the camera.</summary>
internal sealed class BoardWorld : Node
{
    private readonly Traffic traffic = new();

    public BoardWorld()
    {
        var meshes = new TileMeshes();
        Tiles = [.. Enumerable.Range(0, Track.Length).Select(tile => Stage.Root.Add(new TileModel(tile, meshes)))];
        Stage.Root.Add(traffic);
        City = Stage.Root.Add(CityModel.Build());
        Camera = new FollowCamera(Stage) { Target = BoardGeometry.Top(0) };
        Camera.Snap();
    }

    public Stage Stage { get; } = new() { Backdrop = CityPaints.Night, Light = CityPaints.Moonlight };

    public IReadOnlyList<TileModel> Tiles { get; }

    public StageNode City { get; }

    public FollowCamera Camera { get; }

    /// <summary>Where a point of the world is on the canvas, or null if it is behind the camera.</summary>
    public Vector2? ToCanvas(Vector3 point) => Stage.Camera.Project(point, App.Viewport.Size);

    public bool IsInView(Vector3 point) =>
        ToCanvas(point) is { } place && place == Vector2.Clamp(place, Vector2.Zero, App.Viewport.Size);

    protected override void OnCreated() => App.Stage = Stage;

    protected override void OnLateFrame()
    {
        traffic.Animate(App.Delta);
        Camera.Follow(App.Delta);
    }
}
