namespace Dovra.Desktop.Tests;

public sealed class MixerTests
{
    private static readonly float[] Ramp = [0.1f, 0.2f, 0.3f, 0.4f];

    [Theory]
    [InlineData(1f, false, new[] { 0, 0.1f, 0.2f, 0.3f, 0, 0, 0 })]
    [InlineData(1f, true, new[] { 0, 0.1f, 0.2f, 0.3f, 0.4f, 0.1f, 0.2f })]
    [InlineData(0.5f, false, new[] { 0, 0.05f, 0.1f, 0.15f, 0.2f, 0.25f, 0.3f })]
    public void A_voice_follows_its_pitch_and_loops_without_a_gap(float pitch, bool loop, float[] expected)
    {
        var voice = new Voice(Task.FromResult<SampleSource?>(new DecodedSound(1, 100, Ramp)), 1, pitch, loop);
        var frames = new Vector2[expected.Length];

        voice.MixInto(frames, rate: 100);

        Assert.Equal(expected, frames.Select(frame => MathF.Round(frame.Y, 3)));
        Assert.Equal(expected[^1] > 0, voice.IsPlaying);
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
