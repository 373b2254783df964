using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Dovra.Desktop;

/// <summary>
/// Sums the playing sounds. Files are read and decoded away from the game's thread; long ones are decoded once into the
/// folder given, if any, and played from there. That waits until the game first rests, so as not to slow its start.
/// </summary>
internal sealed class Mixer(string assetFolder, string? decodedFolder = null) : IAudio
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

    /// <summary>Each long sound's decoded copy, by name: made once, for all its plays.</summary>
    private readonly ConcurrentDictionary<string, Lazy<Task<DecodedFile?>>> copies = [];
    private readonly TaskCompletionSource rested = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private long soundedAt = Environment.TickCount64;

    /// <summary>When a block last had something in it, in <see cref="Environment.TickCount64"/>'s milliseconds.</summary>
    public long SoundedAt => Interlocked.Read(ref soundedAt);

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

    /// <summary>
    /// Short sounds stay decoded: every scene plays much the same ones, and decoding them anew for each left their
    /// copies and the decoder's tables to the collector.
    /// </summary>
    public void ReleaseAll()
    {
        steered.ForEach(voice => voice.Stop());
        steered.Clear();
        foreach (var (sound, source) in loaded.ToList())
            if (!source.IsCompletedSuccessfully || source.Result is not DecodedSound)
                loaded.Remove(sound);
    }

    /// <summary>
    /// The game has come to rest: decodes the long sounds of the assets that have no copy yet, in the background, so that
    /// none is decoded as it plays.
    /// </summary>
    public void Rested()
    {
        if (!rested.TrySetResult() || decodedFolder is null)
            return;
        var folder = Path.Combine(assetFolder, "sounds");
        if (!Directory.Exists(folder))
            return;
        // One file at a time, which keeps what their decoders leave behind small.
        Task.Run(() =>
        {
            foreach (var path in Directory.EnumerateFiles(folder, "*.ogg"))
            {
                var sound = new Sound(Path.GetFileNameWithoutExtension(path));
                Open(assetFolder, sound, file => file.Duration > LongestDecoded ? Copy(sound, file) : null)?.Wait();
            }
        });
    }

    /// <summary>Fills stereo frames; called on the device's thread. False, and silence, when nothing sounds.</summary>
    public bool Mix(Span<Vector2> frames)
    {
        while (starting.TryDequeue(out var voice))
            sounding.Add(voice);

        frames.Clear();
        if (sounding.Count == 0)
            return false;
        for (var i = sounding.Count - 1; i >= 0; i--)
            if (!TryMix(sounding[i], frames))
                sounding.RemoveAt(i);
        Limit(MemoryMarshal.Cast<Vector2, float>(frames));
        Interlocked.Exchange(ref soundedAt, Environment.TickCount64);
        return true;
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
        Open<SampleSource>(
            assetFolder,
            sound,
            file => file.Duration > LongestDecoded ? Streamed(sound, file) : DecodedSound.From(file)
        );

    private StreamedSound Streamed(Sound sound, StreamedSound file) =>
        decodedFolder is null ? file : file.WithCopy(Copy(sound, file));

    private Task<DecodedFile?> Copy(Sound sound, StreamedSound file) =>
        copies.GetOrAdd(sound.Name, _ => new(() => Task.Run(() => FindOrDecode(sound.Name, file.File)))).Value;

    private async Task<DecodedFile?> FindOrDecode(string name, byte[] file)
    {
        if (DecodedFile.Find(decodedFolder!, name, file) is { } found)
            return found;
        await rested.Task;
        return DecodedFile.For(decodedFolder!, name, file);
    }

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

    /// <summary>Bends the samples above the knee toward 1. Most blocks have none.</summary>
    internal static void Limit(Span<float> samples)
    {
        if (Peak(samples) > Knee)
            foreach (ref var sample in samples)
                sample = Bend(sample);
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        var (peaks, i, peak) = (Vector<float>.Zero, 0, 0f);
        for (; i + Vector<float>.Count <= samples.Length; i += Vector<float>.Count)
            peaks = Vector.Max(peaks, Vector.Abs(new Vector<float>(samples[i..])));
        for (var lane = 0; lane < Vector<float>.Count; lane++)
            peak = MathF.Max(peak, peaks[lane]);
        for (; i < samples.Length; i++)
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        return peak;
    }

    private static float Bend(float sample) =>
        MathF.Abs(sample) <= Knee
            ? sample
            : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
}
