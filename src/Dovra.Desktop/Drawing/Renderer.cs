using Silk.NET.OpenGL;

namespace Dovra.Desktop;

/// <summary>
/// Keeps the screen in a texture and redraws only the parts that differ from the frame before. Presenting a frame only
/// notes it; <see cref="Draw"/> does the work, so frames that nobody will see cost next to nothing.
/// </summary>
internal sealed class Renderer : IGraphics
{
    /// <summary>Presented frames between two sweeps of the large pictures that no surface shows any longer.</summary>
    private const int SweepEvery = 60;

    private readonly TextureStore textures;
    private readonly Gpu gpu;
    private readonly PassPainter painter;
    private readonly List<Surface> offScreen = [];
    private readonly List<Pass> grouped = [];
    private readonly HashSet<RenderTexture> targets = [];
    private ScreenLayers screen = new(1, 1);
    private int presented;

    /// <summary>Where the window's back buffer differs from the screen's texture.</summary>
    private Damage windowDamage = new(new(0, 0, 1, 1));

    public Renderer(GL gl, Typesetter typesetter)
    {
        textures = new(gl, typesetter);
        gpu = new(gl, textures);
        painter = new(gpu, textures);
    }

    public Vector2 Size => screen.Front.Texture.Size;

    public void Present(DrawList frame)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Truncate(frame.Size));
        if (size != Size)
        {
            textures.Release(screen.Front.Texture);
            textures.Release(screen.Scenery.Texture);
            painter.ReleaseScratch();
            screen = new((int)size.X, (int)size.Y);
            windowDamage = new(new(default, size));
        }

        screen.Update(PassesInto(frame, target: null), frame.Samples);
        foreach (var pass in frame.Passes)
        {
            if (pass.Setup.Target is not { } target || targets.Contains(target))
                continue;
            targets.Add(target);
            var surface = offScreen.Find(surface => surface.Texture == target);
            if (surface is null)
                offScreen.Add(surface = new(target));
            surface.Update(PassesInto(frame, target), frame.Samples);
        }
        offScreen.RemoveAll(surface => surface.Damage.Areas.Count == 0 && !targets.Contains(surface.Texture));
        targets.Clear();
        if (++presented % SweepEvery == 0)
            textures.Sweep([
                screen.Scenery.Passes,
                screen.Front.Passes,
                .. offScreen.Select(surface => surface.Passes),
            ]);
    }

    /// <summary>In a list that is only good until the next call.</summary>
    private List<Pass> PassesInto(DrawList frame, RenderTexture? target)
    {
        grouped.Clear();
        foreach (var pass in frame.Passes)
            if (pass.Setup.Target == target)
                grouped.Add(pass);
        return grouped;
    }

    public void Render(DrawList list)
    {
        DrawOffScreen();
        foreach (var pass in list.Passes)
        {
            var target = pass.Setup.Target!;
            painter.Draw(target, [pass], list.Samples, new(default, target.Size), ground: null);
            Overwritten(target);
        }
        textures.Keep(list.Passes);
    }

    public void CaptureScreen(RenderTexture target)
    {
        Draw();
        painter.Copy(screen.Front.Texture, Rect.Unit, target);
        Overwritten(target);
    }

    public Vector2? MeasureImage(Stream encoded) => Pictures.Measure(encoded);

    public void Prepare(Texture texture) => textures.Prepare(texture);

    public void Release(Texture texture)
    {
        textures.Release(texture);
        if (texture is RenderTexture target)
            Overwritten(target);
    }

    public void ReleaseAll()
    {
        offScreen.Clear();
        painter.ReleaseScratch();
        textures.Release(texture => texture != screen.Front.Texture);
        screen.Scenery.Damage.AddAll();
    }

    /// <summary>Brings the screen's texture up to the frame presented last.</summary>
    public void Draw()
    {
        DrawOffScreen();
        var black = new Ground(Color.Black);
        if (screen.HasScenery)
            Repair(screen.Scenery, black, showsIn: screen.Front.Damage);
        var ground = screen.HasScenery ? new Ground(Color.White, screen.Scenery.Texture) : black;
        if (Repair(screen.Front, ground, showsIn: windowDamage))
            textures.EndFrame();
    }

    /// <summary>Draws into the window's back buffer where it differs from the frame presented last.</summary>
    /// <param name="exposed">The window has lost its picture.</param>
    /// <param name="inParts">The back buffer keeps what was drawn into it; otherwise all of it is drawn.</param>
    /// <returns>The areas drawn, in pixels from the top left; none if the window shows this frame already.</returns>
    public IReadOnlyList<Rect> DrawToWindow(bool exposed = false, bool inParts = false)
    {
        var drawn = TakeWindowDamage(exposed, inParts);
        CopyToWindow(drawn);
        return drawn;
    }

    /// <summary>Brings the screen up to date and returns where the window differs from it, which then counts as shown.</summary>
    /// <inheritdoc cref="DrawToWindow" path="/param"/>
    public IReadOnlyList<Rect> TakeWindowDamage(bool exposed = false, bool inParts = false)
    {
        Draw();
        if (exposed || (!inParts && windowDamage.Areas.Count > 0))
            windowDamage.AddAll();
        List<Rect> drawn = [.. windowDamage.Areas];
        windowDamage.Clear();
        return drawn;
    }

    /// <summary>Copies areas of the screen into the window's back buffer.</summary>
    public void CopyToWindow(IReadOnlyList<Rect> areas)
    {
        foreach (var area in areas)
            gpu.CopyToWindow(screen.Front.Texture, area);
    }

    /// <summary>An area of the screen as rows of blue, green, red and alpha bytes from the top.</summary>
    public void ReadScreen(Rect area, Span<byte> bgra) => gpu.Read(screen.Front.Texture, area, bgra, blueFirst: true);

    /// <summary>The frame presented last, as rows of RGBA bytes from the top.</summary>
    public byte[] ReadPixels()
    {
        Draw();
        return gpu.Read(screen.Front.Texture);
    }

    private void DrawOffScreen()
    {
        foreach (var surface in offScreen)
        {
            // Without a ground to start from, a part can't be redrawn on its own.
            if (surface.Damage.Areas.Count > 0)
                surface.Damage.AddAll();
            if (Repair(surface, ground: null))
                Changed(surface.Texture);
        }
    }

    /// <param name="showsIn">Where the surface shows, which so falls out of date wherever the surface is redrawn.</param>
    private bool Repair(Surface surface, Ground? ground, Damage? showsIn = null)
    {
        var damage = surface.Damage;
        if (damage.Areas.Count == 0)
            return false;

        // A blur reads its neighbours as they were before it.
        foreach (var pass in surface.Passes)
            if (pass.Setup.Blur > 0)
                damage.AddAll();
        foreach (var area in damage.Areas)
        {
            painter.Draw(surface.Texture, surface.Passes, surface.Samples, area, ground);
            showsIn?.Add(area);
        }
        damage.Clear();
        return true;
    }

    private void Overwritten(RenderTexture target)
    {
        offScreen.RemoveAll(surface => surface.Texture == target);
        Changed(target);
    }

    private void Changed(RenderTexture texture)
    {
        foreach (var surface in offScreen)
            surface.Invalidate(texture);
        screen.Scenery.Invalidate(texture);
        screen.Front.Invalidate(texture);
    }
}
