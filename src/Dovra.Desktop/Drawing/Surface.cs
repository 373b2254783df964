using System.Runtime.InteropServices;

namespace Dovra.Desktop;

/// <summary>A target, the passes that it is to show, and where it doesn't show them yet.</summary>
internal sealed class Surface
{
    private readonly DrawList copy = new();
    private readonly List<Pass> passes = [];

    public Surface(RenderTexture texture)
    {
        Texture = texture;
        Damage = new(new(default, texture.Size));
        Damage.AddAll();
    }

    public RenderTexture Texture { get; }
    public Damage Damage { get; }
    public IReadOnlyList<Pass> Passes => passes;
    public int Samples => copy.Samples;

    /// <summary>Takes a copy of the passes, and adds to the damage wherever they differ from the last ones.</summary>
    public void Update(List<Pass> next, int samples)
    {
        if (samples != Samples || next.Count != passes.Count)
            Damage.AddAll();
        for (var i = 0; i < next.Count && !Damage.IsTotal; i++)
            Compare(passes[i], next[i]);

        passes.Clear();
        copy.Reset(Texture.Size, samples);
        foreach (var pass in next)
        {
            passes.Add(copy.Add(pass.Setup));
            passes[^1].Meshes.AddRange(pass.Meshes);
            passes[^1].Sprites.AddRange(pass.Sprites);
        }
    }

    /// <summary>Adds to the damage wherever a texture shows whose pixels have changed.</summary>
    public void Invalidate(Texture changed)
    {
        foreach (var pass in passes)
        {
            foreach (ref readonly var draw in CollectionsMarshal.AsSpan(pass.Meshes))
                if (draw.Material.Texture == changed)
                    Damage.Add(new Projection(pass.Setup).Bounds(draw));
            foreach (ref readonly var sprite in CollectionsMarshal.AsSpan(pass.Sprites))
                if (sprite.Texture == changed)
                    Damage.Add(SpritePainter.Bounds(sprite));
        }
    }

    private void Compare(Pass before, Pass now)
    {
        var (was, setup) = (before.Setup, now.Setup);
        if (was.Clear != setup.Clear || was.Blur != setup.Blur || was.Viewport != setup.Viewport)
        {
            Damage.Add(was.Viewport.Rounded());
            Damage.Add(setup.Viewport.Rounded());
        }
        else if (was != setup)
        {
            Compare(before.Meshes, [], was);
            Compare([], now.Meshes, setup);
        }
        else
            Compare(before.Meshes, now.Meshes, setup);
        Compare(before.Sprites, now.Sprites, sprite => SpritePainter.Bounds(sprite));
    }

    private void Compare(List<MeshDraw> before, List<MeshDraw> now, PassSetup setup)
    {
        var projection = new Projection(setup);
        Compare(before, now, draw => projection.Bounds(draw));
    }

    /// <summary>Damages all but a sequence of items that both lists have in the same order.</summary>
    private void Compare<T>(List<T> before, List<T> now, Func<T, Rect> bounds)
        where T : struct, IEquatable<T>
    {
        // Hashes stand in for the items, which are large; a wrong guess only costs a little more damage.
        Dictionary<int, int>? places = null;
        var next = 0;
        foreach (var item in now)
        {
            var place = next;
            if (
                !IsAt(place, item)
                && !((places ??= Index()).TryGetValue(item.GetHashCode(), out place) && IsAt(place, item))
            )
            {
                Damage.Add(bounds(item));
                continue;
            }
            SkipTo(place);
            next++;
        }
        SkipTo(before.Count);

        bool IsAt(int place, T item) => place >= next && place < before.Count && before[place].Equals(item);

        void SkipTo(int place)
        {
            for (; next < place; next++)
                Damage.Add(bounds(before[next]));
        }

        Dictionary<int, int> Index()
        {
            var index = new Dictionary<int, int>(before.Count - next);
            for (var i = before.Count - 1; i >= next; i--)
                index[before[i].GetHashCode()] = i;
            return index;
        }
    }
}
