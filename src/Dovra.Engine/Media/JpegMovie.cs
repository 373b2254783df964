namespace Dovra.Engine;

/// <summary>An MP4 file whose first track is a video of JPEG frames. Decoding a frame is left to the caller.</summary>
public sealed class JpegMovie
{
    private readonly ReadOnlyMemory<byte>[] frames;
    private readonly float[] frameEnds;

    private JpegMovie(Mp4Box file)
    {
        var media = file["moov"]["trak"]["mdia"];
        var samples = media["minf"]["stbl"];
        var format = samples["stsd"].Skip(8)["jpeg"];
        (Width, Height) = (format.Short(24), format.Short(26));
        Require(Width > 0 && Height > 0, "has no size");
        frames = ReadFrames(file, samples);
        frameEnds = ReadFrameEnds(media["mdhd"], samples["stts"], frames.Length);
    }

    public int Width { get; }
    public int Height { get; }
    public int FrameCount => frames.Length;

    /// <summary>In seconds.</summary>
    public float Duration => frameEnds[^1];

    /// <summary>The movie keeps <paramref name="file"/> and reads its frames from it.</summary>
    /// <exception cref="InvalidDataException">The file is broken, cut short or another kind of movie.</exception>
    public static JpegMovie Parse(byte[] file) => new(new Mp4Box(file));

    /// <summary>The frame on show at that time: the first before the start, the last after the end.</summary>
    public int FrameAt(float seconds) => Math.Min(frameEnds.Count(end => end <= seconds), FrameCount - 1);

    /// <summary>A frame as a JPEG file.</summary>
    public byte[] Frame(int index) => frames[index].ToArray();

    // Frames lie end to end in chunks; a run says how many each chunk holds from a given chunk on (counted from 1).
    private static ReadOnlyMemory<byte>[] ReadFrames(Mp4Box file, Mp4Box samples)
    {
        Require(samples["stsz"].Number(4) == 0, "lists no frame sizes");
        var sizes = samples["stsz"].Table(8, columns: 1);
        var runs = new Queue<int[]>(samples["stsc"].Table(4, columns: 3));
        var frames = new List<ReadOnlyMemory<byte>>();
        var framesPerChunk = 0;
        foreach (var (index, chunk) in samples["stco"].Table(4, columns: 1).Index())
        {
            if (runs.TryPeek(out var run) && run[0] == index + 1)
                framesPerChunk = runs.Dequeue()[1];
            Require(framesPerChunk <= sizes.Length - frames.Count, "has more frames than sizes");
            for (int i = 0, at = chunk[0]; i < framesPerChunk; i++, at += frames[^1].Length)
                frames.Add(file.Bytes(at, sizes[frames.Count][0]));
        }
        Require(frames.Count > 0 && frames.Count == sizes.Length, "lacks frames");
        Require(frames.All(frame => frame.Span is [0xFF, 0xD8, .., 0xFF, 0xD9]), "has a frame that is no JPEG");
        return [.. frames];
    }

    private static float[] ReadFrameEnds(Mp4Box header, Mp4Box times, int frameCount)
    {
        var hasLongDates = header.Bytes(0, 1).Span[0] == 1;
        double ticksPerSecond = header.Number(hasLongDates ? 20 : 12);
        var runs = times.Table(4, columns: 2).Select(run => (Frames: run[0], Ticks: run[1])).ToArray();
        Require(ticksPerSecond > 0 && runs.All(run => run.Ticks > 0), "takes no time");
        Require(runs.Sum(run => (long)run.Frames) == frameCount, "does not time every frame");

        var ends = new List<float>();
        var elapsed = 0L;
        foreach (var ticks in runs.SelectMany(run => Enumerable.Repeat(run.Ticks, run.Frames)))
        {
            elapsed += ticks;
            ends.Add((float)(elapsed / ticksPerSecond));
        }
        return [.. ends];
    }

    private static void Require(bool condition, string fault)
    {
        if (!condition)
            throw new InvalidDataException($"The movie {fault}.");
    }
}
