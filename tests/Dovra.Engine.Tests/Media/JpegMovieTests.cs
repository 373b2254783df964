/*
 * Builds a tiny movie file in memory and checks that JpegMovie finds its size, timing and frames,
 * or refuses it. Words and Box put together the nested boxes that SmallMovie returns, and the
 * tests parse them whole, cut short or with one byte changed. Another test reads finished movies
 * from the movies folder beside the tests.
 */
using System.Buffers.Binary;
using System.Text;

namespace Dovra.Engine.Tests;

public sealed class JpegMovieTests
{
    private static readonly byte[][] Frames =
    [
        [0xFF, 0xD8, 1, 0xFF, 0xD9],
        [0xFF, 0xD8, 2, 2, 0xFF, 0xD9],
        [0xFF, 0xD8, 3, 0xFF, 0xD9],
    ];

    [Fact]
    public void Finds_frames_across_uneven_chunks_and_times_them()
    {
        var movie = JpegMovie.Parse(SmallMovie());

        Assert.Equal((64, 48, 1.5f), (movie.Width, movie.Height, movie.Duration));
        Assert.Equal(Frames, Enumerable.Range(0, movie.FrameCount).Select(movie.Frame));
        // The frames begin at 0, 0.25 and 0.5; times outside the movie give the first or the last
        // frame.
        Assert.Equal([0, 0, 1, 1, 2, 2], new[] { -1, 0.24f, 0.25f, 0.49f, 0.5f, 99 }.Select(movie.FrameAt));
    }

    [Theory]
    [InlineData("inGameLandscape.mp4", 1280, 720)]
    [InlineData("inGamePortrait.mp4", 720, 1280)]
    public void Reads_the_baked_intro(string name, int width, int height)
    {
        var movie = JpegMovie.Parse(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "movies", name)));

        Assert.Equal((width, height), (movie.Width, movie.Height));
        Assert.InRange(movie.Duration, 2, 3);
        Assert.Equal(30, movie.FrameAt(1));
    }

    [Fact]
    public void Refuses_a_file_cut_anywhere()
    {
        var file = SmallMovie();
        // The moov box comes last, so even a cut that leaves mdat whole has no tables to read.
        for (var length = 0; length < file.Length; length++)
            Assert.Throws<InvalidDataException>(() => JpegMovie.Parse(file[..length]));
    }

    [Fact]
    public void A_damaged_byte_is_refused_or_leaves_a_playable_movie()
    {
        for (var at = 0; at < SmallMovie().Length; at++)
            foreach (var value in new byte[] { 0, 1, 0x7F, 0xFF })
            {
                var file = SmallMovie();
                file[at] = value;
                // Record also catches failed asserts, so they are reported with the byte and value
                // that caused them.
                var fault = Record.Exception(() =>
                {
                    var movie = JpegMovie.Parse(file);
                    Assert.True(float.IsFinite(movie.Duration) && movie.Duration > 0 && movie.Width > 0);
                    Assert.Equal(0xD8, movie.Frame(movie.FrameAt(movie.Duration))[1]);
                });
                Assert.True(fault is null or InvalidDataException, $"byte {at} = {value}: {fault}");
            }
    }

    /// <summary>Two frames of a quarter second in one chunk, a spare byte, and one of a second in another.</summary>
    private static byte[] SmallMovie()
    {
        // At 100 ticks a second, two frames of 25 and one of 100 add up to the 150 in mdhd. The
        // header of mdat takes 8 bytes, so the first chunk starts at 8 and its 5 + 6 bytes end
        // before 19. The spare byte sits there, and the second chunk starts at 20.
        var samples = Box(
            "stbl",
            Box("stsd", Words(0, 1), Box("jpeg", new byte[24], Words(64 << 16 | 48))),
            Box("stts", Words(0, 2, 2, 25, 1, 100)),
            Box("stsc", Words(0, 2, 1, 2, 1, 2, 1, 1)),
            Box("stsz", Words(0, 0, 3, 5, 6, 5)),
            Box("stco", Words(0, 2, 8, 20))
        );
        var media = Box("mdia", Box("mdhd", Words(0, 0, 0, 100, 150, 0)), Box("minf", samples));
        return [.. Box("mdat", Frames[0], Frames[1], [0], Frames[2]), .. Box("moov", Box("trak", media))];
    }

    /// <summary>
    /// The size includes the 8 bytes of header. The content is copied, so a test can change the
    /// file without touching Frames.
    /// </summary>
    private static byte[] Box(string type, params byte[][] pieces)
    {
        byte[] content = [.. pieces.SelectMany(piece => piece)];
        return [.. Words(8 + content.Length), .. Encoding.ASCII.GetBytes(type), .. content];
    }

    /// <summary>
    /// The file is big-endian, so on a little-endian machine each value is reversed: 8 becomes 0,
    /// 0, 0, 8.
    /// </summary>
    private static byte[] Words(params int[] values) =>
        [.. values.SelectMany(value => BitConverter.GetBytes(BinaryPrimitives.ReverseEndianness(value)))];
}
