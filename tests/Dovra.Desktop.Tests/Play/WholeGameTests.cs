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

        for (var left = 144; left > 0; left -= 2)
        {
            game.Until(() => game.Ask<int>("tiles-left") == left);
            ClickTile(0);
            ClickTile(1);
        }

        game.See("BOARD CLEARED");
        game.See("FINAL SCORE");
        game.Click("CONTINUE");
        game.Find("PLAY AS GUEST");
        Assert.Equal(0, game.Quit());
        Assert.Equal("", game.Errors.Trim());

        void ClickTile(int ofPair)
        {
            Vector2? point = null;
            game.Until(() => (point = game.Ask<Vector2?[]>("next-pair")[ofPair]) is not null, "a tile to take a click");
            game.ClickAt(point!.Value);
        }
    }
}
