/*
 * Checks the transitions between two cameras, a black one that is showing and a white one whose
 * node is hidden at first. The fades lay a picture of the old camera over the new one, and
 * OldPictureOpacity reads its strength from the last drawn frame; the wipes change the cameras
 * while they run and have to restore them. FpsManager and FpsActivator are launched too, so that
 * the frame rate during a fade can be checked.
 */
using static Dovra.Shell.ScreenTransitions;

namespace Dovra.Tests.Shell;

public sealed class TransitionTests : BareSceneTest
{
    private readonly ScreenWipe wipe = new();
    private readonly Camera from;
    private readonly Camera to;

    public TransitionTests()
    {
        LaunchWith(new FpsManager(), new FpsActivator(), wipe);
        from = Root.Add(new Node()).Attach(new Camera { Background = Color.Black });
        to = Root.Add(new Node().Hidden()).Attach(new Camera { Background = Color.White });
    }

    /// <summary>
    /// The cast makes "no sprite" null rather than 0, and a second sprite would throw, so two old
    /// pictures at once cannot go unnoticed.
    /// </summary>
    private float? OldPictureOpacity =>
        Machine.Frame!.Passes.SelectMany(pass => pass.Sprites).Select(sprite => (float?)sprite.Top.A).SingleOrDefault();

    [Fact]
    public void A_snapshot_covers_the_new_cameras_first_frame_and_fades_at_the_full_rate()
    {
        Root.Attach(new CrossFadeExample { camera1 = from, camera2 = to }).DoFade();
        Until(() => to.IsRunning);
        // The new camera's first frame must be wholly covered, or it would flash up before the
        // fade.
        Assert.Equal((1, 60), (OldPictureOpacity, App.TargetFrameRate));
        Frames(15);
        Assert.Equal(0.5f, OldPictureOpacity!.Value, 2);
        // 15 + 17 = 32 frames in, the picture is gone and the rate is back at idle.
        Frames(17);
        Assert.Equal((null, 15), (OldPictureOpacity, App.TargetFrameRate));
    }

    [Fact]
    public void A_quick_switch_back_ends_on_the_first_camera_even_if_the_caller_goes_away()
    {
        var caller = Root.Add(new Node()).Attach(new CrossFadeExample { camera1 = from, camera2 = to });
        caller.DoFade();
        Frames(10);
        (caller.camera1, caller.camera2) = (to, from);
        caller.DoFade();
        // The fade must not depend on its caller's node, or it would stop here halfway.
        caller.Node.SetActive(false);

        Wait(0.7f);
        Assert.Equal((true, false, null), (from.IsRunning, to.IsRunning, OldPictureOpacity));
    }

    [Fact]
    public void The_live_fade_of_a_screen_draws_through_its_own_picture()
    {
        var picture = new Picture();
        Root.Add(new Widget().Holding(picture).As(out var group).With(new Canvas(1), new ScreenWipeUI(group, picture)));
        // Here camera1 and camera2 are numbers, unlike the cameras of the same names in
        // CrossFadeExample.
        Root.Attach(new AnimatedCrossFade(from, to) { camera1 = 0.9f, camera2 = 1.2f }).DoFade();
        Frames(16);
        Assert.Same(from.Target, picture.Texture);
        Assert.Equal(0.5f, OldPictureOpacity!.Value, 2);
        Wait(1);
        // The old camera has to give up its target, or it would go on drawing into the picture
        // when used again.
        Assert.Equal((false, null, null), (from.IsRunning, from.Target, OldPictureOpacity));
    }

    [Theory]
    [InlineData("rect")]
    [InlineData("shape")]
    [InlineData("squish")]
    [InlineData("dream")]
    public void A_wipe_shows_both_cameras_and_leaves_them_as_it_found_them(string kind)
    {
        var before = (Setup(from), Setup(to));
        var routine = wipe.StartRoutine(
            kind switch
            {
                "rect" => wipe.RectWipe(from, to, 1, ZoomType.Grow),
                "shape" => wipe.ShapeWipe(from, to, 1, ZoomType.Shrink, Mesh.Quad, 90),
                "squish" => wipe.SquishWipe(from, to, 1, TransitionType.Left, new((0, 0), (1, 0.5f))),
                _ => wipe.DreamWipe(from, to, 1, 0.1f, 10),
            }
        );
        Wait(0.5f);
        Assert.True(from.IsRunning && to.IsRunning);
        // Guards the comparison at the end: a wipe that changed nothing would pass it too.
        Assert.NotEqual(before, (Setup(from), Setup(to)));

        Until(() => routine.IsDone, seconds: 0.6f);
        Assert.Equal(before, (Setup(from), Setup(to)));
        // Only the new camera is found, so the wipe has left no camera of its own behind.
        Assert.Equal([to], Root.All<Camera>());

        // Boxed tuples compare by content. The child count reveals helper nodes left under a
        // camera.
        static object Setup(Camera camera) =>
            (
                camera.Viewport,
                camera.Depth,
                camera.Background,
                camera.Target,
                camera.FixedProjection,
                camera.Node.Children.Count
            );
    }
}
