namespace Dovra.Game;

/// <summary>When shown in landscape, makes its camera's width span the angle that its height spans in portrait.</summary>
public sealed class FovForAspect : Component
{
    private Camera _camera = null!;
    private float fov;

    protected override void OnWake()
    {
        _camera = Node.Get<Camera>()!;
        fov = _camera.FieldOfView;
    }

    protected override void OnEnable() =>
        _camera.FieldOfView = OrientationManager.instance.isLandscape
            ? FieldOfView.acrossWidth(fov, _camera.Aspect)
            : fov;
}
