/*
 * Checks how requests, clicks and moving content set the application's target frame rate. The
 * governor keeps the requests and the activator runs beside it in a bare scene; RateAfter performs
 * one step and reads the rate straight after it. In these tests 15 is the idle rate and 60 the
 * full one.
 */
namespace Dovra.Tests.Shell;

public sealed class FrameRateTests : BareSceneTest
{
    private readonly FpsManager governor = new();
    private readonly FpsActivator activator = new();

    public FrameRateTests() => LaunchWith(governor, activator);

    [Fact]
    public void The_highest_rate_holds_until_the_last_request_ends()
    {
        var (slow, fast) = (new Node(), new Node());
        // The steps build on one another, so their order matters. A request for 0 counts as the
        // full rate, a second unregister changes nothing, and with the activator disabled the rate
        // is 60 whatever is registered.
        Action[] steps =
        [
            () => governor.register(slow, 30),
            () => governor.register(fast, 0),
            () => governor.unregister(fast),
            () => governor.unregister(fast),
            () => governor.unregister(slow),
            () => governor.register(slow, 30),
            () => activator.Enabled = false,
            () => governor.unregister(slow),
        ];
        Assert.Equal([30, 60, 60, 60, 15, 30, 60, 60], steps.Select(RateAfter).ToList());
    }

    [Fact]
    public void A_click_gives_a_second_at_the_full_rate_and_a_held_button_renews_it()
    {
        Assert.Equal(60, RateAfter(() => ClickAt(default)));
        Assert.Equal(60, RateAfter(() => Wait(0.9f)));
        // 0.9 + 0.2 = 1.1 seconds after the click, its second is over.
        Assert.Equal(15, RateAfter(() => Wait(0.2f)));

        Send(new InputEvent.PointerDown(default));
        // No PointerUp follows, so the rate has to hold in each of the 150 frames.
        Assert.All(Enumerable.Range(0, 150), _ => Assert.Equal(60, RateAfter(() => Frames())));
    }

    [Fact]
    public void A_clip_and_a_scrolling_list_hold_the_rate_only_while_they_move()
    {
        Root.Add(new Node().With(new ClipPlayer(new(1)), new FpsAnimationController()));
        Assert.Equal(60, RateAfter(() => Wait(0.9f)));
        Assert.Equal(15, RateAfter(() => Wait(0.2f)));

        var list = Root.Add(new ScrollView(new Widget().Tall(5000)).With(new Canvas(0), new FpsScrollViewController()));
        Frames();
        list.GlideTo(2000);
        Assert.Equal(60, RateAfter(() => Wait(0.3f)));
        Assert.Equal(15, RateAfter(() => Wait(1)));
    }

    private static int RateAfter(Action step)
    {
        step();
        return App.TargetFrameRate;
    }
}
