namespace Dovra.Engine;

/// <summary>The running application. The host launches it, posts input, and calls <see cref="Step"/> for each frame.</summary>
public static class App
{
    private static readonly Dictionary<Type, object> shared = [];
    private static readonly DrawList frame = new();
    private static readonly DrawList check = new();

    /// <summary>What the frame presented last was drawn from; null when it must be drawn anew.</summary>
    private static (int Looks, Scene Scene, Vector2 Size, int Samples)? drawn;
    private static Host? host;

    public static Host Host => host ?? throw new InvalidOperationException("The app has not been launched.");

    public static Preferences Preferences { get; private set; } = null!;

    public static int TargetFrameRate { get; set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>While this holds, the host should step again without waiting.</summary>
    public static bool HasPendingInput => Input.HasPending;

    /// <summary>Starts afresh. The first scene loads in the first step.</summary>
    public static void Launch(Host on, Vector2 screenSize, params SceneSpec[] scenes)
    {
        Shutdown();
        host = on;
        (TargetFrameRate, QuitRequested, drawn) = (60, false, null);
        Preferences = new(on.PreferenceFile);
        Clock.Reset();
        Looks.Redrawing();
        Screen.Reset(screenSize);
        Stage.Reset(scenes);
    }

    /// <summary>The one instance of <typeparamref name="T"/> in this launch: a home for state that outlives scenes.</summary>
    public static T Shared<T>()
        where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out var state))
            shared[typeof(T)] = state = new T();
        return (T)state;
    }

    public static void Post(InputEvent input) => Input.Post(input);

    /// <summary>
    /// Whether a press at this point would give a text field the keyboard, on the screen as the last step left it.
    /// A host that turns keys into text as it reads them starts doing so here, ahead of the keys queued behind the press.
    /// </summary>
    public static bool PressTakesText(Vector2 point) =>
        host is not null && Stage.Active.Router.Hit(point) is TextField { IsUsable: true };

    public static void Step()
    {
        Clock.Advance();
        Stage.LoadPending();
        var scene = Stage.Active;
        Input.BeginFrame(scene);
        scene.Step();

        Draw(scene);

        scene.EndFrame();
        Preferences.SaveIfDue();
    }

    public static void Quit() => QuitRequested = true;

    /// <summary>Presents the scene's picture, unless nothing it is drawn from has changed since the last.</summary>
    private static void Draw(Scene scene)
    {
        Looks.Tick();
        // Taken before drawing: what a draw changes itself, such as a layout, is drawn again the next frame.
        var from = (Looks.Version, scene, Screen.Size, Screen.Samples);
        if (drawn == from)
        {
            if (Looks.Checked)
                CheckStillness(scene);
            return;
        }
        drawn = from;
        Looks.Redrawing();
        frame.Reset(Screen.Size, Screen.Samples);
        scene.Draw(frame);
        Host.Graphics.Present(frame);
    }

    private static void CheckStillness(Scene scene)
    {
        Looks.Redrawing();
        check.Reset(Screen.Size, Screen.Samples);
        scene.Draw(check);
        if (check.Differs(frame) is { } difference)
            throw new InvalidOperationException($"The picture changed with no change counted in Looks: {difference}.");
    }

    /// <summary>Opens a web address in the browser. Anything but http and https is refused.</summary>
    public static bool OpenAddress(string? address)
    {
        if (!WebRequest.IsWebAddress(address, out var uri))
            return false;
        Host.Device.Open(uri);
        return true;
    }

    /// <summary>Ends the scene and saves the preferences.</summary>
    public static void Shutdown()
    {
        if (host is null)
            return;
        Stage.Unload();
        Preferences.Save();
        shared.Clear();
        host = null;
    }
}
