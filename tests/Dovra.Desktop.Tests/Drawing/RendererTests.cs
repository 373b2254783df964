/*
 * Draws small frames in a hidden window of 128 by 128 pixels and judges the renderer by the pixels
 * it reads back. Show builds a DrawList, presents it and returns the bytes, while Box and Square
 * make the sprites and meshes that go into it. One renderer serves all the frames of a test case,
 * so what it keeps from earlier frames carries over, and several tests rely on that. Each test
 * case gets an instance of the class, and so a window, of its own.
 */
using Dovra.Tools;
using SkiaSharp;

namespace Dovra.Desktop.Tests;

public sealed class RendererTests : IDisposable
{
    private static readonly Rect Screen = new(0, 0, 128, 128);
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);
    /// <summary>
    /// With the identity as its view, mesh coordinates are clip coordinates: x and y from -1 to 1
    /// span the screen.
    /// </summary>
    private static readonly PassSetup Flat = new(null, Screen) { ViewProjection = Matrix4x4.Identity };

    private readonly Window window;
    private readonly Renderer renderer;

    public RendererTests()
    {
        VirtualDisplay.UseIfNeeded();
        window = new(Screen.Size, hidden: true);
        renderer = new(window.Gl, new());
    }

    public void Dispose() => window.Dispose();

    /// <summary>
    /// Each round changes one thing and reaches the same frame in two ways: straight from the frame
    /// before, where only the damage needs drawing, and after an empty frame, which leaves the
    /// whole content to be drawn anew.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void Redrawing_only_the_damage_gives_the_same_picture_as_drawing_all(int samples)
    {
        // A fixed seed makes a failing round come back on the next run.
        var random = new Random(7);
        var preview = new RenderTexture(128, 128);
        var sprites = Enumerable.Range(0, 12).Select(_ => AnySprite()).ToList();
        var meshes = Enumerable.Range(0, 6).Select(_ => AnyMesh()).ToList();
        var (previewed, effect, camera, hidden) = (AnyMesh(), AnyMesh(), Flat, false);
        // These change the locals that Describe reads when it is called, so a change must run
        // before Show. The order matters too: one sprite is added and one removed before Reverse
        // runs, so it finds 12. Its start is then at most 9, and 9 + 3 stays within the list.
        Action[] changes =
        [
            () => sprites.Insert(random.Next(sprites.Count), AnySprite()),
            () => sprites.RemoveAt(random.Next(sprites.Count)),
            () => sprites.Reverse(random.Next(sprites.Count - 2), 3),
            () => meshes[random.Next(meshes.Count)] = AnyMesh(),
            () => previewed = AnyMesh(),
            () =>
                effect = AnyMesh() with
                {
                    Material = new()
                    {
                        Blend = Blend.Additive,
                        DepthTest = false,
                        Color = Red,
                    },
                },
            () => hidden = random.Next(3) == 0,
            () => camera = camera with { ViewProjection = Matrix4x4.CreateTranslation(Any(0.2f), 0, 0) },
        ];

        for (var round = 0; round < 80; round++)
        {
            changes[round % changes.Length]();
            var patched = Show(Describe, samples);
            Show(_ => { }, samples);
            // Blending over an older picture may round differently, so a byte may differ by up to
            // 2 of 255.
            Assert.InRange(patched.Zip(Show(Describe, samples), (a, b) => Math.Abs(a - b)).Max(), 0, 2);
        }

        // The first pass draws into the preview and the last one shows it in a sprite, so a change
        // to the previewed mesh must also count as damage on the screen, although that sprite
        // itself stays the same.
        void Describe(DrawList frame)
        {
            frame.Add(Flat with { Target = preview, Clear = Color.Clear }).Meshes.Add(previewed);
            frame.Add(camera).Meshes.AddRange(hidden ? [effect] : [.. meshes, effect]);
            frame
                .Add(Flat)
                .Sprites.AddRange([Box(new(80, 80, 40, 40), Color.White) with { Texture = preview }, .. sprites]);
        }

        float Any(float most) => random.NextSingle() * most;
        // Alpha is drawn from 0 to 2 and cut at 1, so about half of the colours are opaque and the
        // others translucent.
        Color AnyColor() => new(Any(1), Any(1), Any(1), MathF.Min(1, Any(2)));
        Sprite AnySprite() =>
            Box(new(Any(110), Any(110), 8 + Any(30), 8 + Any(30)), AnyColor()) with
            {
                Radius = random.Next(2) * 4,
                Softness = random.Next(2) * 5,
            };
        MeshDraw AnyMesh() =>
            Square(new() { Color = AnyColor() }, 0.4f, Any(3), new(Any(1.6f) - 0.8f, Any(1.6f) - 0.8f, Any(1)));
    }

    [Fact]
    public void An_unchanged_frame_is_not_drawn_again()
    {
        // Show has already presented the frame and read it, so what DrawToWindow reports
        // afterwards tells whether this frame changed anything.
        bool Draws(Color color)
        {
            Show(frame => frame.Add(Flat).Sprites.Add(Box(Screen, color)));
            return renderer.DrawToWindow().Count > 0;
        }

        Assert.Equal([true, false, true], [Draws(Red), Draws(Red), Draws(Blue)]);
    }

    [Fact]
    public void A_translucent_picture_looks_the_same_after_a_trip_through_a_render_texture()
    {
        var target = new RenderTexture(128, 128);
        var glass = Box(new(0, 0, 128, 64), Red.WithAlpha(0.5f));
        var pixels = Show(frame =>
        {
            frame.Add(Flat with { Target = target, Clear = Color.Clear }).Sprites.Add(glass);
            frame.Add(Flat with { Clear = Blue }).Sprites.Add(Box(Screen, Color.White) with { Texture = target });
        });

        // Half red over blue gives (0.5, 0, 0.5). If alpha were applied once more on the way
        // through the texture, red would come out as 0.25.
        AssertPixel(new(0.5f, 0, 0.5f), pixels, 64, 10);
        // The glass ends at y = 64. Below it the texture is clear and must leave the blue as it
        // was.
        AssertPixel(Blue, pixels, 64, 100);
    }

    [Fact]
    public void A_large_picture_off_the_screen_for_a_while_gives_its_storage_back_unless_a_render_uses_it()
    {
        // Counts how often the stream of each picture is opened. A second opening means that its
        // storage was given back and had to be filled again.
        var opened = new Dictionary<string, int>();
        ImageTexture Picture(string name, int width, int height)
        {
            using var bitmap = new SKBitmap(width, height);
            bitmap.Erase(SKColors.Gold);
            var encoded = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
            opened[name] = 0;
            return new(
                () =>
                {
                    opened[name]++;
                    return new MemoryStream(encoded);
                },
                new(width, height)
            );
        }
        // Sky, filmed and still have 1024 × 512 pixels and card has half as many, so size alone
        // sets card apart from sky.
        var (sky, card, filmed) = (Picture("sky", 1024, 512), Picture("card", 512, 512), Picture("filmed", 1024, 512));
        var (still, preview) = (Picture("still", 1024, 512), new RenderTexture(64, 64));
        void Shows(params ImageTexture[] pictures) =>
            Show(frame =>
                frame
                    .Add(Flat)
                    .Sprites.AddRange(pictures.Select(picture => Box(Screen, Color.White) with { Texture = picture }))
            );

        Shows(sky, card, still);
        var film = new DrawList();
        film.Reset(Screen.Size, 0);
        film.Add(Flat with { Target = preview }).Sprites.Add(Box(Screen, Color.White) with { Texture = filmed });
        // Filmed is used here only, by a render into a texture that is not among the presented
        // frames, and must still be kept through the long wait below.
        renderer.Render(film);
        // Only still remains in view, long enough for sky to lose its storage.
        for (var frame = 0; frame < 400; frame++)
            Shows(still);
        Shows(sky, card, filmed, still);

        // Sky alone is opened twice: card is small enough to stay, filmed belongs to a render, and
        // still never left the screen.
        Assert.Equal(
            new Dictionary<string, int>
            {
                ["sky"] = 2,
                ["card"] = 1,
                ["filmed"] = 1,
                ["still"] = 1,
            },
            opened
        );
    }

    [Theory]
    [InlineData(256, 256)]
    [InlineData(300, 36)]
    public void Fine_stripes_drawn_small_blend_to_grey_through_a_full_set_of_mipmaps(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        // Columns alternate between black and white, so a fair average of any even number of them
        // is 0.5. Drawn 16 pixels wide, 256 columns put 16 into each pixel. The size of 300 by 36
        // adds sides that are unequal and no powers of two.
        for (var x = 0; x < width; x++)
        for (var y = 0; y < height; y++)
            bitmap.SetPixel(x, y, x % 2 == 0 ? SKColors.Black : SKColors.White);
        var encoded = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        var stripes = new ImageTexture(() => new MemoryStream(encoded), new(width, height));

        // Without a level down to one pixel, the picture would be incomplete and sample as black.
        var pixels = Show(frame =>
            frame.Add(Flat).Sprites.Add(Box(new(8, 8, 16, 16), Color.White) with { Texture = stripes })
        );
        // Looks at x = 9, 12, 15, 18 and 21, which keeps clear of the outermost columns of the box
        // at 8 and 23.
        for (var x = 9; x < 23; x += 3)
            AssertPixel(new(0.5f, 0.5f, 0.5f), pixels, x, 16);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_slanted_edge_is_smooth(int samples)
    {
        var pixels = Show(frame => frame.Add(Flat).Meshes.Add(Square(new(), 1, turn: 0.2f)), samples);

        AssertPixel(Color.White, pixels, 64, 64);
        // A hard edge would leave no values between the extremes and a count of zero. Each grey
        // pixel brings three such bytes, hence the division by 3.
        Assert.InRange(pixels.Count(value => value is > 30 and < 225) / 3, 120, 400);
    }

    /// <summary>
    /// In the first case the mask at depth 0.1 writes depth but no colour, so the red square behind
    /// it at 0.5 is rejected and the blue background stays. In the last, red added to blue gives
    /// (1, 0, 1).
    /// </summary>
    [Fact]
    public void Materials_mask_cull_light_and_recolour()
    {
        var red = new Material { Color = Red };
        // Half a turn about the y axis shows the back of the square, which is culled unless the
        // material is double-sided.
        var backwards = Square(red, 1) with
        {
            World = Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(0, 0, 0.5f),
        };
        (Color Expected, MeshDraw[] Meshes)[] cases =
        [
            (Blue, [Square(new() { Blend = Blend.DepthMask }, 1, at: new(0, 0, 0.1f)), Square(red, 1)]),
            (Blue, [backwards]),
            (Red, [backwards with { Material = red with { DoubleSided = true } }]),
            (new(0.75f, 0, 0), [Square(red with { Lit = true }, 1)]),
            (new(0.299f, 0.299f, 0.299f), [Square(red with { Matrix = ColorMatrix.Greyscale }, 1)]),
            (new(1, 0, 1), [Square(red with { Blend = Blend.Additive }, 1)]),
        ];

        // The square faces the light, so the lit case keeps 0.25 + 0.5 = 0.75 of its red.
        var setup = Flat with { Clear = Blue, Light = new(-Vector3.UnitZ, 0.25f, 0.5f) };
        foreach (var (expected, meshes) in cases)
            AssertPixel(expected, Show(frame => frame.Add(setup).Meshes.AddRange(meshes)), 64, 64);
    }

    [Fact]
    public void A_blur_spreads_an_edge_and_leaves_later_passes_sharp()
    {
        var pixels = Show(frame =>
        {
            frame.Add(Flat with { Blur = 16 }).Sprites.Add(Box(new(0, 0, 64, 128), Color.White));
            frame.Add(Flat).Sprites.Add(Box(new(0, 100, 64, 28), Red));
        });

        AssertPixel(Color.White, pixels, 10, 50);
        // This is the red byte at x = 70, six pixels beyond the edge of the white box, where
        // nothing would show without the blur.
        Assert.InRange(pixels[(50 * 128 + 70) * 4], 25, 100);
        // The last column inside the red box, which would be mixed with its surroundings if the
        // blur reached this pass.
        AssertPixel(Red, pixels, 63, 110);
    }

    [Fact]
    public void A_small_part_of_a_soft_round_shape_is_drawn_with_the_triangles_near_it_only()
    {
        var textures = new TextureStore(window.Gl, new());
        var batch = new Batch(new Gpu(window.Gl, textures));
        var painter = new SpritePainter(batch, textures);
        var glow = Box(new(8, 8, 112, 112), Red) with { Radius = 30, Softness = 12 };
        batch.Target(new RenderTexture(128, 128));

        var whole = Triangles(Screen);
        // The first part lies in the soft rim of a corner, the second in the plain middle and the
        // third across the right edge at x = 120.
        Assert.All(
            [Triangles(new(2, 2, 8, 8)), Triangles(new(60, 60, 6, 6)), Triangles(new(116, 60, 8, 8))],
            part => Assert.InRange(part, 1, whole / 10)
        );
        // The arc of the top left corner has its centre at (38, 38). The point (1, 1) is about 52
        // away from it, more than the radius of 30 and the softness of 12 together.
        Assert.Equal(0, Triangles(new(0, 0, 1, 1)) + Triangles(new(127, 127, 1, 1)));

        int Triangles(Rect area)
        {
            painter.Draw(glow, area);
            // Read before the flush, which empties the batch, so that each call counts its own
            // triangles only.
            var count = batch.Triangles;
            batch.Flush();
            return count;
        }
    }

    /// <summary>
    /// Returns rows from the top, four bytes to a pixel, so the red of (x, y) is at (y * 128 + x) *
    /// 4.
    /// </summary>
    private byte[] Show(Action<DrawList> describe, int samples = 0)
    {
        var frame = new DrawList();
        frame.Reset(Screen.Size, samples);
        describe(frame);
        renderer.Present(frame);
        return renderer.ReadPixels();
    }

    private static Sprite Box(Rect rect, Color color) =>
        new()
        {
            Rect = rect,
            Transform = Matrix3x2.Identity,
            Clip = Screen,
            Uv = Rect.Unit,
            Top = color,
            Bottom = color,
        };

    /// <summary>
    /// Scales, turns and then moves, in that order, so the square turns about its own centre. The
    /// usual depth of 0.5 leaves room for something in front.
    /// </summary>
    private static MeshDraw Square(Material material, float size, float turn = 0, Vector3? at = null) =>
        new(
            Mesh.Quad,
            material,
            Matrix4x4.CreateScale(size)
                * Matrix4x4.CreateRotationZ(turn)
                * Matrix4x4.CreateTranslation(at ?? new(0, 0, 0.5f)),
            Color.White
        );

    /// <summary>
    /// The tolerance is a distance over red, green and blue together, about five steps of 255,
    /// which absorbs rounding. Alpha is not compared.
    /// </summary>
    private static void AssertPixel(Color expected, byte[] pixels, int x, int y)
    {
        var pixel = pixels.AsSpan((y * (int)Screen.Width + x) * 4);
        var actual = new Vector3(pixel[0], pixel[1], pixel[2]) / 255;
        Assert.True(
            Vector3.Distance(new(expected.R, expected.G, expected.B), actual) < 0.02f,
            $"{actual} is not {expected}"
        );
    }
}
