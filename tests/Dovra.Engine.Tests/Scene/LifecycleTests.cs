namespace Dovra.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void A_scene_wakes_all_then_enables_all_then_starts_all()
    {
        Launch(root => root.Add(new Node().With(Spy("a"))).Add(new Node().With(Spy("b"))));
        Expect("a.wake b.wake a.enable b.enable a.start b.start a.frame b.frame");
    }

    [Fact]
    public void Activation_takes_effect_inside_the_call_and_wakes_and_starts_only_once()
    {
        var parent = Root.Add(new Node().Hidden());
        var child = parent.Add(new Node().With(Spy("a")));
        child.SetActive(true);
        Frames();
        Expect("");

        parent.SetActive(true);
        Expect("a.wake a.enable");
        Frames();
        Expect("a.start a.frame");

        parent.SetActive(false);
        Assert.True(child.ActiveSelf && !child.IsActive);
        parent.SetActive(true);
        Frames();
        Expect("a.disable a.enable a.frame");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_skips_what_never_woke()
    {
        var node = Root.Add(new Node().With(Spy("a")).Holding(new Node().Hidden().With(Spy("asleep"))));
        Frames();
        Events.Clear();

        node.Destroy();
        node.Destroy();
        Expect("");
        Frames(2);
        Expect("a.frame a.disable a.destroy");
        Assert.DoesNotContain(node, Root.Children);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        Root.With(new Failing(), Spy("a"));
        Frames();
        Expect("a.wake a.enable a.start a.frame");
        ExpectProblem("broken start");
    }

    [Fact]
    public void A_failing_canvas_does_not_keep_the_others_from_drawing()
    {
        var broken = Root.Add(new Unpaintable().With(new Canvas(0)));
        Show(new Picture().Sized(10));
        broken.SetActive(false);
        Assert.Single(Sprites);
        ExpectProblem("broken paint");
    }

    [Fact]
    public void Loading_a_scene_ends_all_that_ran_in_the_one_before()
    {
        var spy = Root.Attach(Spy("a"));
        Tween.After(new Node(), 0.1f, Noting("tween"));
        spy.StartRoutine(Later());
        var voice = new Headless.SilentVoice(new("music"), loops: true, Machine.Clock);
        Machine.Voices.Add(voice);
        Events.Clear();

        Stage.Reload();
        Wait(1);

        Expect("a.disable a.destroy");
        Assert.False(voice.IsPlaying);

        IEnumerator<Wait> Later()
        {
            yield return Engine.Wait.Seconds(0.1f);
            Events.Add("routine");
        }
    }

    [Fact]
    public void World_placement_follows_every_ancestor()
    {
        var parent = new Node();
        var child = parent.Add(new Node()).Add(new Node { Position = Vector3.UnitZ });
        Assert.Equal(Vector3.UnitZ, child.WorldPosition);

        (parent.Position, parent.Euler, parent.Scale) = (new(0, 5, 0), new(0, 90, 0), new(2));
        Assert.Equal(0, Vector3.Distance(new(2, 5, 0), child.WorldPosition), 4);
    }

    private Recorder Spy(string name) => new(what => Events.Add($"{name}.{what}"));

    private sealed class Recorder(Action<string> note) : Component
    {
        protected override void OnWake() => note("wake");

        protected override void OnEnable() => note("enable");

        protected override void OnStart() => note("start");

        protected override void OnFrame() => note("frame");

        protected override void OnDisable() => note("disable");

        protected override void OnDestroy() => note("destroy");
    }

    private sealed class Failing : Component
    {
        protected override void OnStart() => throw new InvalidOperationException("broken start");
    }

    private sealed class Unpaintable : Widget
    {
        protected override void PaintSelf(Painter painter) => throw new InvalidOperationException("broken paint");
    }
}
