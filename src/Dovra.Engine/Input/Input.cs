namespace Dovra.Engine;

/// <summary>A real touch; the mouse is none.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Delta);

/// <summary>
/// This frame's input. A frame takes in at most one press or release, and the rest wait for the next frames, so code that
/// polls sees every click however quick. The first finger on the screen is also the pointer's primary button.
/// </summary>
public static class Input
{
    private static InputState State => App.Shared<InputState>();

    /// <summary>In screen pixels from the top left.</summary>
    public static Vector2 Pointer => State.Pointer;

    public static IReadOnlyList<Touch> Touches => State.Touches;

    /// <summary>Wheel notches that no widget took; positive away from the user.</summary>
    public static float Wheel => State.Wheel;

    public static bool IsPointerOverUi => Stage.Active.Router.Hit(Pointer) is Widget;

    /// <summary>A widget has taken the pointer's press as a drag.</summary>
    public static bool IsDragging => Stage.Active.Router.IsDragging;

    /// <summary>The text field that has the keyboard, if any.</summary>
    public static TextField? Focus
    {
        get => Stage.Active.Router.Focus;
        set => Stage.Active.Router.Focus = value;
    }

    public static bool AnyKeyWentDown => State.Edge is InputEvent.KeyDown;

    internal static bool HasPending => State.Queue.Count > 0;

    public static bool IsHeld(PointerButton button = PointerButton.Primary) => State.Buttons.Contains(button);

    public static bool WentDown(PointerButton button = PointerButton.Primary) =>
        State.Edge is InputEvent.PointerDown down && down.Button == button;

    public static bool WentUp(PointerButton button = PointerButton.Primary) =>
        State.Edge is InputEvent.PointerUp up && up.Button == button;

    public static bool IsHeld(Key key) => State.Keys.Contains(key);

    public static bool WentDown(Key key) =>
        State.Edge is InputEvent.KeyDown { IsRepeat: false } down && down.Key == key;

    internal static void Post(InputEvent input) => State.Queue.Enqueue(input);

    internal static void BeginFrame(Scene scene) => State.BeginFrame(scene);
}
