/*
 * Checks which button the Escape key presses when several are registered through
 * BackButtonAdapter, and when EscapeManager asks to exit instead. Every button hides itself when
 * pressed, which hands the key to the one shown before it.
 */
namespace Dovra.Tests.Shell;

public sealed class BackKeyTests : BareSceneTest
{
    [Fact]
    public void Escape_presses_the_button_shown_last_and_finally_asks_to_exit()
    {
        var pressed = new List<string>();
        LaunchWith(new EscapeManager { exitRequested = () => pressed.Add("exit") });
        var (lower, middle, upper) = (Open("lower"), Open("middle"), Open("upper"));
        // Middle is hidden and must be passed over. Upper and lower are both disabled, but only
        // lower is told not to fire in that state.
        middle.SetActive(false);
        (upper.Interactable, lower.Interactable) = (false, false);
        lower.Get<BackButton>()!.fireWhenNotInteractive = false;

        Press(Key.Escape);
        // Lower does not fire, yet while it is shown it also keeps the key from reaching the exit.
        Press(Key.Escape);
        Assert.Equal(["upper"], pressed);

        lower.Interactable = true;
        Press(Key.Escape);
        Press(Key.Escape);
        Assert.Equal(["upper", "lower", "exit"], pressed);

        Button Open(string name)
        {
            var button = Root.Add(new Button(() => pressed.Add(name)).With(new BackButtonAdapter()));
            button.Clicked += () => button.SetActive(false);
            return button;
        }
    }
}
