namespace Dovra.Shell;

/// <summary>Follows the window's shape and tells the screens to switch between their copies, behind a cover.</summary>
public sealed class OrientationManager : Component
{
    private const int FramesBeforeSwitch = 2;
    private const float CoverSeconds = 0.2f;

    /// <summary>The opaque cover. A scene may do without.</summary>
    public Widget? blackoutGroup;

    private ScreenOrientation orientation = screenOrientation;
    private ScreenOrientation testOrientation = ScreenOrientation.LandscapeLeft;
    private bool deviceAutoRotationEnabled;
    private bool locked;

    public OrientationManager() => instance = this;

    public event Action<ScreenOrientation>? OnOrientationChange;

    public static OrientationManager instance { get; private set; } = null!;

    /// <summary>The window's shape right now. A square counts as portrait.</summary>
    public static ScreenOrientation screenOrientation =>
        Screen.IsLandscape ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;

    public bool isLandscape => orientation == ScreenOrientation.LandscapeLeft;

    public static ScreenOrientation convertToScreenOrientation(ScreenOrientation orientation) =>
        orientation switch
        {
            ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown => ScreenOrientation.Portrait,
            ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight => ScreenOrientation.LandscapeLeft,
            _ => screenOrientation,
        };

    // The upright ways have the same numbers in both enumerations; lying flat decides nothing.
    public static ScreenOrientation convertToScreenOrientation(DeviceOrientation orientation) =>
        convertToScreenOrientation((ScreenOrientation)orientation);

    public static bool DeviceAutoRotationIsOn() => App.Host.Device.AutoRotates;

    public ScreenOrientation getOrientation() => orientation;

    /// <summary>Keeps the current copies on show. The window can still be resized, so they must fit either shape.</summary>
    public void lockOrientationChange() => locked = true;

    public void allowOrientationChange() => locked = false;

    /// <summary>Announces the other orientation without the window having changed, to try out a screen's copies.</summary>
    public void testToggle()
    {
        testOrientation =
            testOrientation == ScreenOrientation.Portrait
                ? ScreenOrientation.LandscapeLeft
                : ScreenOrientation.Portrait;
        announce(testOrientation);
    }

    protected override void OnWake() => orientation = screenOrientation;

    protected override void OnEnable() => checkRotationEnabled();

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            checkRotationEnabled();
    }

    protected override void OnFrame()
    {
        if (!deviceAutoRotationEnabled || locked || orientation == screenOrientation)
            return;
        orientation = screenOrientation;
        Tween.Cancel(Node);
        blackoutGroup?.Alpha = 1;
        blackoutGroup?.SetActive(true);
        Utils.waitFrames(this, FramesBeforeSwitch, switchScreens);
    }

    private void checkRotationEnabled() => deviceAutoRotationEnabled = DeviceAutoRotationIsOn();

    private void switchScreens()
    {
        announce(orientation);
        Tween.After(Node, CoverSeconds, () => blackoutGroup?.SetActive(false));
    }

    // One screen's failure must not leave the others unturned and the cover up.
    private void announce(ScreenOrientation value)
    {
        foreach (var subscriber in Delegate.EnumerateInvocationList(OnOrientationChange))
            Log.Guard(value, subscriber);
    }
}
