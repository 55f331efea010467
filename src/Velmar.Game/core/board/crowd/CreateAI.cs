namespace Velmar.Game;

/// <summary>Puts the crowd on the city's pavements, and keeps it topped up.</summary>
internal sealed class CreateAI : Node
{
    private const float InstantiateTime = 2;
    private const float minArea = 4;
    private const float maxArea = 9;

    /// <summary>Round the exchange, both sides of the blocks, and the promenade.</summary>
    private static readonly StreetLoop[] Pavements = [new(1.6f), new(2.54f), new(5.14f), new(6.15f), new(6.36f)];

    private readonly BoardWorld world;
    private readonly AIContoller pool;
    private float countdown;

    public CreateAI(BoardWorld world, PlayerMovement player)
    {
        this.world = world;
        Add(pool = new AIContoller(player));
        for (var side = 0; side < 4; side++)
        {
            Add(new ActivateAI(world, side));
        }
    }

    public static CreateAI AI => App.Current.Find<CreateAI>()!;

    private Random Random => App.CosmeticRandom;

    /// <summary>Fills the pool and places the first crowd. A second call changes nothing.</summary>
    public void StartAI()
    {
        while (pool.Children.Count < AIContoller.maxHumans)
        {
            var figure = new FigureRecycler(world, pool, look: pool.Children.Count);
            pool.Add(figure);
            pool.idleFigures.Add(figure);
            CreateAIHuman(figure);
        }
    }

    public void CreateAIHuman(FigureRecycler figure)
    {
        if (pool.currentHumans >= AIContoller.maxHumans)
        {
            return;
        }

        var distance = MathF.Sqrt(Random.NextSingle()) * Random.Between(minArea, maxArea);
        var point = MeshShapes.Around(Random.NextSingle() * MathF.Tau) * distance;
        var reach = MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z));
        var pavement = Pavements.MinBy(loop => MathF.Abs(loop.Reach - reach));
        pool.currentHumans++;
        pool.idleFigures.Remove(figure);
        figure.Place(pavement, pavement.LapsNearest(point), Array.IndexOf(Pavements, pavement) % 2 == 0 ? 1 : -1);
    }

    protected override void OnStart()
    {
        // While a lesson is due the crowd waits for its character to be chosen, but a match or a demo asks for none.
        if (App.Preferences.GetInt(Constants.PreferenceKey.Tutorial) != 0
            || GameManager.Manager is { IsMultiplayer: true } or { LearnTutorial: true })
        {
            StartAI();
        }
    }

    protected override void OnFrame()
    {
        if (pool.idleFigures.Count > 0 && (countdown -= App.Delta) <= 0)
        {
            CreateAIHuman(Random.Pick(pool.idleFigures));
            countdown = InstantiateTime;
        }
    }
}
