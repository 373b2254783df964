/*
 * Checks that hint bubbles appear one at a time, in turn, and only after the login. BuildScreen
 * puts three of them under one manager, Shown waits and reads which is visible, and Revisit hides
 * and reshows the screen to bring on the next turn.
 */
namespace Dovra.Tests.Shell;

public sealed class HintBubbleTests : HeadlessGame
{
    private static readonly string[] Hints = ["hint a", "hint b", "hint c"];

    private Widget screen = null!;

    public HintBubbleTests() => Launch();

    [Fact]
    public void Bubbles_wait_for_the_login_take_turns_and_stay_retired()
    {
        BuildScreen();
        Assert.Equal("", Shown());
        this.PlayAsGuest();
        // Elements are evaluated from left to right, so each Revisit moves on from the state the
        // one before it left.
        Assert.Equal(["hint a", "hint b", "hint c"], [Shown(), Revisit(), Revisit()]);
        Click("hint c");
        Assert.Equal("", Shown());

        Launch();
        BuildScreen();
        this.AwaitLogin();
        // The click on "hint c" outlives the relaunch: its turn still comes but shows nothing,
        // then the round starts again at "hint a".
        Assert.Equal(["hint a", "hint b", "", "hint a"], [Shown(), Revisit(), Revisit(), Revisit()]);
    }

    [Fact]
    public void The_service_can_switch_them_off()
    {
        this.PlayAsGuest();
        DevicePreferences.SetBoolSetting("UiInfoHelper_enabled", false);
        BuildScreen();
        Assert.Equal(["", ""], [Shown(), Revisit()]);
    }

    private void BuildScreen()
    {
        var bubbles = Hints.ToDictionary(text => text, text => new Bubble(text, Side.Below));
        var manager = new UIInfoHelperManager
        {
            initialDelay = 1,
            helpers =
            [
                .. bubbles.Select(hint => new UIInfoHelperManager.Group(hint.Key, new UiInfoHelper(hint.Value))),
            ],
        };
        screen = Stage.Active.Root.Add(Kit.Sheet(Layer.Cover, Kit.Pile(bubbles.Values).Sized(50)).With(manager));
    }

    private string Shown()
    {
        // Just longer than the initialDelay of 1 given in BuildScreen.
        Wait(1.1f);
        // Two bubbles visible together would give a joined text and fail the comparison.
        return string.Concat(Sight.Texts.Intersect(Hints));
    }

    private string Revisit()
    {
        screen.SetActive(false);
        screen.SetActive(true);
        return Shown();
    }
}
