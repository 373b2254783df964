namespace Dovra.Engine;

/// <summary>One line of plain bold text in the world, centred on its node, facing the camera, over everything.</summary>
public sealed class WorldText : Component, IMeshSource
{
    private const float RasterSize = 64;
    private const float ShadowBlur = 4;

    /// <summary>One coat is too faint to part the letters from a bright ground.</summary>
    private const int ShadowCoats = 4;

    // Made again only when the text's texture is another one.
    private Material? shadowLook;
    private Material? letterLook;

    public string Text
    {
        get;
        set => Looks.Set(ref field, value);
    } = "";

    /// <summary>The font size in world units.</summary>
    public float Size
    {
        get;
        set => Looks.Set(ref field, value);
    } = 1;

    public Color Color
    {
        get;
        set => Looks.Set(ref field, value);
    } = Color.White;

    /// <summary>A soft halo behind the letters, which fades with them.</summary>
    public Color Shadow
    {
        get;
        set => Looks.Set(ref field, value);
    }

    void IMeshSource.Collect(List<MeshDraw> draws, Camera camera)
    {
        for (var coat = 0; coat < ShadowCoats; coat++)
            Add(ShadowBlur, Shadow.Faded(Color.A * Color.A), order: 200, ref shadowLook);
        Add(0, Color, order: 201, ref letterLook);

        void Add(float blur, Color color, int order, ref Material? look)
        {
            if (color.A <= 0 || Text.Length == 0)
                return;
            var texture = TextCache.Texture(new(Text, RasterSize, Bold: true, blur));
            var size = new Vector3(texture.Size * Size / RasterSize, 1) * Node.Scale;
            var world = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(camera.Node.WorldRotation);
            world.Translation = Node.WorldPosition;
            if (look?.Texture != texture)
                look = new()
                {
                    Texture = texture,
                    Blend = Blend.Alpha,
                    DepthTest = false,
                    Order = order,
                };
            draws.Add(new(Mesh.Quad, look, world, color));
        }
    }
}
