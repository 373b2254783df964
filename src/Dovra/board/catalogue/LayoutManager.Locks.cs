/*
 * Decides whether a menu layout is locked and runs the invite or video that unlocks it. The
 * entry's descriptor picks the route in unlock, and each route hands its service a callback for
 * the result. A successful result goes through storeUnlocked, which saves a preference and then
 * has showUnlocked refresh the entry. The same preference is read by isLocked when lockable builds
 * the menu's entries again.
 */
namespace Dovra.Board;

public static partial class LayoutManager
{
    private const string UnlockedKeyPrefix = "unlocked_layout:";

    public enum LayoutUnlockMethod
    {
        NONE,
        INVITE_FRIEND,
        WATCH_VIDEO,
    }

    /// <summary>An entry of the layout menu.</summary>
    public sealed record LayoutDescriptor(
        string name,
        bool locked = false,
        LayoutUnlockMethod unlockMethod = LayoutUnlockMethod.NONE
    )
    {
        public override string ToString() => name;
    }

    /// <summary>A menu entry that shows a layout and its lock.</summary>
    public interface ILockableEntry
    {
        LayoutDescriptor layout { get; set; }

        void setUnlocked();
    }

    /// <summary>
    /// An ad-free player finds nothing locked, whatever is stored. The name is part of the key, so
    /// it must be spelled as in the descriptor that storeUnlocked used.
    /// </summary>
    public static bool isLocked(string layout) =>
        !AdManager.instance.isAdFree && !PelmoPreferences.GetBool(UnlockedKeyPrefix + layout);

    /// <summary>Begins whatever unlocks the entry's layout. If that doesn't succeed, the entry stays as it is.</summary>
    public static void unlock(ILockableEntry item)
    {
        switch (item.layout.unlockMethod)
        {
            case LayoutUnlockMethod.INVITE_FRIEND:
                attempt("Facebook", () => unlockUsingFacebook(item));
                break;
            case LayoutUnlockMethod.WATCH_VIDEO:
                attempt("Ads", () => unlockUsingVideo(item));
                break;
            // Refreshes the entry without storing a preference, since no condition has to be met.
            case LayoutUnlockMethod.NONE:
                showUnlocked(item);
                break;
        }
    }

    /// <summary>
    /// With the setting off, the stored preference isn't consulted and the entry gets the defaults:
    /// not locked, method NONE.
    /// </summary>
    private static LayoutDescriptor lockable(string name, string setting, LayoutUnlockMethod method) =>
        PelmoPreferences.GetBoolSetting(setting) ? new(name, isLocked(name), method) : new(name);

    private static void unlockUsingFacebook(ILockableEntry item)
    {
        if (Outside.Current.SocialNetwork is { IsInitialised: true } network)
            network.SendAppInvite(BuildSettings.Current.SiteAddress, result => onAppInviteResult(item, result));
        else
            Log.Info("Facebook has not been initialised");
    }

    private static void onAppInviteResult(ILockableEntry item, AppInviteResult result)
    {
        // Comes before the result is examined, so that a cancelled or failed invite lifts the
        // blackout too.
        LayoutMenuBlackoutCanvas.instance.Node.SetActive(false);
        if (Utils.isTrue(result.DidComplete) && !result.Cancelled && string.IsNullOrEmpty(result.Error))
            storeUnlocked(item);
    }

    private static void unlockUsingVideo(ILockableEntry item)
    {
        var adverts = AdManager.instance;
        if (!adverts.getRewardVideoAdsEnabled())
            InstanceManager.instance.popupController.show(PopupController.UnavailableMessage);
        else if (!adverts.isRewardVideoReady())
            Log.Info("Oops something went wrong.\nInternet connected?");
        else
            adverts.showVideo(result => onUnlockVideoResult(item, result));
    }

    private static void onUnlockVideoResult(ILockableEntry item, AdShowResult result)
    {
        if (result == AdShowResult.FINISHED)
            storeUnlocked(item);
    }

    /// <summary>An outside service that fails must not leave the start screen blocked.</summary>
    private static void attempt(string service, Action call)
    {
        // Covers what the call throws before it returns; a result callback that the service
        // invokes later runs outside this try.
        try
        {
            call();
        }
        catch (Exception error)
        {
            LayoutMenuBlackoutCanvas.instance.Node.SetActive(false);
            Log.Info(
                $"Caught exception while calling {service} - likely not supported on this platform (only works on mobile)."
            );
            Log.Exception(error);
        }
    }

    private static void storeUnlocked(ILockableEntry item)
    {
        PelmoPreferences.SetBool(UnlockedKeyPrefix + item.layout.name, true);
        showUnlocked(item);
    }

    private static void showUnlocked(ILockableEntry item)
    {
        // Only the name is carried over, so the lock and method fall back to false and NONE. The
        // entry gets this descriptor before setUnlocked, which can then rely on it.
        item.layout = new(item.layout.name);
        item.setUnlocked();
    }
}
