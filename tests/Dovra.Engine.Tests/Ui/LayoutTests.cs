/*
 * Checks where widgets land on the canvas, how the canvas size follows the window, and when layout
 * runs again. The tests build a small tree, hand it to Show, then read frames or send pointer
 * input. Counted, nested at the end, makes layout passes countable.
 */
namespace Dovra.Engine.Tests;

public sealed class LayoutTests : EngineTest
{
    /// <summary>
    /// Of the 420 units inside the padding, two gaps and the fixed 100 leave 300, split 1 to 2 into
    /// 100 and 200. The hidden child takes neither room nor gap, and the badge ignores the padding:
    /// 440 - 20 = 420.
    /// </summary>
    [Fact]
    public void A_stack_shares_the_spare_room_and_skips_hidden_and_floating_children()
    {
        Show(
            new Stack(Axis.Horizontal, gap: 10)
                .Sized(440, 100)
                .Padded(10)
                .Holding(
                    new Widget().Wide(100).As(out var fixedOne),
                    new Widget().Wide(999).Hidden(),
                    new Widget().Growing().As(out var third),
                    new Widget().Sized(20).Floating(Align.End, Align.Start).As(out var badge),
                    new Widget().Growing(2).Tall(20).Aligned(Align.Stretch, Align.End).As(out var twoThirds)
                )
        );

        Assert.Equal(
            [new(10, 10, 100, 80), new(120, 10, 100, 80), new(230, 70, 200, 20), new Rect(420, 0, 20, 20)],
            [fixedOne.Frame, third.Frame, twoThirds.Frame, badge.Frame]
        );
    }

    [Fact]
    public void A_grid_takes_as_many_columns_as_fit()
    {
        // Three columns need 320 of the 340 units and four would need 430. The 20 left over are
        // split between both sides, so the fourth cell stands at x = 10 in the second row.
        var grid = Show(
            new Grid(new(100, 50), gap: 10).Wide(340).Holding(Enumerable.Range(0, 4).Select(_ => new Widget()))
        );
        Assert.Equal(new(340, 110), grid.Size);
        Assert.Equal(new(10, 60, 100, 50), ((Widget)grid.Children[3]).Frame);
    }

    [Fact]
    public void A_shrink_box_scales_tall_content_into_the_window_and_it_stays_clickable()
    {
        var button = new Button(Noting("click")).Sized(200, 100);
        Show(new ShrinkBox().Holding(new Stack(Axis.Vertical).Holding(new Widget().Tall(1340), button)));
        // Content 1440 tall is halved to fit 720, which puts the button at 1340 / 2 = 670.
        Assert.Equal(new(0, 670, 100, 50), button.ScreenRect);
        Click(button);
        Expect("click");
    }

    /// <summary>
    /// One factor scales both sides, so the window keeps its shape: 360 by 800 doubles to 720 by
    /// 1600.
    /// </summary>
    [Theory]
    [InlineData(640, 360, 1280, 720)]
    [InlineData(2560, 720, 2560, 720)]
    [InlineData(360, 800, 720, 1600)]
    public void The_canvas_is_never_smaller_than_its_least_size(int width, int height, int unitsWide, int unitsTall)
    {
        Resize(width, height);
        Assert.Equal(new(unitsWide, unitsTall), Sheet.Size);
    }

    [Fact]
    public void A_slider_snaps_to_whole_numbers_and_stops_at_its_ends()
    {
        var plain = new Surface(Color.White);
        var slider = Show(new Slider(0, 10, new(plain, plain, plain, TrackHeight: 4, KnobSize: 20)).Sized(120, 40));
        slider.Changed += value => Events.Add($"{value}");
        // The knob's centre travels from 10 to 110, so a press at 42 means 3.2 and snaps to 3. The
        // rest of the drag lies past the right end, which gives 10 once.
        Drag(new(42, 20), new(900, 300), frames: 2);
        Expect("3 10");
    }

    [Fact]
    public void A_dropdowns_list_picks_an_option_and_closes_with_its_screen()
    {
        var choice = new Dropdown(new(Color.White), (text, _) => new Button().Holding(new Label(text)))
            .Holding(new Label())
            .Sized(200, 40);
        choice.Options = ["one", "two"];
        Click(Show(choice));
        Click("two");
        Assert.Equal("two", choice.Label.Text);

        Click(choice);
        choice.SetActive(false);
        Frames(2);
        Assert.Empty(Headless.Sight.Texts);
    }

    [Fact]
    public void A_still_canvas_skips_layout_until_something_that_layout_reads_changes()
    {
        var counted = new Counted().Wide(100);
        var label = new Label("short") { Wraps = false };
        var hidden = new Widget().Wide(50).Hidden();
        var row = Show(new Stack(Axis.Horizontal).Holding(counted, label, hidden));
        var width = row.Size.X;

        // Moving, fading and setting an equal text must not raise this count, though the new
        // position does show in ScreenRect.
        var measures = counted.Measures;
        counted.Position = new(5, 0, 0);
        counted.Alpha = 0.5f;
        label.Text = "short";
        Frames(3);
        Assert.Equal(measures, counted.Measures);
        Assert.Equal(new(5, 0, 100, label.Size.Y), counted.ScreenRect);

        (Action Change, float Wider)[] changes =
        [
            (() => counted.Width = 120, 20),
            (() => hidden.SetActive(true), 50),
            (() => row.Add(new Widget().Wide(30)), 30),
            (() => row.Gap = 10, 30),
        ];
        // Widths add up from step to step. The gap changes last, with four children visible, so
        // its 10 units count three times.
        foreach (var (change, wider) in changes)
        {
            change();
            Frames();
            Assert.Equal(width += wider, row.Size.X, tolerance: 0.01);
        }
        label.Text = "shorter";
        Frames();
        Assert.True(row.Size.X > width);
        Assert.Equal(measures + changes.Length + 1, counted.Measures);

        Resize(1400, 720);
        Assert.Equal(measures + changes.Length + 2, counted.Measures);
    }

    private sealed class Counted : Widget
    {
        public int Measures { get; private set; }

        protected override Vector2 MeasureContent(Vector2 room)
        {
            Measures++;
            return base.MeasureContent(room);
        }
    }
}
