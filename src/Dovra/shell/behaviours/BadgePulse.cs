namespace Dovra.Shell;

/// <summary>
/// Makes its node swell a few times, rest, and swell again. Times are in seconds. It asks for no higher frame rate: it
/// goes on for as long as its node is shown, and a badge swells well enough in the steps of an ambient animation.
/// </summary>
public sealed class BadgePulse : Component
{
    public float initialDelay = 1;
    public float pulseScaleMax = 1.25f;
    public float pulseSpeed = 0.2f;
    public float pulseDelay = 3;
    public int pulseCount = 2;
    public Ease pulseTweenType;

    protected override void OnEnable()
    {
        Tween.Cancel(Node);
        Node.Scale = Vector3.One;
        Tween.After(Node, initialDelay, pulse);
    }

    protected override void OnDisable() => Tween.Cancel(Node);

    private void pulse() =>
        Tween
            .Scale(Node, new(pulseScaleMax, pulseScaleMax, 1), pulseSpeed)
            .Eased(pulseTweenType)
            .Stepped(FpsManager.ambientStepSeconds)
            .PingPong(pulseCount)
            .Then(() => Tween.After(Node, pulseDelay, pulse));
}
