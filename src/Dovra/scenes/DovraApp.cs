/*
 * Launches the app with the game's three scenes, or with the editor scene alone, and publishes the
 * outside services in Outside.Current.
 */
namespace Dovra.Scenes;

public enum FirstScene
{
    Intro,
    Main,
    Editor,
}

/// <summary>Launches the game on a host.</summary>
public static class DovraApp
{
    public static void Launch(Host host, Vector2 screenSize, Outside outside, FirstScene first = FirstScene.Intro)
    {
        SceneSpec[] game =
        [
            new(SceneNames.Start, StartScene.Build),
            new(SceneNames.Main, MainScene.Build),
            new(SceneNames.Tournament, TournamentScene.Build),
        ];
        App.Launch(host, screenSize, first == FirstScene.Editor ? [new(SceneNames.Editor, EditorScene.Build)] : game);
        Outside.Current = outside;
        // The game's list begins with the start scene, so beginning in the main scene takes an
        // explicit load.
        if (first == FirstScene.Main)
            Stage.Load(SceneNames.Main);
    }
}
