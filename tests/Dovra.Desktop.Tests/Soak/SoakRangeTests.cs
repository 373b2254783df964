/*
 * Plays seeds 7 and 8 under a time limit that neither can meet, and checks the returned seeds as
 * well as the lines that are logged.
 */
using Dovra.Tools;

namespace Dovra.Desktop.Tests;

public sealed class SoakRangeTests
{
    [Fact]
    public void A_seed_past_its_time_limit_is_stopped_and_counted_as_failed_and_the_range_goes_on()
    {
        var lines = new List<string>();

        // Too short for a seed to get as far as failing by itself.
        var failed = SoakCommand.PlayRange(7, 8, frames: 200_000, TimeSpan.FromSeconds(0.2), lines.Add);

        Assert.Equal([7, 8], failed);
        // Sorted, so that it doesn't matter which seed ends first. The last line is the summary
        // and is checked by itself.
        Assert.Equal(
            [.. failed.Select(seed => $"seed {seed} failed. It was still playing after 0.2 s and was stopped.")],
            lines[..^1].Order()
        );
        Assert.StartsWith("0 of 2 seeds held for 200000 frames, 2 failed (7 8)", lines[^1]);
    }
}
