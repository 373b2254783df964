/*
 * Shows one message at a time and runs the callback given with it, if there is one, when OK is
 * pressed.
 */
namespace Dovra.Editor;

/// <summary>The editor's message with an OK button.</summary>
public sealed class LayoutEditorDialog : Component
{
    public Label text = null!;

    private Action? okAction;

    public void show(string message, Action? ok)
    {
        (text.Text, okAction) = (message, ok);
        Node.SetActive(true);
    }

    public void onOk()
    {
        // Hidden first, so that an action which shows another message leaves the dialog open.
        Node.SetActive(false);
        Utils.runOnce(ref okAction);
    }
}
