namespace Dovra.Shell;

/// <summary>Makes its node swell a few times, rest, and swell again. Times are in seconds.</summary>
public sealed class BadgePulse : Component
{
    public float initialDelay = 1;
    public float pulseScaleMax = 1.25f;
    public float pulseSpeed = 0.2f;
    public float pulseDelay = 3;
    public int pulseCount = 2;
    public Ease pulseTweenType;

    private readonly FpsRequest request = new();

    protected override void OnEnable()
    {
        Tween.Cancel(Node);
        Node.Scale = Vector3.One;
        Tween.After(Node, initialDelay, pulse);
    }

    protected override void OnDisable()
    {
        Tween.Cancel(Node);
        request.release();
    }

    private void pulse()
    {
        request.hold(Node);
        Tween
            .Scale(Node, new(pulseScaleMax, pulseScaleMax, 1), pulseSpeed)
            .Eased(pulseTweenType)
            .PingPong(pulseCount)
            .Then(rest);
    }

    private void rest()
    {
        request.release();
        Tween.After(Node, pulseDelay, pulse);
    }
}
