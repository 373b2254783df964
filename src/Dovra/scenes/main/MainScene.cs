namespace Dovra.Scenes;

/// <summary>
/// Who lives in the main scene and who is wired to whom, one file per area. Components are created as fields, so every
/// area can link to every other; nothing wakes before all are built.
/// </summary>
internal sealed partial class MainScene
{
    private readonly InstanceManager registry = new();

    /// <summary>Managers that have no screen. They wake first, in the order they are added.</summary>
    private readonly Node services = new("services");

    /// <summary>Cameras and what they film.</summary>
    private readonly Node world = new("world");

    private readonly Widget backdrop = Sheet(Layer.Backdrop);
    private readonly Widget pages = Sheet(Layer.Page);
    private readonly Widget dialogs = Sheet(Layer.Dialog);
    private readonly Widget prompts = Sheet(Layer.Prompt);
    private readonly Widget notices = Sheet(Layer.Notice);
    private readonly Widget covers = Sheet(Layer.Cover);

    public static void Build(Node root) => new MainScene().Fill(root);

    private void Fill(Node root)
    {
        root.AddRange(services, world, backdrop, pages, dialogs, prompts, notices, covers);
        BuildShell();
        BuildDialogs(root);
        BuildAccount();
        BuildSocial();
        BuildMonetisation();
        BuildTable();
        BuildPlay();
        BuildOnline();
        BuildMenus();
        BannerPlacement.HoldOffUnderScreens(root);
    }

    /// <summary>Gives a manager a node of its own, since tweens and frame-rate requests go by node.</summary>
    private void AddServices(params Component[] managers) =>
        services.AddRange(managers.Select(manager => new Node(manager.GetType().Name).With(manager)));

    /// <summary>Adds dialogs that every start of a game hides.</summary>
    private void AddDialogs(params Widget[] screens)
    {
        dialogs.AddRange(screens);
        dialogManager.dialogs.AddRange(screens);
    }
}
