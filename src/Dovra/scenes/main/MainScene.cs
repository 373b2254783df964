namespace Dovra.Scenes;

internal sealed partial class MainScene
{
    public static void Build(Node root) { }
}
