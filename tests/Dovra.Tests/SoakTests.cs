namespace Dovra.Tests;

public sealed class SoakTests
{
    [Fact]
    public async Task Random_play_over_a_bad_network_holds_and_repeats_itself()
    {
        // Under the test runner's synchronisation context a delayed answer would arrive on another thread, in any frame.
        Assert.Equal(await Task.Run(Play), await Task.Run(Play));

        static (long Frames, string Screens) Play()
        {
            using var run = new SoakRun(seed: 1);
            run.Play(frames: 15_000);
            return (run.FramesPlayed, string.Join(", ", run.Screens));
        }
    }
}
