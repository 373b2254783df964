/*
 * Wipes that move the live pictures of two cameras by changing viewports, depths or a masking
 * shape. Each public method hands its own steps to wipe, which queues them through inTurn,
 * switches both cameras on, runs the steps and cleans up. The steps are lazy iterators: they read
 * the cameras' usual values only when their turn comes, after the transition before has put its
 * own back. A wipe that is cut short leaves animate early and still runs the restoring lines.
 */
namespace Dovra.Shell;

public abstract partial class ScreenTransitions
{
    public enum ZoomType
    {
        /// <summary>The new picture grows.</summary>
        Grow,

        /// <summary>The old picture shrinks.</summary>
        Shrink,
    }

    /// <summary>The way in which the new picture pushes.</summary>
    public enum TransitionType
    {
        Left,
        Right,
        Up,
        Down,
    }

    private const float ShapeBehindNearPlane = 0.01f;

    private static readonly Material DepthMask = new() { Blend = Blend.DepthMask, DoubleSided = true };

    private readonly Node shape = new Node("Shape").With(new MeshRenderer(Mesh.Quad, DepthMask));

    /// <summary>One picture shrinks to the centre of the screen, or grows from it, over the other.</summary>
    public IEnumerator<Wait> RectWipe(Camera cam1, Camera cam2, float time, ZoomType zoom, Curve? progress = null)
    {
        return wipe(cam1, cam2, progress, steps());

        IEnumerator<Wait> steps()
        {
            var shrinks = zoom == ZoomType.Shrink;
            var (useCam, otherCam) = shrinks ? (cam1, cam2) : (cam2, cam1);
            var usual = (useCam.Viewport, useCam.Depth);
            // The picture that changes size must lie over the one that fills the screen.
            useCam.Depth = otherCam.Depth + 1;
            yield return animate(
                time,
                i =>
                {
                    // Progress runs from 0 to 1 both ways, but means the size lost in a shrink and
                    // the size gained in a grow. A shrink at 0.5 moves each edge in by 0.25.
                    // Without a curve, a shrink is a grow played backwards.
                    var done = progress?.Evaluate(i) ?? (shrinks ? Ease.OutSine.Apply(i) : inSine(i));
                    useCam.Viewport = Rect.Unit.Inflate(-(shrinks ? done : 1 - done) / 2);
                }
            );
            (useCam.Viewport, useCam.Depth) = usual;
        }
    }

    /// <summary>One picture shrinks or grows inside a mesh's outline, which turns by <paramref name="rotateAmount"/> degrees.</summary>
    public IEnumerator<Wait> ShapeWipe(
        Camera cam1,
        Camera cam2,
        float time,
        ZoomType zoom,
        Mesh mesh,
        float rotateAmount,
        Curve? scale = null
    )
    {
        return wipe(cam1, cam2, scale, steps());

        // The other camera draws on top, except where the shape in front of its lens hides its scene.
        IEnumerator<Wait> steps()
        {
            var shrinks = zoom == ZoomType.Shrink;
            var (useCam, otherCam) = shrinks ? (cam1, cam2) : (cam2, cam1);
            // Without background and backdrop, the other camera leaves the picture below it
            // visible wherever the shape masks its scene.
            var usual = (otherCam.Depth, otherCam.Background, otherCam.Backdrop);
            (otherCam.Depth, otherCam.Background, otherCam.Backdrop) = (useCam.Depth + 1, null, null);
            shape.Get<MeshRenderer>()!.Mesh = mesh;
            // Just beyond the near plane, the shape is drawn but still lies in front of the scene
            // behind it.
            otherCam.Node.Add(shape).Position = new(0, 0, otherCam.Near + ShapeBehindNearPlane);
            yield return animate(
                time,
                elapsed =>
                {
                    // This is size, not elapsed time, so a shrink reads the scale curve from 1
                    // down to 0.
                    var i = shrinks ? 1 - elapsed : elapsed;
                    shape.Scale = new(scale?.Evaluate(i) ?? inSine(i));
                    // The signs make both ways turn in the same direction: for 90 degrees, a grow
                    // goes from 0 to -90 and a shrink from 90 to 0.
                    shape.Euler = new(0, 0, (shrinks ? i : -i) * rotateAmount);
                }
            );
            (otherCam.Depth, otherCam.Background, otherCam.Backdrop) = usual;
            // The shape is reused by later wipes and would go on masking this camera if it stayed
            // attached.
            shape.SetParent(null);
        }
    }

    /// <summary>The new picture pushes in from one side, and both are squeezed.</summary>
    public IEnumerator<Wait> SquishWipe(
        Camera cam1,
        Camera cam2,
        float time,
        TransitionType transitionType,
        Curve? progress = null
    )
    {
        return wipe(cam1, cam2, progress, steps());

        IEnumerator<Wait> steps()
        {
            // Holding the projections fixed while the viewports narrow is what squeezes the
            // pictures.
            var usual = (cam1.Viewport, cam2.Viewport, cam1.FixedProjection, cam2.FixedProjection);
            (cam1.FixedProjection, cam2.FixedProjection) = (cam1.Projection, cam2.Projection);
            var i = 0f;
            // A curve may reach 1 before the time is up; the wipe then stops after that frame.
            yield return animate(time, t => squeeze(i = progress?.Evaluate(t) ?? t), endsEarly: () => i >= 1);
            (cam1.Viewport, cam2.Viewport, cam1.FixedProjection, cam2.FixedProjection) = usual;
        }

        // The two viewports always tile the screen: Left at 0.25 gives the old picture x 0 to 0.75
        // and the new one 0.75 to 1.
        void squeeze(float i) =>
            (cam1.Viewport, cam2.Viewport) = transitionType switch
            {
                TransitionType.Left => (new(0, 0, 1 - i, 1), new(1 - i, 0, i, 1)),
                TransitionType.Right => (new(i, 0, 1 - i, 1), new(0, 0, i, 1)),
                TransitionType.Up => (new(0, i, 1, 1 - i), new(0, 0, 1, i)),
                TransitionType.Down => (new(0, 0, 1, 1 - i), new(0, 1 - i, 1, i)),
                _ => (cam1.Viewport, cam2.Viewport),
            };
    }

    private static float inSine(float t) => 1 - Ease.OutSine.Apply(1 - t);

    /// <summary>
    /// The curve stays in the shared field afterwards, where a following CrossFadePro picks it up.
    /// </summary>
    private IEnumerator<Wait> wipe(Camera cam1, Camera cam2, Curve? wipeCurve, IEnumerator<Wait> motion)
    {
        return inTurn(steps());

        IEnumerator<Wait> steps()
        {
            curve = wipeCurve;
            CameraSetup(cam1, cam2);
            yield return Wait.For(motion);
            CameraCleanup(cam1, cam2);
        }
    }
}
