namespace Dovra.Game;

// The one random source that deals and in-game shuffles draw on. Two devices stay in step from a seedRandom on only
// while they draw equally often, so nothing but Utils.Shuffle may draw here.
public static partial class SkillzHelper
{
    private static SubtractiveRandom random = new(new Random().Next());

    public static void seedRandom(string seed) => random = new(seed.Aggregate(0, (hash, unit) => 31 * hash + unit));

    /// <summary>One draw from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int getRandomRange(int min, int max) => (int)(min + (max - min) * random.nextDouble());

    public static int getRandom() => getRandomRange(0, int.MaxValue);
}
