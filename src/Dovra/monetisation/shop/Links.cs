namespace Dovra.Monetisation;

internal static class Links
{
    /// <summary>Opens a page in the browser, or says that it can't, as when the build sets no address.</summary>
    public static void open(string address)
    {
        if (!App.OpenAddress(address))
            InstanceManager.instance.popupController.show(PopupController.UnavailableMessage);
    }
}
