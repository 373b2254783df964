/*
 * Draws a new roll, growth and playing speed at each enabling, then poses the nodes in every
 * frame. The pose is computed from the drawn values and the age, not added up, so resetting the
 * age is enough to start a reused dragon afresh.
 */
namespace Dovra.Game;

/// <summary>Keeps a dragon facing the camera while it turns and grows, each time a little differently.</summary>
internal sealed class DragonRotator : Component
{
    private const float ScaleSeconds = 2.5f;

    private static readonly Spread InitialRoll = (-10, 10);
    private static readonly Spread RollRate = (-40, 100);
    private static readonly Spread Speed = (0.6667f, 1.3333f);
    private static readonly Spread FinalScale = (1, 2);

    public readonly Node lookCameraNode = new("look");
    public readonly Node rotationNode = new("rotation");
    public readonly Node mirrorNode = new("mirror");
    public readonly Node scaleNode = new("scale");
    public ClipPlayer anim = null!;

    private float initialRoll;
    private float rate;
    private float targetScale;
    private float age;

    protected override void OnEnable()
    {
        var history = App.Shared<DragonHistory>();
        // The flag is shared through DragonHistory, so a green dragon flies the opposite way to
        // the red one before it.
        history.mirrored = !history.mirrored;
        mirrorNode.Euler = new(0, history.mirrored ? 180 : 0, 0);
        (initialRoll, rate, targetScale, age) = (InitialRoll.Draw(), RollRate.Draw(), FinalScale.Draw(), 0);
        anim.Speed = Speed.Draw();
        pose();
    }

    protected override void OnFrame()
    {
        age += Clock.Delta;
        pose();
    }

    private void pose()
    {
        if (CameraController.instance?.Node is { } camera)
            lookCameraNode.WorldRotation = Rotations.Facing(-camera.Forward, camera.Up);
        rotationNode.Euler = new(0, 0, initialRoll + rate * age);
        // Growth stops after 2.5 seconds: with a targetScale of 2, the scale is 1.5 at 1.25
        // seconds and stays 2 from 2.5 on.
        scaleNode.Scale = new(float.Lerp(1, targetScale, MathF.Min(age / ScaleSeconds, 1)));
    }
}
