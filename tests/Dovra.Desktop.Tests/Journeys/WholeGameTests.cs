/*
 * Plays a tournament board from the deal to the results in a real window. The tile count is
 * checked before the first click, so a deal of another size fails there and not halfway through
 * the clearing.
 */
using Dovra.Tools.Probing;

namespace Dovra.Desktop.Tests;

public sealed class WholeGameTests : IDisposable
{
    private readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [Fact]
    public void A_new_player_clears_a_whole_turtle_with_the_mouse_and_reaches_the_results()
    {
        using var game = desk.Start();
        game.StartTournament();
        Assert.Equal(144, game.Ask<int>("tiles-left"));

        game.ClearBoard();

        game.See("BOARD CLEARED");
        game.Click("CONTINUE");
        game.Find("PLAY AS GUEST");
        game.AssertQuitsCleanly();
    }
}
