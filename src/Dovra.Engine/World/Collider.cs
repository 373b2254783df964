namespace Dovra.Engine;

/// <summary>A box in its node's space that rays and the pointer can hit.</summary>
public sealed class Collider(Bounds box) : Component, IPointerTarget
{
    public Bounds Box { get; set; } = box;

    /// <summary>A mesh inside the box. With one, only its triangles can be hit.</summary>
    public Mesh? Shape { get; set; }

    public event Action? Pressed;

    /// <summary>A press that began on the box has ended, wherever.</summary>
    public event Action? Released;

    /// <summary>A press began and ended on the box.</summary>
    public event Action? Clicked;

    /// <summary>The nearest running collider at or below a node along a ray, and the point where the ray enters it.</summary>
    public static (Collider Collider, Vector3 Point)? Raycast(Node root, Ray ray)
    {
        var (nearest, distance) = ((Collider?)null, float.MaxValue);
        foreach (var collider in root.All<Collider>())
        {
            if (!collider.IsRunning || !Matrix4x4.Invert(collider.Node.WorldMatrix, out var toLocal))
                continue;
            if (collider.Intersect(ray.Transform(toLocal)) is { } along && along < distance)
                (nearest, distance) = (collider, along);
        }
        return nearest is null ? null : (nearest, ray.At(distance));
    }

    void IPointerTarget.Press() => Log.Guard(Pressed);

    void IPointerTarget.Release(bool isClick)
    {
        if (!IsRunning)
            return;
        Log.Guard(Released);
        if (isClick)
            Log.Guard(Clicked);
    }

    private float? Intersect(Ray ray) =>
        Box.Intersect(ray) is { } along ? (Shape is null ? along : Shape.Intersect(ray)) : null;
}
