using System.Runtime.InteropServices;

namespace Dovra.Engine;

/// <summary>A perspective camera that looks along its node's z axis and films one branch of the tree.</summary>
public sealed class Camera : Component, IView
{
    private static readonly DrawList offScreen = new();

    // Kept from frame to frame, which spares the collector every frame's lists.
    private readonly List<Canvas> canvases = [];
    private (int Kind, int Order, float Distance, int Index)[] keys = [];
    private MeshDraw[] sorted = [];

    /// <summary>What is filmed, besides whatever hangs below the camera itself. Null is the whole scene.</summary>
    public Node? Subject { get; set; }

    /// <summary>Cameras and canvases are drawn in order of depth, lowest first.</summary>
    public float Depth { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Aims the picture's middle this far right and up per unit of depth, without turning the picture plane.</summary>
    public Vector2 LensShift { get; set; }

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 100;

    /// <summary>In fractions of the target, with the origin at the lower left.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Null keeps what was drawn before as the background.</summary>
    public Color? Background { get; set; }

    /// <summary>A picture stretched over the viewport, behind the meshes.</summary>
    public Texture? Backdrop { get; set; }

    /// <summary>Null is the screen.</summary>
    public RenderTexture? Target { get; set; }

    public Light Light { get; set; } = Light.Overhead;

    /// <summary>Blurs this camera's picture and all behind it; a radius in pixels.</summary>
    public float Blur { get; set; }

    /// <summary>Whether the pointer reaches the colliders that this camera sees.</summary>
    public bool Picks { get; set; } = true;

    /// <summary>Replaces the projection that follows from the field of view and the viewport.</summary>
    public Matrix4x4? FixedProjection { get; set; }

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
        var filmed = Filmed();
        canvases.Clear();
        foreach (var node in filmed)
        foreach (var component in node.Components)
            if (component is Canvas canvas && canvas.Camera == this)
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
        foreach (var node in filmed)
        foreach (var component in node.Components)
            if (component.IsRunning && node is not Widget && component is IMeshSource source)
                source.Collect(meshes, this);
        Sort(meshes);

        foreach (var canvas in canvases)
            if (canvas.Depth >= 0)
                canvas.Draw(frame);
    }

    IPointerTarget? IView.Hit(Vector2 point) =>
        Picks && PixelRect.Contains(point)
            ? Collider.Raycast(Subject ?? Stage.Active.Root, ScreenToRay(point))?.Collider
            : null;

    private List<Node> Filmed()
    {
        var subject = Subject ?? Stage.Active.Root;
        var nodes = subject.Tree();
        if (!Node.Lineage().Contains(subject))
            nodes.AddRange(Node.Tree());
        return nodes;
    }

    private void Sort(List<MeshDraw> meshes)
    {
        var forward = Node.Forward;
        if (keys.Length < meshes.Count)
            (keys, sorted) = (new (int, int, float, int)[meshes.Count], new MeshDraw[meshes.Count]);
        for (var i = 0; i < meshes.Count; i++)
        {
            var draw = meshes[i];
            var distance = Vector3.Dot(draw.World.Translation, forward);
            keys[i] = draw.Material.Blend switch
            {
                Blend.DepthMask => (0, 0, 0f, i),
                Blend.Opaque => (1, 0, distance, i),
                _ => (2, draw.Material.Order, -distance, i),
            };
        }

        // The index breaks ties, which keeps the sort stable.
        Array.Sort(keys, 0, meshes.Count);
        for (var i = 0; i < meshes.Count; i++)
            sorted[i] = meshes[keys[i].Index];
        sorted.AsSpan(0, meshes.Count).CopyTo(CollectionsMarshal.AsSpan(meshes));
        Array.Clear(sorted, 0, meshes.Count);
    }
}
