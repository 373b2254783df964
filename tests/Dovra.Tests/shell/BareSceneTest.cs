namespace Dovra.Tests.Shell;

/// <summary>For components that are best watched with nothing else in the scene.</summary>
public abstract class BareSceneTest : HeadlessGame
{
    protected static Node Root => Stage.Active.Root;

    protected void LaunchWith(params Component[] services)
    {
        App.Launch(
            Machine.CreateHost(AssetFolder, Web),
            new(1280, 720),
            new SceneSpec("bare", root => root.AddRange(services.Select(service => new Node().With(service))))
        );
        Frames();
    }
}
