/*
 * Draws from the caller's Random, so results repeat with its seed; Pick needs a non-empty list.
 */
namespace Dovra.Harness;

internal static class RandomExtensions
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static Vector2 PointOnScreen(this Random random) =>
        new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;
}
