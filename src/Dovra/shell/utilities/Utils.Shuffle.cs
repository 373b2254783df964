namespace Dovra.Shell;

public static partial class Utils
{
    private static readonly Random rng = new();

    /// <summary>For choices that only decorate.</summary>
    public static Random random => App.Shared<DecorationSource>();

    /// <summary>Shuffles with the source that both devices of a match share. For deals and in-game shuffles only.</summary>
    public static void Shuffle<T>(IList<T> list) => shuffle(list, static n => SkillzHelper.getRandomRange(0, n));

    /// <summary>Shuffles without disturbing the shared source.</summary>
    public static void ShuffleNonSkillz<T>(IList<T> list) => shuffle(list, rng.Next);

    public static void Shuffle<T>(IList<T> list, Random r) => shuffle(list, n => (int)(n * r.NextDouble()));

    // Both devices of a match must draw in this order.
    private static void shuffle<T>(IList<T> list, Func<int, int> drawBelow)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var k = drawBelow(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    /// <summary>Seeded from the engine's source, so that a run with a fixed seed repeats itself.</summary>
    private sealed class DecorationSource() : Random(Dice.Range(0, int.MaxValue));
}
