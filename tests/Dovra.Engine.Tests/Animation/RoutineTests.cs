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
    public void ARoutineRunsAtOnceToItsFirstWaitAndThenWaitByWait()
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
    public void NestedStepsBeginAndReturnWithoutLosingAFrame()
    {
        var routine = host.StartRoutine(Steps(For(Steps(NextFrame))));
        Expect("0 0");
        Frames();
        Expect("1 1");
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void ARoutineOutlivesItsComponentsSwitchButNotItsNodes()
    {
        host.StartRoutine(Steps(NextFrame, NextFrame));
        host.Enabled = false;
        Frames();
        Expect("0 1");

        host.Node.SetActive(false);
        host.StartRoutine(Steps());
        host.Node.SetActive(true);
        Frames(3);
        Expect("");
    }

    [Fact]
    public void AFailingRoutineEndsAlone()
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
