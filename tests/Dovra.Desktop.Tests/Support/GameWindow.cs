using Dovra.Tools.Probing;

namespace Dovra.Desktop.Tests;

/// <summary>A game on a <see cref="Desk"/>, which gets its input from the display as from a person.</summary>
internal sealed class GameWindow : ProbedGame
{
    private readonly Desk desk;
    private readonly string id;

    public GameWindow(Desk desk, string[] arguments, (string, string)[] environment)
        : base(arguments, environment)
    {
        this.desk = desk;
        FirstScene = Scene;
        id = desk.Xdotool("search", "--sync", "--onlyvisible", "--name", "^Mahjong Dovra$");

        // There is no window manager to hand out the focus.
        desk.Xdotool("windowmove", id, 0, 0, "windowfocus", "--sync", id);
    }

    public string FirstScene { get; }

    public override void ClickAt(Vector2 point) => ClickAt(point, times: 1);

    public void ClickAt(Vector2 point, int times) =>
        desk.Xdotool([.. MoveTo(point), "click", "--repeat", times, "--delay", 10, 1]);

    public void Type(string text) => desk.Xdotool("type", "--", text);

    /// <summary>Clicks and types in one go, the keys following the click as closely as the display allows.</summary>
    public void ClickAndType(string what, string text) =>
        desk.Xdotool([.. MoveTo(Find(what)), "mousedown", 1, "mouseup", 1, "type", "--", text]);

    private object[] MoveTo(Vector2 point) => ["mousemove", "--window", id, (int)point.X, (int)point.Y];

    /// <param name="key">As xdotool names it: "Escape", "Return", "ctrl+a".</param>
    public void Press(string key) => desk.Xdotool("key", key);

    public void Resize(int width, int height)
    {
        desk.Xdotool("windowsize", id, width, height);
        Until(() => Ask<Vector2>("size") == new Vector2(width, height));
    }

    /// <summary>Waits until the coin counter has settled on a balance.</summary>
    public void SeeCoins(int coins) => Until(() => Texts.Contains($"{coins}"), $"{coins} coins");

    /// <summary>Ends the game, which must not have logged as much as a warning.</summary>
    public void AssertQuitsCleanly() => Assert.Equal((0, ""), (Quit(), Errors.Trim()));
}
