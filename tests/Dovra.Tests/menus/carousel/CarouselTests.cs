/*
 * Drives the start screen's carousel by swipes, buttons and direct calls, and checks which entry
 * comes to rest in front. Most tests let the motion run out and then use AssertInFront, which
 * compares the stored selection with what is on the screen. Several also check that the frame rate
 * is back at its idle value, since a drag or turn that ends in an unusual way could leave it
 * raised. The 13 entries have the indices 0 to 12.
 */
using static Dovra.Engine.InputEvent;

namespace Dovra.Tests.Menus;

public sealed class CarouselTests : HeadlessGame
{
    private const string SelectionKey = "carousel:last_selected_item";

    private static readonly Vector2 FrontCard = new(640, 300);

    public CarouselTests()
    {
        Launch().PlayAsGuest();
        // The intro has to be over, or the first press would only cut it short.
        Wait(2);
    }

    private static Carousel Carousel => Get<Carousel>();

    /// <summary>
    /// The ring wraps, so pulling right from entry 0 leads to 12. Holding still before the release
    /// takes the speed away, which is why a slow -100 falls back while a quick -60 moves on.
    /// </summary>
    [Theory]
    [InlineData(-100, 30, 0)] // Short and slow: back to where it was.
    [InlineData(-140, 30, 1)] // Long and slow: on by one, though the old entry is nearer.
    [InlineData(140, 30, 12)]
    [InlineData(-60, 0, 1)] // A flick.
    [InlineData(-600, 0, 3)]
    public void A_swipe_ends_with_an_entry_at_rest_in_front(float pixels, int stillFrames, int expected)
    {
        var end = FrontCard + new Vector2(pixels, 0);
        Send(new PointerDown(FrontCard));
        // The way is cut into six equal moves, so the carousel sees a speed: -600 gives 100 pixels
        // a move and -60 only 10.
        for (var step = 1; step <= 6; step++)
            MoveTo(Vector2.Lerp(FrontCard, end, step / 6f));
        Frames(stillFrames);
        Send(new PointerUp(end));
        Wait(2.5f);

        AssertInFront(expected);
        Assert.Equal(FpsManager.idleFps, App.TargetFrameRate);
        // A swipe starts on a card but must not count as a tap on it, which would ask for a match.
        Assert.DoesNotContain(Web.Requests, request => request.Query.Contains("match&"));
    }

    [Fact]
    public void The_step_buttons_wrap_around_and_the_entry_is_remembered()
    {
        Step("previous");
        AssertInFront(12);
        Step("next");
        AssertInFront(0);

        // The second click comes in mid-turn.
        Click("next");
        Step("next");
        Launch().AwaitLogin();
        Wait(2);
        AssertInFront(2);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(12)]
    public void A_press_during_the_intro_leaves_no_cover_and_no_deaf_carousel(int frames)
    {
        // A stored 15 lies beyond the 13 entries and wraps round to 2.
        PelmoPreferences.SetInt(SelectionKey, 13 + 2);
        Launch();
        Frames(frames);
        Assert.True(Carousel.fadeCanvasGroup.IsActive);

        Carousel.OnTouchDown();
        Wait(2.5f);
        Assert.False(Carousel.fadeCanvasGroup.IsActive);
        AssertInFront(2);
        Assert.Equal(FpsManager.idleFps, App.TargetFrameRate);
    }

    [Fact]
    public void A_drag_cut_short_by_leaving_the_screen_leaves_the_frame_rate_at_rest()
    {
        Send(new PointerDown(FrontCard));
        MoveTo(FrontCard + new Vector2(-80, 0));
        // The release arrives while the carousel is inactive, so the drag has to be ended by the
        // deactivation itself.
        Carousel.Node.SetActive(false);
        Send(new PointerUp(FrontCard));
        Carousel.Node.SetActive(true);
        Wait(2.5f);
        Assert.Equal(FpsManager.idleFps, App.TargetFrameRate);
    }

    [Fact]
    public void A_turn_stopped_by_a_press_that_another_screen_then_takes_leaves_the_frame_rate_at_rest()
    {
        Carousel.onNextPressed();
        Frames(3);
        Carousel.OnTouchDown();
        // Input goes off between press and release, so the release can't start the usual settling;
        // the frame rate must come down all the same.
        Carousel.inputEnabled = false;
        try
        {
            Carousel.OnTouchUp(0, 0);
            Wait(2.5f);
            Assert.Equal(FpsManager.idleFps, App.TargetFrameRate);
        }
        finally
        {
            Carousel.inputEnabled = true;
        }
    }

    [Fact]
    public void The_size_follows_the_entry_count_unless_the_settings_fix_it()
    {
        PelmoPreferences.SetBoolSetting("enable_support_us", true);
        Launch().Frames(5);
        // With the extra entry there are 14, and the automatic radius and depth follow from that
        // count.
        Assert.Equal((3.020, -2.954), (Math.Round(Carousel.radius, 3), Math.Round(Carousel.depth, 3)));

        PelmoPreferences.SetBoolSetting("carousel_auto_pos", false);
        PelmoPreferences.SetFloatSetting("carousel_radius", 4);
        PelmoPreferences.SetFloatSetting("carousel_depth", -5);
        Launch().Wait(2);
        // The front entry sits at depth plus radius: -5 + 4 = -1.
        Assert.Equal(-1, Carousel.Node.Children[0].WorldPosition.Z, 0.001);
    }

    /// <summary>
    /// Unlike the ring, a line has ends. LEFT with velocity 4 stops at entry 12, and the next
    /// button then leaves it there, hence the Math.Min below.
    /// </summary>
    [Theory]
    [InlineData(Carousel.Justification.CENTER, -4, 4)]
    [InlineData(Carousel.Justification.CENTER, 1, 6)]
    [InlineData(Carousel.Justification.LEFT, -4, 10)]
    [InlineData(Carousel.Justification.LEFT, 4, 12)]
    [InlineData(Carousel.Justification.RIGHT, 40, 2)]
    [InlineData(Carousel.Justification.RIGHT, -4, 0)]
    public void A_line_reports_the_entry_that_it_brings_home(Carousel.Justification side, float velocity, int expected)
    {
        Launch();
        (Carousel.carouselType, Carousel.justification) = (Carousel.CarouselType.LINE, side);
        this.AwaitLogin();
        Wait(2);

        Carousel.OnTouchUp(0, velocity);
        Wait(1.5f);
        AssertInFront(expected);
        Step("next");
        AssertInFront(Math.Min(expected + 1, 12));
    }

    [Fact]
    public void Restoring_the_position_brings_the_first_entry_back()
    {
        Step("next");
        Carousel.RestorePosition();
        Frames(2);
        AssertInFront(0);
    }

    /// <summary>
    /// Children of the carousel node stand in entry order, so one index serves for the stored
    /// selection and the card. The card must be centred to half a pixel and not covered by
    /// anything.
    /// </summary>
    private static void AssertInFront(int index)
    {
        Assert.Equal(index, PelmoPreferences.GetInt(SelectionKey));
        var card = Carousel.Node.Children[index].Get<CarouselItem>()!.card;
        Assert.Equal(Screen.Size.X / 2, card.ScreenRect.Center.X, 0.5);
        Assert.True(Sight.IsReachable(card));
    }

    private void Step(string button)
    {
        Click(button);
        Wait(1);
    }
}
