/*
 * Checks in which order components are woken, enabled, started, stepped and destroyed. Small
 * components note their callbacks under a name in the shared event list, and a test changes the
 * tree, runs frames and compares the sequence. Waking and enabling happen inside the call that
 * activates a node, starts and steps need a frame, and destruction waits for that frame's end.
 * Further tests cover failing callbacks, scene changes and world placement.
 */
namespace Dovra.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void A_scene_wakes_all_then_enables_all_then_starts_all()
    {
        // Add returns the added node, so b hangs below a; still, each phase passes over both
        // before the next begins.
        Launch(root => root.Add(new Node().With(Spy("a"))).Add(new Node().With(Spy("b"))));
        Expect("a.wake b.wake a.enable b.enable a.start b.start a.frame b.frame");
    }

    [Fact]
    public void Each_component_takes_only_the_steps_it_has_in_the_order_it_was_enabled()
    {
        // b and c override neither wake nor enable, so they are missing from those phases but keep
        // their place in the start order.
        Launch(root => root.With(Spy("a"), new Late(Note("b")), new Starting(Note("c")), Spy("d")));
        Expect("a.wake d.wake a.enable d.enable a.start b.start c.start d.start a.frame d.frame b.late");
        Frames();
        Expect("a.frame d.frame b.late");
    }

    [Fact]
    public void What_a_step_enables_starts_in_that_step_in_the_order_it_was_enabled()
    {
        var inFrame = Root.Add(new Node().Hidden().With(Spy("f"), new Late(Note("fl"))));
        var inRoutine = Root.Add(new Node().Hidden().With(new Starting(Note("r")), new Late(Note("rl"))));
        var inLate = Root.Add(new Node().Hidden().With(Spy("l"), new Starting(Note("ls"))));
        var hook = Root.Attach(new Hook());
        Root.Attach(new Late(Note("b")));
        Frames();
        Expect("b.start b.late");

        (hook.OnFrameOnce, hook.OnLateOnce) = (() => inFrame.SetActive(true), () => inLate.SetActive(true));
        hook.StartRoutine(Later());
        Frames();
        // The hook's frame step enables f and fl, which start in that same pass. The routine
        // resumes after the frame step, so r and rl start in the late pass. There the hook runs
        // first and wakes l, and the pass goes on in the order of enabling: b, fl, r, rl, l, ls. l
        // has missed the frame step and gets its first one in the next frame.
        Expect(
            "f.wake f.enable f.start f.frame fl.start l.wake l.enable b.late fl.late r.start rl.start rl.late l.start ls.start"
        );
        Frames();
        Expect("f.frame l.frame b.late fl.late rl.late");

        IEnumerator<Wait> Later()
        {
            yield return Engine.Wait.NextFrame;
            inRoutine.SetActive(true);
        }
    }

    [Fact]
    public void Activation_takes_effect_inside_the_call_and_wakes_and_starts_only_once()
    {
        var parent = Root.Add(new Node().Hidden());
        var child = parent.Add(new Node().With(Spy("a")));
        // The child is switched on itself, but its parent is off, so nothing wakes yet.
        child.SetActive(true);
        Frames();
        Expect("");

        parent.SetActive(true);
        Expect("a.wake a.enable");
        Frames();
        Expect("a.start a.frame");

        parent.SetActive(false);
        Assert.True(child.ActiveSelf && !child.IsActive);
        // Off and on again between two frames must not enter the component twice: one frame step
        // follows, and no second start.
        parent.SetActive(true);
        Frames();
        Expect("a.disable a.enable a.frame");

        // Off for whole frames, then on again: stepped again, once a frame.
        parent.SetActive(false);
        Frames(2);
        Expect("a.disable");
        parent.SetActive(true);
        Frames(2);
        Expect("a.enable a.frame a.frame");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_skips_what_never_woke()
    {
        var node = Root.Add(new Node().With(Spy("a")).Holding(new Node().Hidden().With(Spy("asleep"))));
        Frames();
        Events.Clear();

        // The node still takes its frame step before it goes, and the second call adds nothing.
        // The hidden child never woke, so it is not told of its end.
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
        // The exception costs only the failing component its step; a, attached after it, still
        // gets all of its own.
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
        // This node is in no scene, so destroying the old tree would not reach its tween.
        Tween.After(new Node(), 0.1f, Noting("tween"));
        spy.StartRoutine(Later());
        var voice = new Headless.SilentVoice(new("music"), loops: true, Machine.Clock);
        Machine.Voices.Add(voice);
        Events.Clear();

        Stage.Reload();
        // Ten times the delays above, so a tween or routine left over would have noted itself by
        // now.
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
        // (0, 0, 1) doubled is (0, 0, 2), the quarter turn about Y makes it (2, 0, 0), and the
        // parent's position adds 5 to Y.
        Assert.Equal(0, Vector3.Distance(new(2, 5, 0), child.WorldPosition), 4);
    }

    private Recorder Spy(string name) => new(Note(name));

    private Action<string> Note(string name) => what => Events.Add($"{name}.{what}");

    private sealed class Recorder(Action<string> note) : Component
    {
        protected override void OnWake() => note("wake");

        protected override void OnEnable() => note("enable");

        protected override void OnStart() => note("start");

        protected override void OnFrame() => note("frame");

        protected override void OnDisable() => note("disable");

        protected override void OnDestroy() => note("destroy");
    }

    private sealed class Late(Action<string> note) : Component
    {
        protected override void OnStart() => note("start");

        protected override void OnLateFrame() => note("late");
    }

    private sealed class Starting(Action<string> note) : Component
    {
        protected override void OnStart() => note("start");
    }

    private sealed class Hook : Component
    {
        public Action? OnFrameOnce { get; set; }
        public Action? OnLateOnce { get; set; }

        protected override void OnFrame()
        {
            // Cleared before the call, so the action runs only once even if it throws.
            var once = OnFrameOnce;
            OnFrameOnce = null;
            once?.Invoke();
        }

        protected override void OnLateFrame()
        {
            var once = OnLateOnce;
            OnLateOnce = null;
            once?.Invoke();
        }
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
