namespace Dovra.Shell;

/// <summary>
/// Is told the orientation whenever it is shown, and after every change while it is. An
/// <see cref="OrientationListener"/> is told while hidden too.
/// </summary>
public abstract class OrientationFollower : Component
{
    protected abstract void follow(ScreenOrientation orientation);

    protected override void OnEnable()
    {
        OrientationManager.instance.OnOrientationChange += follow;
        follow(OrientationManager.instance.getOrientation());
    }

    protected override void OnDisable() => OrientationManager.instance.OnOrientationChange -= follow;
}
