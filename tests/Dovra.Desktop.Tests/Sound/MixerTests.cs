namespace Dovra.Desktop.Tests;

public sealed class MixerTests
{
    private static readonly float[] Ramp = [0.1f, 0.2f, 0.3f, 0.4f];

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

        voice.MixInto(frames, rate: 100);

        Assert.Equal(expected, frames.Select(frame => MathF.Round(frame.Y, 3)));
        Assert.Equal(expected[^1] > 0, voice.IsPlaying);
    }

    [Fact]
    public void A_long_loop_comes_round_without_a_gap_between_the_blocks_that_it_is_decoded_in()
    {
        var file = File.ReadAllBytes(Path.Combine(AssetFolder.Find(), "sounds", "search-loop.ogg"));
        var once = All(new StreamedSound(file));
        var source = new StreamedSound(file);
        var voice = new Voice(Task.FromResult<SampleSource?>(source), 1, 1, loop: true);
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

    [Theory]
    [InlineData(1, 0, 1.2f)]
    [InlineData(16, 7, -1.2f)]
    [InlineData(21, 20, 1.2f)] // past the last whole vector
    public void Only_a_block_with_a_sample_past_the_knee_is_bent(int length, int loud, float level)
    {
        var samples = Enumerable.Repeat(0.5f, length).ToArray();
        samples[loud] = level;

        Mixer.Limit(samples);

        Assert.InRange(MathF.Abs(samples[loud]), 0.9f, 0.999f);
        Assert.Equal(MathF.Sign(level), MathF.Sign(samples[loud]));
        Assert.All(samples.Where((_, i) => i != loud), sample => Assert.Equal(0.5f, sample));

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

        var decoded = All(DecodedSound.From(new StreamedSound(file)));

        Assert.Equal(streamed, decoded);
    }

    [Theory]
    [InlineData("win")]
    [InlineData("menu")]
    public void Many_loud_voices_stay_in_range_and_end_with_the_scene(string name)
    {
        var mixer = new Mixer(AssetFolder.Find());
        var voices = Enumerable.Range(0, 8).Select(_ => mixer.Play(new(name), 4, 1, loop: true)).ToList();

        Assert.True(SpinWait.SpinUntil(() => Peak(mixer) is > 0.9f and <= 1, 20_000));
        Assert.InRange(Peak(mixer), 0, 1);

        mixer.ReleaseAll();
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

        Assert.True(SpinWait.SpinUntil(() => Peak(mixer) == 0 && !voice.IsPlaying, 20_000));
    }

    private static float Peak(Mixer mixer)
    {
        var frames = new Vector2[4096];
        mixer.Mix(frames);
        return frames.Max(frame => MathF.Abs(frame.X));
    }

    private static float[] All(SampleSource source)
    {
        var (all, block) = (new List<float>(), new float[4096]);
        while (source.Read(block) is var count and > 0)
            all.AddRange(block.AsSpan(0, count));
        return [.. all];
    }
}
