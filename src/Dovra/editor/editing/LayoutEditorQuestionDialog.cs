namespace Dovra.Editor;

/// <summary>The editor's yes-or-no question. Its text is shown literally, as it may hold a file name.</summary>
public sealed class LayoutEditorQuestionDialog : QuestionDialog
{
    public void show(string question, Action? no, Action? yes) =>
        show(RichText.Escape(question), "No", "Yes", () => no?.Invoke(), () => yes?.Invoke());
}
