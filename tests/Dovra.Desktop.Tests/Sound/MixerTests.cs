/*
 * Follows sound from a file to the frames for the speaker. A SampleSource hands out samples until
 * Read returns 0, a Voice turns them into stereo frames at its pitch, and a Mixer plays voices
 * together and keeps the result in range. The sources are checked against what StreamedSound
 * decodes, which serves as the reference. Tests that play through a Mixer poll it with a time
 * limit, since a sound need not be there in the first block.
 */
namespace Dovra.Desktop.Tests;

public sealed class MixerTests
{
    private static readonly float[] Ramp = [0.1f, 0.2f, 0.3f, 0.4f];

    /// <summary>
    /// Output runs one frame behind: at pitch 1, frame i holds sample i - 1, and a loop goes from
    /// 0.4 straight back to 0.1. At pitch 0.5 every other frame lies halfway between two samples,
    /// the first of them between silence and 0.1, which gives 0.05. An unlooped voice falls silent
    /// after 0.3.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 1, new[] { 0, 0.1f, 0.2f, 0.3f, 0, 0, 0 })]
    [InlineData(1f, true, 1, new[] { 0, 0.1f, 0.2f, 0.3f, 0.4f, 0.1f, 0.2f })]
    [InlineData(1f, true, 2, new[] { 0, 0.1f, 0.2f, 0.3f, 0.4f, 0.1f, 0.2f })]
    [InlineData(0.5f, false, 1, new[] { 0, 0.05f, 0.1f, 0.15f, 0.2f, 0.25f, 0.3f })]
    [InlineData(0.5f, true, 2, new[] { 0, 0.05f, 0.1f, 0.15f, 0.2f, 0.25f, 0.3f })]
    public void A_voice_follows_its_pitch_and_loops_without_a_gap(
        float pitch,
        bool loop,
        int channels,
        float[] expected
    )
    {
        // A stereo sound's right channel carries the ramp.
        float[] samples = channels == 1 ? Ramp : [.. Ramp.SelectMany(sample => new[] { 0.9f, sample })];
        var voice = new Voice(Task.FromResult<SampleSource?>(new DecodedSound(channels, 100, samples)), 1, pitch, loop);
        var frames = new Vector2[expected.Length];

        // The sound has the same rate of 100, so the pitch alone decides how far each frame steps.
        voice.MixInto(frames, rate: 100);

        // Y is the right channel; a mix-up of the channels would show as 0.9. Rounding takes out
        // the float error.
        Assert.Equal(expected, frames.Select(frame => MathF.Round(frame.Y, 3)));
        // The voice must have ended just in the row whose last frame is silent.
        Assert.Equal(expected[^1] > 0, voice.IsPlaying);
    }

    [Fact]
    public void A_long_loop_comes_round_without_a_gap_between_the_blocks_that_it_is_decoded_in()
    {
        var file = File.ReadAllBytes(Path.Combine(AssetFolder.Find(), "sounds", "search-loop.ogg"));
        var once = All(new StreamedSound(file));
        var source = new StreamedSound(file);
        var voice = new Voice(Task.FromResult<SampleSource?>(source), 1, 1, loop: true);
        // Long enough to cross the join twice and play on for about three decoded blocks. Samples
        // are counted as frames here, which holds because the sound is mono.
        var frames = new Vector2[2 * once.Length + 3 * source.BlockFrames];

        for (var done = 0; done < frames.Length; done += Speaker.BlockFrames)
            Assert.True(
                voice.MixInto(frames.AsSpan(done, Math.Min(Speaker.BlockFrames, frames.Length - done)), source.Rate)
            );

        // One frame late, as every voice is; then the sound over and over.
        Assert.Equal(0, frames[0].X);
        for (var i = 1; i < frames.Length; i++)
            if (frames[i] != new Vector2(once[(i - 1) % once.Length]))
                Assert.Fail($"Frame {i} is {frames[i]}, not {once[(i - 1) % once.Length]}.");
    }

