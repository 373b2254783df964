namespace Dovra.Shell;

/// <summary>The controls of the settings, and a hidden gesture: its four corners, tapped in turn, switch a frame-rate meter.</summary>
public sealed class SettingsDialog : Component
{
    private const int Corners = 4;
    private const float SecondsBetweenCorners = 2;

    public SettingsManager settingsManager = null!;
    public DialogController dialogController = null!;

    /// <summary>On means switched off.</summary>
    public Toggle sfxToggle = null!;

    /// <inheritdoc cref="sfxToggle"/>
    public Toggle musicToggle = null!;

    public Slider musicVolumeSlider = null!;
    public Slider sfxVolumeSlider = null!;
    public Slider qualitySlider = null!;
    public Label musicVolumeValueText = null!;
    public Label sfxVolumeValueText = null!;
    public Label qualitySliderText = null!;
    public Label qualityNote = null!;
    public Button selectTilesOptions = null!;
    public Node fpsMeter = null!;

    private int cornersTouched;
    private float lastDebugTouch;

    /// <param name="corner">From 1 to 4.</param>
    public void touchCorner(int corner)
    {
        var follows = corner == cornersTouched + 1 && Clock.RealTime - lastDebugTouch <= SecondsBetweenCorners;
        cornersTouched = corner == 1 || follows ? corner : 0;
        lastDebugTouch = Clock.RealTime;
        if (cornersTouched == Corners)
            fpsMeter.SetActive(!fpsMeter.ActiveSelf);
    }

    internal void display(LocalSettings settings)
    {
        (musicVolumeSlider.Value, musicVolumeValueText.Text) = (settings.musicVolume, $"{settings.musicVolume}");
        (sfxVolumeSlider.Value, sfxVolumeValueText.Text) = (settings.sfxVolume, $"{settings.sfxVolume}");
        (qualitySlider.Value, qualitySliderText.Text) = (settings.quality, $"{settings.quality}");
        (musicToggle.IsOn, sfxToggle.IsOn) = (!settings.musicEnabled, !settings.sfxEnabled);
        qualityNote.Text = settings.quality switch
        {
            SettingsManager.MIN_QUALITY => "Fastest",
            SettingsManager.MAX_QUALITY => "Fine edges and blur",
            _ => "Fine edges",
        };
    }

    protected override void OnDisable() => settingsManager.onCancel();
}
