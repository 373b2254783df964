namespace Dovra.Shell;

/// <summary>
/// Keeps the frame rate low while the screen is still. While requests are held, the target is the highest rate asked for
/// since the last idle moment. It must stand before every requester in the scene, for enabling it forgets the total.
/// </summary>
public sealed class FpsManager : Component
{
    public const int idleFps = 15;

    /// <summary>
    /// Ambient animations step on every other frame of a resting screen (the stars on every fourth), all on the same
    /// frames: half the redrawing, and still in motion.
    /// </summary>
    public const float ambientStepSeconds = 2f / idleFps;
    public const int fullFps = 60;

    private const float BoostSeconds = 1;

    private readonly Dictionary<Node, int> registeredObjects = [];
    private bool fpsManagerEnabled;
    private int setFps = fullFps;
    private int count;
    private int currentFps;
    private float? removeAt;

    public FpsManager() => instance = this;

    public static FpsManager instance { get; private set; } = null!;

    // The mouse counts as a finger, and the keys and the wheel start motion just as a finger does.
    private static bool playerActs =>
        Input.IsHeld()
        || Input.WentDown(PointerButton.Secondary)
        || Input.Touches.Count > 0
        || Input.AnyKeyWentDown
        || Input.Wheel != 0;

    /// <summary>Pair each call with one <see cref="unregister"/>, or let an <see cref="FpsRequest"/> do so.</summary>
    /// <param name="fps">0 is the full rate.</param>
    public void register(Node who, int fps = fullFps)
    {
        count++;
        registeredObjects[who] = registeredObjects.GetValueOrDefault(who) + 1;
        var rate = fps == 0 ? fullFps : fps;
        if (count == 1 || rate > currentFps)
            setActiveFps(currentFps = rate);
    }

    /// <summary>Ignored if the node holds no request.</summary>
    public void unregister(Node who)
    {
        if (!registeredObjects.Remove(who, out var held))
            return;
        if (held > 1)
            registeredObjects[who] = held - 1;
        count = Math.Max(count - 1, 0);
        if (count == 0)
            setActiveFps(idleFps);
    }

    /// <summary>While governing is off, every request and release sets the full rate.</summary>
    public void activateFpsManager(bool activate)
    {
        fpsManagerEnabled = activate;
        if (!activate)
            App.TargetFrameRate = fullFps;
    }

    protected override void OnEnable() => (count, setFps, App.TargetFrameRate) = (0, App.TargetFrameRate, idleFps);

    protected override void OnDisable() => (count, App.TargetFrameRate) = (0, setFps);

    protected override void OnFrame()
    {
        if (Clock.Time >= removeAt)
        {
            removeAt = null;
            unregister(Node);
        }
        if (count == 0 && playerActs)
        {
            removeAt = Clock.Time + BoostSeconds;
            register(Node);
        }
    }

    private void setActiveFps(int fps) => App.TargetFrameRate = fpsManagerEnabled ? fps : fullFps;
}
