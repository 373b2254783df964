namespace Dovra.Shell;

/// <summary>
/// Makes its label glow and dim, over and over. The glow is its font material's, so every label that shares the material
/// glows with it, and hiding any of them puts the glow out until the next step of a tween that still runs.
/// </summary>
public sealed class TextGlowAnimation : Component
{
    public float cycleTime = 0.7f;

    private Label? text;
    private Tween? glow;

    protected override void OnEnable()
    {
        text = (Label)Node;
        text.Material ??= new() { GlowColor = text.Color };
        glow = Tween.Value(Node, 0, 1, cycleTime, setGlow).PingPong();
    }

    protected override void OnDisable()
    {
        glow?.Cancel();
        setGlow(0);
    }

    private void setGlow(float power) => text!.Material!.GlowPower = power;
}
