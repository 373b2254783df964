using Dovra.Harness;

namespace Dovra.Tools.Bench;

internal static class FrameTime
{
    private const int Pairs = 20;
    private const int FramesPerClick = 20;

    /// <summary>The median frame, from its step to the swap, while the first pairs of a full turtle are matched.</summary>
    public static TimeSpan WhileMatching()
    {
        using var studio = Studio.ForTiming();
        using var game = new Session(studio, Studio.Landscape);
        game.Launch();
        game.PlayAsGuest();

        // The first game is for the compiler and the texture uploads.
        Play();
        return Play().Median();

        List<TimeSpan> Play()
        {
            game.StartGame();
            var frames = new List<TimeSpan>();
            for (var pair = 0; pair < Pairs; pair++)
                foreach (var tile in PlayMoves.NextPair)
                {
                    game.ClickTile(tile);
                    frames.AddRange(Samples.Take(FramesPerClick, () => Samples.Time(Frame)));
                }
            return frames;
        }

        void Frame()
        {
            game.Frames();
            if (studio.Renderer.DrawToWindow())
                studio.Show();
        }
    }
}
