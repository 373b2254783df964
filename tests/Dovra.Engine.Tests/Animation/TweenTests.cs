/*
 * Checks tweens and clips on a node by noting values and endings, then comparing the notes after
 * counted frames. Frames last a quarter of a second unless a test sets its own length, so the
 * half-second tween that Count starts from 0 to 8 notes 4, 8 and then done.
 */
namespace Dovra.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly Node node;

    public TweenTests()
    {
        FrameTime = TimeSpan.FromSeconds(0.25);
        node = Root.Add(new Node());
    }

    /// <summary>
    /// At half time InQuad gives 0.5 squared, so 2 of 8. The delay of 0.5 takes two frames, and the
    /// second already notes 0. The repeat notes 0 where a single run notes 8, because its first lap
    /// ends exactly there.
    /// </summary>
    [Theory]
    [InlineData("plain", "4 8 done")]
    [InlineData("eased", "2 8 done")]
    [InlineData("delayed", "0 4 8 done")]
    [InlineData("twice", "4 0 4 8 done")]
    [InlineData("there and back", "4 8 4 0 done")]
    public void A_tween_steps_to_its_end_even_on_an_inactive_node(string kind, string expected)
    {
        var tween = Count();
        _ = kind switch
        {
            "eased" => tween.Eased(Ease.InQuad),
            "delayed" => tween.Delayed(0.5f),
            "twice" => tween.Repeat(2),
            "there and back" => tween.PingPong(1),
            _ => tween,
        };
        node.SetActive(false);
        Frames(10);
        Expect(expected);
    }

    /// <summary>
    /// Cancel drops the tween without its ending; Finish calls the ending but notes no 8.
    /// Cancelling by the root leaves a tween of a node below it running.
    /// </summary>
    [Theory]
    [InlineData("cancel", "4")]
    [InlineData("finish", "4 done")]
    [InlineData("another node", "4 8 done")]
    public void Cancelling_goes_by_node(string how, string expected)
    {
        Count();
        Frames();
        if (how == "finish")
            Tween.Finish(node);
        else
            Tween.Cancel(how == "cancel" ? node : Root);
        Frames(3);
        Expect(expected);
    }

    [Fact]
    public void A_tween_ends_with_its_node()
    {
        Count();
        // Destruction waits for the end of the frame, so the tween still takes one step.
        node.Destroy();
        Frames(3);
        Expect("4");
    }

    [Fact]
    public void A_tween_started_by_another_begins_in_the_next_frame()
    {
        Tween.After(node, 0, () => Count());
        Frames();
        Expect("");
        Frames();
        Expect("4");
    }

    [Fact]
    public void Every_ease_leaves_zero_and_reaches_one_without_a_jump()
    {
        // A step is 0.0005 wide, so the limit of 0.01 allows a slope of up to 20 either way.
        foreach (var ease in Enum.GetValues<Ease>())
            for (var step = 0; step < 2000; step++)
                Assert.InRange(ease.Apply((step + 1) / 2000f) - ease.Apply(step / 2000f), -0.01f, 0.01f);
    }

    [Fact]
    public void A_clip_fires_each_event_once_in_order_and_an_event_may_stop_it()
    {
        var player = new ClipPlayer();
        // The first frame reaches 0.25 and fires 0.1 before 0.2, whatever the order of adding. The
        // second reaches 0.5, where X is 4; the stop at 0.3 holds back the event at 0.4 although
        // the same frame passed it.
        player.Clip = new Clip(1)
            .X(node, (0, 0), (1, 8))
            .At(0.2f, Noting("second"))
            .At(0.1f, Noting("first"))
            .At(0.3f, player.Stop)
            .At(0.4f, Noting("late"));
        node.Attach(player);
        Frames(5);
        Expect("first second");
        Assert.Equal(4, node.Position.X);
    }

    [Fact]
    public void An_ambient_tween_and_clip_change_only_when_the_clock_steps_on_and_still_reach_their_end()
    {
        FrameTime = TimeSpan.FromSeconds(1 / 15.0);
        // The clock steps every second frame, so half a second is 3.75 steps and the end has to
        // wait for a step.
        const float Step = 2 / 15f;
        var clipped = Root.Add(new Node());
        var player = new ClipPlayer { StepSeconds = Step, PlaysOnEnable = false };
        player.Clip = new Clip(0.5f).X(clipped, (0, 0), (0.5f, 1)).At(0.5f, Noting("clip done"));
        clipped.Attach(player);
        Frames();
        player.Play();
        var stepped = Tween.Value(node, 0, 1, 0.5f, value => Events.Add("tween")).Stepped(Step).Then(Noting("done"));

        var (changedOn, steppedOn, lastX) = (new List<int>(), new List<int>(), 0f);
        for (var frame = 0; frame < 12; frame++)
        {
            var (step, events) = (Clock.StepOf(Step), Events.Count);
            Frames();
            if (Clock.StepOf(Step) != step)
                steppedOn.Add(frame);
            if (Events.Count > events || clipped.Position.X != lastX)
                changedOn.Add(frame);
            lastX = clipped.Position.X;
        }

        // Every step until the end changes something, and nothing changes in between.
        Assert.Equal(steppedOn.TakeWhile(frame => frame <= changedOn[^1]), changedOn);
        Assert.InRange(changedOn.Count, 3, 5);
        Assert.Equal(1, clipped.Position.X);
        Assert.Contains("done", Events);
        Assert.Contains("clip done", Events);
    }

    private Tween Count() => Tween.Value(node, 0, 8, 0.5f, value => Events.Add($"{value}")).Then(Noting("done"));
}
