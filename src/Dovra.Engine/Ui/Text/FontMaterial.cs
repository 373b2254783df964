namespace Dovra.Engine;

/// <summary>What the labels that share it are drawn with, beyond their own colour: a glow around the letters.</summary>
public sealed class FontMaterial
{
    public Color GlowColor
    {
        get;
        set => Looks.Set(ref field, value);
    } = Color.White;

    /// <summary>From 0, no glow, to 1.</summary>
    public float GlowPower
    {
        get;
        set => Looks.Set(ref field, value);
    }
}
