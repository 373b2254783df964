namespace Dovra.Shell;

/// <summary>While enabled, blurs a camera's picture and all that lies behind it.</summary>
/// <param name="radius">In pixels.</param>
public sealed class BlurEffect(Camera camera, float radius) : Component
{
    protected override void OnEnable() => camera.Blur = radius;

    protected override void OnDisable() => camera.Blur = 0;
}
