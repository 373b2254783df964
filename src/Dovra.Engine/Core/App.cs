namespace Dovra.Engine;

/// <summary>The running application. The host launches it, posts input, and calls <see cref="Step"/> for each frame.</summary>
public static class App
{
    private static readonly Dictionary<Type, object> shared = [];
    private static readonly DrawList frame = new();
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
        (TargetFrameRate, QuitRequested) = (60, false);
        Preferences = new(on.PreferenceFile);
        Clock.Reset();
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

    public static void Step()
    {
        Clock.Advance();
        Stage.LoadPending();
        var scene = Stage.Active;
        Input.BeginFrame(scene);
        scene.Step();

        frame.Reset(Screen.Size, Screen.Samples);
        scene.Draw(frame);
        Host.Graphics.Present(frame);

        scene.EndFrame();
        Preferences.SaveIfDue();
    }

    public static void Quit() => QuitRequested = true;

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
