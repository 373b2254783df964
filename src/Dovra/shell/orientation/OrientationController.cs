/*
 * Holds the manager's single lock flag while enabled. The manager compares shapes each frame, so a
 * window reshaped meanwhile is followed after release.
 */
namespace Dovra.Shell;

/// <summary>Locks the orientation while its node is active.</summary>
public sealed class OrientationController : Component
{
    /// <summary>
    /// Read on enabling and again on disabling, so a change in between leaves the two calls
    /// unpaired.
    /// </summary>
    public bool lockOrientation = true;

    protected override void OnEnable()
    {
        if (lockOrientation)
            OrientationManager.instance.lockOrientationChange();
    }

    protected override void OnDisable()
    {
        if (lockOrientation)
            OrientationManager.instance.allowOrientationChange();
    }
}
