namespace Dovra.Shell;

/// <summary>
/// Points a new player at the controls of the screen it is attached to: one bubble each time the screen is shown, in
/// turn. A click on a bubble retires it on this device for good.
/// </summary>
public sealed class UIInfoHelperManager : Component
{
    private const string DISARMED_PREFS = "UiInfoHelper_{0}_disarmed";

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
        stopActiveTask();
        helpers.ForEach(deactivate);
        activeTask = Utils.waitSeconds(this, initialDelay, showNextDue);
    }

    public void activate(int position) => activate(helpers[index = position]);

    public void activate(Group g) => Array.ForEach(g.copies, copy => copy.show(true));

    public void deactivate(int position) => deactivate(helpers[position]);

    public void deactivate(Group g) => Array.ForEach(g.copies, copy => copy.show(false));

    public void stopActiveTask() => activeTask?.Stop();

    public void disarm(Group g)
    {
        deactivate(g);
        g.disarmed = true;
        if (helpers[index].key == g.key)
            stopActiveTask();
    }

    protected override void OnWake() => helpers.ForEach(deactivate);

    protected override void OnStart()
    {
        if (!DevicePreferences.GetBoolSetting("UiInfoHelper_enabled", true))
            return;
        foreach (var group in helpers)
        foreach (var copy in group.copies)
            copy.button.Clicked += () => disarm(group);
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
        if (helpers.FindIndex(index, group => !group.disarmed) is >= 0 and var due)
            activate(due);
    }

    /// <summary>One hint, with its bubble in each copy of the screen.</summary>
    public sealed record Group(string key, params UiInfoHelper[] copies)
    {
        internal bool disarmed
        {
            get => DevicePreferences.GetBool(string.Format(DISARMED_PREFS, key));
            set => DevicePreferences.SetBool(string.Format(DISARMED_PREFS, key), value);
        }
    }
}
