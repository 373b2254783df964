/*
 * Tests small visual components one at a time on a bare canvas: badge pulse, glow, matchers and
 * dragging. The constructor launches the scene with the frame rate services and adds the sheet, to
 * which each test attaches its widgets. Much depends on exact frames, so tests step with Frames or
 * Wait before reading a value.
 */
namespace Dovra.Tests.Shell;

public sealed class BehaviourTests : BareSceneTest
{
    private readonly Widget sheet;

    public BehaviourTests()
    {
        LaunchWith(new FpsManager(), new FpsActivator());
        sheet = Root.Add(new Widget().With(new Canvas(0)));
    }

    [Fact]
    public void A_badge_shown_again_in_mid_pulse_starts_afresh()
    {
        var badge = sheet.Add(new Widget().With(new BadgePulse { initialDelay = 1 }));
        Until(() => badge.Scale.X > 1.1f);
        badge.SetActive(false);
        badge.SetActive(true);
        // Stops just short of the initial delay of 1 second. The badge must be at rest at the idle
        // rate of 15, and then pulse within the next half second, which shows that the delay ran
        // anew.
        Wait(0.9f);
        Assert.Equal((Vector3.One, 15), (badge.Scale, App.TargetFrameRate));
        Until(() => badge.Scale.X > 1.1f, seconds: 0.5f);
    }

    [Fact]
    public void Labels_that_share_a_material_glow_together_and_hiding_one_puts_the_glow_out_for_a_frame()
    {
        var glow = new FontMaterial();
        var (first, second) = (Glowing(glow), Glowing(glow));
        Until(() => glow.GlowPower > 0.9f);

        first.Get<ActivatedChanger>()!.changeToDeactivated();
        Assert.True(first.IsActive);
        // The change takes effect on the next frame, not at the call. Hiding the first label also
        // resets the shared material to 0, and a frame later the second label lifts it again.
        Frames();
        Assert.Equal((false, 0f), (first.IsActive, glow.GlowPower));
        Frames();
        Assert.True(glow.GlowPower > 0);

        // With the second label hidden, the returning glow can come only from the first.
        second.SetActive(false);
        first.Get<ActivatedChanger>()!.changeToActivated();
        Until(() => glow.GlowPower > 0.9f);
        Assert.True(first.IsActive);
    }

    private Label Glowing(FontMaterial? material) =>
        sheet.Add(new Label { Material = material }.With(new TextGlowAnimation(), new ActivatedChanger()));

    [Fact]
    public void Matchers_follow_a_pictures_opacity_and_the_canvas_width()
    {
        var (label, picture) = (new Label { Color = Color.Black }, new Picture { Color = Color.White.WithAlpha(0.5f) });
        var snow = new Particles(new() { Texture = new RenderTexture(1, 1) });
        sheet.AddRange(
            label.With(new ColorMatcher(label, picture)),
            new Widget { Scale = new(2) }.With(snow, new ParticleShapeCanvasParentSizeMatcher())
        );
        Frames();
        // The canvas is 1280 wide and the particles' parent is scaled by 2, so the box must be
        // 1280 / 2 = 640 to span it.
        Assert.Equal((Color.Black.WithAlpha(0.5f), 640f), (label.Color, snow.Style.Box.X));
    }

    [Fact]
    public void A_dragged_widget_stays_under_the_pointer_and_returns_when_shown_again()
    {
        var piece = sheet.Add(new Widget().Sized(50).With(new DragUiObject(), new RepositionOnActivate()));
        // At double size, window pixels and canvas units no longer agree, so a drag that mixed
        // them up would miss the pointer. The widget's centre is now at (1280, 720).
        Resize(2560, 1440);
        Drag(new(1280, 720), new(300, 200));
        Assert.Equal(0, Vector2.Distance(new(300, 200), piece.ScreenRect.Center), 2);

        piece.SetActive(false);
        piece.SetActive(true);
        Assert.Equal(new(1280, 720), piece.ScreenRect.Center);
    }
}
