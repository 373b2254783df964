namespace Dovra.Account;

/// <summary>A dialog whose list is fetched from the social network behind the fader.</summary>
public abstract class FriendListDialog : Component
{
    public ListView list = null!;
    public DialogController dialogController = null!;

    protected static FacebookManager social => InstanceManager.instance.facebookManager;

    private static BlackoutCanvas fader => InstanceManager.instance.blackoutCanvas;

    protected static void coverWhileLoading() => fader.backout(() => { }, spinnerOn: true);

    protected void reveal()
    {
        dialogController.open();
        list.Scroll.Offset = 0;

        // On the manager, since the fader must lift even if the dialog is hidden meanwhile.
        Utils.waitFrames(social, 1, () => fader.fadein());
    }
}
