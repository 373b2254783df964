/*
 * Sends pointer events to a button 100 pixels square in the top left corner and compares the
 * clicks it notes. The constructor shows the button before each test, so (50, 50) lies on it and
 * (500, 500) off it. Tests then cover, move or disable the button, or vary the events.
 */
using static Dovra.Engine.InputEvent;

namespace Dovra.Engine.Tests;

public sealed class PointerTests : EngineTest
{
    private static readonly Vector2 Inside = new(50, 50);
    private static readonly Vector2 Outside = new(500, 500);

    private readonly Button button;

    public PointerTests() => button = Show(new Button(Noting("click")).Sized(100));

    [Fact]
    public void Every_click_of_a_burst_between_two_frames_arrives()
    {
        // All forty events go in one Send, so they must not be merged into one pointer state per
        // frame.
        Send([
            .. Enumerable
                .Range(0, 20)
                .SelectMany(_ => new InputEvent[] { new PointerDown(Inside), new PointerUp(Inside) }),
        ]);
        Assert.Equal(20, Events.Count);
    }

    [Fact]
    public void Only_a_primary_press_that_begins_and_ends_on_a_button_clicks_it()
    {
        Drag(Inside, Outside);
        Drag(Outside, Inside);
        ClickAt(Inside, PointerButton.Secondary);
        Expect("");
        // Ends at (80, 80), still on the button, so movement alone does not spoil a click.
        Drag(Inside, Inside + new Vector2(30));
        Expect("click");
    }

    [Theory]
    [InlineData("plain", "click")]
    [InlineData("blocking", "")]
    [InlineData("invisible", "")]
    [InlineData("ignoring", "click")]
    [InlineData("hidden", "click")]
    public void A_cover_takes_the_click_only_if_it_blocks(string kind, string expected)
    {
        // Canvas 20 lies over the sheet's canvas 10. An alpha of 0 does not stop the cover from
        // blocking, while IgnoresPointer or an inactive node does.
        var cover = new Widget
        {
            BlocksPointer = kind != "plain",
            Alpha = kind == "invisible" ? 0 : 1,
            IgnoresPointer = kind == "ignoring",
        };
        Root.Add(cover.With(new Canvas(20))).SetActive(kind != "hidden");
        Frames();
        ClickAt(Inside);
        Expect(expected);
    }

    [Fact]
    public void A_button_in_a_group_that_is_not_interactable_ignores_clicks()
    {
        Sheet.Interactable = false;
        ClickAt(Inside);
        Expect("");
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("laid out")]
    [InlineData("ignoring")]
    [InlineData("covered")]
    public void What_is_hovered_follows_a_change_under_a_still_pointer(string change)
    {
        MoveTo(Inside);
        Frames(2);
        Assert.True(button.IsHovered);

        // No pointer event follows, so hovering must be worked out again from the changed scene.
        switch (change)
        {
            case "moved":
                button.Position = new(200, 0, 0);
                break;
            case "laid out":
                button.Margin = new(200, 0, 0, 0);
                break;
            case "ignoring":
                button.IgnoresPointer = true;
                break;
            default:
                Show(new Widget().Sized(100)).BlocksPointer = true;
                break;
        }
        Frames(2);
        Assert.False(button.IsHovered);
    }

    [Fact]
    public void Clicks_follow_the_canvas_scale_and_the_widgets_transform()
    {
        (button.Position, button.Scale) = (new(200, 0, 0), new(0.5f));
        // The canvas scale becomes 2, so the clicks land at 220 and 230. The button's centre is at
        // 50 + 200 = 250, and at half scale it reaches from 225 to 275, so only the second hits.
        Resize(2560, 1440);
        ClickAt(new(440, 100));
        Expect("");
        ClickAt(new(460, 100));
        Expect("click");
    }

    [Fact]
    public void Only_the_first_finger_is_the_pointer()
    {
        // The second finger's release must neither click nor end the first finger's press.
        Send(
            new PointerDown(Inside, Finger: 1),
            new PointerDown(Outside, Finger: 2),
            new PointerUp(Outside, Finger: 2)
        );
        Expect("");
        Send(new PointerUp(Inside, Finger: 1));
        Expect("click");
    }
}
