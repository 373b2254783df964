using System.Runtime.InteropServices;

namespace Dovra.Desktop;

/// <summary>A target, the passes that it is to show, and where it doesn't show them yet.</summary>
internal sealed class Surface
{
    private static readonly List<MeshDraw> noMeshes = [];

    private readonly DrawList copy = new();
    private readonly List<Pass> passes = [];

    // Kept from one comparison to the next, which spares the collector a table a frame.
    private readonly Dictionary<int, int> places = [];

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
            Compare(before.Meshes, noMeshes, new MeshBounds(new(was)));
            Compare(noMeshes, now.Meshes, new MeshBounds(new(setup)));
        }
        else
            Compare(before.Meshes, now.Meshes, new MeshBounds(new(setup)));
        Compare(before.Sprites, now.Sprites, new SpriteBounds());
    }

    /// <summary>Damages all but a sequence of items that both lists have in the same order.</summary>
    private void Compare<T, TBounds>(List<T> before, List<T> now, TBounds bounds)
        where T : struct, IEquatable<T>
        where TBounds : struct, IBounds<T>
    {
        // Hashes stand in for the items, which are large; a wrong guess only costs a little more damage.
        var indexed = false;
        var next = 0;
        foreach (var item in now)
        {
            var place = next;
            if (
                !IsAt(place, item)
                && !((indexed || Index()) && places.TryGetValue(item.GetHashCode(), out place) && IsAt(place, item))
            )
            {
                Damage.Add(bounds.Of(item));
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
                Damage.Add(bounds.Of(before[next]));
        }

        bool Index()
        {
            places.Clear();
            for (var i = before.Count - 1; i >= next; i--)
                places[before[i].GetHashCode()] = i;
            return indexed = true;
        }
    }

    private interface IBounds<T>
    {
        Rect Of(in T item);
    }

    private readonly struct MeshBounds(Projection projection) : IBounds<MeshDraw>
    {
        public Rect Of(in MeshDraw draw) => projection.Bounds(draw);
    }

    private readonly struct SpriteBounds : IBounds<Sprite>
    {
        public Rect Of(in Sprite sprite) => SpritePainter.Bounds(sprite);
    }
}
