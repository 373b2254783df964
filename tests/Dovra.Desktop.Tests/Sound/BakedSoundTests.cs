/*
 * Decodes each .ogg file in the sounds folder and checks its length, its peak and its two ends,
 * where a jump between samples would be heard as a click.
 */
using NVorbis;

namespace Dovra.Desktop.Tests;

public sealed class BakedSoundTests
{
    private const float AudibleStep = 0.003f;

    private static readonly string Folder = Path.Combine(AssetFolder.Find(), "sounds");
    /// <summary>
    /// Names without their extension. A new looping sound has to be added here, or it is held to
    /// the rule of silence at both ends.
    /// </summary>
    private static readonly string[] Loops = ["menu", "search-loop"];

    [Fact]
    public void Every_sound_decodes_whole_and_neither_clips_nor_clicks()
    {
        var files = Directory.GetFiles(Folder, "*.ogg");
        Assert.NotEmpty(files);
        Assert.All(
            files,
            file =>
            {
                using var reader = new VorbisReader(file);
                var samples = new float[reader.TotalSamples * reader.Channels];
                // A smaller count would mean that the file ends before the length it announces.
                Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));
                Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.9f);

                // A loop's end must meet its beginning; any other sound must meet silence at both ends.
                var loops = Loops.Contains(Path.GetFileNameWithoutExtension(file));
                // Samples of the channels alternate, so in stereo ^2 is the left sample of the
                // last frame, the counterpart of samples[0].
                var (first, last) = (samples[0], samples[^reader.Channels]);
                Assert.InRange(loops ? Math.Abs(first - last) : Math.Abs(first) + Math.Abs(last), 0, AudibleStep);
            }
        );
    }
}
