using System.Runtime.CompilerServices;

namespace Velmar.DevTools;

/// <summary>
/// Plays for a headless player. On each screen it makes that screen's <see cref="IPanelMoves"/>, or else presses on as
/// anyone would, and after each move it runs every <see cref="IAudit"/>.
/// </summary>
internal sealed class Autopilot(Player player, AutoplayPlan plan)
{
    /// <summary>The time between two moves.</summary>
    private const double Pause = 0.25;

    /// <summary>With the pawn on one tile for this many seconds, the game has no way on.</summary>
    private const double Patience = 900;

    private readonly List<IPanelMoves> moves = Discovery.All<IPanelMoves>();
    private readonly List<IAudit> audits = Discovery.All<IAudit>();

    public Player Player => player;

    public AutoplayPlan Plan => plan;

    /// <summary>The source of the pilot's own choices.</summary>
    public Random Random { get; } = new(plan.Seed);

    /// <summary>A move to try before the sensible one. It answers whether it was made.</summary>
    public Func<bool>? Interference { get; set; }

    /// <summary>How often the pilot has used each of the game's side features.</summary>
    public SortedDictionary<string, int> Tally { get; } = new(StringComparer.Ordinal);

    /// <summary>The moves of a screen, for asking what they have done.</summary>
    public T Moves<T>() where T : IPanelMoves => moves.OfType<T>().Single();

    public bool Chance(double odds) => Random.NextDouble() < odds;

    /// <summary>Adds a move to the <see cref="Tally"/> if it was made, and answers whether it was.</summary>
    public bool Count(string feature, bool used)
    {
        if (used)
        {
            Tally[feature] = Tally.GetValueOrDefault(feature) + 1;
        }

        return used;
    }

    public void PlayUntil(Func<bool> done, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        var (place, waited) = (PawnTile(), 0.0);
        while (!player.Get(done))
        {
            if (Interference?.Invoke() != true)
            {
                Move();

                // A resting pointer has the screen laid out at every step, to see what it is over.
                player.App.Input.PointerLeft();
                player.Wait(Pause);
            }

            Audit();
            (place, waited) = (PawnTile(), PawnTile() == place ? waited + Pause : 0);
            if (waited > Patience)
            {
                throw Fault($"There is no way on to {what}.");
            }
        }
    }

    /// <summary>Makes one sensible move on the topmost screen that wants one, if any does.</summary>
    public void Move()
    {
        foreach (var layer in player.App.Viewport.ReachableLayers().ToArray())
        {
            if (layer is Panel { IsClosing: true } && layer.Modal)
            {
                return;
            }

            if (moves.Exists(screen => screen.TryPlay(this, layer)) || (layer.Modal && PressOn(layer)))
            {
                return;
            }
        }
    }

    /// <summary>The controls of one layer that a click would reach.</summary>
    public List<Control> ControlsOf(Layer layer) =>
        [.. PlayerEyes.Visible(layer).OfType<Control>().Where(control => player.AimAt(control) is not null)];

    /// <summary>Clicks a control if it can be clicked right now.</summary>
    public bool TryClick(Widget? control)
    {
        if (control is null || player.AimAt(control) is not { } point)
        {
            return false;
        }

        Note($"click {control} in {control.Ancestor<Layer>()}");
        player.ClickAt(point);
        return true;
    }

    /// <summary>Clicks the control with a name, scrolling to it if need be, if it can be clicked right now.</summary>
    public bool TryClick(string name)
    {
        var clicked = player.TryClick(name);
        if (clicked)
        {
            Note($"clicked '{name}'");
        }

        return clicked;
    }

    public void Note(string move)
    {
        if (plan.Trace)
        {
            var game = player.App.Find<GameManager>();
            Console.WriteLine($"{player.App.Time,8:0.00} year={game?.yearsInSolo} tile={PawnTile()} "
                + $"cash={game?.Portfolio.totalCash} {move}");
        }
    }

    public Exception Fault(string problem) => new PlayerStuckException(player, problem);

    private int? PawnTile() => player.App.Find<PlayerMovement>()?.currentWaypoint;

    /// <summary>Takes the obvious next action, or failing that the way back, or failing that anything.</summary>
    private bool PressOn(Layer layer)
    {
        var controls = ControlsOf(layer);
        return TryClick(layer.DefaultControl)
            || TryClick(controls.Find(control => control is Pressable { AnswersBack: true }))
            || (controls.Count > 0 && TryClick(Random.Pick(controls)));
    }

    public void Audit()
    {
        foreach (var audit in audits)
        {
            if (player.Get(() => audit.FindFault(player)) is { } problem)
            {
                throw Fault(problem);
            }
        }
    }
}
