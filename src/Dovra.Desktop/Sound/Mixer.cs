using System.Collections.Concurrent;

namespace Dovra.Desktop;

/// <summary>Sums the playing sounds. Files are read and decoded away from the game's thread.</summary>
internal sealed class Mixer(string assetFolder) : IAudio
{
    public const int Rate = 44100;

    /// <summary>Above this level the sum is bent toward 1 instead of being cut off there.</summary>
    private const float Knee = 0.8f;

    private static readonly TimeSpan LongestDecoded = TimeSpan.FromSeconds(8);

    private readonly Dictionary<Sound, Task<SampleSource?>> loaded = [];
    private readonly ConcurrentQueue<Voice> starting = [];
    private readonly List<Voice> steered = [];

    /// <summary>Belongs to the device's thread.</summary>
    private readonly List<Voice> sounding = [];

    public IVoice Play(Sound sound, float volume, float pitch, bool loop)
    {
        if (!loaded.TryGetValue(sound, out var original))
            loaded[sound] = original = Task.Run(() => Load(sound));
        var voice = new Voice(Task.Run(async () => (await original)?.FromStart()), volume, pitch, loop);
        steered.RemoveAll(other => !other.IsPlaying);
        steered.Add(voice);
        starting.Enqueue(voice);
        return voice;
    }

    public void ReleaseAll()
    {
        steered.ForEach(voice => voice.Stop());
        steered.Clear();
        loaded.Clear();
    }

    /// <summary>Fills stereo frames; called on the device's thread.</summary>
    public void Mix(Span<Vector2> frames)
    {
        while (starting.TryDequeue(out var voice))
            sounding.Add(voice);

        frames.Clear();
        for (var i = sounding.Count - 1; i >= 0; i--)
            if (!TryMix(sounding[i], frames))
                sounding.RemoveAt(i);
        foreach (ref var frame in frames)
            frame = new(Limit(frame.X), Limit(frame.Y));
    }

    /// <summary>Null, and a line in the log, if the file can't be read.</summary>
    public static T? Open<T>(string assetFolder, Sound sound, Func<StreamedSound, T> use)
    {
        try
        {
            return use(new(File.ReadAllBytes(Path.Combine(assetFolder, sound.Path))));
        }
        catch (Exception error)
        {
            Log.Error($"The sound '{sound.Name}' can't be read: {error.Message}");
            return default;
        }
    }

    private SampleSource? Load(Sound sound) =>
        Open<SampleSource>(assetFolder, sound, file => file.Duration > LongestDecoded ? file : DecodedSound.From(file));

    private static bool TryMix(Voice voice, Span<Vector2> frames)
    {
        try
        {
            return voice.MixInto(frames, Rate);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            voice.Stop();
            return false;
        }
    }

    private static float Limit(float sample) =>
        MathF.Abs(sample) <= Knee
            ? sample
            : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
}
