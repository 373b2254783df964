namespace Dovra.Scenes;

internal sealed partial class MainScene
{
    private readonly OrientationManager orientationManager = new();
    private readonly EscapeManager escapeManager = new();
    private readonly SettingsManager settingsManager = new();
    private readonly OfflineCanvas offlineCanvas = new();

    /// <summary>What the four-corner gesture of the settings shows and hides.</summary>
    private readonly Widget debugTools = Pile(SettingsScreen.Meter()).Hidden();

    private void BuildShell()
    {
        var blur = new BlurEffect(dialogs);
        settingsManager.qualityBlurEffects.Add(blur);
        AddServices(
            new FpsManager(),
            new FpsActivator(),
            new MainThreadRunner(),
            new AudioManager(),
            new ScreenWipe(),
            orientationManager,
            escapeManager,
            settingsManager,
            blur
        );

        orientationManager.blackoutGroup = Dimmer().Named("orientation cover").Hidden();
        AddDialogs(SettingsScreen.Build(settingsManager, notices.Add(debugTools)));
        covers.AddRange(OfflineScreen.Build(offlineCanvas), orientationManager.blackoutGroup);
    }
}
