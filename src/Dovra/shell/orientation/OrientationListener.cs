namespace Dovra.Shell;

/// <summary>Is told the orientation when it starts and after every change, whether its node is active then or not.</summary>
public abstract class OrientationListener : Component
{
    protected abstract void apply(ScreenOrientation orientation);

    protected override void OnStart()
    {
        OrientationManager.instance.OnOrientationChange += apply;
        apply(OrientationManager.instance.getOrientation());
    }

    protected override void OnDestroy() => OrientationManager.instance.OnOrientationChange -= apply;
}
