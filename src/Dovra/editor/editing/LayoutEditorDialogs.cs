namespace Dovra.Editor;

/// <summary>The editor's yes-or-no question. Its text is shown literally, as it may hold a file name.</summary>
public sealed class LayoutEditorQuestionDialog(QuestionDialog prompt)
{
    public bool isShown => prompt.Node.IsActive;

    public void show(string question, Action? no = null, Action? yes = null) =>
        prompt.show(RichText.Escape(question), "No", "Yes", () => no?.Invoke(), () => yes?.Invoke());
}

/// <summary>The editor's message with an OK button.</summary>
public sealed class LayoutEditorDialog(QuestionDialog prompt)
{
    public bool isShown => prompt.Node.IsActive;

    public void show(string text, Action? ok = null) =>
        prompt.show(RichText.Escape(text), null, "OK", null, () => ok?.Invoke());
}
