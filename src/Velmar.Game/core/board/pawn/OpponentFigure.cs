/*
 * Chases a point behind the pawn's last reached tile, measured in laps of its own route. The outer
 * node carries the position, and the figure inside it turns and strides.
 */
namespace Velmar.Game;

/// <summary>The computer opponent's robot. It keeps the pawn company on the promenade, a step behind.</summary>
internal sealed class OpponentFigure : Node
{
    private const float Size = 0.72f;
    private const float TilesBehind = 1.5f;
    private const float LapsPerSecond = 1.1f / Track.Length;
    private const float Agility = 0.12f;

    private static readonly StreetLoop Route = new(CityModel.Promenade + 0.05f);

    private readonly BoardManager board;
    private readonly StageNode place = new() { Position = Vector3.UnitY * CityCanvas.Kerb, Visible = false };
    private readonly FigureModel figure = new(FigureDesigns.Robot) { Scale = new Vector3(Size) };
    private float laps;

    public OpponentFigure(BoardManager board)
    {
        this.board = board;
        board.World.Stage.Root.Add(place).Add(figure);
    }

    private float Goal => (board.player.Tile - TilesBehind) / Track.Length;

    protected override void OnEnabled() => place.Visible = true;

    protected override void OnDisabled() => place.Visible = false;

    /// <summary>
    /// Starts at the goal, so that it does not first walk there from lap 0.
    /// </summary>
    protected override void OnStart() => laps = Goal;

    protected override void OnFrame()
    {
        const float Stride = LapsPerSecond * App.Delta;
        // The remainder picks the shorter way round, between -0.5 and 0.5. With laps at 0.95 and a
        // goal of -0.02, the difference of -0.97 becomes 0.03, a short walk on instead of nearly a
        // lap back.
        var way = MathF.IEEERemainder(Goal - laps, 1);
        var walks = MathF.Abs(way) > Stride;
        // The clamp lands exactly on the goal once it is within one stride.
        laps += Math.Clamp(way, -Stride, Stride);
        (place.Position, var heading) = Route.At(laps, Math.Sign(way));
        figure.Turn(walks || board.player.IsWalking ? heading : board.World.Camera.FacingYaw, Agility);
        figure.Walk(walks, Agility);
        figure.Animate(App.Delta);
    }
}
