using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Dovra.Desktop;

/// <summary>
/// Gives each texture its storage when it is first drawn, and mipmaps when it is first drawn small. A picture's mipmaps
/// are halved from its decoded pixels, which the driver would do with a shader: a software driver compiles one for each
/// new shape of picture, at the cost of several frames. Render targets and texts are left to the driver.
/// </summary>
internal sealed unsafe class TextureStore(GL gl, Typesetter typesetter)
{
    /// <summary>A text's storage is dropped when it was not drawn for this many frames.</summary>
    private const int TextLifetime = 120;

    /// <summary>
    /// A picture of at least this many bytes, like the night sky or a tile set, gives its storage back once it has been
    /// off the screen for a while; smaller ones, like a world's card, decode too fast to be worth it and stay.
    /// </summary>
    private const int LargeBytes = 2 << 20;

    /// <summary>Sweeps in a row that a large picture may miss before its storage goes.</summary>
    private const int UnlistedSweeps = 2;

    private sealed class Entry(uint name)
    {
        public uint Name { get; } = name;
        public bool IsOpaque { get; set; }
        public bool HasMipmaps { get; set; }
        public int LastUsed { get; set; }
        public long Bytes { get; init; }
        public int ListedAt { get; set; }
        public bool Kept { get; set; }

        /// <summary>A picture's decoded pixels, until it is first drawn or the drawing that uploaded it ends.</summary>
        public SKBitmap? Pixels { get; set; }
    }

    private readonly Dictionary<Texture, Entry> entries = [];
    private readonly Dictionary<ImageTexture, Task<SKBitmap>> prepared = [];
    private readonly HashSet<ImageTexture> loading = [];
    private readonly List<Entry> holding = [];

    /// <summary>
    /// Render targets still get their mipmaps from the driver, and a software driver first compiles a shader for that,
    /// at the cost of several frames. It is paid with the first picture's mipmaps, on a frame that is busy anyway, rather
    /// than on the first frame that shows a target small, which tends to be one that the player waits for.
    /// </summary>
    private bool driverMipmapsReady;
    private int frame;
    private int sweep;

    /// <summary>Returns whether the texture is to be sampled through its mipmaps.</summary>
    public bool Bind(Texture texture, bool mipmapped)
    {
        var entry = Find(texture);
        gl.BindTexture(GLEnum.Texture2D, entry.Name);
        using var pixels = entry.Pixels;
        entry.Pixels = null;
        if (!mipmapped || texture is ImageTexture { Mipmapped: false })
            return false;
        if (entry.HasMipmaps)
            return true;

        // A picture first drawn large is decoded again rather than given to the driver.
        using var again = pixels is null && texture is ImageTexture image ? Pictures.Decode(image) : null;
        if ((pixels ?? again) is { } full && (full.Width, full.Height) == (texture.Width, texture.Height))
        {
            var level = 0;
            Pictures.Mipmaps(full, smaller => UploadLevel(++level, smaller));
            if (!driverMipmapsReady)
                ReadyDriverMipmaps(entry.Name);
        }
        else
            gl.GenerateMipmap(GLEnum.Texture2D);
        return entry.HasMipmaps = true;
    }

    /// <summary>Ends a drawing: the pixels of the pictures that it uploaded and did not draw go.</summary>
    public void LetGoOfPixels()
    {
        foreach (var entry in holding)
        {
            entry.Pixels?.Dispose();
            entry.Pixels = null;
        }
        holding.Clear();
    }

    public void Prepare(Texture texture)
    {
        if (texture is ImageTexture image && !entries.ContainsKey(image))
            prepared[image] = Decode(image);
    }

    /// <summary>Decodes side by side the pictures that some passes are the first to show.</summary>
    public void Load(IReadOnlyList<Pass> passes)
    {
        Dictionary<Task<SKBitmap>, ImageTexture>? decoding = null;
        loading.Clear();
        foreach (var pass in passes)
        {
            foreach (ref readonly var draw in CollectionsMarshal.AsSpan(pass.Meshes))
                Begin(draw.Material.Texture);
            foreach (ref readonly var sprite in CollectionsMarshal.AsSpan(pass.Sprites))
                Begin(sprite.Texture);
        }
        while (decoding is { Count: > 0 })
        {
            var tasks = decoding.Keys.ToArray();
            var done = tasks[Task.WaitAny(tasks)];
            decoding.Remove(done, out var image);
            entries[image!] = Upload(image!, done.Result);
        }

        void Begin(Texture? texture)
        {
            if (texture is ImageTexture image && !entries.ContainsKey(image) && loading.Add(image))
                (decoding ??= [])[Decode(image)] = image;
        }
    }

