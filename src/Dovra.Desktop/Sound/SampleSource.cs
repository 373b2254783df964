using NVorbis;

namespace Dovra.Desktop;

/// <summary>Interleaved samples of a sound, read from front to back.</summary>
internal abstract class SampleSource(int channels, int rate)
{
    public int Channels { get; } = channels;
    public int Rate { get; } = rate;

    /// <summary>How many frames a voice takes at a time.</summary>
    public virtual int BlockFrames => 512;

    /// <returns>How many samples were read; 0 at the end.</returns>
    public abstract int Read(Span<float> samples);

    /// <summary>A source of the same sound that stands at its beginning.</summary>
    public abstract SampleSource FromStart();
}

/// <summary>
/// A short sound, decoded once and shared by all its voices. It keeps 16 bits a sample, scaled to its own peak so that
/// what lies past full scale still reaches the limiter: half the memory of floats, and far below what can be heard.
/// </summary>
internal sealed class DecodedSound : SampleSource
{
    private readonly short[] all;
    private int position;

    public DecodedSound(int channels, int rate, ReadOnlySpan<float> samples)
        : base(channels, rate)
    {
        var peak = 1f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        (all, Step) = (new short[samples.Length], peak / short.MaxValue);
        for (var i = 0; i < samples.Length; i++)
            all[i] = (short)MathF.Round(samples[i] / Step);
    }

    private DecodedSound(DecodedSound other)
        : base(other.Channels, other.Rate) => (all, Step) = (other.all, other.Step);

    /// <summary>The level that one step of a sample stands for: 1/32767 unless the sound goes past full scale.</summary>
    public float Step { get; }

    /// <summary>
    /// Decodes straight into an array of the announced length: a growing list would leave copies of the sound behind
    /// as garbage on the large-object heap.
    /// </summary>
    public static DecodedSound From(StreamedSound source)
    {
        var decoded = new float[source.SampleCount];
        var filled = 0;
        while (filled < decoded.Length && source.Read(decoded.AsSpan(filled)) is var count and > 0)
            filled += count;

        // A file that holds more than it announces still plays to its end.
        var rest = new List<float>();
        var block = new float[1024 * source.Channels];
        while (source.Read(block) is var count and > 0)
            rest.AddRange(block.AsSpan(0, count));
        if (rest.Count > 0)
            return new(source.Channels, source.Rate, [.. decoded.AsSpan(0, filled), .. rest]);
        return new(source.Channels, source.Rate, decoded.AsSpan(0, filled));
    }

    public override int Read(Span<float> samples)
    {
        var count = Math.Min(samples.Length, all.Length - position);
        var from = all.AsSpan(position, count);
        for (var i = 0; i < count; i++)
            samples[i] = from[i] * Step;
        position += count;
        return count;
    }

    public override SampleSource FromStart() => new DecodedSound(this);
}

/// <summary>
/// An Ogg Vorbis file, decoded as it plays; once its decoded copy is ready, that is read instead, from where the decoding
/// has got to.
/// </summary>
internal sealed class StreamedSound(byte[] file, VorbisReader reader, Task<DecodedFile?>? decoded)
    : SampleSource(reader.Channels, reader.SampleRate)
{
    private long read;
    private SampleSource? handedOver;

    /// <summary>Unclipped: what goes past full scale is bent by the mixer's limiter instead.</summary>
    public StreamedSound(byte[] file, Task<DecodedFile?>? decoded = null)
        : this(file, new VorbisReader(new MemoryStream(file)) { ClipSamples = false }, decoded) { }

    /// <summary>
    /// About a fifth of a second: a decoder that comes back to its tables while they are still in the cache costs the
    /// sound thread far less than one that wakes to every device buffer. Still under the large-object size.
    /// </summary>
    public override int BlockFrames => 8192;

    public byte[] File => file;

    public TimeSpan Duration => reader.TotalTime;

    /// <summary>Interleaved samples in the whole sound, as its file announces them.</summary>
    public int SampleCount => (int)Math.Clamp(reader.TotalSamples * Channels, 0, Array.MaxLength);

    public override int Read(Span<float> samples)
    {
        if (handedOver is null && Decoded() is { } copy)
            handedOver = copy.From(read);
        if (handedOver is not null)
            return handedOver.Read(samples);
        var count = reader.ReadSamples(samples);
        read += count;
        return count;
    }

    public override SampleSource FromStart() => Decoded() is { } copy ? copy.From(0) : new StreamedSound(file, decoded);

    /// <summary>This sound, not yet read, handing over to the copy once that is ready.</summary>
    public StreamedSound WithCopy(Task<DecodedFile?> copy) => new(file, reader, copy);

    /// <summary>The decoded copy once it is ready, if it has this sound's channels and rate.</summary>
    private DecodedFile? Decoded() =>
        decoded is { IsCompletedSuccessfully: true, Result: { } copy } && copy.Channels == Channels && copy.Rate == Rate
            ? copy
            : null;
}
