/*
 * Feeds pair types straight into a score keeper, without a board, and checks points, combos, undo
 * and bonuses. Order matters, because each score depends on the pairs before it.
 */
using static Dovra.Game.TileType;

namespace Dovra.Tests.Game;

public sealed class ScoreKeeperTests
{
    /// <summary>
    /// xUnit creates a new instance for each case, so every case starts from zero.
    /// </summary>
    private readonly ScoreKeeper score = new();

    [Theory]
    [InlineData(new[] { BAMBOO, BAMBOO, BAMBOO, MAN }, new[] { 2, 4, 8, 2 })]
    [InlineData(new[] { WIND, WIND, DRAGON_RED, DRAGON_GREEN, DRAGON_BLUE }, new[] { 4, 8, 4, 8, 16 })]
    [InlineData(new[] { SEASON_SPRING, SEASON_SUMMER, FLOWER, SEASON_WINTER }, new[] { 12, 24, 96, 384 })]
    [InlineData(new[] { SEASON_AUTUMN, FLOWER, SEASON_AUTUMN, PIN }, new[] { 12, 12, 12, 2 })]
    [InlineData(
        new[] { PIN, PIN, PIN, PIN, PIN, PIN, PIN, PIN, PIN, PIN },
        new[] { 2, 4, 8, 16, 32, 64, 128, 256, 512, 512 }
    )]
    public void Related_pairs_in_a_row_double_their_points(TileType[] pairs, int[] points)
    {
        // ToArray scores each pair once, in order, before the totals are read.
        Assert.Equal(points, pairs.Select(score.getScoreForMatch).ToArray());
        Assert.Equal(points.Sum(), score.getTotalScore());
        Assert.Equal(points.Sum(), score.getNormalPoints() + score.getComboBonus());
    }

    [Fact]
    public void An_undo_gives_back_the_points_and_the_combo()
    {
        foreach (var type in new[] { MAN, MAN, WIND })
            score.getScoreForMatch(type);

        score.undo();

        Assert.Equal(6, score.getTotalScore());
        // The pairs gave 2, 4 and 4; undoing the wind leaves 6 and revives the combo, so a third
        // MAN scores 8.
        Assert.Equal(8, score.getScoreForMatch(MAN));
    }

    [Fact]
    public void A_shuffle_forfeits_only_the_win_bonus()
    {
        score.setShuffleUsed();

        Assert.Equal(0, score.addWinBonus(500));
        // The fraction is cut off, so 12.7 gives 12.
        Assert.Equal(12, score.addTimeBonus(12.7f, 1));
        Assert.Equal(12, score.getTotalScore());
    }
}
