/*
 * Pins the order in which the engine calls components, and how scenes, routines, exceptions and
 * separate runtimes behave around that order. Recorder and Phases append a word or two for each
 * callback to a list, and the tests compare the whole list, so a missing, extra or misplaced call
 * fails. Work is triggered through the stage and then carried on by stepping the game; wake and
 * enable come at once, while start waits for a step.
 */
namespace Whirran.Tests.Engine.Scenes;

public sealed class LifeCycleTests
{
    /// <summary>
    /// Starts empty for each test, because xUnit creates a new instance of the class per test. A
    /// recorder given its own [] instead keeps its calls out of the comparison.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void A_tree_wakes_when_it_first_becomes_active_and_starts_before_its_first_update()
    {
        using var game = new Launched();
        var child = new SceneObject("child", new Recorder(calls)).Inactive();
        var root = new SceneObject("root", new Recorder(calls)).Holding(child);
        Assert.Empty(calls);

        // Adding the root wakes and enables it but not its inactive child, whose wake comes with
        // SetActive after the first step.
        Stage.Add(root);
        game.Step();
        child.SetActive(true);
        // Destroy only marks the tree. The child still exists here and even gets its start and one
        // update in the next step, before both objects are disabled and then destroyed, root
        // first.
        root.Destroy();
        Assert.True(child.Exists());
        game.Step();

        Assert.Equal(
            "root wake, root enable, root start, root update, child wake, child enable, child start, root update, "
            + "child update, root disable, child disable, root destroy, child destroy",
            string.Join(", ", calls));
        Assert.False(child.Exists());
    }

    /// <summary>
    /// DestroyNow acts inside the wake callback itself. The root was not enabled yet, so it gets no
    /// disable, and the child is not even woken.
    /// </summary>
    [Fact]
    public void An_object_destroyed_while_waking_starts_nothing()
    {
        using var game = new Launched();
        Stage.Add(new SceneObject("root", new Recorder(calls) { Waking = self => self.Object.DestroyNow() })
            .Holding(new SceneObject("child", new Recorder(calls))));
        game.Step();

        Assert.Equal(["root wake", "root destroy"], calls);
    }

    /// <summary>
    /// Destroy is deferred, unlike DestroyNow, so the first recorder has been enabled by the time
    /// its neighbour dooms the object. It is therefore owed a disable, but must get neither start
    /// nor update.
    /// </summary>
    [Fact]
    public void An_object_doomed_while_waking_starts_none_of_its_earlier_components()
    {
        using var game = new Launched();
        Stage.Add(new SceneObject("root", new Recorder(calls), new Recorder([]) { Waking = Doom }));
        game.Step();

        Assert.Equal(["root wake", "root enable", "root disable", "root destroy"], calls);

        static void Doom(Component self) => self.Object.Destroy();
    }

    /// <summary>
    /// Removing an entry shifts the later ones down, so a plain index loop over the components
    /// would skip the second recorder.
    /// </summary>
    [Fact]
    public void A_component_that_removes_itself_while_waking_does_not_cost_the_next_its_turn()
    {
        using var game = new Launched();
        Stage.Add(new SceneObject("root", new Recorder([]) { Waking = self => self.Remove() }, new Recorder(calls)));

        Assert.Equal(["root wake", "root enable"], calls);
    }

    [Fact]
    public void A_frame_and_a_quit_keep_their_order_and_a_long_stall_counts_as_a_short_frame()
    {
        using var game = new Launched();
        var owner = Stage.Add(new SceneObject("owner")).Add(new Phases(calls));
        owner.Run(Note(Wait.EndOfFrame, "end of frame"));
        Tween.After(0, () => calls.Add("tween"));
        // A negative wait is over by the next frame. The routine is registered after the tween yet
        // is expected to run before it, so the order comes from the frame's phases and not from
        // registration.
        owner.Run(Note(Wait.Seconds(-1), "routine"));
        App.Quitting += () => calls.Add("quitting");

        // A whole minute is passed in, but game time may advance by 0.2 seconds at most, which
        // keeps a stall from setting off thousands of fixed steps.
        game.Host.Step(game.Runtime, TimeSpan.FromMinutes(1));
        Assert.InRange(Time.Now, Time.FixedDelta, 0.2f);
        game.Quit();

        // Distinct keeps the first occurrence of each call, so the result does not depend on how
        // many fixed steps fit into the frame.
        Assert.Equal(
            "fixed step, update, routine, tween, late update, end of frame, quit, quitting, destroy",
            string.Join(", ", calls.Distinct()));

        IEnumerator<Wait> Note(Wait wait, string call)
        {
            yield return wait;
            calls.Add(call);
        }
    }

