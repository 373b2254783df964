using System.Diagnostics.CodeAnalysis;

namespace Dovra.Shell;

public abstract partial class ScreenTransitions
{
    private const float WidestWave = 0.5f;
    private const float OldPictureWholeUntil = 0.15f;
    private const float OldPictureGoneAt = 0.75f;

    /// <summary>The rows of the dream wipe's mesh.</summary>
    public int planeResolution = 90;

    private DreamPlane? plane;
    private RenderTexture? renderTex2;

    /// <summary>Builds the dream wipe's plane ahead of its first use.</summary>
    [MemberNotNull(nameof(plane))]
    public void InitializeDreamWipe()
    {
        if (plane is not null)
            return;
        Log.Info("InitializeDreamWipe here!");
        plane = Node.Add(new DreamPlane(planeResolution).Hidden());
    }

    /// <summary>The screen waves sideways while the old picture fades from the new one.</summary>
    /// <param name="waveScale">The widest swing, in screen widths.</param>
    /// <param name="waveFrequency">Radians from the top of the screen to its bottom.</param>
    public IEnumerator<Wait> DreamWipe(Camera cam1, Camera cam2, float time, float waveScale, float waveFrequency)
    {
        return wipe(cam1, cam2, curve, steps());

        IEnumerator<Wait> steps()
        {
            InitializeDreamWipe();
            Log.Info("DreamWipe() begun");
            (cam1.Target, cam2.Target) = (screenSized(ref renderTex), screenSized(ref renderTex2));
            plane.show(renderTex, renderTex2, depth: MathF.Max(cam1.Depth, cam2.Depth) + 1);
            yield return animate(
                time,
                i =>
                {
                    var swing = float.SinPi(smoothstep(i)) * Math.Clamp(waveScale, -WidestWave, WidestWave);
                    var oldOpacity = smoothstep((OldPictureGoneAt - i) / (OldPictureGoneAt - OldPictureWholeUntil));
                    plane.wave(waveFrequency, phase: i * time, swing, oldOpacity);
                }
            );
            Log.Info("DreamWipe() finished");
            plane.SetActive(false);
            (cam1.Target, cam2.Target) = (null, null);
            renderTex.Release();
            renderTex2.Release();
        }
    }

    private static float smoothstep(float x)
    {
        x = Math.Clamp(x, 0, 1);
        return x * x * (3 - 2 * x);
    }
}
