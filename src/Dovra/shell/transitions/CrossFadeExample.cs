namespace Dovra.Shell;

/// <summary>Starts the snapshot cross fade between two cameras.</summary>
public sealed class CrossFadeExample : Component
{
    public Camera camera1 = null!;
    public Camera camera2 = null!;
    public float fadeTime = 0.5f;

    /// <summary>The old picture's opacity over the fade; null falls evenly.</summary>
    public Curve? curve;

    public void DoFade()
    {
        if (fadeTime > 0)
            StartRoutine(ScreenWipe.use.CrossFade(camera1, camera2, fadeTime, curve));
        else
            ScreenTransitions.cut(camera1, camera2);
    }
}