    [Fact]
    public void Scenes_load_in_order_and_a_replacing_load_spares_only_what_is_kept_alive()
    {
        using var game = new Launched();
        foreach (string name in new[] { "first", "added", "second" })
            Stage.Define(name, () => [new SceneObject(name)]);
        Stage.KeepAlive(new SceneObject("kept"));

        // All three loads are requested before a step runs. The additive one must be done while
        // the replacing one is still pending, which the first list of roots proves.
        Stage.Load("first");
        var added = Stage.Load("added", SceneLoadMode.Additive);
        var second = Stage.Load("second");
        game.RunUntil("the scene is added", () => added.IsDone);
        Assert.Equal(["kept", "first", "added"], Stage.Roots.Select(root => root.Name));

        game.RunUntil("the scene is replaced", () => second.IsDone);
        Assert.Equal(["kept", "second"], Stage.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Routines_run_at_once_wait_in_scaled_time_and_end_with_their_object()
    {
        using var game = new Launched();
        var owner = Stage.Add(new SceneObject("owner")).Add(new Recorder([]));
        Time.Scale = 0.5f;

        // Run carries the routine, and the inner one it waits for, up to the first real wait
        // before returning, so "inner" is there without a step.
        owner.Run(Outer());
        Assert.Equal(["inner"], calls);
        // At half speed, one second of scaled time takes two real seconds: after 1.9 the inner
        // wait still holds, after 2.1 it is over.
        game.RunFor(1.9f);
        Assert.Equal(["inner"], calls);
        game.RunFor(0.2f);
        // Switching the object off ends the routine for good. Switching it on again does not
        // resume it, though the 5 seconds that follow are 2.5 scaled ones, more than the wait that
        // was left.
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        game.RunFor(5);
        Assert.Equal(["inner", "outer"], calls);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            calls.Add("outer");
            yield return Wait.Seconds(1);
            calls.Add("too late");
        }

        IEnumerator<Wait> Inner()
        {
            calls.Add("inner");
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void An_exception_ends_only_its_own_callback_and_is_logged_with_the_log_off()
    {
        using var game = new Launched();
        Log.Enabled = false;
        Stage.Add(new SceneObject("bad", new Recorder(calls) { Waking = _ => throw new InvalidDataException() }));

        // The wake exception does not escape from Stage.Add. It turns up in the text that
        // StepCatching returns, and the component still gets its update.
        Assert.Contains(nameof(InvalidDataException), game.StepCatching());
        Assert.Contains("bad update", calls);
    }

    [Fact]
    public async Task Two_runtimes_share_nothing_and_each_follows_its_work_onto_the_pool()
    {
        using var first = new Launched(seed: 7);
        Stage.Add(new SceneObject("only in the first"));
        float drawn = Rng.Play.Value;
        // The execution context is captured when the task is queued, so the pool thread sees the
        // first runtime even if it runs after the second has been created.
        var seenFromPool = Task.Run(() => Runtime.Current);

        using var second = new Launched(seed: 7);
        second.RunFor(1);
        Assert.Empty(Stage.Roots);
        // The same seed must give the same first number, which would fail if the two runtimes drew
        // from one generator.
        Assert.Equal(drawn, Rng.Play.Value);

        // Stepping the first game makes it current again. Its frame count is 1, untouched by the
        // second game's full second of frames.
        first.Step();
        Assert.Equal(1, Time.Frame);
        Assert.Same(first.Runtime, await seenFromPool);
    }

    [Fact]
    public void Motion_made_in_fixed_steps_is_drawn_at_an_even_pace()
    {
        using var game = new Launched();
        var mover = Stage.Add(new SceneObject("mover", new Walker())).Transform;
        mover.Interpolates = true;
        // Gives the interpolation some fixed steps to draw between before the pace is measured.
        game.Step(5);

        for (int frame = 0; frame < 20; frame++)
        {
            float before = mover.DrawPosition.X;
            game.Step();
            Assert.Equal(Time.Delta, mover.DrawPosition.X - before, 1e-4f);
        }
    }

    private sealed class Walker : Component
    {
        /// <summary>
        /// Moves one unit per second, which is why the drawn distance per frame can be compared
        /// with Time.Delta directly.
        /// </summary>
        protected override void OnFixedStep() => Transform.Position += Vector3.Right * Time.Delta;
    }

    private sealed class Phases(List<string> calls) : Component
    {
        protected override void OnFixedStep() => calls.Add("fixed step");

        protected override void OnUpdate() => calls.Add("update");

        protected override void OnLateUpdate() => calls.Add("late update");

        protected override void OnQuit() => calls.Add("quit");

        protected override void OnDestroy() => calls.Add("destroy");
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        public Action<Component>? Waking { get; init; }

        protected override void OnWake()
        {
            Note("wake");
            Waking?.Invoke(this);
        }

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => calls.Add($"{Object.Name} {call}");
    }
}
