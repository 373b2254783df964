namespace Dovra.Tests;

public sealed class SoakTests
{
    [Fact]
    public void RandomPlayOverABadNetworkHoldsAndRepeatsItself()
    {
        Assert.Equal(Play(), Play());

        static (long Frames, string Screens) Play()
        {
            using var run = new SoakRun(seed: 1);
            run.Play(frames: 15_000);
            return (run.FramesPlayed, string.Join(", ", run.Screens));
        }
    }
}
