/*
 * Checks the layouts that ship with the game. Those on offer are found by name through
 * BuiltInLayouts and measured, while the block is built directly and judged by the file it
 * exports.
 */
namespace Dovra.Tests.Board;

public sealed class BuiltInLayoutTests
{
    [Theory]
    [InlineData("turtle", 144, 5, 15, 8)]
    [InlineData("spider", 144, 4, 15, 8)]
    [InlineData("flower", 144, 4, 11, 8)]
    [InlineData("cloud", 144, 3, 14, 6.5)]
    [InlineData("bug", 144, 5, 14, 8)]
    [InlineData("fourHills", 144, 4, 13, 9)]
    [InlineData("dollar", 76, 3, 8, 7)]
    [InlineData("hatchling", 76, 4, 9, 7)]
    [InlineData("djoser", 76, 7, 7, 6)]
    [InlineData("donatello", 100, 5, 11, 8)]
    [InlineData("sneferu", 100, 7, 9, 7.5)]
    [InlineData("khufu", 144, 7, 11, 9)]
    [InlineData("starship", 144, 5, 15.5, 7.5)]
    public void Each_has_its_size_and_a_deck_that_fits(string name, int tiles, int layers, float width, float height)
    {
        var layout = BuiltInLayouts.find(name)!;
        // The tile count is expected twice, because the deck must hold exactly one name per tile.
        // Layers are numbered from 0, so the highest one plus 1 gives their number.
        Assert.Equal(
            (name, tiles, tiles, layers, width, height),
            (
                layout.getBoardName(),
                layout.getTileCount(),
                layout.getDeck().length,
                layout.getLayers().Max() + 1,
                layout.getBoardWidth(),
                layout.getBoardHeight()
            )
        );
    }

    [Fact]
    public void The_block_is_not_on_offer_but_can_be_exported()
    {
        Assert.Null(BuiltInLayouts.find("block"));
        var folder = Directory.CreateTempSubdirectory();
        new Block().writeData(folder.FullName);
        var text = File.ReadAllText(Path.Combine(folder.FullName, "layouts/block.layout"));
        // Deleting before the assertions leaves no folder behind when one of them fails.
        folder.Delete(recursive: true);

        Assert.StartsWith("unlocked#\nblock#\n1,1,1,1,1,1,1,1|\n", text);
        // GridText.read expects a single name before the grid, so the leading "unlocked#" is cut
        // off first. What remains starts with the block's own name.
        Assert.Equal(168, GridText.read(text["unlocked#".Length..]).Count);
    }
}
