using NVorbis;

namespace Dovra.Desktop;

/// <summary>Interleaved samples of a sound, read from front to back.</summary>
internal abstract class SampleSource(int channels, int rate)
{
    public int Channels { get; } = channels;
    public int Rate { get; } = rate;

    /// <returns>How many samples were read; 0 at the end.</returns>
    public abstract int Read(Span<float> samples);

    /// <summary>A source of the same sound that stands at its beginning.</summary>
    public abstract SampleSource FromStart();
}

/// <summary>A short sound, decoded once and shared by all its voices.</summary>
internal sealed class DecodedSound(int channels, int rate, float[] all) : SampleSource(channels, rate)
{
    private int position;

    public static DecodedSound From(SampleSource source)
    {
        var all = new List<float>();
        var block = new float[1024 * source.Channels];
        while (source.Read(block) is var count and > 0)
            all.AddRange(block.AsSpan(0, count));
        return new(source.Channels, source.Rate, [.. all]);
    }

    public override int Read(Span<float> samples)
    {
        var count = Math.Min(samples.Length, all.Length - position);
        all.AsSpan(position, count).CopyTo(samples);
        position += count;
        return count;
    }

    public override SampleSource FromStart() => new DecodedSound(Channels, Rate, all);
}

/// <summary>An Ogg Vorbis file, decoded as it plays.</summary>
internal sealed class StreamedSound(byte[] file, VorbisReader reader) : SampleSource(reader.Channels, reader.SampleRate)
{
    public StreamedSound(byte[] file)
        : this(file, new VorbisReader(new MemoryStream(file))) { }

    public TimeSpan Duration => reader.TotalTime;

    public override int Read(Span<float> samples) => reader.ReadSamples(samples);

    public override SampleSource FromStart() => new StreamedSound(file);
}
