namespace Dovra.Desktop;

/// <summary>
/// The screen as two surfaces. The scenery holds what is dear to draw: all up to the last mesh that needs depth, or the
/// last blur. The front is a copy of it with the effects and widgets on top, which can so move without a tile being drawn.
/// </summary>
internal sealed class ScreenLayers(int width, int height)
{
    private readonly DrawList halves = new();

    public Surface Scenery { get; } = new(new(width, height));
    public Surface Front { get; } = new(new(width, height));

    public bool HasScenery => Scenery.Passes.Count > 0;

    public void Update(List<Pass> passes, int samples)
    {
        var hadScenery = HasScenery;
        var last = passes.FindLastIndex(pass => pass.Setup.Blur > 0 || pass.Meshes.Exists(IsScenery));
        var (behind, inFront) = (passes[..(last + 1)], passes[(last + 1)..]);
        if (last >= 0 && passes[last] is { Setup.Blur: <= 0 } shared)
        {
            var cut = shared.Meshes.FindLastIndex(IsScenery) + 1;
            halves.Reset(default, samples);
            behind[^1] = halves.Add(shared.Setup);
            behind[^1].Meshes.AddRange(shared.Meshes.Take(cut));
            inFront.Insert(0, halves.Add(shared.Setup with { Clear = null }));
            inFront[0].Meshes.AddRange(shared.Meshes.Skip(cut));
            inFront[0].Sprites.AddRange(shared.Sprites);
        }

        Scenery.Update(behind, samples);
        Front.Update(inFront, samples: 0);
        if (HasScenery != hadScenery)
            Front.Damage.AddAll();
    }

    private static bool IsScenery(MeshDraw draw) =>
        draw.Material is not { DepthTest: false, Blend: Blend.Alpha or Blend.Additive };
}
