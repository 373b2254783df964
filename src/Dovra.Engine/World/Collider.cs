namespace Dovra.Engine;

/// <summary>A box in its node's space that rays and the pointer can hit.</summary>
public sealed class Collider(Bounds box) : Component, IPointerTarget
{
    public Bounds Box
    {
        get;
        set => Looks.Set(ref field, value);
    } = box;

    /// <summary>A mesh inside the box. With one, only its triangles can be hit.</summary>
    public Mesh? Shape
    {
        get;
        set => Looks.Set(ref field, value);
    }

    public event Action? Pressed;

    /// <summary>A press that began on the box has ended, wherever.</summary>
    public event Action? Released;

    /// <summary>A press began and ended on the box.</summary>
    public event Action? Clicked;

    /// <summary>The nearest running collider at or below a node along a ray, and the point where the ray enters it.</summary>
    public static (Collider Collider, Vector3 Point)? Raycast(Node root, Ray ray)
    {
        var (nearest, distance) = ((Collider?)null, float.MaxValue);
        Search(root, ray, ref nearest, ref distance);
        return nearest is null ? null : (nearest, ray.At(distance));
    }

    // Parents first, as the tree is listed, so that of two at one distance the first found wins.
    private static void Search(Node node, Ray ray, ref Collider? nearest, ref float distance)
    {
        if (!node.ActiveSelf)
            return;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (
                components[i] is not Collider { IsRunning: true } collider
                || !Matrix4x4.Invert(node.WorldMatrix, out var toLocal)
            )
                continue;
            if (collider.Intersect(ray.Transform(toLocal)) is { } along && along < distance)
                (nearest, distance) = (collider, along);
        }
        for (var i = 0; i < node.Children.Count; i++)
            Search(node.Children[i], ray, ref nearest, ref distance);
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
