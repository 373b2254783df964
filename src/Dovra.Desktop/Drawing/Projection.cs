namespace Dovra.Desktop;

/// <summary>A pass's way from the world to the homogeneous pixel positions of <see cref="Corner"/>.</summary>
internal readonly struct Projection
{
    private readonly Rect viewport;

    /// <summary>What a step of one pixel's length toward the camera takes from Z and W, at a W of 1.</summary>
    private readonly Vector2 pixelStep;

    public Projection(PassSetup setup)
    {
        viewport = setup.Viewport;
        var m = setup.ViewProjection;
        Matrix =
            m
            * Matrix4x4.CreateScale(viewport.Width / 2, -viewport.Height / 2, 1)
            * Matrix4x4.CreateTranslation(new(viewport.Center, 0));
        var pixel = 2 / (viewport.Height * new Vector3(m.M12, m.M22, m.M32).Length());
        pixelStep =
            pixel * new Vector2(new Vector3(m.M13, m.M23, m.M33).Length(), new Vector3(m.M14, m.M24, m.M34).Length());
    }

    public Matrix4x4 Matrix { get; }

    public static Vector2 Pixel(Vector4 position) => position.AsVector2() / position.W;

    /// <summary>The same pixel, nearer to the camera by the length of some pixels.</summary>
    public Vector4 Lifted(Vector4 position, float pixels)
    {
        var step = pixelStep * pixels;
        return position with { Z = (position.Z - step.X * position.W) / (1 - step.Y) };
    }

    /// <summary>The pixels that a mesh may touch.</summary>
    public Rect Bounds(in MeshDraw draw)
    {
        var matrix = draw.World * Matrix;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var corner = Vector4.Transform(draw.Mesh.Bounds.Corner(i), matrix);
            if (!(corner.W > 0))
                return viewport.Rounded();
            (min, max) = (Vector2.Min(min, Pixel(corner)), Vector2.Max(max, Pixel(corner)));
        }
        return Rect.Between(min, max).Inflate(2).Intersect(viewport).Rounded();
    }
}
