using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Dovra.Desktop;

/// <summary>
/// A long sound decoded once into a file of 16-bit samples, so that it plays for next to nothing from then on: decoding
/// the music as it plays takes most of the sound thread's time. The file is named after what it was decoded from, and a
/// file that can't be trusted is decoded again.
/// </summary>
internal sealed class DecodedFile
{
    private const int HeaderBytes = 16;
    private const uint Magic = 0x43505644; // "DVPC"
    private const string Extension = ".pcm";

    private DecodedFile(string path, int channels, int rate, long samples) =>
        (Path, Channels, Rate, Samples) = (path, channels, rate, samples);

    public string Path { get; }
    public int Channels { get; }
    public int Rate { get; }

    /// <summary>Interleaved samples in the file.</summary>
    public long Samples { get; }

    /// <summary>The file for this sound in the folder, if it has been decoded before.</summary>
    public static DecodedFile? Find(string folder, string name, byte[] encoded) =>
        Guarded(name, () => Open(PathOf(folder, Stem(name, encoded))));

    /// <summary>The file for this sound in the folder, decoded now if there is none yet; null if it can't be made.</summary>
    public static DecodedFile? For(string folder, string name, byte[] encoded)
    {
        var stem = Stem(name, encoded);
        return Guarded(name, () => Open(PathOf(folder, stem)) ?? Decode(folder, stem, encoded));
    }

    /// <summary>Reads samples from this one on, as floats.</summary>
    public SampleSource From(long sample) => new Reader(this, sample);

    private static string Stem(string name, byte[] encoded) =>
        $"{Plain(name)}-{Convert.ToHexStringLower(SHA256.HashData(encoded), 0, 8)}";

    private static string PathOf(string folder, string stem) => System.IO.Path.Combine(folder, stem + Extension);

    private static DecodedFile? Guarded(string name, Func<DecodedFile?> find)
    {
        try
        {
            return find();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The sound '{name}' is decoded as it plays: {error.Message}");
            return null;
        }
    }

    private static DecodedFile? Open(string path)
    {
        if (!File.Exists(path))
            return null;
        using var file = File.OpenRead(path);
        Span<byte> header = stackalloc byte[HeaderBytes];
        if (file.Length < HeaderBytes || file.Read(header) < HeaderBytes)
            return null;
        var (magic, channels, rate) = (Read(header, 0), (int)Read(header, 4), (int)Read(header, 8));
        var samples = (file.Length - HeaderBytes) / sizeof(short);
        var whole = Read(header, 12) == samples && samples % Math.Max(1, channels) == 0;
        return magic == Magic && channels is 1 or 2 && rate > 0 && whole ? new(path, channels, rate, samples) : null;
    }

    private static DecodedFile Decode(string folder, string stem, byte[] encoded)
    {
        Directory.CreateDirectory(folder);
        var source = new StreamedSound(encoded);
        var (path, draft) = (PathOf(folder, stem), System.IO.Path.Combine(folder, stem + ".new"));
        long samples = 0;
        using (var file = File.Create(draft))
        {
            file.Write(new byte[HeaderBytes]);
            var block = new float[source.BlockFrames * source.Channels];
            var bytes = new byte[block.Length * sizeof(short)];
            while (source.Read(block) is var count and > 0)
            {
                var shorts = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(0, count * sizeof(short)));
                for (var i = 0; i < count; i++)
                    shorts[i] = ToShort(block[i]);
                file.Write(bytes, 0, count * sizeof(short));
                samples += count;
            }
            Span<byte> header = stackalloc byte[HeaderBytes];
            Write(header, 0, Magic);
            Write(header, 4, (uint)source.Channels);
            Write(header, 8, (uint)source.Rate);
            Write(header, 12, (uint)samples);
            file.Position = 0;
            file.Write(header);
        }
        File.Move(draft, path, overwrite: true);
        foreach (var stale in Directory.EnumerateFiles(folder, $"{stem[..stem.LastIndexOf('-')]}-*{Extension}"))
            if (stale != path)
                File.Delete(stale);
        return new(path, source.Channels, source.Rate, samples);
    }

    /// <summary>What lies past full scale is kept as full scale; the limiter would bend it there anyway.</summary>
    private static short ToShort(float sample) =>
        (short)Math.Clamp(MathF.Round(sample * short.MaxValue), -short.MaxValue, short.MaxValue);

    private static uint Read(ReadOnlySpan<byte> header, int at) =>
        BinaryPrimitives.ReadUInt32LittleEndian(header[at..]);

    private static void Write(Span<byte> header, int at, uint value) =>
        BinaryPrimitives.WriteUInt32LittleEndian(header[at..], value);

    /// <summary>Letters, digits and dashes only: the name goes into a file name.</summary>
    private static string Plain(string name) =>
        string.Concat(name.Select(c => char.IsAsciiLetterOrDigit(c) ? char.ToLowerInvariant(c) : '-'));

    private sealed class Reader(DecodedFile decoded, long start) : SampleSource(decoded.Channels, decoded.Rate)
    {
        private FileStream? file;
        private byte[] bytes = [];
        private bool ended;

        public override int BlockFrames => 8192;

        public override int Read(Span<float> samples)
        {
            if (ended)
                return 0;
            file ??= OpenAt(start);
            if (bytes.Length < samples.Length * sizeof(short))
                bytes = new byte[samples.Length * sizeof(short)];
            var read = file.ReadAtLeast(
                bytes.AsSpan(0, samples.Length * sizeof(short)),
                samples.Length * sizeof(short),
                throwOnEndOfStream: false
            );
            var shorts = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(0, read / sizeof(short) * sizeof(short)));
            for (var i = 0; i < shorts.Length; i++)
                samples[i] = shorts[i] / (float)short.MaxValue;
            if (shorts.Length == 0)
            {
                ended = true;
                file.Dispose();
            }
            return shorts.Length;
        }

        public override SampleSource FromStart()
        {
            file?.Dispose();
            return new Reader(decoded, 0);
        }

        private FileStream OpenAt(long sample)
        {
            var opened = new FileStream(decoded.Path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            opened.Position = HeaderBytes + Math.Clamp(sample, 0, decoded.Samples) * sizeof(short);
            return opened;
        }
    }
}
