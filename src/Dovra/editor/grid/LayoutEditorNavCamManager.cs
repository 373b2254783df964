/*
 * Switches between the editor and an orbiting view, with the active state of navCamRoot as the
 * only record of which one is on. Each Alt press is paired with one enterNavMode and one
 * exitNavMode call on the editor.
 */
namespace Dovra.Editor;

/// <summary>While an Alt key is held, shows the layout from a camera that circles it.</summary>
public sealed class LayoutEditorNavCamManager : Component
{
    private const float DegreesPerSecond = 50.5f;

    public Node navCamRoot = null!;
    public Node orbitCamera = null!;

    private bool navMode => navCamRoot.ActiveSelf;

    protected override void OnStart() => navCamRoot.SetActive(false);

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Alt))
        {
            navCamRoot.SetActive(true);
            LayoutEditor.instance.enterNavMode();
        }
        if (!navMode)
            return;

        // Scaled by the frame time, so a full turn takes about 7.1 seconds at any frame rate.
        if (Input.IsHeld(Key.Alt))
            orbitCamera.Rotation *= Rotations.About(Vector3.UnitY, DegreesPerSecond * Clock.Delta);
        else
        {
            navCamRoot.SetActive(false);
            LayoutEditor.instance.exitNavMode();
        }
    }
}
