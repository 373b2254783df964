namespace Dovra.Engine;

/// <summary>Plays one clip, and any number of one-shots over it. Switching it off silences both.</summary>
public sealed class SoundSource : Component
{
    private readonly List<(IVoice Voice, float Volume)> oneShots = [];
    private IVoice? voice;

    public Sound? Clip { get; set; }
    public bool Loops { get; set; }
    public float Pitch { get; set; } = 1;

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
            oneShots.ForEach(shot => shot.Voice.Volume = value * shot.Volume);
        }
    } = 1;

    /// <summary>Whether <see cref="Clip"/> is playing; one-shots don't count.</summary>
    public bool IsPlaying => voice is { IsPlaying: true };

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        voice?.Stop();
        voice = IsRunning && Clip is not null ? App.Host.Audio.Play(Clip, Volume, Pitch, Loops) : null;
    }

    public void PlayOnce(Sound sound, float volume = 1)
    {
        oneShots.RemoveAll(shot => !shot.Voice.IsPlaying);
        if (IsRunning)
            oneShots.Add((App.Host.Audio.Play(sound, Volume * volume, Pitch, loop: false), volume));
    }

    public void Stop()
    {
        voice?.Stop();
        oneShots.ForEach(shot => shot.Voice.Stop());
    }

    protected override void OnDisable() => Stop();
}
