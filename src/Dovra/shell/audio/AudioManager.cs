namespace Dovra.Shell;

/// <summary>Plays the menu loop, the game's playlist and all effects. It minds the player's switches, so callers need not.</summary>
public sealed partial class AudioManager : Component
{
    public readonly SoundSource musicAudioSource = new();
    public readonly SoundSource sfxAudioSource = new();

    private readonly List<Sound> randomisedMusicList;
    private int selectedMusicIndex;
    private bool stopped = true;
    private bool muted;

    public AudioManager()
    {
        instance = this;
        randomisedMusicList = [.. music];
        Utils.ShuffleNonSkillz(randomisedMusicList);
    }

    public static AudioManager instance { get; private set; } = null!;

    /// <summary>Plays an effect over whatever else is playing.</summary>
    public void PlayOneShot(Sound? clip, float volume = 1)
    {
        if (clip is not null && SettingsManager.getSfxEnabled())
            sfxAudioSource.PlayOnce(clip, volume);
    }

    /// <summary>The sound of choosing something.</summary>
    public void playSelect(float volume = 1) => PlayOneShot(select, volume);

    /// <summary>Replaces the one effect that can loop; null ends it.</summary>
    public void Play(Sound? clip, bool loop)
    {
        (sfxAudioSource.Clip, sfxAudioSource.Loops) = (clip, loop);
        sfxAudioSource.Play();
    }

    /// <summary>Switches to the game's playlist, at its next piece.</summary>
    public void start()
    {
        stopped = false;
        selectedMusicIndex = (selectedMusicIndex + 1) % randomisedMusicList.Count;
        cue(randomisedMusicList[selectedMusicIndex], loops: false);
        musicAudioSource.Play();
    }

    /// <summary>Switches to the menu loop, which begins once the player is logged in.</summary>
    public void playMenuMusic()
    {
        stopped = true;
        cue(menuMusic, loops: true);
        ProfileManager.instance.doWhenLoggedIn(musicAudioSource.Play);
    }

    public void Stop()
    {
        stopped = true;
        musicAudioSource.Stop();
        sfxAudioSource.Stop();
    }

    public void setSfxEnabled(bool enabled) => sfxAudioSource.Enabled = enabled;

    /// <summary>Switching on restarts the current piece.</summary>
    public void setMusicEnabled(bool enabled)
    {
        if (musicAudioSource.Enabled == enabled)
            return;
        musicAudioSource.Enabled = enabled;
        musicAudioSource.Play();
    }

    /// <summary>Silences the music while a video plays.</summary>
    public void mute() => setMuted(true);

    public void unmute() => setMuted(false);

    internal void followSettings()
    {
        musicAudioSource.Volume = muted ? 0 : SettingsManager.getMusicVolume();
        sfxAudioSource.Volume = SettingsManager.getSfxVolume();
        setMusicEnabled(SettingsManager.getMusicEnabled());
        setSfxEnabled(SettingsManager.getSfxEnabled());
    }

    protected override void OnWake()
    {
        Node.With(musicAudioSource, sfxAudioSource);
        followSettings();
    }

    protected override void OnFrame()
    {
        if (!stopped && Screen.HasFocus && musicAudioSource is { Enabled: true, IsPlaying: false })
            start();
    }

    private void setMuted(bool value)
    {
        muted = value;
        followSettings();
    }

    // The piece is cued with the music off too, so that switching it on plays what belongs to the screen.
    private void cue(Sound piece, bool loops)
    {
        musicAudioSource.Stop();
        (musicAudioSource.Clip, musicAudioSource.Loops) = (piece, loops);
    }
}
