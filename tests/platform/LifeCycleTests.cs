/*
 * Advances an empty game frame by frame and checks the order in which component steps, input,
 * async work and scene changes take effect. Each test puts nodes into the scene, where Probe
 * components write their steps into _steps, and then compares that list or the log. xUnit makes a
 * new instance of the class for each test, so the game and the list start fresh, and Dispose ends
 * the game.
 */
namespace Spindrift.Tests.Platform;

public sealed class LifeCycleTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Empty();
    private readonly List<string> _steps = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_component_is_created_when_first_shown_and_starts_once()
    {
        var parent = Scene.Add(new Node("Parent") { Active = false }.With(new Node("Child").With(new Probe(_steps))));
        _game.Step();
        Assert.Empty(_steps);

        parent.Active = true;
        _game.Step();
        // Switching off and on between two frames adds "disable enable" to the list but no second
        // "start".
        parent.Active = false;
        parent.Active = true;
        _game.Step();
        _game.Runtime.SetPaused(true);
        _game.Runtime.Dispose();

        Assert.Equal("create enable start frame disable enable frame pause True quit disable destroy", string.Join(' ', _steps));
    }

    [Fact]
    public void A_creation_step_may_switch_its_own_object_off()
    {
        var node = new Node("Shy");
        // During runs in every step, and the comparison turns the node off in "create" and on in
        // any other.
        node.With(new Probe(_steps) { During = step => node.Active = step != "create" })
            .With(new Node("Child").With(new Probe(_steps, "child ")));
        Scene.Add(node);
        _game.Step();
        Assert.Equal(["create"], _steps);

        node.Active = true;
        // No frame runs after Active is set, so creating and enabling, the child's included,
        // happen inside that assignment, while "start" still waits for a frame.
        Assert.Equal(["create", "enable", "child create", "child enable"], _steps);
    }

    [Fact]
    public void An_exception_in_any_step_is_logged_and_the_frame_goes_on()
    {
        // The step's name becomes the exception's message, so the log shows which steps were
        // reached although each of them threw.
        Scene.Add(new Node("Faulty").With(new Probe { During = step => throw new InvalidOperationException(step) }));
        Scene.Add(new Node("Sound").With(new Probe(_steps)));
        _game.Step();
        Scene.Find("Faulty")!.DestroyNow();

        Assert.Contains("frame", _steps);
        Assert.Equal(
            ["create", "enable", "start", "frame", "disable", "destroy"], _game.Log.TakeEscaped().Select(error => error.Message));
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var probe = Scene.Add(new Node("Probe")).Add(new Probe(_steps));
        var button = _game.Show(new Node("Button")).Add(new PointerTrigger());
        // Drops the "create" and "enable" noted while the scene was built, so that only the phases
        // of the next frame are compared.
        _steps.Clear();
        // Destroy only marks the node: it still gets its start, frame and routine, and goes at the
        // end of the frame.
        probe.Node.Destroy();
        probe.After(0, () => _steps.Add("routine"));
        SynchronizationContext.Current!.Post(_ => _steps.Add("async"), null);
        button.Pressed += () => _steps.Add("input");

        _game.Press(Screen.Size / 2);

        Assert.Equal(["input", "async", "start", "frame", "routine", "disable", "destroy"], _steps);
        Assert.False(probe.IsAlive);
    }

    [Fact]
    public void Searches_go_in_hierarchy_order_and_pass_over_hidden_objects()
    {
        var hidden = new Node("Twin") { Active = false }.With(new Probe());
        var deep = new Node("Twin").With(new Probe());
        // The hidden twin comes first and the nested one second. A search that went level by level
        // would reach the root twin added last before the nested one.
        Scene.Add(new Node("First").With(hidden, new Node("Middle").With(deep)));
        Scene.Add(new Node("Twin").With(new Probe()));

        Assert.Same(deep, Scene.Find("Twin"));
        Assert.Same(deep, Scene.Find<Probe>()?.Node);
        Assert.Same(hidden, Scene.Find<Probe>(includeHidden: true)?.Node);
    }

    [Fact]
    public void Loading_a_scene_spares_only_what_is_kept()
    {
        var kept = Scene.Add(new Node("Kept") { KeptAcrossScenes = true });
        var passing = Scene.Add(new Node("Passing"));
        Scene.Loaded += _steps.Add;

        Scene.Load("Next");

        Assert.Equal((true, false), (kept.IsAlive, passing.IsAlive));
        Assert.Equal(["Next"], _steps);
    }
}
