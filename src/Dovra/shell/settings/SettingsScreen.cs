/*
 * Builds the settings dialog and the frame-rate meter out of widgets. Build creates the
 * SettingsDialog component first, fills its fields while the controls are made, and wires the
 * controls to the SettingsManager. The labels start out empty; the values arrive when the manager
 * opens the dialog and calls display.
 */
namespace Dovra.Shell;

internal static class SettingsScreen
{
    private const float SliderHeight = 40;
    private const float ValueWidth = 48;

    public static Widget Build(SettingsManager settings, Node fpsMeter)
    {
        // Must exist before the tree, whose As(out …) calls write into its fields. Arguments are
        // evaluated from left to right, so each Switch has set its toggle by the time Note reads
        // it. Building again makes the new component the manager's dialog, and the manager then
        // ignores the closing of the older one.
        var view = settings.settingsDialog = new() { settingsManager = settings, fpsMeter = fpsMeter };
        var dialog = Dialog(
            "SETTINGS",
            Setting(
                "Music",
                Switch("music", "mute", settings.musicToggleChanged).As(out view.musicToggle),
                Slide(0, LocalSettings.MaxVolume, settings.musicVolumeSlideMoved).As(out view.musicVolumeSlider),
                out view.musicVolumeValueText,
                Note(view.musicToggle)
            ),
            Setting(
                "Effects",
                Switch("sound", "mute", settings.sfxToggleChanged).As(out view.sfxToggle),
                Slide(0, LocalSettings.MaxVolume, settings.sfxVolumeSlideMoved).As(out view.sfxVolumeSlider),
                out view.sfxVolumeValueText,
                Note(view.sfxToggle)
            ),
            Setting(
                "Quality",
                Pile(Icon("eye", Theme.Gold)).Sized(Theme.ControlHeight),
                Slide(SettingsManager.MIN_QUALITY, SettingsManager.MAX_QUALITY, settings.qualitySlideMoved)
                    .As(out view.qualitySlider),
                out view.qualitySliderText,
                Caption("").As(out view.qualityNote)
            ),
            Secondary("CHOOSE TILES", Closing(settings.onSelectTiles), "tiles").As(out view.selectTilesOptions),
            Buttons(Secondary("CANCEL", Closing(settings.onCancel)).OnEscape(), Primary("OK", Closing(settings.onOk)))
        );
        // Available only now that the dialog is built, and needed before a button made with
        // Closing is pressed.
        view.dialogController = dialog.Controller;
        // Each corner differs from the one before in one alignment only, so the gesture runs round
        // the panel along its edges.
        dialog.Panel.AddRange(
            Corner("corner 1", view.touchCorner1).Floating(Align.Start, Align.Start),
            Corner("corner 2", view.touchCorner2).Floating(Align.End, Align.Start),
            Corner("corner 3", view.touchCorner3).Floating(Align.End, Align.End),
            Corner("corner 4", view.touchCorner4).Floating(Align.Start, Align.End)
        );
        return dialog.With(view);

        // Calls close first and the given action second. The lambda reads the controller when
        // pressed, because it is still null while the buttons are being made.
        Action Closing(Action action) => (() => view.dialogController.close()) + action;
    }

    /// <summary>
    /// The FpsMeter goes on the label, not on the plate around it, since it casts its own node to
    /// Label.
    /// </summary>
    public static Widget Meter() =>
        Plate(Strong("", Theme.Good).Small().With(new FpsMeter()))
            .Named("frame rate")
            .Aligned(Align.Start, Align.End)
            .Margined(Theme.Tight);

    /// <summary>
    /// Carries no caption or icon and has its state display turned off, so nothing gives the
    /// gesture away.
    /// </summary>
    private static Button Corner(string name, Action onTouch) =>
        new Button(onTouch) { ShowsState = false }
            .Named(name)
            .Sized(Theme.Inset);

    /// <summary>
    /// Lays out one card: the lead at the side, the name and note above the slider, and the value
    /// at the end. The value label is handed out empty for display to fill.
    /// </summary>
    private static Widget Setting(string name, Widget lead, Slider slider, out Label value, Label note) =>
        Card(
                lead,
                Column(
                        Row(Strong(name).Left(), note.Right().Growing()).Padded(new(Theme.Gap, 0)),
                        slider.Named($"{name} slider").Tall(SliderHeight)
                    )
                    .Spaced(0)
                    .Growing(),
                Title("").Wide(ValueWidth).As(out value)
            )
            .Spaced(Theme.Tight)
            .Padded(new(Theme.Gap, Theme.Tight * 1.5f));

    /// <summary>
    /// The toggle being on means muted, so onIcon, the picture it is built with, stands for sound
    /// and offIcon for silence.
    /// </summary>
    private static Toggle Switch(string onIcon, string offIcon, Action<bool> onChange)
    {
        var toggle = new Toggle()
            .Holding(Icon(onIcon).As(out var icon))
            .Named($"{onIcon} switch")
            .Sized(Theme.ControlHeight)
            .On(Theme.SecondaryFace with { Radius = Theme.Round });
        // The combined delegate runs the icon's handler before the manager's. It takes the icon's
        // present texture, so the icon must already have one.
        toggle.Changed += new ToggleButton(icon, icon.Texture!, Assets.Image($"icons/{offIcon}")).onChange + onChange;
        return toggle;
    }

    /// <summary>
    /// Follows the toggle's own event, so the text changes both when the player taps and when
    /// display sets a different state.
    /// </summary>
    private static Label Note(Toggle mute)
    {
        var note = Caption("", Theme.Bad);
        mute.Changed += isOff => note.Text = isOff ? "Off" : "";
        return note;
    }
}
