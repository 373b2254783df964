/*
 * Takes a tournament from the first menu to the guest button that follows the results, with each
 * step clicked on the display. ClearBoard waits for a count of exactly 144 before its first click,
 * so it would not start on a smaller deal.
 */
namespace Dovra.Desktop.Tests;

public sealed class WholeGameTests : IDisposable
{
    private readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [Fact]
    public void A_new_player_clears_a_whole_turtle_with_the_mouse_and_reaches_the_results()
    {
        using var game = desk.Start();
        game.Click("TOURNAMENT");
        game.Click("PLAY");
        game.Click("SKIP");

        game.ClearBoard(tiles: 144);

        game.See("BOARD CLEARED");
        game.See("FINAL SCORE");
        game.Click("CONTINUE");
        game.Find("PLAY AS GUEST");
        Assert.Equal(0, game.Quit());
        Assert.Equal("", game.Errors.Trim());
    }
}
