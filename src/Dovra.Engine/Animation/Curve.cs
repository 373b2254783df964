namespace Dovra.Engine;

/// <param name="Ease">Shapes the way from the key before to this one.</param>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Linear)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}

/// <summary>A function through keys in order of time; level before the first and after the last.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
