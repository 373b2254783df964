/*
 * Drives a scroll view of 30 rows, each 100 units tall, through a window 300 tall, so offsets at
 * rest run from 0 to 3000 - 300 = 2700. The constructor runs anew for each test, and the rows note
 * their clicks by number.
 */
using static Dovra.Engine.InputEvent;

namespace Dovra.Engine.Tests;

public sealed class ScrollViewTests : EngineTest
{
    private readonly ScrollView view;

    public ScrollViewTests()
    {
        var rows = Enumerable.Range(0, 30).Select(row => new Button(Noting($"row{row}")).Tall(100));
        view = Show(new ScrollView(new Stack(Axis.Vertical).Holding(rows)).Sized(200, 300));
    }

    [Fact]
    public void Only_the_rows_in_view_take_clicks()
    {
        view.Offset = 500;
        // At offset 500 this point lies 650 into the content, which is row6; the next point is
        // below the view's lower edge.
        ClickAt(new(50, 150));
        ClickAt(new(50, 350));
        Expect("row6");
    }

    [Fact]
    public void A_drag_clicks_no_row_and_glides_on_to_rest()
    {
        Drag(new(50, 290), new(50, 90));
        Assert.InRange(view.Offset, 200, 230);
        Wait(3);
        Assert.InRange(view.Offset, 400, 700);
        Assert.Equal(0, view.Velocity);
        Expect("");
    }

    [Fact]
    public void A_pull_past_the_start_resists_and_springs_back()
    {
        Send(new PointerDown(new(50, 10)));
        // The pointer travels 200 units, but the overscroll must stay between 50 and 150.
        for (var y = 30; y <= 210; y += 20)
            MoveTo(new(50, y));
        Assert.InRange(view.Overscroll, -150, -50);
        Send(new PointerUp(new(50, 210)));
        Wait(1);
        Assert.Equal(0, view.Offset);
    }

    [Fact]
    public void The_wheel_stops_at_the_end_and_a_shorter_list_pulls_the_view_back()
    {
        Scroll(new(50, 50), -100);
        Assert.Equal(0, Input.Wheel);
        Wait(1);
        Assert.Equal(2700, view.Offset);

        view.Content.DestroyChildren();
        Wait(1);
        Assert.Equal(0, view.Offset);
    }
}
