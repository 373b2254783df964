namespace Dovra.Scenes;

internal sealed partial class MainScene
{
    private readonly StoryModeManager storyModeManager = new();
    private readonly LayoutSelectorDialog layoutSelector = new();
    private readonly ProverbManager proverbManager = new()
    {
        allowNeverShowAgain = true,
        autoClose = true,
        autoCloseTime = 5,
    };

    partial void BuildMenus()
    {
        storyModeRoot.Attach(storyModeManager);
        pages.Add(ProverbScreen.Build(proverbManager));
        AddDialogs(TallDialog("CHOOSE A BOARD").Closable(layoutSelector.onClose).With(layoutSelector));
        world.Add(Sheet(Layer.Fader, Dimmer(0.85f)).Hidden().With(new LayoutMenuBlackoutCanvas()));
    }
}
