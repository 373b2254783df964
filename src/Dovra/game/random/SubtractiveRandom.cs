namespace Dovra.Game;

/// <summary>
/// The subtractive generator behind every deal. Both devices of a match must draw the same numbers from the same
/// seed, so each step here is protocol, wrapping overflow included; <see cref="Random"/> gives a different sequence.
/// </summary>
public sealed class SubtractiveRandom
{
    private const int MBIG = int.MaxValue;
    private const int MSEED = 161803398;
    private const int Size = 55;
    private const int Lag = 31;

    private readonly int[] state = new int[Size + 1]; // Counted from 1.
    private int inext;
    private int inextp = Lag;

    public SubtractiveRandom(int seed)
    {
        var mj = MSEED - (seed < 0 ? -seed : seed);
        var mk = 1;
        state[Size] = mj;
        for (var i = 1; i < Size; i++)
        {
            state[21 * i % Size] = mk;
            (mj, mk) = (mk, subtract(mj, mk));
        }

        for (var round = 0; round < 4; round++)
        {
            for (var i = 1; i <= Size; i++)
                state[i] = subtract(state[i], state[1 + (i + 30) % Size]);
        }
    }

    /// <summary>The next sample, in [0, 1).</summary>
    public double nextDouble()
    {
        inext = inext == Size ? 1 : inext + 1;
        inextp = inextp == Size ? 1 : inextp + 1;
        state[inext] = subtract(state[inext], state[inextp]);
        return state[inext] * (1.0 / MBIG);
    }

    private static int subtract(int a, int b) => a - b < 0 ? a - b + MBIG : a - b;
}
