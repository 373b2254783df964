namespace Dovra.Engine;

public enum PointerButton
{
    Primary,
    Secondary,
    Middle,
}

public enum Key
{
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Shift,

    /// <summary>Also the Command key.</summary>
    Control,
    Alt,
    A,
    C,
    M,
    V,
    X,
    Other,
}

/// <summary>What the host reports. Positions are in screen pixels from the top left.</summary>
public abstract record InputEvent
{
    /// <summary>The mouse is finger 0; real touches are numbered from 1.</summary>
    public const int Mouse = 0;

    public sealed record PointerMoved(Vector2 Position, int Finger = Mouse) : InputEvent;

    public sealed record PointerDown(Vector2 Position, PointerButton Button = PointerButton.Primary, int Finger = Mouse)
        : InputEvent;

    public sealed record PointerUp(Vector2 Position, PointerButton Button = PointerButton.Primary, int Finger = Mouse)
        : InputEvent;

    /// <summary>In notches; positive away from the user.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record KeyDown(Key Key, bool IsRepeat = false) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    public sealed record Typed(string Text) : InputEvent;

    public sealed record Resized(int Width, int Height) : InputEvent;

    public sealed record FocusChanged(bool HasFocus) : InputEvent;
}
