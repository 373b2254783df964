/*
 * Observes the twinkling stars on menus through the frames actually drawn. Two tests step frame by
 * frame at the idle rate and count changes, which shows that the stars keep moving without costing
 * a redraw per frame. The others check that the stars lie above the welcome picture, and that the
 * scene's own stars rest while a screen covers them.
 */
namespace Dovra.Tests.Game;

public sealed class StarFieldTests : HeadlessGame
{
    [Fact]
    public void On_a_resting_menu_the_stars_go_on_flaring_but_change_only_on_their_own_steps()
    {
        Launch();
        Find("PLAY AS GUEST");
        // One simulated frame now lasts as long as a real one at idle, so counts of frames stand
        // for real time.
        FrameTime = TimeSpan.FromSeconds(1.0 / FpsManager.idleFps);

        // Two flares, from wherever the clock stands; a step of the stars is four frames.
        const int Frames = 2 * 39;
        var (changes, sinceLast, shortestGap, last) = (0, 0, int.MaxValue, "");
        for (var frame = 0; frame < Frames; frame++)
        {
            this.Frames();
            // Joins the sprites' hash codes into one text, so a whole frame of stars compares as a
            // single value.
            var now = string.Join(";", StarSprites().Select(sprite => sprite.GetHashCode()));
            sinceLast++;
            // The first frame has nothing before it and would count as a change.
            if (now != last && frame > 0)
            {
                // The first gap starts at an arbitrary moment instead of at a change, so it is not
                // measured.
                shortestGap = changes > 0 ? Math.Min(shortestGap, sinceLast) : shortestGap;
                (changes, sinceLast) = (changes + 1, 0);
            }
            last = now;
        }
        // 78 frames at four per step allow 19 whole steps, plus one for where the count begins.
        Assert.InRange(changes, 10, Frames / 4 + 1);
        Assert.InRange(shortestGap, 4, 8);
    }

    [Fact]
    public void Between_flares_a_resting_menu_is_not_drawn_again()
    {
        Launch();
        Find("PLAY AS GUEST");
        FrameTime = TimeSpan.FromSeconds(1.0 / FpsManager.idleFps);

        // Settled: two flares of six or seven steps each, and the step after each when all stars come to rest.
        this.Frames(60);
        var (changed, seen) = (0, Looks.Version);
        for (var frame = 0; frame < 2 * 39; frame++)
        {
            this.Frames();
            // Looks.Version stands for the whole picture, so changes by things other than stars
            // count too.
            changed += Looks.Version != seen ? 1 : 0;
            seen = Looks.Version;
        }
        // Two flares of six or seven steps, plus a closing step each, make 14 to 16; the range
        // leaves a little room at both ends.
        Assert.InRange(changed, 13, 18);
    }

    [Fact]
    public void The_welcome_shows_the_stars_over_its_own_sky()
    {
        Launch();
        Find("PLAY AS GUEST");
        this.Frames();

        var drawn = Machine.Frame!.Passes.SelectMany(pass => pass.Sprites).ToList();
        var twinkle = StarSprites()[0].Texture;
        // The sky is found as the last image that is at least as large as the screen.
        var lastSky = drawn.FindLastIndex(sprite =>
            sprite.Texture is ImageTexture && sprite.Rect.Width >= Screen.Size.X && sprite.Rect.Height >= Screen.Size.Y
        );
        // Later sprites are painted on top, so the last star must come after the sky.
        Assert.InRange(drawn.FindLastIndex(sprite => sprite.Texture == twinkle), lastSky + 1, drawn.Count);
    }

    [Fact]
    public void Where_a_screen_hides_the_sky_with_a_picture_of_its_own_the_scene_s_stars_rest()
    {
        Launch();
        Find("PLAY AS GUEST");
        var sceneStars = StarsController.instance.Node;
        // The welcome draws stars of its own, so the scene's are off here and come on after
        // signing in.
        Assert.False(sceneStars.IsActive);

        Click("PLAY AS GUEST");
        Until(() => sceneStars.IsActive);
        this.OpenWorld("garden");
        Assert.False(sceneStars.IsActive);
        Click("back");
        See("Choose a world");
        Assert.True(sceneStars.IsActive);
    }

    /// <summary>The stars are the only sprites that share one picture so many times.</summary>
    private List<Sprite> StarSprites() =>
        Machine
            .Frame!.Passes.SelectMany(pass => pass.Sprites)
            .Where(sprite => sprite.Texture is not null)
            .GroupBy(sprite => sprite.Texture)
            .MaxBy(group => group.Count())!
            .ToList();
}
