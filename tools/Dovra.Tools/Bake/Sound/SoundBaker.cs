/*
 * Renders each score to one sample array per channel and pipes it as 16-bit PCM through the
 * external oggenc program, whose output becomes the sound file. Bake drives the loop, Encode feeds
 * the process and collects its result, and StartEncoder launches it. A target is written only
 * after oggenc exits with code 0, and a failure ends the bake at that score.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Dovra.Tools.Bake.Sound;

/// <summary>Plays every <c>assets/source/sounds/NAME.score</c> into <c>assets/sounds/NAME.ogg</c>.</summary>
internal static class SoundBaker
{
    private const string SourceFolder = "assets/source/sounds";
    private const string TargetFolder = "assets/sounds";

    public static void Bake()
    {
        foreach (var source in Directory.GetFiles(SourceFolder, "*.score").Order())
        {
            var target = Path.Combine(TargetFolder, Path.GetFileNameWithoutExtension(source) + ".ogg");
            BakedFile.Write(target, Encode(Mixer.Render(ScoreReader.Read(source))));
        }
    }

    private static byte[] Encode(double[][] channels)
    {
        using var encoder = StartEncoder(channels.Length);
        using var encoded = new MemoryStream();
        // Draining must start before the samples are written: with both pipes full, oggenc and
        // this method would wait for each other.
        var reading = encoder.StandardOutput.BaseStream.CopyToAsync(encoded);
        using (var pcm = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            // Interleaves the channels, so each must be at least as long as the first.
            for (var i = 0; i < channels[0].Length; i++)
                foreach (var channel in channels)
                    pcm.Write((short)Math.Round(channel[i] * short.MaxValue));
        }

        // Disposing the writer closed oggenc's input, and that end of file lets it finish.
        reading.Wait();
        encoder.WaitForExit();
        return encoder.ExitCode == 0
            ? encoded.ToArray()
            : throw new IOException($"oggenc failed with code {encoder.ExitCode}");
    }

    private static Process StartEncoder(int channels)
    {
        // Without a fixed serial number every bake would change every file.
        var arguments = $"--quiet --quality 6 --serial 1 --raw --raw-chan {channels} --raw-rate {Signal.SampleRate} -";
        try
        {
            return Process.Start(
                new ProcessStartInfo("oggenc", arguments)
                {
                    RedirectStandardInput = true,
                    RedirectStandardOutput = true,
                }
            )!;
        }
        catch (Win32Exception)
        {
            throw new IOException("oggenc is missing: install the package vorbis-tools");
        }
    }
}
