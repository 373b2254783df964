using static Dovra.Account.RequestTemplates;

namespace Dovra.Account;

public sealed partial class ProfileManager
{
    private const int PushPlatform = 1;

    public OneSignalManager oneSignalManager = null!;

    /// <summary>Tells the service where this player's notifications go. A failure shows nothing.</summary>
    public void updatePushId(string push_id, Action<bool> onReady) =>
        _doWebQuery(fill(updatePushIdhUrl, PushPlatform, push_id), answer => onReady(succeeded(answer)));
}
