/*
 * Pictures the intro, the settings and the general dialogs, which it opens directly with sample
 * texts, and ends with the lost connection. That part comes last because the service stays down
 * after it.
 */
using Dovra.Account;
using Dovra.Engine;
using Dovra.Harness;
using Dovra.Scenes;
using Dovra.Shell;

namespace Dovra.Tools.Gallery;

internal sealed class ShellTour : Tour
{
    public override void Play(Session game)
    {
        game.Launch(FirstScene.Intro);
        game.Shot("intro", after: 2);
        // The guest login belongs to the main scene, so the intro has to finish first.
        game.Until(() => HeadlessGame.IsInMainScene);
        game.PlayAsGuest();

        game.Click("settings");
        game.Click("sound switch");
        game.Shot("settings");
        game.Click("CANCEL");

        HeadlessGame.Get<QuestionDialog>().show("Do you want to leave this game?", "NO", "YES", () => { }, () => { });
        game.Shot("question", after: 1);
        game.Click("NO");

        HeadlessGame
            .Get<MessageDialog>()
            .show("NEWS", "A new league begins on Monday. Good luck!", "READ MORE", "CLOSE", "https://example.org");
        game.Shot("message", after: 1);
        game.Click("CLOSE");

        HeadlessGame.Get<PopupController>().show("A video was not available, please try again.");
        game.Shot("toast");
        game.Click("toast");

        game.Web.IsDown = true;
        // Asks the service for a sign of life at once, so the lost connection is noticed without
        // waiting for another request.
        ProfileManager.instance.ping(null);
        game.See("CONNECTION LOST");
        game.Shot("offline");
    }
}
