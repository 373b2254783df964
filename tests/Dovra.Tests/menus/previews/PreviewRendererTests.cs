/*
 * Checks the renderers that draw small pictures of boards into a texture, using tiles from a
 * shared pool. Each test puts its renderers into the active stage through InScene before drawing.
 * Both valid and broken boards are drawn, to see what is returned, logged and left visible.
 */
namespace Dovra.Tests.Menus;

public sealed class PreviewRendererTests : HeadlessGame
{
    /// <summary>
    /// The turtle's 144 places are paired with a deck too small to fill them.
    /// </summary>
    private static readonly IBoardDescriptor ShortOfTiles = new BoardLayout(
        "short",
        [.. BuiltInLayouts.find("turtle")!.getPlaces()],
        Deck.deck8
    );

    private readonly RenderTexture picture = new(256, 256);
    private readonly TilePoolAtlased pool = new();

    public PreviewRendererTests() => Launch();

    [Fact]
    public void Previews_reuse_their_tiles_and_leave_the_next_deal_alone()
    {
        var turtle = BuiltInLayouts.find("turtle")!;
        var renderer = InScene(new StoryModePreviewRenderer(pool));
        SkillzHelper.seedRandom("match");
        var expected = TileBoard.deal(turtle).tilesByEntry.Select(tile => tile.name).ToList();

        // The same seed is set again before drawing, so a preview that used up shared random
        // numbers would change the deal that follows. Drawing twice must still leave 144 tiles,
        // not 288.
        SkillzHelper.seedRandom("match");
        Assert.True(renderer.renderBoard(turtle, picture) && renderer.renderBoard(turtle, picture));
        Assert.Equal(expected, TileBoard.deal(turtle).tilesByEntry.Select(tile => tile.name));
        Assert.Equal(144, renderer.Node.All<TileAtlased>(includeInactive: true).Count());
    }

    [Fact]
    public void Bad_boards_are_logged_and_spoil_no_later_picture()
    {
        var (cards, story) = (InScene(new LayoutMenuItemRenderer(pool)), InScene(new StoryModePreviewRenderer(pool)));
        // The two renderers differ: the card renderer still draws the short board after logging it
        // and refuses null, while the story renderer accepts null and refuses the short board.
        Assert.True(cards.renderBoard(ShortOfTiles, picture));
        Assert.Single(TakeProblems());

        Assert.False(cards.renderBoard(null, picture));
        Assert.Contains("Unable to render board, invalid board data: null", TakeProblems());
        Assert.True(story.renderBoard(null, picture));

        Assert.False(story.renderBoard(ShortOfTiles, picture));
        Assert.Equal(
            [$"DECK: {Deck.deck8.name}", "Unable to render board, invalid board data: short"],
            TakeProblems()[..2]
        );
        // A refused board must not leave half a picture standing, so no mesh may stay enabled.
        Assert.DoesNotContain(story.Node.All<MeshRenderer>(includeInactive: true), mesh => mesh.Enabled);
    }

    private static T InScene<T>(T renderer)
        where T : PreviewRenderer
    {
        Stage.Active.Root.Add(renderer.Node);
        return renderer;
    }
}
