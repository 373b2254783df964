/*
 * Checks tiles from the pool that hands them out to the looks, sounds and effects they show, and
 * the chooser that picks their set. Each test starts from a fresh launch with a guest signed in,
 * because the tiles depend on the current TextureManager. That manager is replaced when a set is
 * chosen, so the Textures property looks it up again on each use.
 */
using static Dovra.Harness.PlayMoves;

namespace Dovra.Tests.Game;

public sealed class TileTests : HeadlessGame
{
    public TileTests() => Launch().PlayAsGuest();

    private static TextureManager Textures => TextureManager.instance;

    [Fact]
    public void The_pool_reuses_its_tiles_but_never_a_destroyed_one()
    {
        var pool = new TilePoolAtlased();
        // Names must match exactly: a lower-case "spring" gets no tile, just like null and the
        // empty name.
        Assert.All(new[] { null, "", "spring" }, name => Assert.Null(pool.getTile(name)));

        var tile = pool.getTile("Bamboo")!;
        // The tile hangs under a board node of its own, so that destroying the board later
        // destroys the tile with it.
        var board = Stage.Active.Root.Add(new Node().Holding(tile.Node));
        tile.setUsed(false);
        tile.setSelected();
        pool.recycleAll();
        Assert.False(tile.tileRenderer.Enabled || tile.shadow.Enabled || tile.glow.Enabled);

        // A recycled tile goes out again only under its own name, and comes back with its
        // selection gone and its renderer on.
        Assert.NotSame(tile, pool.getTile("Bamboo1"));
        Assert.Same(tile, pool.getTile("Bamboo"));
        Assert.False(tile.isSelected || tile.isSelectable());
        Assert.True(tile.tileRenderer.Enabled);

        // The tile is back in the pool when its board is destroyed, and the frame lets the
        // destruction take effect. The pool must then hand out a live tile instead of the dead
        // one.
        pool.recycleAll();
        board.Destroy();
        Frames();
        Assert.False(pool.getTile("Bamboo")!.IsDestroyed);
    }

    /// <summary>
    /// BAMBOO is also the answer for names that fit nothing, such as "spring" and null. The pool
    /// gives no tile for those two, so the second assertion is skipped for them. "Bamboo" without a
    /// number is a flower.
    /// </summary>
    [Theory]
    [InlineData("Bamboo", TileType.FLOWER)]
    [InlineData("Bamboo1", TileType.BAMBOO)]
    [InlineData("Spring", TileType.SEASON_SPRING)]
    [InlineData("spring", TileType.BAMBOO)]
    [InlineData(null, TileType.BAMBOO)]
    public void Names_are_classified_exactly(string? name, TileType kind)
    {
        Assert.Equal(kind, TextureManager.getTileType(name));
        if (new TilePoolAtlased().getTile(name) is { } tile)
            Assert.Equal(
                (name == "Bamboo", name == "Spring"),
                (TextureManager.isFlower(tile), TextureManager.isSeason(tile))
            );
    }

    /// <summary>
    /// The hint works through the tint, the other looks through the material. Clearing one must
    /// uncover the look that is still on, and selecting a hinted tile puts the tint back to white.
    /// </summary>
    [Fact]
    public void Ending_one_look_leaves_the_others()
    {
        var tile = new TilePoolAtlased().getTile("Coin1")!;
        var face = tile.tileRenderer;
        tile.setHinted();
        tile.showNotSelectable();
        // The hint's tint changes over time, so it needs a moment before it differs from white.
        Wait(0.2f);
        Assert.NotEqual(Color.White, face.Tint);
        tile.clearHinted();
        Assert.Equal((Textures.notSelectableMaterial, Color.White), (face.Material, face.Tint));

        tile.clearNotSelectable();
        tile.setHinted();
        tile.setSelected();
        Wait(0.2f);
        Assert.Equal((Textures.selectedMaterial, Color.White, true), (face.Material, face.Tint, tile.glow.Enabled));
        tile.clearSelected();
        Assert.Equal((Textures.activeMaterial, false), (face.Material, tile.glow.Enabled));
    }

