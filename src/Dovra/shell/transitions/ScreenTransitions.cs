using System.Diagnostics.CodeAnalysis;

namespace Dovra.Shell;

/// <summary>
/// Changes the picture from one camera (<c>cam1</c>) to another (<c>cam2</c>) over <c>time</c> seconds. Each transition
/// is a routine for the caller to start. One that is asked for while another runs cuts that one short and follows it.
/// The component is enabled only while a cross fade draws the old picture.
/// </summary>
public abstract partial class ScreenTransitions : Component
{
    private RenderTexture? renderTex;
    private RenderTexture? tex2D;
    private Texture? tex;
    private float alpha;
    private Curve? curve;
    private Routine? lastInLine;
    private int requested;
    private int served;

    protected ScreenTransitions() => Enabled = false;

    /// <summary>Switches at once.</summary>
    public static void cut(Camera cam1, Camera cam2)
    {
        cam1.Node.SetActive(false);
        cam2.Node.SetActive(true);
    }

    /// <summary>Fades a snapshot of the whole screen out over the new camera.</summary>
    /// <param name="opacity">Of the old picture, over the fade from 0 to 1; null falls evenly.</param>
    public IEnumerator<Wait> CrossFade(Camera cam1, Camera cam2, float time, Curve? opacity = null)
    {
        return inTurn(steps());

        IEnumerator<Wait> steps()
        {
            curve = opacity;
            yield return Wait.EndOfFrame;
            tex = screenSized(ref tex2D);
            App.Host.Graphics.CaptureScreen(tex2D);
            yield return Wait.NextFrame;
            CameraSetup(cam1, cam2, cam1Active: false, enableThis: true);
            yield return AlphaTimer(time);
            CameraCleanup(cam1, cam2);
        }
    }

    /// <summary>Fades the old camera's live picture out, along the curve of the transition before.</summary>
    public IEnumerator<Wait> CrossFadePro(Camera cam1, Camera cam2, float time)
    {
        return inTurn(steps());

        IEnumerator<Wait> steps()
        {
            yield return Wait.EndOfFrame;
            tex = cam1.Target = screenSized(ref renderTex);
            CameraSetup(cam1, cam2, cam1Active: true, enableThis: true);
            yield return AlphaTimer(time);
            cam1.Target = null;
            renderTex.Release();
            CameraCleanup(cam1, cam2);
        }
    }

    /// <summary>Shows the old picture over the whole screen in this frame.</summary>
    protected abstract void draw(Texture? picture, float opacity);

    protected override void OnLateFrame() => draw(tex, alpha);

    protected override void OnDisable() => draw(null, 0);

    /// <summary>The first instance of a scene is the one in use.</summary>
    protected static T claim<T>(T? current, T newcomer)
        where T : ScreenTransitions
    {
        if (current is not { IsDestroyed: false })
            return newcomer;
        Log.Warning($"Only one {typeof(T).Name} is allowed in a scene.");
        return current;
    }

    private static RenderTexture screenSized([NotNull] ref RenderTexture? texture)
    {
        if (texture is not null && texture.Size == Screen.Size)
            return texture;
        texture?.Release();
        return texture = new(Screen.Width, Screen.Height);
    }

    // The steps run on this component, so that the cameras are put right even if the caller goes away.
    private IEnumerator<Wait> inTurn(IEnumerator<Wait> steps)
    {
        lastInLine = StartRoutine(after(lastInLine, ++requested));
        yield return Wait.For(lastInLine);

        IEnumerator<Wait> after(Routine? before, int ticket)
        {
            if (before is { IsDone: false })
                yield return Wait.For(before);
            served = ticket;
            yield return Wait.For(steps);
        }
    }

    /// <summary>Calls the step once a frame with the progress, from 0 up to but without 1.</summary>
    private Wait animate(float time, Action<float> step, Func<bool>? endsEarly = null)
    {
        return Wait.For(steps());

        IEnumerator<Wait> steps()
        {
            for (
                var i = 0f;
                i < 1 && time > 0 && served == requested && endsEarly?.Invoke() != true;
                i += Clock.Delta / time
            )
            {
                step(i);
                yield return Wait.NextFrame;
            }
        }
    }

    private Wait AlphaTimer(float time) => animate(time, t => alpha = curve?.Evaluate(t) ?? 1 - t);

    private void CameraSetup(Camera cam1, Camera cam2, bool cam1Active = true, bool enableThis = false)
    {
        Enabled = enableThis;
        cam1.Node.SetActive(cam1Active);
        cam2.Node.SetActive(true);
    }

    private void CameraCleanup(Camera cam1, Camera cam2)
    {
        cam1.Node.SetActive(cam1 == cam2);
        Enabled = false;
    }
}