    public uint NameToDrawInto(RenderTexture target)
    {
        var entry = Find(target);
        entry.HasMipmaps = false;
        return entry.Name;
    }

    public bool IsOpaque(Texture texture) => texture is ImageTexture && Find(texture).IsOpaque;

    public void Release(Texture texture)
    {
        if (entries.Remove(texture, out var entry))
            gl.DeleteTexture(entry.Name);
    }

    public void Release(Func<Texture, bool> unwanted)
    {
        foreach (var texture in entries.Keys.Where(unwanted).ToList())
            Release(texture);
    }

    /// <summary>
    /// Gives back the storage of large pictures that none of the lists has shown for the last few sweeps; such a picture
    /// is decoded again when it next shows. Those that off-screen renders use stay, since a render waits for none.
    /// </summary>
    public void Sweep(IEnumerable<IReadOnlyList<Pass>> shown)
    {
        sweep++;
        foreach (var passes in shown)
            Mark(passes, kept: false);
        Release(texture =>
            texture is ImageTexture
            && entries[texture] is { Kept: false, Bytes: >= LargeBytes } entry
            && sweep - entry.ListedAt > UnlistedSweeps
        );
    }

    /// <summary>Keeps the pictures of passes drawn off the screen from <see cref="Sweep"/>.</summary>
    public void Keep(IReadOnlyList<Pass> passes) => Mark(passes, kept: true);

    private void Mark(IReadOnlyList<Pass> passes, bool kept)
    {
        foreach (var pass in passes)
        {
            foreach (ref readonly var draw in CollectionsMarshal.AsSpan(pass.Meshes))
                Listed(draw.Material.Texture);
            foreach (ref readonly var sprite in CollectionsMarshal.AsSpan(pass.Sprites))
                Listed(sprite.Texture);
        }

        void Listed(Texture? texture)
        {
            if (texture is ImageTexture && entries.TryGetValue(texture, out var entry))
                (entry.ListedAt, entry.Kept) = (sweep, entry.Kept || kept);
        }
    }

    public void EndFrame()
    {
        if (++frame % TextLifetime == 0)
            Release(texture => texture is TextTexture && frame - entries[texture].LastUsed > TextLifetime);
    }

    private Task<SKBitmap> Decode(ImageTexture image) =>
        prepared.Remove(image, out var begun) ? begun : Task.Run(() => Pictures.Decode(image));

    private Entry Find(Texture texture)
    {
        if (!entries.TryGetValue(texture, out var entry))
            entries[texture] = entry = Create(texture);
        entry.LastUsed = frame;
        return entry;
    }

    private Entry Create(Texture texture)
    {
        var pixels = texture switch
        {
            ImageTexture image => Decode(image).Result,
            TextTexture text => typesetter.Draw(text),
            _ => Pictures.Blank(texture.Width, texture.Height),
        };
        return Upload(texture, pixels);
    }

    /// <summary>Takes the pixels over; a picture that may be drawn small keeps them until it is first drawn.</summary>
    private Entry Upload(Texture texture, SKBitmap pixels)
    {
        var entry = new Entry(gl.GenTexture()) { Bytes = 4L * pixels.Width * pixels.Height, ListedAt = sweep };
        gl.BindTexture(GLEnum.Texture2D, entry.Name);

        // Samplers do the filtering. This only tells the driver whether to leave room for mipmaps, which spares it a copy.
        var likelyFilter = texture is ImageTexture { Mipmapped: true } ? GLEnum.LinearMipmapLinear : GLEnum.Linear;
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)likelyFilter);
        entry.IsOpaque = pixels.AlphaType == SKAlphaType.Opaque;
        UploadLevel(0, pixels);
        if (texture is ImageTexture { Mipmapped: true })
        {
            entry.Pixels = pixels;
            holding.Add(entry);
        }
        else
            pixels.Dispose();
        return entry;
    }

    private void ReadyDriverMipmaps(uint bound)
    {
        driverMipmapsReady = true;
        var scratch = gl.GenTexture();
        gl.BindTexture(GLEnum.Texture2D, scratch);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, 2, 2, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        gl.GenerateMipmap(GLEnum.Texture2D);
        gl.DeleteTexture(scratch);
        gl.BindTexture(GLEnum.Texture2D, bound);
    }

    private void UploadLevel(int level, SKBitmap pixels) =>
        gl.TexImage2D(
            GLEnum.Texture2D,
            level,
            InternalFormat.Rgba8,
            (uint)pixels.Width,
            (uint)pixels.Height,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            (void*)pixels.GetPixels()
        );
}
