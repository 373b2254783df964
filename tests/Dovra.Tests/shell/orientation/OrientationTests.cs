/*
 * Checks how a change of window shape is announced and how screens and cameras follow it.
 * OrientationManager, reached through its static instance, raises OnOrientationChange, and the
 * constructor records each announcement in a list. The tests resize the window, then step frames
 * or wait, since a resize is handled over several frames behind a cover.
 */
namespace Dovra.Tests.Shell;

public sealed class OrientationTests : BareSceneTest
{
    private readonly Widget cover = new Widget().Hidden();
    private readonly List<ScreenOrientation> announced = [];

    public OrientationTests()
    {
        LaunchWith(new OrientationManager { blackoutGroup = cover });
        OrientationManager.instance.OnOrientationChange += announced.Add;
    }

    [Fact]
    public void Screens_switch_behind_the_cover_even_if_one_of_them_fails()
    {
        // This handler is subscribed before the observer is attached, so its exception comes up on
        // the way to the observer and must not keep it from switching.
        OrientationManager.instance.OnOrientationChange += _ => throw new InvalidOperationException();
        var (wide, tall) = (new Node(), new Node());
        Root.Attach(new OrientationObserver { landscape = [wide], portrait = [tall] });

        // A square window counts as portrait.
        Resize(700, 700);
        Frames();
        // In the first frame the cover is up over the old screen; the screens change places only
        // in the next one, so the switch is not seen.
        Assert.Equal((true, true, false), (cover.ActiveSelf, wide.ActiveSelf, tall.ActiveSelf));
        Frames();
        Assert.Equal((true, false, true), (cover.ActiveSelf, wide.ActiveSelf, tall.ActiveSelf));
        Wait(0.25f);
        Assert.False(cover.ActiveSelf);
        // The handler's exception is reported once; taking it here also empties the list of
        // problems.
        Assert.Single(TakeProblems());
    }

    [Fact]
    public void The_camera_of_the_orientation_draws_and_takes_the_pointer()
    {
        var (wide, tall) = (new Camera(), new Camera());
        Root.AddRange(
            new Node().With(wide, new CameraOrientationController(ScreenOrientation.LandscapeLeft)),
            new Node().With(tall, new CameraOrientationController(ScreenOrientation.Portrait)),
            new Node().With(new CanvasOrientationEventCameraSwitcher(wide, tall))
        );
        Frames();
        Assert.Equal((true, true, false, false), (wide.Enabled, wide.Picks, tall.Enabled, tall.Picks));

        OrientationManager.instance.testToggle();
        // No frame is stepped after testToggle: the cameras change within the call.
        Assert.Equal((false, false, true, true), (wide.Enabled, wide.Picks, tall.Enabled, tall.Picks));
    }

    [Fact]
    public void A_lock_puts_a_change_off_until_it_ends()
    {
        // The controller holds the lock while its node is active; hiding the node below ends it
        // and lets the pending change through.
        var screen = Root.Add(new Node().With(new OrientationController()));
        Resize(720, 1280);
        Wait(1);
        Assert.Empty(announced);

        screen.SetActive(false);
        Wait(1);
        Assert.Equal([ScreenOrientation.Portrait], announced);
    }

    [Fact]
    public void The_devices_rotation_switch_is_read_when_the_focus_returns()
    {
        Machine.AutoRotates = false;
        // The focus event comes first, so the rotation switch is read before the resize is judged.
        Send(new InputEvent.FocusChanged(true), new InputEvent.Resized(720, 1280));
        Wait(1);
        Assert.Empty(announced);
    }

    [Fact]
    public void A_switcher_that_missed_a_change_catches_up_when_shown()
    {
        var (wide, tall) = (new Node(), new Node());
        var screen = Root.Add(new Node().With(new SimpleOrientationSwitcher { landscape = wide, portrait = tall }));
        screen.SetActive(false);
        Resize(720, 1280);
        Wait(1);
        screen.SetActive(true);
        // Showing the node is enough to catch up, without another frame.
        Assert.Equal((false, true), (wide.ActiveSelf, tall.ActiveSelf));
    }
}
