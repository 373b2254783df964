using System.Runtime.InteropServices;

namespace Dovra.Engine;

/// <summary>A perspective camera that looks along its node's z axis and films one branch of the tree.</summary>
public sealed class Camera : Component, IView
{
    private static readonly DrawList offScreen = new();

    // Kept from frame to frame, which spares the collector every frame's lists.
    private readonly List<Canvas> canvases = [];

    // What the camera films, walked for again only once some tree has changed.
    private readonly List<Canvas> filmedCanvases = [];
    private readonly List<Component> filmedSources = [];
    private (Node Subject, int Tree)? filmed;
    private SortKey[] keys = [];
    private MeshDraw[] sorted = [];

    // The last order of the meshes, as indexes into what they were collected in; a still picture keeps it.
    private int[] order = [];
    private int ordered;

    /// <summary>What is filmed, besides whatever hangs below the camera itself. Null is the whole scene.</summary>
    public Node? Subject
    {
        get;
        set => Looks.Set(ref field, value);
    }

    /// <summary>Cameras and canvases are drawn in order of depth, lowest first.</summary>
    public float Depth
    {
        get;
        set => Looks.Set(ref field, value);
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView
    {
        get;
        set => Looks.Set(ref field, value);
    } = 60;

    /// <summary>Aims the picture's middle this far right and up per unit of depth, without turning the picture plane.</summary>
    public Vector2 LensShift
    {
        get;
        set => Looks.Set(ref field, value);
    }

    public float Near
    {
        get;
        set => Looks.Set(ref field, value);
    } = 0.1f;
    public float Far
    {
        get;
        set => Looks.Set(ref field, value);
    } = 100;

    /// <summary>In fractions of the target, with the origin at the lower left.</summary>
    public Rect Viewport
    {
        get;
        set => Looks.Set(ref field, value);
    } = Rect.Unit;

    /// <summary>Null keeps what was drawn before as the background.</summary>
    public Color? Background
    {
        get;
        set => Looks.Set(ref field, value);
    }

    /// <summary>A picture stretched over the viewport, behind the meshes.</summary>
    public Texture? Backdrop
    {
        get;
        set => Looks.Set(ref field, value);
    }

    /// <summary>Null is the screen.</summary>
    public RenderTexture? Target
    {
        get;
        set => Looks.Set(ref field, value);
    }

    public Light Light
    {
        get;
        set => Looks.Set(ref field, value);
    } = Light.Overhead;

    /// <summary>Blurs this camera's picture and all behind it; a radius in pixels.</summary>
    public float Blur
    {
        get;
        set => Looks.Set(ref field, value);
    }

    /// <summary>Whether the pointer reaches the colliders that this camera sees.</summary>
    public bool Picks
    {
        get;
        set => Looks.Set(ref field, value);
    } = true;

    /// <summary>Replaces the projection that follows from the field of view and the viewport.</summary>
    public Matrix4x4? FixedProjection
    {
        get;
        set => Looks.Set(ref field, value);
    }

    /// <summary>The viewport in pixels of the target, from its top left.</summary>
    public Rect PixelRect
    {
        get
        {
            var size = Target?.Size ?? Screen.Size;
            return new(new Vector2(Viewport.X, 1 - Viewport.Bottom) * size, Viewport.Size * size);
        }
    }

    public float Aspect => MathF.Max(PixelRect.Width, 1) / MathF.Max(PixelRect.Height, 1);

    public Matrix4x4 Projection =>
        FixedProjection
        ?? Matrix4x4.Identity with
        {
            M31 = -LensShift.X,
            M32 = -LensShift.Y,
        } * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Node.WorldPosition)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.WorldRotation))
        * Projection;

    bool IView.IsShown => true;

    /// <summary>From pixels to 0..1 across the viewport, with y up.</summary>
    public Vector2 ScreenToViewport(Vector2 point) =>
        new Vector2(point.X - PixelRect.X, PixelRect.Bottom - point.Y) / PixelRect.Size;

    /// <summary>The world point behind a pixel at a distance along the camera's z axis.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth)
    {
        var (clip, projection) = (ScreenToViewport(point) * 2 - Vector2.One, Projection);
        var local = new Vector3(
            (clip.X - projection.M31) / projection.M11,
            (clip.Y - projection.M32) / projection.M22,
            1
        );
        return Node.WorldPosition + Vector3.Transform(local * depth, Node.WorldRotation);
    }

    public Ray ScreenToRay(Vector2 point) =>
        new(Node.WorldPosition, Vector3.Normalize(ScreenToWorld(point, 1) - Node.WorldPosition));

    public Vector2 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        return PixelRect.Center + new Vector2(clip.X, -clip.Y) / clip.W * PixelRect.Size / 2;
    }

    /// <summary>Draws one frame into a texture now. The subject must be active; the camera need not be enabled.</summary>
    public void Render(RenderTexture target)
    {
        var usual = Target;
        Target = target;
        try
        {
            offScreen.Reset(Screen.Size, Screen.Samples);
            ((IView)this).Draw(offScreen);
            App.Host.Graphics.Render(offScreen);
        }
        finally
        {
            Target = usual;
        }
    }

    void IView.Draw(DrawList frame)
    {
        if (PixelRect.IsEmpty)
            return;
        Film();
        canvases.Clear();
        foreach (var canvas in filmedCanvases)
            if (canvas.Camera == this)
                canvases.InsertByDepth(canvas);

        var clear = Background ?? (Target is null ? null : Color.Clear);
        if (clear is not null || Backdrop is not null)
        {
            var painter = new Painter(frame.Add(new(Target, PixelRect) { Clear = clear }).Sprites, PixelRect);
            if (Backdrop is not null)
                painter.Add(painter.Sprite(PixelRect, Color.White) with { Texture = Backdrop });
        }
        foreach (var canvas in canvases)
            if (canvas.Depth < 0)
                canvas.Draw(frame);

        var meshes = frame
            .Add(
                new(Target, PixelRect)
                {
                    ViewProjection = ViewProjection,
                    Light = Light,
                    Blur = Blur,
                }
            )
            .Meshes;
        foreach (var component in filmedSources)
            if (component.IsRunning)
                ((IMeshSource)component).Collect(meshes, this);
        Sort(meshes);

        foreach (var canvas in canvases)
            if (canvas.Depth >= 0)
                canvas.Draw(frame);
    }

    IPointerTarget? IView.Hit(Vector2 point) =>
        Picks && PixelRect.Contains(point)
            ? Collider.Raycast(Subject ?? Stage.Active.Root, ScreenToRay(point))?.Collider
            : null;

    /// <summary>Finds the canvases and meshes in the subject's tree and in the camera's own.</summary>
    private void Film()
    {
        var subject = Subject ?? Stage.Active.Root;
        if (filmed == (subject, Node.TreeVersion))
            return;
        var nodes = subject.Tree();
        if (!Node.Lineage().Contains(subject))
            nodes.AddRange(Node.Tree());
        filmedCanvases.Clear();
        filmedSources.Clear();
        foreach (var node in nodes)
        foreach (var component in node.Components)
            if (component is Canvas canvas)
                filmedCanvases.Add(canvas);
            else if (component is IMeshSource && node is not Widget)
                filmedSources.Add(component);
        filmed = (subject, Node.TreeVersion);
    }

    private void Sort(List<MeshDraw> meshes)
    {
        var (forward, count) = (Node.Forward, meshes.Count);
        if (keys.Length < count)
        {
            // Doubled, so that a count that creeps up frame by frame does not take new arrays in each.
            var room = Math.Max(count, 2 * keys.Length);
            (keys, sorted, order) = (new SortKey[room], new MeshDraw[room], new int[room]);
        }
        for (var i = 0; i < count; i++)
        {
            var draw = meshes[i];
            var distance = Vector3.Dot(draw.World.Translation, forward);
            keys[i] = draw.Material.Blend switch
            {
                Blend.DepthMask => new(0, 0, 0f, i),
                Blend.Opaque => new(1, 0, distance, i),
                _ => new(2, draw.Material.Order, -distance, i),
            };
        }

        // The index breaks ties, so only one order sorts the keys: if the last one still does, it is this one.
        if (!StillSorted(count))
        {
            Array.Sort(keys, 0, count);
            for (var i = 0; i < count; i++)
                order[i] = keys[i].Index;
            ordered = count;
        }
        for (var i = 0; i < count; i++)
            sorted[i] = meshes[order[i]];
        sorted.AsSpan(0, count).CopyTo(CollectionsMarshal.AsSpan(meshes));
        Array.Clear(sorted, 0, count);
    }

    private bool StillSorted(int count)
    {
        if (ordered != count)
            return false;
        for (var i = 1; i < count; i++)
            if (keys[order[i - 1]].CompareTo(keys[order[i]]) >= 0)
                return false;
        return true;
    }

    /// <summary>Masks first, then opaque meshes front to back, then the rest in their order and back to front.</summary>
    private readonly record struct SortKey(int Kind, int Order, float Distance, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Kind != other.Kind ? Kind.CompareTo(other.Kind)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Distance.CompareTo(other.Distance) is not 0 and var byDistance ? byDistance
            : Index.CompareTo(other.Index);
    }
}
