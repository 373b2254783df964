namespace Dovra.Shell;

/// <summary>Makes the label it is attached to glow and dim in its own colour, over and over.</summary>
public sealed class TextGlowAnimation : Component
{
    public float cycleTime = 0.7f;

    private Tween? glow;

    protected override void OnEnable() => glow = Tween.Value(Node, 0, 1, cycleTime, setGlow).PingPong();

    protected override void OnDisable()
    {
        glow?.Cancel();
        setGlow(0);
    }

    private void setGlow(float power)
    {
        var text = (Label)Node;
        text.Halo = text.Color.WithAlpha(power);
    }
}
