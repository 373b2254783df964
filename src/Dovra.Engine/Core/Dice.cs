namespace Dovra.Engine;

/// <summary>The general random source, for everything that two players need not agree on.</summary>
public static class Dice
{
    private sealed class State
    {
        public readonly Random Random = App.Host.RandomSeed is { } seed ? new(seed) : new();
    }

    private static Random Source => App.Shared<State>().Random;

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>A point in the cube from -1 to 1.</summary>
    public static Vector3 InCube() => new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
}
