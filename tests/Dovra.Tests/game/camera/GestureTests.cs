/*
 * Checks how CameraController reads pointer, wheel and finger input, and when the zoom tip
 * appears. Events are sent one by one, so a test can look at the gesture state between them. Most
 * tests follow a tile's screen position to judge the movement, and check that a gesture doesn't
 * select the tile under it.
 */
using static Dovra.Engine.InputEvent;
using static Dovra.Game.CameraController.GestureState;
using static Dovra.Harness.PlayMoves;

namespace Dovra.Tests.Game;

public sealed class GestureTests : CameraTest
{
    private const string Tip = "Mouse wheel";

    /// <summary>
    /// The centre of the 1280 by 720 window that Start opens by default.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    [Fact]
    public void The_toggle_zooms_in_a_drag_pans_and_glides_without_a_tap_and_the_toggle_returns_to_the_fit()
    {
        Start();
        Click("zoom");
        Wait(0.6f);
        Assert.Equal(View._minFov, Lens.FieldOfView, 0.001f);

        var top = PlayMoves.Game.board.allTiles.MaxBy(tile => tile.place.layer)!;
        var from = PointOn(top)!.Value;
        var to = from + new Vector2(200, 0);
        Send(new PointerDown(from));
        Wait(0.25f);
        for (var i = 1; i <= 10; i++)
            MoveTo(Vector2.Lerp(from, to, i / 10f));
        // The tile must stay under the pointer while it is dragged, give or take 10 pixels.
        Assert.InRange(Vector2.Distance(PointOn(top)!.Value, to), 0, 10);

        Send(new PointerUp(to));
        // This click comes while the view still glides after the release. It must neither stop the
        // glide nor select the tile.
        ClickAt(PointOn(top)!.Value);
        Assert.Equal(PANNING_INERTIA, View.state);
        Assert.False(PlayMoves.Game.objectOf(top).isSelected);
        Wait(0.6f);
        Assert.Equal(IDLE, View.state);
        Assert.True(PointOn(top)!.Value.X > to.X + 10);

        // Two long drags push the view as far as it goes, so the amounts below are the limits of
        // panning.
        Drag(new(300, 100), new(1000, 600), frames: 30);
        Wait(0.6f);
        Drag(new(300, 100), new(1000, 600), frames: 30);
        Wait(0.6f);
        Assert.Equal(new(-0.8f, 0.8f), View.panAmount);

        Click("zoom");
        Wait(3);
        AssertFitted("zoomed out");
        // Once the view rests, the frame rate must be back at its idle value.
        Assert.Equal(FpsManager.idleFps, App.TargetFrameRate);
    }

    [Fact]
    public void An_unsteady_click_is_still_a_tap()
    {
        Machine.Dpi = 96;
        Start();
        var tile = NextPair[0];
        var at = PointOn(tile)!.Value;
        Send(new PointerDown(at));
        Wait(0.3f);
        // The pointer strays by (3, 2), about 3.6 pixels, which is too little at 96 dpi to turn
        // the press into a drag.
        Send(new PointerMoved(at + new Vector2(3, 2)));
        Send(new PointerUp(at + new Vector2(3, 2)));
        Assert.True(PlayMoves.Game.objectOf(tile).isSelected);
    }

    [Fact]
    public void The_wheel_closes_in_on_the_pointer_and_backs_out_to_the_fit()
    {
        Start();
        var corner = PlayMoves.Game.board.freeTiles.MinBy(tile => tile.place.x + tile.place.y)!;
        var at = PointOn(corner)!.Value;
        for (var i = 0; i < 10; i++)
            Scroll(at, 1);
        Wait(0.3f);
        Assert.Equal(View._minFov, Lens.FieldOfView, 0.001f);
        // The view closes in around the pointer, so the tile beneath it stays within 10 pixels of
        // its place.
        Assert.InRange(Vector2.Distance(PointOn(corner)!.Value, at), 0, 10);
        Assert.Equal(1, PelmoPreferences.GetInt("has-used-pinchzoom"));

        Scroll(Middle, -10);
        Wait(0.3f);
        AssertFitted("wheeled out");
    }

    [Fact]
    public void A_pinch_zooms_within_the_limits_selects_nothing_and_lasts_until_the_last_finger_lifts()
    {
        Start();
        var tile = NextPair[0];
        var at = PointOn(tile)!.Value;
        Send(new PointerDown(at, Finger: 1), new PointerDown(at + Vector2.UnitX * 20, Finger: 2));
        // The fingers go from 20 to 900 pixels apart, then to 1. Either step would overshoot, so
        // the angle must stop exactly at its limits.
        Send(new PointerMoved(at + Vector2.UnitX * 900, 2));
        Assert.Equal(View._minFov, Lens.FieldOfView);
        Send(new PointerMoved(at + Vector2.UnitX, 2));
        Assert.Equal(View.maxFov, Lens.FieldOfView);

        // The finger that remains must not start a pan or count as a tap.
        Send(new PointerUp(at, Finger: 2));
        Assert.Equal(ZOOMING, View.state);
        Send(new PointerUp(at, Finger: 1));
        Assert.Equal(IDLE, View.state);
        Assert.False(PlayMoves.Game.objectOf(tile).isSelected);
    }

    [Fact]
    public void The_tip_comes_after_a_minute_and_on_every_third_zoom_until_the_wheel_is_used()
    {
        Start();
        FrameTime = TimeSpan.FromSeconds(0.25);
        Wait(55);
        Assert.False(Sight.Shows(Tip));
        See(Tip, seconds: 6);

        // The count starts anew with the tip: it shows on the first zoom, skips two and returns on
        // the fourth.
        Assert.Equal([true, false, false, true, false, false], Enumerable.Range(0, 6).Select(_ => ZoomShowsTip()));
        Scroll(Middle, 1);
        Assert.False(ZoomShowsTip());

        // The use of the wheel is remembered across a restart, so the tip stays away even after a
        // minute.
        Start();
        Wait(61);
        Assert.False(Sight.Shows(Tip));

        bool ZoomShowsTip()
        {
            // An earlier tip has to fade first, or it would be taken for a new one. The two clicks
            // zoom in and out again, so each call starts from the same view.
            Until(() => !Sight.Shows(Tip));
            Click("zoom");
            Click("zoom");
            return Sight.Shows(Tip);
        }
    }

    [Fact]
    public void A_tip_that_falls_due_behind_a_dialog_waits_for_the_board()
    {
        Start();
        FrameTime = TimeSpan.FromSeconds(0.25);
        Click("settings");
        // The minute runs out behind the dialog. The tip must be held back, not dropped, and
        // follow within two seconds of closing it.
        Wait(65);
        Assert.False(Sight.Shows(Tip));
        Click("CANCEL");
        See(Tip, seconds: 2);
    }
}
