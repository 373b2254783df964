/*
 * Places a node in the world from its local position, rotation and scale. The world matrix is
 * built on demand through the parents and cached; a changed local value counts as a change of
 * looks and drops the cache here and below. World setters convert through the parent and store
 * local values, so they take the same path.
 */
namespace Dovra.Engine;

public partial class Node
{
    private Matrix4x4? world;

    /// <summary>Relative to the parent. For a widget, the offset from the place its layout gives it.</summary>
    public Vector3 Position
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion Rotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 Scale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary><see cref="Rotation"/> in degrees.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>From local to world space.</summary>
    public Matrix4x4 WorldMatrix =>
        world ??=
            Matrix4x4.CreateScale(Scale)
            * Matrix4x4.CreateFromQuaternion(Rotation)
            * Matrix4x4.CreateTranslation(Position)
            * (Parent?.WorldMatrix ?? Matrix4x4.Identity);

    public Vector3 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion WorldRotation
    {
        // Walks up the parents on each read and ignores scale; the right-hand quaternion turns
        // first, so the setter undoes the parent's turn from the left.
        get => Parent is null ? Rotation : Parent.WorldRotation * Rotation;
        set => Rotation = Parent is null ? value : Quaternion.Inverse(Parent.WorldRotation) * value;
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, WorldRotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, WorldRotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, WorldRotation);

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    /// <summary>
    /// A matrix without an inverse, as from a zero scale, gives zero, so setting WorldPosition
    /// under such a parent sets Position to zero.
    /// </summary>
    public Vector3 ToLocal(Vector3 point) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    /// <summary>
    /// An equal value returns early, keeping the cached matrices and causing no redraw.
    /// </summary>
    private void Change<T>(ref T part, T value)
    {
        if (EqualityComparer<T>.Default.Equals(part, value))
            return;
        part = value;
        Looks.Changed();
        Moved();
    }

    /// <summary>
    /// SetParent calls this too, since a new parent alters the world matrix while the local values
    /// stay.
    /// </summary>
    private void Moved()
    {
        // A descendant's matrix can only be cached while this one is.
        if (world is null)
            return;
        world = null;
        foreach (var child in children)
            child.Moved();
    }
}
