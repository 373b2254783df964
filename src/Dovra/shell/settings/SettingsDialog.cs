/*
 * Holds the controls that SettingsScreen builds and shows in them the values that SettingsManager
 * passes to display. The controls report to the manager directly, not through this class, which
 * tells it only that the dialog was disabled. Separately, the corner methods step debugState
 * through a timed sequence whose completion shows or hides the frame-rate meter.
 */
namespace Dovra.Shell;

/// <summary>The controls of the settings, and a hidden gesture: its four corners, tapped in turn, switch a frame-rate meter.</summary>
public sealed class SettingsDialog : Component
{
    /// <summary>
    /// The members must stay in the order of the gesture, since advanceTo accepts only the state
    /// numbered one above the present one.
    /// </summary>
    public enum DebugState
    {
        NONE,
        CORNER_1,
        CORNER_2,
        CORNER_3,
        ACTIVE,
    }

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

    private DebugState debugState;
    private float lastDebugTouch;

    /// <summary>
    /// Starts the sequence from whatever state it is in, with no time limit, so a failed attempt
    /// can be begun again at once.
    /// </summary>
    public void touchCorner1() => (debugState, lastDebugTouch) = (DebugState.CORNER_1, Clock.RealTime);

    public void touchCorner2() => advanceTo(DebugState.CORNER_2);

    public void touchCorner3() => advanceTo(DebugState.CORNER_3);

    public void touchCorner4()
    {
        advanceTo(DebugState.ACTIVE);
        // The state stays ACTIVE after a success. Another tap on this corner falls back to NONE,
        // so switching the meter again takes all four corners.
        if (debugState == DebugState.ACTIVE)
            fpsMeter.SetActive(!fpsMeter.ActiveSelf);
    }

    /// <summary>
    /// Assigning a control raises its change event, so the manager sets isIniting around this call
    /// to keep the values from coming back as the player's changes. The toggles show the opposite
    /// of the settings because on means switched off.
    /// </summary>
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

    /// <summary>
    /// Also runs after OK, where it changes nothing: the manager has by then cleared the values it
    /// would restore.
    /// </summary>
    protected override void OnDisable() => settingsManager.dialogClosed(this);

    private void advanceTo(DebugState next)
    {
        // With corner 1 tapped at 10.0 s, corner 2 at 11.5 s follows. Corner 3 at 14.0 s comes 2.5
        // s later, over the limit, and resets the state to NONE, as does a corner out of turn.
        var follows = next == debugState + 1 && Clock.RealTime - lastDebugTouch <= SecondsBetweenCorners;
        (debugState, lastDebugTouch) = (follows ? next : DebugState.NONE, Clock.RealTime);
    }
}