    /// <summary>
    /// The offsets are fractions of the tile's size from its centre, so 0.5 is the edge: 0.48 still
    /// hits and 0.53 misses. At -0.55 the point lies outside the top face, yet the visible side
    /// wall takes the click.
    /// </summary>
    [Theory]
    [InlineData(0.48f, 0, true)]
    [InlineData(0.53f, 0, false)]
    [InlineData(0, -0.48f, true)]
    [InlineData(0, -0.53f, false)]
    [InlineData(0.44f, -0.45f, true)]
    [InlineData(0.49f, -0.495f, false)] // Inside the box, but past the rounded corner.
    [InlineData(-0.55f, 0.3f, true)] // The side wall.
    public void The_pointer_picks_the_top_tile_exactly_where_it_shows(float left, float down, bool isPicked)
    {
        this.StartGame();
        // A tile on the highest layer has nothing above it that could take the click instead.
        var top = PlayMoves.Game.objectOf(PlayMoves.Game.board.allTiles.MaxBy(tile => tile.place.layer)!);
        var point = top.Node.ToWorld(TileGeometry.Size * new Vector3(left, 0.45f, down));
        ClickAt(CameraController.instance!.getCamera().WorldToScreen(point));
        Assert.Equal(isPicked, top.isSelected);
    }

    /// <summary>
    /// The generic sound is numbered one above the combo, so combo 2 plays match-3, and it stops at
    /// match-8 even for combo 8. DragonRed ignores its combo of 3 in set 0, but in set 1 it falls
    /// back to the generic sound and effect.
    /// </summary>
    [Theory]
    [InlineData(0, "DragonRed", 3, "dragon-red", "redDragon")]
    [InlineData(0, "Summer", 0, "summer", "summer")]
    [InlineData(0, "Coin3", 2, "match-3", "generic")]
    [InlineData(1, "DragonRed", 0, "match-1", "generic")]
    [InlineData(2, "Summer", 8, "match-8", "generic")]
    public void Only_the_first_set_gives_kinds_their_own_sound_and_effect(
        int set,
        string name,
        int combo,
        string sound,
        string effect
    )
    {
        Textures.setTextureProvider(set);
        var tile = new TilePoolAtlased().getTile(name)!;
        tile.matched(24);
        tile.playMatchedClip(combo);
        Assert.Equal(sound, Machine.Voices[^1].Sound.Name);
        Assert.Equivalent(
            new[] { effect, "scoreText" },
            TileEffectManager.instance.Node.Children.Where(node => node.IsActive).Select(node => node.Name),
            strict: true
        );
    }

    [Fact]
    public void The_chooser_pages_round_and_stores_a_set_only_on_OK()
    {
        OpenChooser();
        // Going back from the first set wraps to the third, and two steps on from there lead past
        // the first to the second. Escape then drops that choice without storing it.
        Click("previous");
        See("3 of 3");
        Click("next");
        Click("next");
        See("2 of 3");
        Press(Key.Escape);
        Wait(1);
        Assert.Equal(0, Textures.activeMaterialIndex);
        Assert.False(PelmoPreferences.HasKey("selectedTileSetIndex"));

        Launch().AwaitLogin();
        var before = Textures;
        OpenChooser();
        Click("next");
        Click("OK");
        // OK takes effect by putting a new TextureManager in place, so the test waits for the
        // instance to change before it reads the index.
        Until(() => Textures != before);
        Assert.Equal(1, Textures.activeMaterialIndex);

        // The sets are numbered 0 to 2, so a stored 3 is out of range and the launch falls back to
        // the first set.
        PelmoPreferences.SetInt("selectedTileSetIndex", 3);
        Launch();
        Assert.Equal(0, Textures.activeMaterialIndex);

        void OpenChooser()
        {
            Click("settings");
            Click("CHOOSE TILES");
        }
    }
}
