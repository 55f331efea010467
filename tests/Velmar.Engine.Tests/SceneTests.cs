/*
 * Checks the order in which nodes are created, started, stepped and destroyed, and what becomes of
 * their routines, delayed calls, tweens and awaited tasks. Most tests let hooks and callbacks
 * append to heard, step the Rig and compare the list, so a missing or extra entry counts as much
 * as a wrong order. Game time passes only through Step, with App.StepsPerSecond steps to a second.
 * xUnit builds a new instance for each test, so heard starts empty.
 */
namespace Velmar.Engine.Tests;

public sealed class SceneTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_scene_is_created_whole_before_anything_starts_and_a_load_waits_for_the_next_step()
    {
        using var rig = new Rig();
        rig.App.Scenes.Define("Menu", () => [new Probe("a", heard), new Probe("b", heard)]);
        rig.App.Scenes.Define("Empty", () => []);
        // The scene was defined as "Menu", so names match regardless of case. Load only books the
        // change; the next step creates the scene and also runs its first frame.
        rig.App.Scenes.Load("menu");
        rig.Step();
        Assert.Equal(
            "a created, a enabled, b created, b enabled, a loaded, b loaded, a start, b start, "
            + "a fixed, b fixed, a frame, b frame, a late, b late",
            string.Join(", ", heard));

        heard.Clear();
        // The first probe found is "a". It outlives the change and hears of the new scene after
        // "b" has been disabled and destroyed.
        rig.App.FindAll<Probe>()[0].KeepAcrossScenes();
        rig.App.Scenes.Load("Empty");
        Assert.Empty(heard);
        rig.Step();
        Assert.Equal(["b disabled", "b destroyed", "a loaded"], heard.Take(3));
        Assert.Equal("a", rig.App.Find<Probe>()!.Name);
    }

    /// <summary>
    /// Closing a layer stops none of the three. An inactive layer silences signals and routines but
    /// lets delayed calls through, and a destroyed one silences everything.
    /// </summary>
    [Theory]
    [InlineData("closed", "signal routine delayed")]
    [InlineData("inactive", "delayed")]
    [InlineData("destroyed", "")]
    public void What_still_happens_under_a_layer_that_is(string state, string expected)
    {
        using var rig = new Rig();
        var signal = new Signal();
        var child = new NodeGroup();
        var layer = rig.Add(new Layer { child });
        child.Listen(signal, () => heard.Add("signal"));
        child.Run(NoteAfter(0.1, "routine"));
        child.After(0.2, () => heard.Add("delayed"));

        layer.IsOpen = false;
        // The layer is closed in all three cases; Active turns false for "inactive" only.
        layer.Active = state != "inactive";
        if (state == "destroyed")
        {
            layer.Destroy();
        }

        signal.Raise();
        rig.Step(App.StepsPerSecond);
        Assert.Equal(expected, string.Join(" ", heard));
    }

    [Fact]
    public void Waits_add_up_exactly_and_jobs_stop_one_by_one_or_all_at_once()
    {
        using var rig = new Rig();
        var node = rig.Add(new NodeGroup());
        var other = rig.Add(new NodeGroup());
        // 0.1 and 0.9 seconds make exactly one second, so the note must be absent one step earlier
        // and present on the last step. A step lost in passing from the wait to the nested routine
        // would fail this.
        node.Run([Wait.Seconds(0.1), Wait.For(NoteAfter(0.9, "nested"))]);
        node.Run(NoteAfter(0.5, "stopped")).Stop();
        other.Run(NoteAfter(0.5, "all stopped"));
        other.After(0.5, () => heard.Add("cancelled"));
        // Routines and delayed calls are stopped by separate calls, so each of the two jobs above
        // needs its own.
        other.StopRoutines();
        other.CancelDelayedCalls();

        rig.Step(App.StepsPerSecond - 1);
        Assert.Empty(heard);
        rig.Step();
        Assert.Equal(["nested"], heard);
    }

    [Fact]
    public void A_path_reports_every_waypoint_even_when_it_is_travelled_in_one_step()
    {
        using var rig = new Rig();
        var reached = new List<int>();
        var end = Vector3.Zero;
        var path = new SplinePath(Enumerable.Range(0, 5).Select(i => new Vector3(i, 0, i * i)));
        // The journey is over within a single step, yet waypoints 1 to 4 are reported in order.
        // Waypoint 0 is the start and is not reported. The position ends exactly on the last
        // point, (4, 0, 16).
        rig.Add(new NodeGroup()).Follow(path, 0.001, point => end = point.Position, reached.Add);
        rig.Step();
        Assert.Equal([1, 2, 3, 4], reached);
        Assert.Equal(new Vector3(4, 0, 16), end);
    }

    [Fact]
    public void A_replaced_tween_or_clip_never_reaches_its_end()
    {
        using var rig = new Rig();
        var widget = rig.Add(new Widget());
        widget.FadeTo(0, 1).Then(() => heard.Add("faded out"));
        // The second fade takes over the widget's alpha, so the first one's Then callback is
        // dropped and alpha settles at 0.5 instead of 0.
        widget.FadeTo(0.5f, 0.1);
        var anim = new Animator(widget)
            .Define("Close", 0.2, _ => { }, () => heard.Add("closed"))
            .Define("Open", 0.2, _ => { }, () => heard.Add("opened"));
        anim.Play("Close");
        anim.Play("Open");
        // Two seconds outlast the one-second fade and both 0.2-second clips, so a replaced one
        // that still ran would have been heard.
        rig.Step(2 * App.StepsPerSecond);
        Assert.Equal(["opened"], heard);
        Assert.Equal(0.5f, widget.Alpha);
    }

    [Fact]
    public void An_answer_resumes_on_the_stepping_thread_unless_its_node_is_gone_and_a_failure_is_not_lost()
    {
        using var rig = new Rig();
        var answer = new TaskCompletionSource();
        var alive = rig.Add(new NodeGroup { Name = "alive" });
        var gone = rig.Add(new NodeGroup { Name = "gone" });
        foreach (var node in new[] { alive, gone })
        {
            node.Spawn(async () =>
            {
                await node.Await(answer.Task);
                heard.Add($"{node.Name} on {Environment.CurrentManagedThreadId}");
                throw new InvalidOperationException();
            });
        }

        // Destroyed before the answer comes, so its code after Await never runs, although both
        // nodes wait for the same task.
        gone.Destroy();
        // The answer is set on another thread, and Join makes sure it is there before the first
        // step. Code resumed directly by SetResult would note that thread's id instead of the
        // stepping thread's.
        var elsewhere = new Thread(answer.SetResult);
        elsewhere.Start();
        elsewhere.Join();
        Assert.Throws<InvalidOperationException>(() => rig.Step(5));
        Assert.Equal([$"alive on {Environment.CurrentManagedThreadId}"], heard);
    }

    [Fact]
    public void What_a_node_adds_while_it_is_created_comes_alive_with_it()
    {
        using var rig = new Rig();
        rig.Add(new Filler(new Probe("a", heard), new Probe("b", heard)));
        rig.Step();
        // Subset takes the larger set first: heard must contain these four entries and may contain
        // more. Distinct then catches a node whose hook ran twice.
        Assert.Subset(heard.ToHashSet(), new HashSet<string> { "a enabled", "a start", "b enabled", "b start" });
        Assert.Distinct(heard);
    }

    private sealed class Filler : Node
    {
        private readonly NodeGroup list = [];
        private readonly Node child;
        private readonly Node row;

        public Filler(Node child, Node row)
        {
            (this.child, this.row) = (child, row);
            // The list is attached before creation, while child and row come during it, so the
            // test covers both a direct child and one nested deeper.
            Add(list);
        }

        protected override void OnCreated()
        {
            Add(child);
            list.Add(row);
        }
    }

    private IEnumerable<Wait> NoteAfter(double seconds, string note)
    {
        // An iterator's body runs only as the routine advances it, so a stopped routine never
        // reaches the note.
        yield return Wait.Seconds(seconds);
        heard.Add(note);
    }

    private sealed class Probe : Node
    {
        private readonly List<string> heard;

        public Probe(string name, List<string> heard) => (Name, this.heard) = (name, heard);

        protected internal override void OnSceneLoaded(string scene) => heard.Add($"{Name} loaded");

        protected override void OnCreated() => heard.Add($"{Name} created");

        protected override void OnEnabled() => heard.Add($"{Name} enabled");

        protected override void OnStart() => heard.Add($"{Name} start");

        protected override void OnFixedStep() => heard.Add($"{Name} fixed");

        protected override void OnFrame() => heard.Add($"{Name} frame");

        protected override void OnLateFrame() => heard.Add($"{Name} late");

        protected override void OnDisabled() => heard.Add($"{Name} disabled");

        protected override void OnDestroyed() => heard.Add($"{Name} destroyed");
    }
}
