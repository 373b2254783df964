namespace Dovra.Tests.Game;

public sealed class StarFieldTests : HeadlessGame
{
    [Fact]
    public void On_a_resting_menu_the_stars_go_on_flaring_but_change_on_every_other_frame_at_most()
    {
        Launch();
        Find("PLAY AS GUEST");
        FrameTime = TimeSpan.FromSeconds(1.0 / FpsManager.idleFps);
        var stars = Stage.Active.Root.Tree().OfType<StarField>().Single();
        Assert.True(stars.IsActive);

        // Two flares, from wherever the clock stands.
        const int Frames = 2 * 39;
        var (changes, inARow, mostInARow, last) = (0, 0, 0, "");
        for (var frame = 0; frame < Frames; frame++)
        {
            this.Frames();
            var now = string.Join(";", StarSprites().Select(sprite => sprite.GetHashCode()));
            inARow = now != last && frame > 0 ? inARow + 1 : 0;
            changes += inARow > 0 ? 1 : 0;
            mostInARow = Math.Max(mostInARow, inARow);
            last = now;
        }
        Assert.InRange(changes, 12, Frames / 2 + 1);
        Assert.InRange(mostInARow, 1, 2);
    }

    [Fact]
    public void Between_flares_a_resting_menu_is_not_drawn_again()
    {
        Launch();
        Find("PLAY AS GUEST");
        FrameTime = TimeSpan.FromSeconds(1.0 / FpsManager.idleFps);

        // Settled, two flares of 12 steps each, with the second between them that all stars rest, in 39 steps.
        this.Frames(60);
        var (changed, seen) = (0, Looks.Version);
        for (var frame = 0; frame < 2 * 39; frame++)
        {
            this.Frames();
            changed += Looks.Version != seen ? 1 : 0;
            seen = Looks.Version;
        }
        Assert.InRange(changed, 24, 28);
    }

    /// <summary>The stars are the only sprites that share one picture so many times.</summary>
    private List<Sprite> StarSprites() =>
        Machine
            .Frame!.Passes.SelectMany(pass => pass.Sprites)
            .Where(sprite => sprite.Texture is not null)
            .GroupBy(sprite => sprite.Texture)
            .Single(group => group.Count() == 44)
            .ToList();
}
