using System.Diagnostics;
using Dovra.Harness;

namespace Dovra.Tools.Bench;

/// <summary>Median frames: stepping, drawing and showing. Frames in which nothing changed don't count.</summary>
internal static class FrameTimes
{
    /// <summary>A full turtle with the HUD, while a pair is matched every half second.</summary>
    public static TimeSpan Matches() =>
        Median(
            game => game.StartGame("turtle"),
            game =>
            {
                game.PlayPairs();
                game.Wait(0.5f);
            }
        );

    /// <summary>The start screen's carousel, flung again and again.</summary>
    public static TimeSpan Fling() =>
        Median(
            game => game.Wait(3),
            game =>
            {
                var middle = Studio.Landscape / 2;
                game.Drag(middle + new Vector2(300, 0), middle - new Vector2(300, 0), frames: 8);
                game.Wait(0.6f);
            }
        );

    /// <summary>The frames of a dozen rounds.</summary>
    public static List<TimeSpan> Record(Action<Session> prepare, Action<Session> round)
    {
        const int Rounds = 12;
        using var studio = Studio.ForTiming();
        using var game = new Session(studio, Studio.Landscape);
        prepare(game);

        // The first frame drawn also loads the pictures and builds the shaders.
        studio.Renderer.DrawToWindow();
        studio.Show();

        var (times, start) = (new List<TimeSpan>(), Stopwatch.GetTimestamp());
        game.BeforeFrame = () =>
        {
            if (studio.ShowChanges() is { Count: > 0 })
                times.Add(Stopwatch.GetElapsedTime(start));
            start = Stopwatch.GetTimestamp();
        };
        for (var i = 0; i < Rounds; i++)
            round(game);
        return times;
    }

    private static TimeSpan Median(Action<Session> prepare, Action<Session> round) =>
        Record(
                game =>
                {
                    game.Launch();
                    game.PlayAsGuest();
                    prepare(game);
                },
                round
            )
            .Median();
}
