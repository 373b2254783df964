/*
 * Checks when routines run: each iterator notes 0 as it begins and a number after each wait that
 * ends. A test starts routines on the shared host, advances frames of an eighth of a second and
 * compares the notes in order. Expect also clears them, so a comparison covers only what came
 * since the last.
 */
using static Dovra.Engine.Wait;

namespace Dovra.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Component host;

    public RoutineTests()
    {
        FrameTime = TimeSpan.FromSeconds(0.125);
        host = Root.Add(new Node()).Attach(new Bare());
    }

    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_and_then_wait_by_wait()
    {
        host.StartRoutine(Steps(NextFrame, EndOfFrame, Seconds(0.5f)));
        Expect("0");
        Frames();
        Expect("1 2");
        Frames(2);
        Expect("");
        Frames();
        Expect("3");
    }

    [Fact]
    public void Nested_steps_begin_and_return_without_losing_a_frame()
    {
        // Both iterators begin inside StartRoutine, and in one frame the inner ends and the outer
        // resumes.
        var routine = host.StartRoutine(Steps(For(Steps(NextFrame))));
        Expect("0 0");
        Frames();
        Expect("1 1");
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void A_routine_outlives_its_components_switch_but_not_its_nodes()
    {
        host.StartRoutine(Steps(NextFrame, NextFrame));
        host.Enabled = false;
        Frames();
        Expect("0 1");

        // A routine that survived would note 2 below, and one begun on an inactive node another 0.
        host.Node.SetActive(false);
        host.StartRoutine(Steps());
        host.Node.SetActive(true);
        Frames(3);
        Expect("");
    }

    [Fact]
    public void A_failing_routine_ends_alone()
    {
        host.StartRoutine(Steps(Engine.Wait.Until(() => throw new InvalidOperationException("broken"))));
        host.StartRoutine(Steps(NextFrame));
        Frames(3);
        Expect("0 0 1");
        ExpectProblem("broken");
    }

    private IEnumerator<Wait> Steps(params Wait[] waits)
    {
        Events.Add("0");
        foreach (var (index, wait) in waits.Index())
        {
            yield return wait;
            Events.Add($"{index + 1}");
        }
    }

    private sealed class Bare : Component;
}
