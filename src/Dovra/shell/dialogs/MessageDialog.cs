namespace Dovra.Shell;

/// <summary>Shows a message from the web service, with an optional link.</summary>
public sealed class MessageDialog : Component
{
    /// <summary>A message always closes by a click, also one whose close text was lost on the way.</summary>
    private const string DefaultCloseText = "OK";

    public Label title = null!;
    public Label body = null!;
    public Button urlButton = null!;
    public Button closeButton = null!;

    private string url = "";

    public void show(string title, string body, string urlButtonText, string closeButtonText, string url)
    {
        this.title.Markup = title;
        this.body.Markup = body;
        this.url = url;
        urlButton.Label.Markup = urlButtonText;
        closeButton.Label.Markup = closeButtonText == "" ? DefaultCloseText : closeButtonText;
        urlButton.SetActive(url != "" && urlButtonText != "");
        Node.SetActive(true);
    }

    public void onCloseClicked() => Node.SetActive(false);

    public void onUrlClicked()
    {
        if (!App.OpenAddress(url))
            Log.Warning("The message's link is not a web address and was not opened.");
        Node.SetActive(false);
    }
}
