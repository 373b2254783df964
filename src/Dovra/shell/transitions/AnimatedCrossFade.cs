namespace Dovra.Shell;

/// <summary>Starts the live cross fade between two cameras that a clip's tracks pick by number.</summary>
public sealed class AnimatedCrossFade(params Camera[] cameras) : Component
{
    public float camera1;
    public float camera2;
    public float fadeTime = 0.5f;

    public void DoFade()
    {
        var (from, to) = (cameras[(int)camera1], cameras[(int)camera2]);
        if (fadeTime > 0)
            StartRoutine(ScreenWipeUI.use.CrossFadePro(from, to, fadeTime));
        else
            ScreenTransitions.cut(from, to);
    }
}
