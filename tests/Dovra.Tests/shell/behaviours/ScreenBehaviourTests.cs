/*
 * Watches the same small behaviours on the real screens that use them: badges, the gift's glowing
 * label, the coin rain, the debug panel and the zoom tip. Each test brings up the screen as a
 * player would, or calls its manager, then samples the widget over frames. Several turn or resize
 * the window, because the behaviour has to carry on after the new layout.
 */
using Dovra.Tests.Monetisation;

namespace Dovra.Tests.Shell;

/// <summary>The small behaviours where the screens use them.</summary>
public sealed class ScreenBehaviourTests : CoinTest
{
    private static Widget Shown(string name) => Sight.Widgets.Single(widget => widget.Name == name);

    /// <summary>
    /// Hidden labels are included, so Assert.Single on the result means that the whole scene holds
    /// one such label.
    /// </summary>
    private static IEnumerable<Label> Labels(string text) =>
        Stage.Active.Root.Tree(includeInactive: true).OfType<Label>().Where(label => label.Text == text);

    [Theory]
    [InlineData("gift badge")]
    [InlineData("request indicator")]
    public void A_badge_that_something_waits_behind_swells_now_and_then_at_the_idle_frame_rate(string name)
    {
        // The indicator needs a waiting rematch to appear, whereas the gift badge shows without
        // further help.
        if (name == "request indicator")
            Push(""" "rematch_count": 1 """);
        Until(() => Sight.Widgets.Any(widget => widget.Name == name));
        Wait(2);

        var (scales, rates) = (new List<float>(), new HashSet<int>());
        // Samples 300 frames. The smallest scale must be exactly 1 and the largest above 1.2, and
        // the joined rates read "15" only if no frame had another rate.
        for (var frame = 0; frame < 5 * 60; frame++)
        {
            Frames();
            scales.Add(Shown(name).Scale.X);
            rates.Add(App.TargetFrameRate);
        }
        Assert.Equal((1, true, "15"), (scales.Min(), scales.Max() > 1.2f, string.Join(" ", rates)));
    }

    [Fact]
    public void The_gifts_call_to_tap_glows_and_goes_on_glowing_when_the_window_turns()
    {
        Until(() => Sight.Widgets.Any(widget => widget.Name == "gift badge"));
        Click("gift");
        var glow = Assert.Single(Labels("TAP TO COLLECT")).Material;
        Assert.NotNull(glow);
        // Seeing the glow rise and then fall shows that it pulses. After the turn the same
        // material must rise again, so the label still has to be driving the one fetched before.
        Until(() => glow.GlowPower > 0.9f);
        Until(() => glow.GlowPower < 0.1f);

        Resize(720, 1280);
        See("TAP TO COLLECT");
        Until(() => glow.GlowPower > 0.9f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void The_coin_rain_falls_across_the_whole_window(int width, int height)
    {
        Resize(width, height);
        Wait(1);
        CoinEmitter.instance.play(500, delay: 0);
        Until(() => Get<CoinRain>().IsRunning);
        var systems = Get<CoinRain>().particleSystems;
        // The topmost canvas is measured after the resize, so the width expected follows the
        // window in both orientations.
        var window = Utils.GetTopmostCanvas(systems[0].Node)!.Size.X;
        Assert.All(systems, system => Assert.Equal(window, system.Style.Box.X));
    }

    [Fact]
    public void The_debug_panel_can_be_dragged_aside_and_is_back_in_its_corner_when_shown_again()
    {
        Get<SettingsManager>().show();
        // Tapping the four corners in this order makes SHOW available, which opens the debug
        // panel.
        foreach (var corner in "1234")
            Click($"corner {corner}");
        Press(Key.Escape);
        Click("SHOW");
        var panel = (Widget)Get<TestPanel>().testPanel;
        var home = panel.ScreenRect.Center;

        var aside = home + new Vector2(400, 0);
        // The panel is grabbed by a text inside it, but it is the panel's centre that must end at
        // the target.
        Drag(Sight.PointOn(Find("Banners of a hosting web page; the desktop has none.")), aside);
        Assert.Equal(0, Vector2.Distance(aside, panel.ScreenRect.Center), 2);
        // Buttons must still respond where the panel now lies, so dragging must not leave it stuck
        // in a drag.
        Click("ONE REWARD");
        See("Here's 88 coins reward!");
        Click("COLLECT");

        Click("HIDE");
        Click("SHOW");
        Assert.Equal(home, panel.ScreenRect.Center);
    }

    [Fact]
    public void The_zoom_tip_is_taken_down_by_its_changer_once_its_clip_has_played_out()
    {
        this.StartGame("hatchling");
        var tip = Get<CameraManager>().zoomTip;
        tip.SetActive(true);
        var clip = tip.Get<ClipPlayer>()!;
        Until(() => !clip.IsPlaying);
        // The tip is still up when the clip ends, as its changer acts one frame later; hence the
        // single Frames call between the two checks.
        Assert.True(tip.ActiveSelf);
        Frames();
        Assert.False(tip.ActiveSelf);
    }
}
