/*
 * Builds the whole file in memory as nested boxes: file type, then the JPEG data, then the movie
 * description that tells a player where each frame lies. Write fixes the frame offsets while
 * gathering the data, so the file type box must stay directly before the data box. Movie and
 * SampleEntry describe the track, and everything is put together from Box, Text and Words.
 */
using System.Buffers.Binary;
using System.Text;

namespace Dovra.Tools.Bake;

/// <summary>Wraps JPEG frames in an MP4 container with one video track, a frame to a chunk.</summary>
internal static class Mp4Writer
{
    /// <summary>
    /// Also the time scale of movie and track, so 75 frames last 2.5 seconds.
    /// </summary>
    public const int FramesPerSecond = 30;

    private const int BoxHeaderSize = 8;
    private const int FixedOne = 0x10000;
    private const int UndeterminedLanguage = 0x55C4;
    private const int EnabledInMovie = 3;

    /// <summary>
    /// The matrix holds 16.16 fixed-point numbers except in its last column, which is 2.30; there
    /// 0x40000000 is 1.
    /// </summary>
    private static readonly byte[] Identity = Words(FixedOne, 0, 0, 0, FixedOne, 0, 0, 0, 0x40000000);

    public static byte[] Write(byte[][] frames, int width, int height)
    {
        var fileType = Box("ftyp", Text("isom"), Words(0), Text("isommp41"));
        var data = new List<byte>();
        var offsets = new int[frames.Length];
        for (var i = 0; i < frames.Length; i++)
        {
            // A held picture is stored once.
            var repeats = i > 0 && frames[i].SequenceEqual(frames[i - 1]);
            // Offsets count from the start of the file. The file type box takes 24 bytes and the
            // data box's header 8, so the first frame lies at 32.
            offsets[i] = repeats ? offsets[i - 1] : fileType.Length + BoxHeaderSize + data.Count;
            if (!repeats)
                data.AddRange(frames[i]);
        }

        // The tables keep one entry per frame even for repeats, which list their size again and
        // share an earlier offset.
        var samples = Box(
            "stbl",
            Box("stsd", Words(0, 1), SampleEntry(width, height)),
            Box("stts", Words(0, 1, frames.Length, 1)),
            Box("stsc", Words(0, 1, 1, 1, 1)),
            Box("stsz", Words(0, 0, frames.Length), Words([.. frames.Select(frame => frame.Length)])),
            Box("stco", Words(0, frames.Length), Words(offsets))
        );
        return [.. fileType, .. Box("mdat", [.. data]), .. Movie(frames.Length, width, height, samples)];
    }

    /// <summary>One unit of time is one frame, so <paramref name="length"/> is the number of frames.</summary>
    private static byte[] Movie(int length, int width, int height, byte[] samples) =>
        Box(
            "moov",
            Box(
                "mvhd",
                Words(0, 0, 0, FramesPerSecond, length, FixedOne, 1 << 24, 0, 0),
                Identity,
                new byte[24],
                Words(2)
            ),
            Box(
                "trak",
                Box(
                    "tkhd",
                    Words(EnabledInMovie, 0, 0, 1, 0, length),
                    new byte[16],
                    Identity,
                    Words(width << 16, height << 16)
                ),
                Box(
                    "mdia",
                    Box("mdhd", Words(0, 0, 0, FramesPerSecond, length, UndeterminedLanguage << 16)),
                    Box("hdlr", Words(0, 0), Text("vide"), new byte[13]),
                    Box(
                        "minf",
                        Box("vmhd", Words(1, 0, 0)),
                        Box("dinf", Box("dref", Words(0, 1), Box("url ", Words(1)))),
                        samples
                    )
                )
            )
        );

    private static byte[] SampleEntry(int width, int height)
    {
        const int DotsPerInch = 72 * FixedOne;
        byte[] oneFramePerSample = [0, 1];
        var compressorName = new byte[32];
        byte[] trueColour = [0, 24, 0xFF, 0xFF];
        // Width and height share one word, 16 bits each: 1280 by 720 gives 0x050002D0.
        var picture = Words(0, 1, 0, 0, 0, 0, width << 16 | height, DotsPerInch, DotsPerInch, 0);
        return Box("jpeg", picture, oneFramePerSample, compressorName, trueColour);
    }

    /// <summary>
    /// The size counts the 8-byte header too, so a box around one word is 12 bytes long. The type
    /// must be four ASCII characters, or that header size is wrong.
    /// </summary>
    private static byte[] Box(string type, params byte[][] content) =>
        [
            .. Words(BoxHeaderSize + content.Sum(piece => piece.Length)),
            .. Text(type),
            .. content.SelectMany(piece => piece),
        ];

    private static byte[] Text(string text) => Encoding.ASCII.GetBytes(text);

    /// <summary>
    /// MP4 numbers are big-endian. Narrower fields are packed into a word by the caller, as the
    /// language is with its shift by 16.
    /// </summary>
    private static byte[] Words(params int[] values)
    {
        var bytes = new byte[values.Length * sizeof(int)];
        foreach (var (index, value) in values.Index())
            BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(index * sizeof(int)), value);
        return bytes;
    }
}
