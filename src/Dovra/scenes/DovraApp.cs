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
        App.Launch(host, screenSize, new("start", StartScene.Build), new("main", MainScene.Build));
        Outside.Current = outside;
        if (first == FirstScene.Main)
            Stage.Load(1);
    }
}
