namespace Dovra.Shell;

// While the dialog is open every control takes effect at once. OK stores the values; any other way out restores them.
public sealed partial class SettingsManager
{
    public SettingsDialog settingsDialog = null!;

    /// <summary>Opens the tile-set chooser, which runs the action it is given when it closes with the set unchanged.</summary>
    public Action<Action>? selectTiles;

    /// <summary>What the open dialog began with; null while it is closed.</summary>
    private LocalSettings? previous;

    private Action? onClose;
    private bool isIniting;
    private bool musicButtonUsed;

    public void show()
    {
        settingsDialog.selectTilesOptions.SetActive(true);
        show(null);
    }

    public void showWithNoTileSelect(Action? onClose = null)
    {
        settingsDialog.selectTilesOptions.SetActive(false);
        show(onClose);
    }

    public void show(Action? onClose)
    {
        this.onClose = onClose;
        apply(previous = LocalSettings.load());
        settingsDialog.dialogController.open();
    }

    public void onOk() => end(_ => current.store());

    public void onCancel() => end(apply);

    /// <summary>A dialog that goes away without OK is cancelled.</summary>
    public void dialogClosed(SettingsDialog dialog)
    {
        if (dialog == settingsDialog)
            onCancel();
    }

    /// <summary>Keeps the settings as OK does, since a new tile set reloads the scene; with the set unchanged they open again.</summary>
    public void onSelectTiles()
    {
        onOk();
        selectTiles?.Invoke(show);
    }

    /// <summary>Moving the volume also switches the music on.</summary>
    public void musicVolumeSlideMoved(float value) =>
        playerChanged(current with { musicVolume = whole(value), musicEnabled = true });

    public void sfxVolumeSlideMoved(float value)
    {
        setSfxVolume(value);
        if (!isIniting)
            AudioManager.instance.PlayOneShot(AudioManager.instance.selectTileClip);
    }

    public void setSfxVolume(float value) => playerChanged(current with { sfxVolume = whole(value) });

    public void qualitySlideMoved(float value) => setQuality(value);

    public void setQuality(float value) => playerChanged(current with { quality = whole(value) });

    /// <param name="state">True means switched off.</param>
    public void sfxToggleChanged(bool state) => playerChanged(current with { sfxEnabled = !state });

    /// <param name="state">True means switched off.</param>
    public void musicToggleChanged(bool state) => playerChanged(current with { musicEnabled = !state });

    protected override void OnDisable() => onCancel();

    private static int whole(float value) => (int)MathF.Round(value);

    private void playerChanged(LocalSettings settings)
    {
        if (isIniting)
            return;
        if (settings.musicEnabled != current.musicEnabled && !musicButtonUsed)
        {
            musicButtonUsed = true;
            PelmoPreferences.SetInt("music-button-pressed", 1);
        }
        apply(settings);
    }

    private void apply(LocalSettings settings)
    {
        current = settings;
        setQuality(settings.quality);
        AudioManager.instance.followSettings();

        // The controls report changes made from code too.
        isIniting = true;
        settingsDialog.display(current);
        isIniting = false;
    }

    private void end(Action<LocalSettings> settle)
    {
        if (previous is not { } atOpening)
            return;
        var closed = onClose;
        (previous, onClose) = (null, null);
        settle(atOpening);
        closed?.Invoke();
    }
}
