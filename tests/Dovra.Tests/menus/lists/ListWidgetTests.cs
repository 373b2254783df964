/*
 * Checks a scrolling list whose end pieces stretch when it is pulled too far, and a button that
 * fires when the pointer leaves it. The constructor builds a sheet of a 100-high button over 1000
 * of filler and counts firings in a field shared with the tests.
 */
using static Dovra.Engine.InputEvent;

namespace Dovra.Tests.Menus;

public sealed class ListWidgetTests : HeadlessGame
{
    private static readonly Vector2 OnButton = new(640, 50);
    private static readonly Vector2 BelowButton = new(640, 300);

    private readonly ListScrollEndsAdapter ends;
    private int fired;

    public ListWidgetTests()
    {
        Launch();
        var rows = Kit.Column(new ButtonScroll(() => fired++).Tall(100), new Widget().Tall(1000));
        ends = new()
        {
            scrollRegion = new(rows),
            top = new Widget().Tall(10),
            bottom = new Widget().Tall(20),
        };
        Stage.Active.Root.Add(Kit.Sheet(Layer.Cover, ends.top, ends.bottom, ends.scrollRegion).With(ends));
        Frames(2);
    }

    [Fact]
    public void A_scroll_button_fires_on_leaving_it_but_not_on_a_click_or_in_a_drag()
    {
        // The click leaves the pointer resting on the button, so only the following move counts as
        // leaving.
        ClickAt(OnButton);
        Assert.Equal(0, fired);
        MoveTo(BelowButton);
        Assert.Equal(1, fired);

        Drag(OnButton, BelowButton);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void An_end_piece_stretches_while_the_list_is_pulled_past_it()
    {
        // The pointer goes from 50 to 300 with the list already at its top, so the whole pull of
        // 250 is added to the top piece's 10.
        Send(new PointerDown(OnButton), new PointerMoved(BelowButton));
        Frames();
        Assert.Equal((10 + 250, 20), (ends.top.Height, ends.bottom.Height));

        Send(new PointerUp(BelowButton));
        Wait(2);
        Assert.Equal((10, 20), (ends.top.Height, ends.bottom.Height));
    }
}
