/*
 * Poses one walker from its distance along a StreetLoop and shuttles it between walking and idle.
 * Place sets the route and pose, then activates the node, which starts the fade. OnFrame moves it
 * on until both retirement tests pass, and the same instance can then be placed again.
 */
namespace Velmar.Game;

/// <summary>One of the crowd. It fades in, strolls, and goes back to the pool once far away and out of view.</summary>
internal sealed class FigureRecycler : Node
{
    public const float clearDistance = 7.5f;

    private const float FadeSeconds = 0.3f;
    private const float StepsPerTile = 14;

    private readonly BoardWorld world;
    private readonly AIContoller pool;
    private readonly StageNode myBody;
    private readonly float speed;
    private StreetLoop route;
    private float laps;
    private int way;

    public FigureRecycler(BoardWorld world, AIContoller pool, int look)
    {
        this.world = world;
        this.pool = pool;
        Active = false;
        myBody = world.Stage.Root.Add(new StageNode(PropModels.Passerby(look)) { Visible = false });
        // Looks give five paces from 0.2 to 0.34; look 7 gives 0.2 + 2 * 0.035 = 0.27.
        speed = 0.2f + (look % 5 * 0.035f);
    }

    public void Place(StreetLoop onRoute, float atLaps, int facing)
    {
        route = onRoute;
        laps = atLaps;
        way = facing;
        // A zero step poses the body on the new route before it is shown.
        Stroll(0);
        Active = true;
    }

    protected override void OnEnabled()
    {
        myBody.Visible = true;
        myBody.Opacity = 0;
        this.Animate(FadeSeconds, t => myBody.Opacity = t);
    }

    protected override void OnDisabled() => myBody.Visible = false;

    protected override void OnFrame()
    {
        Stroll(speed * App.Delta);
        if (pool.ReferencePoint is { } player
            && Vector3.Distance(myBody.Position, player) > clearDistance
            && !world.IsInView(myBody.Position))
        {
            pool.currentHumans--;
            pool.idleFigures.Add(this);
            Active = false;
        }
    }

    private void Stroll(float distance)
    {
        laps += way * distance / route.Length;
        var (position, yaw) = route.At(laps, way);
        // The sign flips with each step, so the body rolls left and right while the absolute value
        // lifts it every step.
        var step = float.SinPi(laps * route.Length * StepsPerTile);
        myBody.Position = position + (Vector3.UnitY * MathF.Abs(step) * 0.02f);
        myBody.Rotation = new Vector3(0, yaw, step * 0.08f);
    }
}
