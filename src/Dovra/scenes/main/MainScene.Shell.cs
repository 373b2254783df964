/*
 * Sets up the scene-wide services: frame rate, audio, orientation, the back key, settings and the
 * offline cover. Fill calls BuildShell first, so these managers come ahead of the other areas' in
 * the waking order.
 */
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
        AddServices(
            new FpsManager(),
            new FpsActivator(),
            new MainThreadRunner(),
            new AudioManager(),
            new ScreenWipe(),
            orientationManager,
            escapeManager,
            settingsManager
        );
        // One blur belongs to the dialogs sheet and one to the prompts. The settings manager holds
        // the same instances that get nodes on the next line.
        settingsManager.qualityBlurEffects.AddRange(new BlurEffect(dialogs), new BlurEffect(prompts));
        AddServices([.. settingsManager.qualityBlurEffects]);

        orientationManager.blackoutGroup = Dimmer().Named("orientation cover").Hidden();
        AddDialogs(SettingsScreen.Build(settingsManager, notices.Add(debugTools)));
        // The back key is ignored under the offline screen, but not under the orientation cover.
        escapeManager.cover = OfflineScreen.Build(offlineCanvas);
        covers.AddRange(escapeManager.cover, orientationManager.blackoutGroup);
    }
}
