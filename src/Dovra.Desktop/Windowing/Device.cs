/*
 * Gives the engine the clipboard, mouse cursor, text input, screen saver and browser, by way of
 * SDL and the window.
 */
using SDL;
using static SDL.SDL3;

namespace Dovra.Desktop;

internal sealed unsafe class Device(Window window, string id) : IDevice
{
    private const float UnscaledDpi = 96;

    /// <summary>
    /// SDL makes a new cursor on each request, so a handle is created once for each value and
    /// reused.
    /// </summary>
    private readonly Dictionary<Cursor, nint> cursors = [];
    private Cursor cursor = Cursor.Arrow;

    public string Id => id;
    /// <summary>
    /// A display scale of 1.5 gives 144.
    /// </summary>
    public float Dpi => UnscaledDpi * window.DisplayScale;
    public bool AutoRotates => true;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public Cursor Cursor
    {
        set
        {
            if (value == cursor)
                return;
            // The lookup also records the new value, which is what lets the check above skip a
            // repeat.
            if (!cursors.TryGetValue(cursor = value, out var handle))
                cursors[value] = handle = (nint)SDL_CreateSystemCursor(Shape(value));
            SDL_SetCursor((SDL_Cursor*)handle);
        }
    }

    public bool WantsText
    {
        set => window.TakesText = value;
    }

    public bool StaysAwake
    {
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void Open(Uri address)
    {
        // Scheme throws on a relative address, so IsAbsoluteUri is tested first. Other schemes,
        // such as file, are not passed to the system.
        if (address is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
            Log.Warning("Only web addresses are opened.");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"The browser did not open: {SDL_GetError()}");
    }

    private static SDL_SystemCursor Shape(Cursor cursor) =>
        cursor switch
        {
            Cursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
            Cursor.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
            _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
        };
}
