/*
 * Builds the two confirmation dialogs and the loading panel, with each dialog button wired to a
 * GameManager handler. In both dialogs Escape is bound to the answer that stays in the game.
 */
namespace Dovra.Game;

/// <summary>The game controller's confirmations and its loading panel.</summary>
internal static class GamePanels
{
    /// <summary>
    /// The note starts empty and is kept in game.abortNote, so its text can be set later.
    /// </summary>
    public static DialogFrame Abort(GameManager game) =>
        Dialog(
            "QUIT GAME?",
            Art("lantern"),
            game.abortNote = Text(""),
            Buttons(Danger("QUIT", game.abortConfirmed), Primary("KEEP PLAYING", game.abortCancelled).OnEscape())
        );

    public static DialogFrame Exit(GameManager game) =>
        Dialog(
            "LEAVING ALREADY?",
            Art("teapot"),
            Text("Do you want to exit the game?"),
            Buttons(Danger("EXIT", game.exitConfirmed), Primary("STAY", game.exitCancelled).OnEscape())
        );

    public static Widget Loading() =>
        Pile(NightSky(), Dimmer(Theme.PageDimming), Column(BusySpinner(), Title("LOADING").Shadowed()).Centered())
            .Named("loading")
            .Hidden();
}
