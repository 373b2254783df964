/*
 * Times sounds without playing them: Play measures a sound's length once on a worker task, and the
 * voice it returns works out IsPlaying from the clock whenever it is asked.
 */
namespace Dovra.Desktop;

/// <summary>For a machine without a sound device: sounds take their time, but nothing is decoded.</summary>
internal sealed class Silence(string assetFolder, TimeProvider time) : IAudio
{
    private readonly Dictionary<Sound, Task<TimeSpan>> durations = [];
    private int generation;

    public IVoice Play(Sound sound, float volume, float pitch, bool loop)
    {
        if (!durations.TryGetValue(sound, out var duration))
            durations[sound] = duration = Task.Run(() => Mixer.Open(assetFolder, sound, file => file.Duration));
        // The captured generation lets ReleaseAll end all earlier voices with a single increment.
        var (startedAt, startedIn) = (time.GetTimestamp(), generation);
        // While the length is still unknown the voice counts as playing. At pitch 2, a sound of 3
        // seconds ends after 1.5.
        return new SilentVoice(() =>
            startedIn == generation
            && (loop || !duration.IsCompleted || time.GetElapsedTime(startedAt) * pitch < duration.Result)
        )
        {
            Volume = volume,
        };
    }

    public void ReleaseAll() => generation++;

    private sealed class SilentVoice(Func<bool> lasts) : IVoice
    {
        private bool stopped;

        public bool IsPlaying => !stopped && lasts();
        public float Volume { get; set; }

        public void Stop() => stopped = true;
    }
}