    [Fact]
    public void A_long_sound_is_decoded_once_and_hands_over_to_its_copy_where_the_decoding_has_got_to()
    {
        var folder = Directory.CreateTempSubdirectory("dovra-decoded-").FullName;
        var file = File.ReadAllBytes(Path.Combine(AssetFolder.Find(), "sounds", "search-loop.ogg"));
        var streamed = All(new StreamedSound(file));

        // For has written the copy by the time it returns, so the folder can be checked at once.
        var copy = DecodedFile.For(folder, "search loop", file)!;
        var path = Assert.Single(Directory.GetFiles(folder));
        Assert.Equal(copy.Path, path);
        AssertNear(streamed, All(copy.From(0)));

        // Half decoded as it plays, the rest read from the copy that becomes ready meanwhile.
        var ready = new TaskCompletionSource<DecodedFile?>();
        // The task is still open, so the first half can come only from decoding.
        var source = new StreamedSound(file, ready.Task);
        var (played, block) = (new List<float>(), new float[source.BlockFrames * source.Channels]);
        while (played.Count < streamed.Length / 2 && source.Read(block) is var count and > 0)
            played.AddRange(block.AsSpan(0, count));
        // Completing the task in mid-sound forces the change to the copy. What All reads from here
        // on must join the first half with no sample lost or repeated.
        ready.SetResult(copy);
        played.AddRange(All(source));
        AssertNear(streamed, [.. played]);
        // The source has been read to its end by now, yet FromStart must give the whole sound.
        AssertNear(streamed, All(source.FromStart()));

        // Found again rather than decoded again, unless it has been cut short.
        var written = File.GetLastWriteTimeUtc(path);
        // An unchanged write time shows that the copy was reused.
        Assert.Equal(copy.Samples, DecodedFile.For(folder, "search loop", file)!.Samples);
        Assert.Equal(written, File.GetLastWriteTimeUtc(path));
        // Two bytes are a single 16-bit sample, so even the smallest loss must be noticed. The
        // using block closes the file before For opens it again.
        using (var cut = File.OpenWrite(path))
            cut.SetLength(cut.Length - 2);
        Assert.Equal(copy.Samples, DecodedFile.For(folder, "search loop", file)!.Samples);

        // Another version of the sound replaces the old copy; a folder that can't be written gives none.
        Assert.NotNull(DecodedFile.For(folder, "search loop", [.. file, 0]));
        var newer = Assert.Single(Directory.GetFiles(folder));
        Assert.NotEqual(path, newer);
        // The path leads through a file, so no folder can be made there, and For must answer null
        // instead of throwing.
        Assert.Null(DecodedFile.For(Path.Combine(newer, "in-a-file"), "search loop", file));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Once_the_game_rests_every_long_sound_and_only_those_is_decoded_ahead()
    {
        // A subfolder that doesn't exist yet, so that its absence proves that nothing has been
        // written.
        var folder = Path.Combine(Directory.CreateTempSubdirectory("dovra-ahead-").FullName, "decoded");
        var assets = AssetFolder.Find();
        // The test draws the line at eight seconds by itself; the mixer must arrive at the same
        // set of sounds.
        var longSounds = Directory
            .GetFiles(Path.Combine(assets, "sounds"), "*.ogg")
            .Where(path => new StreamedSound(File.ReadAllBytes(path)).Duration > TimeSpan.FromSeconds(8))
            .Select(Path.GetFileNameWithoutExtension)
            .Order()
            .ToList();
        Assert.NotEmpty(longSounds);

        var mixer = new Mixer(assets, folder);
        mixer.Play(new("menu"), 1, 1, loop: true);
        // Gives decoding that starts too early the time to show itself.
        Thread.Sleep(300);
        Assert.False(Directory.Exists(folder), "Nothing is decoded ahead before the game has rested.");
        mixer.Rested();

        // The sound's name is what remains of a copy's file name without its last 21 characters,
        // ".pcm" included. Both lists are sorted, so they can be compared in sequence.
        string[] Decoded() =>
            Directory.Exists(folder)
                ? [.. Directory.GetFiles(folder, "*.pcm").Select(path => Path.GetFileName(path)[..^21]).Order()]
                : [];
        Assert.True(
            SpinWait.SpinUntil(() => Decoded().SequenceEqual(longSounds), 60_000),
            string.Join(", ", Decoded())
        );
        Directory.Delete(Path.GetDirectoryName(folder)!, recursive: true);
    }

    [Theory]
    [InlineData(1, 0, 1.2f)]
    [InlineData(16, 7, -1.2f)]
    [InlineData(21, 20, 1.2f)] // past the last whole vector
    public void Only_a_block_with_a_sample_past_the_knee_is_bent(int length, int loud, float level)
    {
        var samples = Enumerable.Repeat(0.5f, length).ToArray();
        samples[loud] = level;

        Mixer.Limit(samples);

        // Bent to just below full scale with its sign kept: -1.2 has to end between -0.999 and
        // -0.9, while its neighbours stay at exactly 0.5.
        Assert.InRange(MathF.Abs(samples[loud]), 0.9f, 0.999f);
        Assert.Equal(MathF.Sign(level), MathF.Sign(samples[loud]));
        Assert.All(samples.Where((_, i) => i != loud), sample => Assert.Equal(0.5f, sample));

        // A block that stays at 0.79 throughout must come back unchanged, so the knee can't lie
        // below that.
        var quiet = Enumerable.Repeat(0.79f, length).ToArray();
        Mixer.Limit(quiet);
        Assert.All(quiet, sample => Assert.Equal(0.79f, sample));
    }

    [Theory]
    [InlineData("click")]
    [InlineData("win")] // holds a sample more than its file announces
    public void A_short_sound_decodes_whole_to_the_samples_that_streaming_gives(string name)
    {
        var file = File.ReadAllBytes(Path.Combine(AssetFolder.Find(), "sounds", $"{name}.ogg"));
        var streamed = All(new StreamedSound(file));

        var sound = DecodedSound.From(new StreamedSound(file));
        var decoded = All(sound);

        Assert.Equal(streamed.Length, decoded.Length);
        // Rounding to the nearest step is off by half a step at most; the 1e-6 covers float error.
        for (var i = 0; i < streamed.Length; i++)
            if (MathF.Abs(streamed[i] - decoded[i]) > sound.Step / 2 + 1e-6f)
                Assert.Fail($"Sample {i} is {decoded[i]}, not {streamed[i]}.");
    }

    [Fact]
    public void A_decoded_sound_keeps_what_lies_past_full_scale_for_the_limiter()
    {
        float[] samples = [0.25f, 1.5f, -2f, 0];

        var sound = new DecodedSound(1, 100, samples);

        // The loudest sample sets the step: -2 gives 2 / 32767, about 0.00006, and each sample
        // must come back to within half of that.
        Assert.Equal(2f / short.MaxValue, sound.Step);
        Assert.All(All(sound).Zip(samples), pair => Assert.Equal(pair.Second, pair.First, sound.Step / 2));
    }

    [Fact]
    public void A_short_sound_plays_whole_again_in_the_next_scene()
    {
        var mixer = new Mixer(AssetFolder.Find());
        // Plays the click to its end and returns what was heard on the left channel, without the
        // silence before it.
        float[] Played()
        {
            mixer.Play(new("click"), 1, 1, loop: false);
            var (frames, heard) = (new Vector2[4096], new List<float>());
            // Mixes block after block until one holds sound. That block already contains the
            // beginning, so the loop below collects it before Mix overwrites the frames.
            Assert.True(SpinWait.SpinUntil(() => mixer.Mix(frames) && frames.Any(frame => frame.X != 0), 20_000));
            do heard.AddRange(frames.Select(frame => frame.X));
            while (mixer.Mix(frames));
            // The length of the silence before the sound can differ from one playing to the next,
            // so it is left out of the comparison.
            return [.. heard.SkipWhile(sample => sample == 0)];
        }

        var first = Played();
        mixer.ReleaseAll();

        Assert.Equal(first, Played());
    }

    [Theory]
    [InlineData("win")]
    [InlineData("menu")]
    public void Many_loud_voices_stay_in_range_and_end_with_the_scene(string name)
    {
        var mixer = new Mixer(AssetFolder.Find());
        // Eight looping voices at four times the usual volume would go far past full scale if
        // nothing held them back.
        var voices = Enumerable.Range(0, 8).Select(_ => mixer.Play(new(name), 4, 1, loop: true)).ToList();

        Assert.True(SpinWait.SpinUntil(() => Peak(mixer) is > 0.9f and <= 1, 20_000));
        Assert.InRange(Peak(mixer), 0, 1);

        mixer.ReleaseAll();
        // The first block after the release is thrown away; silence is required from the second
        // one on.
        Peak(mixer);
        Assert.Equal(0, Peak(mixer));
        Assert.DoesNotContain(voices, voice => voice.IsPlaying);
        Assert.False(mixer.Mix(new Vector2[16]), "Nothing sounds, so the device is left to play silence.");
    }

    [Fact]
    public void A_missing_sound_is_silent_and_ends()
    {
        var mixer = new Mixer(AssetFolder.Find());
        var voice = mixer.Play(new("no-such-sound"), 1, 1, loop: true);

        // Silence alone proves little, as a sound that is yet to come is silent too. The voice
        // must also have ended, although it was asked to loop.
        Assert.True(SpinWait.SpinUntil(() => Peak(mixer) == 0 && !voice.IsPlaying, 20_000));
    }

    /// <summary>
    /// Each call mixes 4096 frames and so moves the voices on; two calls never measure the same
    /// stretch. Only the left channel is looked at.
    /// </summary>
    private static float Peak(Mixer mixer)
    {
        var frames = new Vector2[4096];
        mixer.Mix(frames);
        return frames.Max(frame => MathF.Abs(frame.X));
    }

    /// <summary>The same sound, to within what 16 bits can hold; past full scale it is held at full scale.</summary>
    private static void AssertNear(float[] expected, float[] actual)
    {
        Assert.Equal(expected.Length, actual.Length);
        for (var i = 0; i < expected.Length; i++)
            if (MathF.Abs(Math.Clamp(expected[i], -1, 1) - actual[i]) > 1f / short.MaxValue)
                Assert.Fail($"Sample {i} is {actual[i]}, not {expected[i]}.");
    }

    /// <summary>
    /// Reads up to the first empty block, which leaves the source at its end. To hear the sound
    /// again, take a new source or FromStart.
    /// </summary>
    private static float[] All(SampleSource source)
    {
        var (all, block) = (new List<float>(), new float[4096]);
        while (source.Read(block) is var count and > 0)
            all.AddRange(block.AsSpan(0, count));
        return [.. all];
    }
}
