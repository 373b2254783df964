/*
 * Puts the shared question, message, toast and fader on their sheets, and publishes the toast and
 * the fader through the registry. As dialogManager is a field, BuildShell can already list dialogs
 * in it before BuildDialogs gives it a node.
 */
namespace Dovra.Scenes;

internal sealed partial class MainScene
{
    private readonly DialogManager dialogManager = new();
    private readonly QuestionDialog question = new();
    private readonly MessageDialog message = new();
    private readonly PopupController toast = new();
    private readonly BlackoutCanvas fader = new();

    private void BuildDialogs(Node root)
    {
        AddServices(dialogManager);
        (registry.popupController, registry.blackoutCanvas) = (toast, fader);
        root.Add(Sheet(Layer.Fader, DialogScreens.Fader(fader)));
        prompts.AddRange(DialogScreens.Question(question), DialogScreens.Message(message));
        notices.Add(DialogScreens.Toast(toast));
    }
}
