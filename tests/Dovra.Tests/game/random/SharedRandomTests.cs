/*
 * Fixes the number sequence behind seeded deals and guards which calls may use it up.
 */
namespace Dovra.Tests.Game;

public sealed class SharedRandomTests
{
    [Fact]
    public void A_seed_text_gives_the_sequence_every_device_expects()
    {
        SkillzHelper.seedRandom("abc");
        Assert.Equal([64, 25, 28, 12, 47], Enumerable.Range(0, 5).Select(_ => SkillzHelper.getRandomRange(0, 144)));
        Assert.Equal(0.920463917274244, new SubtractiveRandom(0).nextDouble(), 1e-14);
        // The lowest int has no positive counterpart, so taking its absolute value would overflow.
        Assert.InRange(new SubtractiveRandom(int.MinValue).nextDouble(), 0, 1);
    }

    [Fact]
    public void Only_real_draws_advance_the_shared_source()
    {
        SkillzHelper.seedRandom("abc");
        int[] preview = [.. Enumerable.Range(0, 50)];
        Utils.ShuffleNonSkillz(preview);
        Utils.Shuffle(["alone"]);
        Assert.Equal(5, SkillzHelper.getRandomRange(5, 5));

        // 25 is the second number of this seed, after 64, so the calls above together used exactly
        // one draw.
        Assert.Equal(25, SkillzHelper.getRandomRange(0, 144));
        Assert.NotEqual(Enumerable.Range(0, 50), preview);
        Assert.Equal(Enumerable.Range(0, 50), preview.Order());
    }
}
