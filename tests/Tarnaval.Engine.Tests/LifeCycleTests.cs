/*
 * Checks when the world calls into its nodes: on creation, first run, updates, timers, routines,
 * tweens, scene changes and destruction. The tests put nodes on the canvas with Show, advance the
 * world by whole steps with Play, and compare the log that the callbacks wrote, in which order
 * counts as much as content. Frame numbers in the expected logs follow from 50 steps a second.
 */
namespace Tarnaval.Engine.Tests;

public class LifeCycleTests : Stage
{
    readonly List<string> log = [];

    /// <summary>
    /// The hidden probe is created with the rest, yet gets neither a start nor an update. Both
    /// starts come before the first update, so an update finds its neighbours already started.
    /// </summary>
    [Fact]
    public void A_whole_tree_is_created_at_once_and_first_runs_before_its_first_update()
    {
        Show(new Probe("a", log).Holding(new Probe("b", log), new Probe("hidden", log).Hidden()));
        log.Add("filled");
        Play();
        Assert.Equal(["create a", "create b", "create hidden", "filled", "start a", "start b", "update a", "update b"], log);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_ends_timers_tweens_and_look_ups()
    {
        var first = Show(new Probe("first", log));
        var parent = Show(new Node());
        var second = parent.Add(new Probe("second", log).Named("Hero").Set(node => node.Tag = "ours"));
        Play();
        second.Every(.1f, () => log.Add("tick"), first: .1f);
        second.MoveTo(new(100, 0), 1).Then(() => log.Add("moved"));
        parent.Destroy();
        // Before the next step the destroyed node is still found, and Instance prefers it to the
        // probe that was shown earlier.
        Assert.Same(second, World.Instance<Probe>());

        // Two seconds are enough for some twenty ticks and the whole move, so their absence from
        // the log shows that both ended with the node.
        Play(2);
        Assert.Same(first, World.Instance<Probe>());
        Assert.Null(World.Find("Hero"));
        Assert.Empty(World.Tagged("ours"));
        Assert.DoesNotContain(log, entry => entry is "tick" or "moved");
    }

    [Fact]
    public void Look_ups_see_only_what_is_shown_and_follow_a_new_name()
    {
        var parent = Show(new Node());
        var gem = parent.Add(new Node().Named("gem1-1"));
        gem.Name = "gem1-2";
        Assert.Equal((null, gem), (World.Find("gem1-1"), World.Find("gem1-2")));
        parent.Active = false;
        Assert.Null(World.Find("gem1-2"));
    }

    /// <summary>
    /// .3 s is frame 15; the next calls fall due at .55 s, which is 27.5 steps and so frame 28, and
    /// at .8 s, frame 40. The cancellation at .9 s, frame 45, comes before the one due at 1.05 s.
    /// It leaves the routine alone, which waits 50 frames and then one more.
    /// </summary>
    [Fact]
    public void Calls_and_routines_keep_their_times()
    {
        var node = Show(new Node());
        node.Every(.25f, () => log.Add($"every {World.Frame}"), first: .3f);
        node.After(.5f, () => log.Add($"after {World.Frame}"));
        node.Run(Routine());
        node.After(.9f, node.CancelCalls);
        Play(2);
        Assert.Equal(["began 0", "every 15", "after 25", "every 28", "every 40", "ended 51"], log);

        IEnumerable<Wait> Routine()
        {
            log.Add($"began {World.Frame}");
            yield return 1;
            yield return Wait.Frame;
            log.Add($"ended {World.Frame}");
        }
    }

    [Fact]
    public void One_failing_callback_does_not_stop_the_others()
    {
        // The handler from Stage would throw, so this one records the error instead.
        World.OnError = error => log.Add(error.Message);
        var node = Show(new Node());
        node.After(0, () => throw new InvalidOperationException("broken"));
        node.After(0, () => log.Add("next"));
        Play();
        Assert.Equal(["broken", "next"], log);
    }

    [Fact]
    public void A_held_scene_opens_when_it_is_both_ready_and_allowed_and_spares_what_outlives_scenes()
    {
        var preparation = new TaskCompletionSource();
        // The work itself is ignored; this task alone decides when the scene is ready.
        World.InBackground = _ => preparation.Task;
        World.Scenes.Add("First", () => new Node().Named("old"));
        World.Scenes.Add("Second", () => new Node(), prepare: () => { });
        World.Scenes.Load("First");
        var service = Show(new Node());
        Play();

        var load = World.Scenes.LoadInBackground("Second");
        load.AllowActivation = true;
        Play(1);
        Assert.Equal(("First", 0), (World.Scenes.ActiveName, load.Progress));
        load.AllowActivation = false;
        preparation.SetResult();
        Play(1);
        Assert.Equal(("First", SceneLoad.Ready), (World.Scenes.ActiveName, load.Progress));
        load.AllowActivation = true;
        Play();
        Assert.Equal(("Second", null, true), (World.Scenes.ActiveName, World.Find("old"), service.Shown));
    }

    [Fact]
    public void A_tween_starts_from_where_its_delay_finds_it_and_gives_way_to_a_later_one()
    {
        var node = Show(new Node());
        // The move is set up at 0 but begins a second later from 100, so half a second into it the
        // node is at 150. A start remembered from the set-up would give 100.
        node.MoveTo(new(200, 0), 1).Delay(1).Then(() => log.Add("first"));
        node.Position = new(100, 0);
        Play(1.5f);
        Assert.Equal(150, node.Position.X, .1f);
        // The later move replaces the first, whose Then is not called even by FinishAll.
        node.MoveTo(default, 5).Then(() => log.Add("second"));
        Play();
        World.Tweens.FinishAll();
        Assert.Equal(default, node.Position);
        Assert.Equal(["second"], log);
    }

    [Theory]
    [InlineData(Ease.OutQuad, .5f, .75f)]
    [InlineData(Ease.InOutCubic, .25f, .0625f)]
    [InlineData(Ease.OutQuart, .5f, .9375f)]
    [InlineData(Ease.OutExpo, .5f, .96875f)]
    [InlineData(Ease.InBack, .5f, -.0877f)]
    [InlineData(Ease.OutBounce, .5f, .7656f)]
    public void Curves_have_their_usual_values(Ease ease, float t, float expected) => Assert.Equal(expected, ease.At(t), .001f);

    [Fact]
    public void No_curve_jumps_at_its_ends() =>
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.True(Math.Abs(ease.At(1e-5f)) + Math.Abs(1 - ease.At(1 - 1e-5f)) < .01f));

    sealed class Probe(string name, List<string> log) : Node
    {
        protected override void OnCreate() => log.Add("create " + name);

        protected override void OnStart() => log.Add("start " + name);

        protected override void OnUpdate() => log.Add("update " + name);
    }
}
