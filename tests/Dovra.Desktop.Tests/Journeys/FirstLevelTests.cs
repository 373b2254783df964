/*
 * Plays the first level as a new guest and checks its stars, both at once and after a second start
 * on the same Desk, which shows that they were kept.
 */
using Dovra.Tools.Probing;

namespace Dovra.Desktop.Tests;

public sealed class FirstLevelTests
{
    [Fact]
    public void A_new_player_wins_the_first_level_and_keeps_its_stars()
    {
        using var desk = new Desk();
        using (var game = desk.Start())
        {
            game.Click("PLAY AS GUEST");
            OpenFirstWorld(game);
            Assert.Equal([0], Stars(game));

            game.Click("SEEDLING");
            game.Click("SKIP");
            game.ClearBoard();
            game.Click("CONTINUE");
            // The list grows from [0] to [3, 0] when the next level opens, so its length tells
            // when the result has arrived.
            game.Until(() => Stars(game).Length > 1);
            Assert.Equal([3, 0], Stars(game));
            Assert.Contains("49", game.Texts);
            game.AssertQuitsCleanly();
        }

        using var nextDay = desk.Start();
        OpenFirstWorld(nextDay);
        Assert.Equal([3, 0], Stars(nextDay));
    }

    private static void OpenFirstWorld(GameWindow game)
    {
        game.Click("STORY MODE");
        // Waits until the card has come to the middle, x = 640, as a click on a moving card could
        // miss.
        game.Until(() => game.Ask<Vector2?>("find", "garden card") is { X: > 639 and < 641 });
        game.Click("garden card");
        game.Find("SEEDLING");
    }

    private static int[] Stars(GameWindow game) => game.Ask<int[]>("stars");
}
