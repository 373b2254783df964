/*
 * Serves as all the host's services at once: CreateHost returns a Host whose graphics, text,
 * audio, device and preference file are this one object. Those services are explicit interface
 * implementations, so the app reaches them through the Host, while a test reads what they recorded
 * from the public properties. Time comes from Clock, which the voices share, so a sound ends only
 * when that clock advances or the voice is stopped.
 */
using System.Buffers.Binary;

namespace Dovra.Engine.Headless;

/// <summary>A machine without screen, speaker or disk that remembers what the app did. It outlives a relaunch.</summary>
public sealed class HeadlessMachine : IGraphics, ITextMeasurer, IAudio, IDevice, IPreferenceFile
{
    public ManualClock Clock { get; init; } = new();

    /// <summary>The frame presented last.</summary>
    public DrawList? Frame { get; private set; }

    public List<SilentVoice> Voices { get; } = [];
    public List<Uri> OpenedAddresses { get; } = [];
    /// <summary>
    /// Set it before launch to give the app stored preferences; null reads as a missing file.
    /// </summary>
    public string? PreferenceText { get; set; }
    public string? SetAsideText { get; private set; }

    public string Id { get; set; } = "headless";
    public float Dpi { get; set; }
    public bool AutoRotates { get; set; } = true;
    public string Clipboard { get; set; } = "";
    public Cursor Cursor { get; set; }
    public bool WantsText { get; set; }
    public bool StaysAwake { get; set; }

    /// <summary>
    /// The seed is fixed by default, so that random choices repeat from run to run.
    /// </summary>
    public Host CreateHost(string assetFolder, HttpMessageHandler http, int seed = 1) =>
        new()
        {
            Time = Clock,
            Graphics = this,
            Text = this,
            Audio = this,
            Device = this,
            PreferenceFile = this,
            Http = http,
            AssetFolder = assetFolder,
            RandomSeed = seed,
        };

    void IGraphics.Present(DrawList frame) => Frame = frame;

    void IGraphics.Render(DrawList offScreen) { }

    void IGraphics.CaptureScreen(RenderTexture target) { }

    void IGraphics.Prepare(Texture texture) { }

    void IGraphics.Release(Texture texture) { }

    void IGraphics.ReleaseAll() { }

    Vector2? IGraphics.MeasureImage(Stream file)
    {
        // 24 bytes reach just to the end of a PNG's height. The array is cut to what was read, so
        // a shorter stream fails the length check instead of yielding zeros as a size.
        var encoded = new byte[24];
        encoded = encoded[..file.ReadAtLeast(encoded, encoded.Length, throwOnEndOfStream: false)];
        // A PNG holds its width at byte 16 and its height at byte 20, both big-endian. A JPEG is
        // recognised by its first two bytes and always reported as 512 x 512, without a search for
        // its real size.
        return encoded switch
        {
            [0x89, (byte)'P', (byte)'N', (byte)'G', ..] and { Length: >= 24 } => new(
                BinaryPrimitives.ReadInt32BigEndian(encoded.AsSpan(16)),
                BinaryPrimitives.ReadInt32BigEndian(encoded.AsSpan(20))
            ),
            [0xFF, 0xD8, ..] => new(512, 512),
            _ => null,
        };
    }

    /// <summary>
    /// Each character counts as half the font size, bold or not: "Play" is 2 wide at size 1.
    /// </summary>
    float ITextMeasurer.Width(string text, bool bold) => text.Length / 2f;

    IVoice IAudio.Play(Sound sound, float volume, float pitch, bool loop)
    {
        // A missing file is only logged; the caller still gets a voice that runs its usual time.
        if (!File.Exists(Path.Combine(App.Host.AssetFolder, sound.Path)))
            Log.Error($"The sound '{sound.Name}' is missing.");
        Voices.Add(new(sound, loop, Clock) { Volume = volume });
        return Voices[^1];
    }

    /// <summary>
    /// Stopped voices stay in the list, so they can still be inspected.
    /// </summary>
    void IAudio.ReleaseAll() => Voices.ForEach(voice => voice.Stop());

    void IDevice.Open(Uri address) => OpenedAddresses.Add(address);

    string? IPreferenceFile.Read() => PreferenceText;

    void IPreferenceFile.Write(string text) => PreferenceText = text;

    /// <summary>
    /// The right side is evaluated first, so the old text is kept before the current one becomes
    /// null.
    /// </summary>
    void IPreferenceFile.SetAside() => (SetAsideText, PreferenceText) = (PreferenceText, null);
}

/// <summary>Plays for <see cref="Length"/>, or until stopped if it loops.</summary>
public sealed class SilentVoice(Sound sound, bool loops, TimeProvider clock) : IVoice
{
    public static readonly TimeSpan Length = TimeSpan.FromSeconds(5);

    private readonly long startedAt = clock.GetTimestamp();
    private bool stopped;

    public Sound Sound => sound;
    public float Volume { get; set; }
    /// <summary>
    /// The limit is exclusive: a voice that doesn't loop is over once exactly 5 seconds have
    /// passed.
    /// </summary>
    public bool IsPlaying => !stopped && (loops || clock.GetElapsedTime(startedAt) < Length);

    public void Stop() => stopped = true;
}
