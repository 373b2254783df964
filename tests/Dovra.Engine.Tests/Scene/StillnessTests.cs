/*
 * Checks when a frame is painted again and when the last one may stand. Widgets that count their
 * paints show whether drawing took place, and Looks holds the counters that move when something
 * changed. Twinkling tells Looks of the value it paints from, while Secretive keeps its shade to
 * itself, which only the check of still frames can find out.
 */
namespace Dovra.Engine.Tests;

public sealed class StillnessTests : EngineTest
{
    [Fact]
    public void A_frame_in_which_nothing_changed_is_not_drawn_again_and_the_next_change_is()
    {
        var widget = Show(new Secretive().Sized(40, 40));
        // The check paints a still frame again to compare it, which would raise the count.
        Looks.Checked = false;
        try
        {
            var painted = widget.Painted;
            Frames(30);
            Assert.Equal(painted, widget.Painted);

            widget.Alpha = 0.5f;
            Frames();
            Assert.Equal(painted + 1, widget.Painted);
            Assert.Equal(0.5f, Assert.Single(Sprites).Top.A, 3);
        }
        finally
        {
            // Looks is shared, so the check must come back on even if an assert failed.
            Looks.Checked = true;
        }
    }

    [Fact]
    public void A_change_that_nothing_counted_fails_the_check_of_a_still_frame()
    {
        var widget = Show(new Secretive().Sized(40, 40));
        // Setting a plain field moves no counter, so the frame passes for still until the check
        // compares the sprites.
        widget.Shade = Color.Black;
        var error = Assert.Throws<InvalidOperationException>(() => Frames());
        Assert.Contains("sprite 0 of pass 0", error.Message);
    }

    [Fact]
    public void A_caret_blinks_on_a_screen_where_nothing_else_changes()
    {
        var field = Show(new TextField { FontSize = 20 }.Sized(300, 40));
        Click(field);
        var shown = new List<bool>();
        for (var i = 0; i < 120; i++)
        {
            Frames();
            // The caret is recognised by its width of 2.
            shown.Add(Sprites.Any(sprite => sprite.Rect.Width == 2));
        }

        // Each half of a blink is 0.55 s, 33 frames, and is drawn as it comes.
        var turns = Enumerable.Range(1, shown.Count - 1).Where(i => shown[i] != shown[i - 1]).ToList();
        // 120 frames have room for three half blinks of 33, so at least three turns must show.
        Assert.True(turns.Count >= 3, string.Join("", shown.Select(on => on ? '|' : '.')));
        Assert.All(turns.Zip(turns.Skip(1), (first, next) => next - first), gap => Assert.InRange(gap, 32, 34));
    }

    [Fact]
    public void A_change_that_time_alone_brings_is_drawn_but_leaves_the_arrangement_standing()
    {
        var twinkle = Show(new Twinkling().Sized(40, 40));
        Frames();
        var (version, arrangement, painted) = (Looks.Version, Looks.Arrangement, twinkle.Painted);

        // A value given to ChangesWith moves Version but not Arrangement; the alpha set further
        // down moves Arrangement.
        twinkle.Step++;
        Frames();
        Assert.Equal(painted + 1, twinkle.Painted);
        Assert.True(Looks.Version > version);
        Assert.Equal(arrangement, Looks.Arrangement);

        twinkle.Alpha = 0.5f;
        Frames();
        Assert.True(Looks.Arrangement > arrangement);
    }

    /// <summary>Changes with a value of its own, as a twinkle does with the time.</summary>
    private sealed class Twinkling : Widget
    {
        public int Painted { get; private set; }
        public long Step;

        protected override void PaintSelf(Painter painter)
        {
            Painted++;
            // Registered while painting; once the value differs from the painted one, the next
            // frame paints the widget again.
            Looks.ChangesWith(() => Step);
            painter.Add(painter.Sprite(LocalRect, Color.White.Faded(Step % 2 == 0 ? 1 : 0.5f)));
        }
    }

    /// <summary>Paints from a field of its own, of which it tells no one.</summary>
    private sealed class Secretive : Widget
    {
        public int Painted { get; private set; }
        public Color Shade = Color.White;

        protected override void PaintSelf(Painter painter)
        {
            Painted++;
            painter.Add(painter.Sprite(LocalRect, Shade));
        }
    }
}
