using System.Runtime.InteropServices;

namespace Dovra.Desktop;

/// <summary>What lies under all passes: a colour, or a tinted texture as large as the target.</summary>
internal readonly record struct Ground(Color Color, RenderTexture? Texture = null);

/// <summary>Draws passes into an area of a target.</summary>
internal sealed class PassPainter
{
    /// <summary>The widest Gaussian, in texels, that the blur shader covers without gaps.</summary>
    private const float WidestSigma = 2;

    private readonly Gpu gpu;
    private readonly TextureStore textures;
    private readonly Batch batch;
    private readonly SpritePainter sprites;
    private readonly MeshPainter meshes;
    private readonly List<RenderTexture> scratch = [];

    public PassPainter(Gpu gpu, TextureStore textures)
    {
        (this.gpu, this.textures, batch) = (gpu, textures, new(gpu));
        (sprites, meshes) = (new(batch, textures), new(batch));
    }

    /// <param name="ground">Null keeps the area's pixels.</param>
    public void Draw(RenderTexture target, IReadOnlyList<Pass> passes, int samples, Rect area, Ground? ground)
    {
        textures.Load(passes);
        batch.Target(target);
        var (firstPass, firstSprite) = TopmostCover(passes, area);
        if (firstSprite < 0 && ground is var (color, texture))
            batch.Fill(new(area, texture), Part(area, of: target), Corner.Premultiply(color));

        for (var i = firstPass; i < passes.Count; i++, firstSprite = -1)
        {
            var pass = passes[i];
            var viewport = pass.Setup.Viewport.Rounded().Intersect(area);
            if (firstSprite < 0 && !viewport.IsEmpty)
            {
                if (pass.Setup.Clear is { } clear)
                    batch.Fill(new(viewport), Rect.Unit, Corner.Premultiply(clear));
                if (pass.Meshes.Count > 0)
                    DrawMeshes(target, pass, Math.Min(samples, gpu.MaxSamples), viewport);
            }
            foreach (ref readonly var sprite in CollectionsMarshal.AsSpan(pass.Sprites)[Math.Max(0, firstSprite)..])
                sprites.Draw(sprite, area);
            if (pass.Setup.Blur > 0 && !viewport.IsEmpty)
                Blur(target, viewport, pass.Setup.Blur / 2);
        }
        batch.Flush();
        textures.LetGoOfPixels();
    }

    /// <summary>Stretches a part of a texture over all of another.</summary>
    public void Copy(RenderTexture source, Rect uv, RenderTexture target, Vector2 blurStep = default)
    {
        batch.Target(target);
        batch.Fill(new(new(default, target.Size), source) { BlurStep = blurStep }, uv, Vector4.One);
        batch.Flush();
    }

    public void ReleaseScratch()
    {
        scratch.ForEach(textures.Release);
        scratch.Clear();
    }

    /// <summary>The last sprite that hides all before it; a sprite of -1 if there is none.</summary>
    private (int Pass, int Sprite) TopmostCover(IReadOnlyList<Pass> passes, Rect area)
    {
        for (var pass = passes.Count - 1; pass >= 0; pass--)
        {
            var all = CollectionsMarshal.AsSpan(passes[pass].Sprites);
            for (var sprite = all.Length - 1; sprite >= 0; sprite--)
                if (sprites.Hides(all[sprite], area))
                    return (pass, sprite);
        }
        return (0, -1);
    }

    private void DrawMeshes(RenderTexture target, Pass pass, int samples, Rect area)
    {
        batch.Flush();
        if (samples < 2)
        {
            if (pass.Meshes.Exists(draw => draw.Material.DepthTest))
                gpu.ClearDepth(area);
            meshes.Draw(pass, area, fringed: true);
            return;
        }

        gpu.BeginLayer(samples, area);
        meshes.Draw(pass, area, fringed: false);
        batch.Flush();
        var layer = Scratch(target.Size, besides: target);
        gpu.EndLayer(layer, area);
        batch.Target(target);
        batch.Fill(new(area, layer) { Blended = true }, Part(area, of: layer), Vector4.One);
    }

    /// <summary>Halves the picture until the blur is a few texels wide, blurs that both ways, and stretches it back.</summary>
    private void Blur(RenderTexture target, Rect area, float sigma)
    {
        var (small, uv, size) = (target, Part(area, of: target), area.Size);
        do
        {
            if (sigma > 1)
                (size, sigma) = (Vector2.Max(Vector2.One, Vector2.Round(size / 2)), sigma / 2);
            var smaller = Scratch(size, besides: small);
            Copy(small, uv, smaller);
            (small, uv) = (smaller, Rect.Unit);
        } while (sigma > WidestSigma);

        var (spare, step) = (Scratch(size, besides: small), new Vector2(sigma / WidestSigma) / size);
        Copy(small, uv, spare, step * Vector2.UnitX);
        Copy(spare, uv, small, step * Vector2.UnitY);
        batch.Target(target);
        batch.Fill(new(area, small), uv, Vector4.One);
    }

    private RenderTexture Scratch(Vector2 size, RenderTexture besides)
    {
        const int MostKept = 12;
        var texture =
            scratch.Find(texture => texture.Size == size && texture != besides) ?? new((int)size.X, (int)size.Y);
        scratch.Remove(texture);
        scratch.Add(texture);
        if (scratch.Count > MostKept)
        {
            textures.Release(scratch[0]);
            scratch.RemoveAt(0);
        }
        return texture;
    }

    private static Rect Part(Rect area, Texture of) => new(area.Position / of.Size, area.Size / of.Size);
}
