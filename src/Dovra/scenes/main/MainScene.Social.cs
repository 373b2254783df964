namespace Dovra.Scenes;

internal sealed partial class MainScene
{
    private readonly FacebookManager facebookManager = new();

    partial void BuildSocial()
    {
        AddServices(facebookManager);
        registry.facebookManager = facebookManager;
    }
}
