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
        Wait(0.9f);
        Assert.Equal((Vector3.One, 15), (badge.Scale, App.TargetFrameRate));
        Until(() => badge.Scale.X > 1.1f, seconds: 0.5f);
    }

    [Fact]
    public void A_glow_ends_when_its_label_is_hidden_and_a_changer_brings_it_back()
    {
        var label = sheet.Add(new Label().With(new TextGlowAnimation(), new ActivatedChanger()));
        Until(() => label.Halo.A > 0.9f);
        label.Get<ActivatedChanger>()!.changeToDeactivated();
        Assert.True(label.IsActive);
        Wait(0.5f);
        Assert.Equal(0, label.Halo.A);

        label.Get<ActivatedChanger>()!.changeToActivated();
        Until(() => label.Halo.A > 0.9f);
    }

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
        Assert.Equal((Color.Black.WithAlpha(0.5f), 640f), (label.Color, snow.Style.Box.X));
    }

    [Fact]
    public void A_dragged_widget_stays_under_the_pointer_and_returns_when_shown_again()
    {
        var piece = sheet.Add(new Widget().Sized(50).With(new DragUiObject(), new RepositionOnActivate()));
        Resize(2560, 1440);
        Drag(new(1280, 720), new(300, 200));
        Assert.Equal(0, Vector2.Distance(new(300, 200), piece.ScreenRect.Center), 2);

        piece.SetActive(false);
        piece.SetActive(true);
        Assert.Equal(new(1280, 720), piece.ScreenRect.Center);
    }
}
