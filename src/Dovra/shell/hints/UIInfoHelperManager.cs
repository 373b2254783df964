namespace Dovra.Shell;

/// <summary>
/// Points a new player at the controls of the screen it is attached to: one bubble each time the screen is shown, in
/// turn. A click on a bubble retires it on this device for good.
/// </summary>
public sealed class UIInfoHelperManager : Component
{
    /// <summary>Seconds from the screen being shown to its bubble.</summary>
    public int initialDelay = 2;

    /// <summary>In the order of their turns.</summary>
    public List<Group> helpers = [];

    private int index;
    private bool active;
    private Routine? activeTask;

    /// <summary>Hides every bubble and, after the delay, shows the next one due.</summary>
    public void init()
    {
        activeTask?.Stop();
        helpers.ForEach(group => group.show(false));
        activeTask = Utils.waitSeconds(this, initialDelay, showNextDue);
    }

    public void activate(int position) => helpers[index = position].show(true);

    public void disarm(Group g)
    {
        g.show(false);
        DevicePreferences.SetBool(g.storedKey, true);
        if (helpers[index].key == g.key)
            activeTask?.Stop();
    }

    protected override void OnWake() => helpers.ForEach(group => group.show(false));

    protected override void OnStart()
    {
        if (!DevicePreferences.GetBoolSetting("UiInfoHelper_enabled", true))
            return;
        foreach (var group in helpers)
        foreach (var bubble in group.copies)
            bubble.Button.Clicked += () => disarm(group);
        ProfileManager.instance.doWhenLoggedIn(() =>
        {
            active = true;
            init();
        });
    }

    protected override void OnEnable()
    {
        if (active)
            init();
    }

    protected override void OnDisable()
    {
        if (active)
            index = index + 1 < helpers.Count ? index + 1 : 0;
    }

    private void showNextDue()
    {
        if (helpers.FindIndex(index, group => !DevicePreferences.GetBool(group.storedKey)) is >= 0 and var due)
            activate(due);
    }

    /// <summary>One hint, with its bubble in each copy of the screen.</summary>
    public sealed record Group(string key, params Bubble[] copies)
    {
        internal string storedKey => $"UiInfoHelper_{key}_disarmed";

        internal void show(bool shown) => Array.ForEach(copies, bubble => bubble.SetActive(shown));
    }
}
