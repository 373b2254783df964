namespace Dovra.Shell;

/// <summary>Lets the governor govern while this is active.</summary>
public sealed class FpsActivator : Component
{
    protected override void OnEnable() => FpsManager.instance.activateFpsManager(true);

    protected override void OnDisable() => FpsManager.instance.activateFpsManager(false);
}
