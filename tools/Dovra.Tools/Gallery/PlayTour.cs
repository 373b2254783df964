/*
 * Follows one guest from a tournament through the instructions, a won game and a lost one,
 * picturing the screens on the way. Each game starts where the last left off, so the won game's
 * results have to be up before the dead end is played.
 */
using Dovra.Harness;

namespace Dovra.Tools.Gallery;

internal sealed class PlayTour : Tour
{
    public override void Play(Session game)
    {
        game.Launch();
        game.PlayAsGuest();
        game.Click("Tournament");
        game.Find("PLAY");
        game.Shot("tournament");

        game.Click("PLAY");
        game.Find("SKIP");
        game.Shot("instructions", after: 2.45f);
        game.AwaitPlay();
        game.Click("help");
        // Pages 1 to 4 are left with NEXT and page 5 with DONE, so a change in the number of pages
        // has to be made here too.
        for (var page = 1; page <= 5; page++)
        {
            game.Shot($"instructions-page-{page}");
            game.Click(page < 5 ? "NEXT" : "DONE");
        }

        game.PlayPairs(6);
        game.Click("UNDO");
        game.Click("UNDO");
        game.Shot("hud", after: 1.5f);
        game.Click("quit");
        game.Shot("quit");
        game.Click("KEEP PLAYING");
        game.ClearBoard();
        game.Shot("results", after: 2);
        game.Click("STATS");
        game.Shot("statistics");

        game.PlayIntoDeadEnd();
        game.Find("YES");
        game.Shot("shuffle-offer");
        game.Click("NO");
        game.Shot("results-lost", after: 2);
        game.Click("SOLUTION");
        game.Shot("solution", after: 2.7f);
    }
}
