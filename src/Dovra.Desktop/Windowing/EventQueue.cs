/*
 * Turns SDL's events into the engine's input events. Wait is the main path: it sleeps until
 * something comes, drains the queue, notes close and expose requests, and posts whatever Translate
 * yields. OnRead runs earlier, as SDL adds an event to its queue, and only switches text input on.
 * The constructor registers OnRead with a handle to this object, and Dispose has to undo both.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;

namespace Dovra.Desktop;

/// <summary>Reads the window's events and passes them on as the engine's.</summary>
internal sealed unsafe class EventQueue : IDisposable
{
    private readonly Window window;
    private readonly Action<InputEvent> post;
    /// <summary>
    /// Index i holds the finger numbered i + 1, and null marks a free slot. Slots are emptied
    /// rather than removed, so other fingers keep their numbers.
    /// </summary>
    private readonly List<SDL_FingerID?> fingers = [];
    /// <summary>
    /// Native code can't hold a managed reference. The handle gives it a pointer-sized value and
    /// keeps this object alive until it is freed.
    /// </summary>
    private readonly GCHandle self;
    /// <summary>
    /// OnRead acts on this thread only, so the queue must be constructed on the thread that reads
    /// the events.
    /// </summary>
    private readonly int thread = Environment.CurrentManagedThreadId;

    public EventQueue(Window window, Action<InputEvent> post)
    {
        (this.window, this.post) = (window, post);
        self = GCHandle.Alloc(this);
        // The handle has to exist first, as OnRead may be called as soon as the watch is added.
        SDL3.SDL_AddEventWatch(&OnRead, GCHandle.ToIntPtr(self));
    }

    /// <summary>
    /// Once true it stays true, as it is only ever combined with |=.
    /// </summary>
    public bool CloseRequested { get; private set; }

    /// <summary>The window has lost its picture.</summary>
    public bool Exposed { get; set; }

    /// <summary>Sleeps until an event comes or the time is up, then passes on all there are.</summary>
    /// <returns>Whether any of them calls for a frame.</returns>
    public bool Wait(TimeSpan timeout)
    {
        SDL_Event next;
        var wanted = false;
        // Rounding up makes 0.4 ms a sleep of 1 ms instead of a return at once. Negative times
        // become 0, because SDL takes -1 as waiting without limit.
        var milliseconds = (int)Math.Ceiling(Math.Max(0, timeout.TotalMilliseconds));
        // Only the first call may sleep; the later ones poll, so the loop ends when the queue is
        // empty.
        for (var any = SDL3.SDL_WaitEventTimeout(&next, milliseconds); any; any = SDL3.SDL_PollEvent(&next))
        {
            CloseRequested |= next.Type == SDL_EVENT_QUIT;
            Exposed |= next.Type == SDL_EVENT_WINDOW_EXPOSED;
            if (Translate(next) is { } input)
            {
                post(input);
                wanted = true;
            }
        }
        // Exposed is not reset here: until its user clears it, every call returns true.
        return wanted || Exposed || CloseRequested;
    }

    public void Dispose()
    {
        // The watch goes before the handle, or OnRead could be given a freed one. SDL finds the
        // watch by callback and pointer together, so both must match those of the constructor.
        SDL3.SDL_RemoveEventWatch(&OnRead, GCHandle.ToIntPtr(self));
        self.Free();
    }

    /// <summary>
    /// SDL turns a key into text as it reads the key, and only while text input is on. A press that gives a field the
    /// keyboard therefore starts text input as SDL reads it, so that keys read in the same batch behind it are typed.
    /// SDL also reports from threads of its own, where the engine is not to be touched.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnRead(nint queue, SDL_Event* read)
    {
        var events = (EventQueue)GCHandle.FromIntPtr(queue).Target!;
        // With |= a press can turn text input on but not off.
        if (Environment.CurrentManagedThreadId == events.thread && events.PressedAt(*read) is { } point)
            Log.Guard(() => events.window.TakesText |= App.PressTakesText(point));
        // SDL ignores the result of a watch, so the event reaches Wait either way.
        return true;
    }

    /// <summary>
    /// Null for whatever is not a primary click or a touch, which makes OnRead do nothing.
    /// </summary>
    private Vector2? PressedAt(SDL_Event e) =>
        e.Type switch
        {
            SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(e.button) is PointerButton.Primary => Pixels(e.button),
            SDL_EVENT_FINGER_DOWN => Pixels(e.tfinger),
            _ => null,
        };

    /// <summary>
    /// Null means that Wait posts nothing, as for other mouse buttons or a wheel that moves only
    /// sideways. An expose event ends up here too, but still calls for a frame through its flag.
    /// </summary>
    private InputEvent? Translate(SDL_Event e) =>
        e.Type switch
        {
            SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMoved(Pixels(e.motion.x, e.motion.y)),
            SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(e.button) is { } button => new InputEvent.PointerDown(
                Pixels(e.button),
                button
            ),
            SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button) is { } button => new InputEvent.PointerUp(
                Pixels(e.button),
                button
            ),
            SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0 => new InputEvent.Wheel(e.wheel.y),
            SDL_EVENT_FINGER_DOWN => new InputEvent.PointerDown(Pixels(e.tfinger), Finger: Number(e.tfinger)),
            SDL_EVENT_FINGER_MOTION => new InputEvent.PointerMoved(Pixels(e.tfinger), Number(e.tfinger)),
            SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Lift(e.tfinger),
            SDL_EVENT_KEY_DOWN => new InputEvent.KeyDown(KeyOf(e.key.key), e.key.repeat),
            SDL_EVENT_KEY_UP => new InputEvent.KeyUp(KeyOf(e.key.key)),
            SDL_EVENT_TEXT_INPUT => new InputEvent.Typed(e.text.GetText() ?? ""),
            SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED => new InputEvent.Resized(e.window.data1, e.window.data2),
            SDL_EVENT_WINDOW_FOCUS_GAINED => new InputEvent.FocusChanged(true),
            SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent.FocusChanged(false),
            _ => null,
        };

    /// <summary>
    /// The mouse is reported in window units: at a pixel density of 2, (100, 50) becomes (200,
    /// 100).
    /// </summary>
    private Vector2 Pixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    private Vector2 Pixels(SDL_MouseButtonEvent click) => Pixels(click.x, click.y);

    /// <summary>
    /// Touches are reported as fractions of the window: 0.5 across 1600 pixels is 800.
    /// </summary>
    private Vector2 Pixels(SDL_TouchFingerEvent touch) => new Vector2(touch.x, touch.y) * window.PixelSize;

    /// <summary>A finger keeps the lowest number that was free when it came down.</summary>
    private int Number(SDL_TouchFingerEvent touch)
    {
        // With fingers A and B down as 1 and 2, lifting A leaves [null, B]; the next finger
        // becomes 1 while B is still 2.
        if (!fingers.Contains(touch.fingerID))
        {
            // Grows the list only when no slot is free, so the search for null below finds one.
            if (!fingers.Contains(null))
                fingers.Add(null);
            fingers[fingers.IndexOf(null)] = touch.fingerID;
        }
        return fingers.IndexOf(touch.fingerID) + 1;
    }

    private InputEvent Lift(SDL_TouchFingerEvent touch)
    {
        // The number is read before its slot is emptied. A finger not seen before is given one
        // first, so the index is valid.
        var number = Number(touch);
        fingers[number - 1] = null;
        return new InputEvent.PointerUp(Pixels(touch), Finger: number);
    }

    private static PointerButton? ButtonOf(SDL_MouseButtonEvent click) =>
        click.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => PointerButton.Primary,
            SDLButton.SDL_BUTTON_RIGHT => PointerButton.Secondary,
            SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
            _ => null,
        };

    /// <summary>
    /// Left and right modifiers become one key, and the GUI keys count as Control. Keys without a
    /// case still reach the engine, as Other.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Shift,
            SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL or SDL_Keycode.SDLK_LGUI or SDL_Keycode.SDLK_RGUI =>
                Key.Control,
            SDL_Keycode.SDLK_LALT or SDL_Keycode.SDLK_RALT => Key.Alt,
            SDL_Keycode.SDLK_A => Key.A,
            SDL_Keycode.SDLK_C => Key.C,
            SDL_Keycode.SDLK_V => Key.V,
            SDL_Keycode.SDLK_M => Key.M,
            SDL_Keycode.SDLK_X => Key.X,
            _ => Key.Other,
        };
}
