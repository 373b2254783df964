/*
 * Checks how labels wrap, size and colour text by reading the runs back from the sprites of the
 * last frame. Showing a label draws a frame, after which a test compares its runs, sizes or
 * colours. Plain text goes in through the constructor and tagged text through Markup, where broken
 * tags must do no harm.
 */
namespace Dovra.Engine.Tests;

// The headless machine makes every letter half as wide as the font size.
public sealed class LabelTests : EngineTest
{
    /// <summary>
    /// Casts each texture, so a sprite without text on the screen makes the test fail.
    /// </summary>
    private IEnumerable<TextRun> Runs => Sprites.Select(sprite => ((TextTexture)sprite.Texture!).Run);

    /// <summary>
    /// At size 20 a letter is 10 wide, so seven fit in 70 but wrap at 60. In 56 by 30, two lines
    /// are too tall at 20, while at 16 seven letters of 8 fit on one line. The longest text stops
    /// shrinking at 14, where seven letters and the ellipsis take 8 times 7, again 56.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb", 70, 100, "aaa bbb", 20)]
    [InlineData("aaa bbb", 60, 100, "aaa|bbb", 20)]
    [InlineData("aaa\r\nbbb", 200, 100, "aaa|bbb", 20)]
    [InlineData("aaaaaa", 40, 100, "aaaa|aa", 20)]
    [InlineData("aaa bbb", 56, 30, "aaa bbb", 16)]
    [InlineData("aaa bbb ccc ddd", 56, 30, "aaa bbb|…", 14)]
    public void Text_wraps_then_shrinks_then_ends_in_an_ellipsis(
        string text,
        int width,
        int height,
        string runs,
        int size
    )
    {
        Show(new Label(text) { FontSize = 20 }.Sized(width, height));
        Assert.Equal(runs, string.Join('|', Runs.Select(run => run.Text)));
        Assert.All(Runs, run => Assert.Equal(size, run.Size, 2));
    }

    [Fact]
    public void Labels_that_share_a_material_glow_together_in_light_that_adds_under_their_letters()
    {
        var glow = new FontMaterial { GlowColor = new(1, 1, 0) };
        Show(new Label("a") { FontSize = 20, Material = glow });
        Show(new Label("b") { FontSize = 20, Material = glow });
        Assert.Equal(["a", "b"], Runs.Select(run => run.Text));

        // Changing the material alone must reach both labels. Each letter then gets two blurred,
        // additive sprites, drawn before the letter itself.
        glow.GlowPower = 0.5f;
        Frames();
        var sprites = Sprites.Select(sprite =>
        {
            var run = ((TextTexture)sprite.Texture!).Run;
            return (run.Text, run.Blur > 0, sprite.Additive, sprite.Top.A);
        });
        Assert.Equal(
            [
                ("a", true, true, 0.5f),
                ("a", true, true, 0.5f),
                ("a", false, false, 1),
                ("b", true, true, 0.5f),
                ("b", true, true, 0.5f),
                ("b", false, false, 1),
            ],
            sprites
        );
    }

    [Fact]
    public void Tags_nest_and_close()
    {
        // c is 200% of 20. Closing the size brings back 20 but leaves the red, which ends only
        // with its own closing tag.
        Show(new Label { FontSize = 20, Markup = "a<color=#FF0000>b<size=200%><b>c</b></size>d</color><sup>e</sup>" });
        var red = new Color(1, 0, 0);
        Assert.Equal(
            [
                new("a", 20, false),
                new("b", 20, false),
                new("c", 40, true),
                new("d", 20, false),
                new TextRun("e", 12, false),
            ],
            Runs
        );
        Assert.Equal([Color.White, red, red, red, Color.White], Sprites.Select(sprite => sprite.Top));
    }

    /// <summary>
    /// One em is 20 here, so four characters take 80 instead of 40.
    /// </summary>
    [Fact]
    public void Monospaced_text_takes_its_pitch_per_letter() =>
        Assert.Equal(80, Show(new Label { FontSize = 20, Markup = "<mspace=1em>1:15</mspace>" }).Size.X);

    /// <summary>
    /// The unknown blink and the size of huge stay as text, while a closing tag with nothing to
    /// close vanishes.
    /// </summary>
    [Theory]
    [InlineData("1 < 2 > 0", "1 < 2 > 0")]
    [InlineData("<blink>a</b>", "<blink>a")]
    [InlineData("<size=huge>a<color=", "<size=huge>a<color=")]
    [InlineData("<b=<b>a", "a")]
    [InlineData("<size=1><sup><sup><sup><sup><sup><mspace=1em>a", "a")]
    public void Broken_markup_is_harmless(string markup, string shown) =>
        Assert.Equal(shown, Show(new Label { Markup = markup }).Text);

    [Theory]
    [InlineData("<size=900>big")]
    [InlineData("</b><lt><#FF0000>")]
    [InlineData("<<b>>")]
    public void Escaped_and_plain_text_is_shown_literally(string name)
    {
        Assert.Equal(name, new Label(name).Text);
        Assert.Equal(name, Show(new Label { Markup = $"<b>{RichText.Escape(name)}</b>" }).Text);
        // The size stays at 24 and bold stays on, so tags inside the name had no effect.
        Assert.All(Runs, run => Assert.True(run is { Bold: true, Size: 24 }));
    }
}
