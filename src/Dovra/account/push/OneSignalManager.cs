namespace Dovra.Account;

/// <summary>Registers the device for push notifications, shows those that arrive, and posts those the service asks for.</summary>
public sealed class OneSignalManager : Component, IPushListener
{
    private const string pushIdPrefKey = "OneSignal.push_id";

    public ProfileManager profileManager = null!;

    private static IPushService service => Outside.Current.PushService;

    /// <summary>Posts a notification of the service's making, with the sender's name filled in.</summary>
    public void sendNotification(JsonMap fields)
    {
        var notification = fields.toNode();
        if (fields.map("contents")?.text("en") is { } text && senderName(fields.map("data")) is { } name)
            notification["contents"]!["en"] = text.Replace("%user_name%", name);
        service.Post(notification);
    }

    public void onReceived(PushPayload? payload)
    {
        if (string.IsNullOrWhiteSpace(payload?.body))
            return;
        InstanceManager.instance.popupController.show(RichText.Escape(payload.body));
        markRequest(payload);
    }

    public void onOpened(PushPayload? payload) => markRequest(payload);

    public void onSubscriptionChanged(string? pushId)
    {
        if (profileManager.isLoggedIn)
            register(pushId);
    }

    protected override void OnStart()
    {
        service.Start(BuildSettings.Current.PushAppId, this);
        profileManager.fireOnLogin.Add(() => register(service.GetPushId()));
    }

    private static void markRequest(PushPayload? payload)
    {
        if (payload?.additionalData is { } data && (data.has("challenge") || data.has("rematch")))
            InstanceManager.instance.requestIndicator.show();
    }

    /// <summary>A friend is told the name by which they know the player.</summary>
    private string? senderName(JsonMap? data)
    {
        if (data?.text("username") is not { } username)
            return null;
        var social = profileManager.facebookManager;
        return social.isFriend(data.text("recipient_fbid")) && social.getPlayerName() is { Length: > 0 } name
            ? name
            : username;
    }

    private void register(string? pushId)
    {
        if (string.IsNullOrWhiteSpace(pushId) || pushId == PelmoPreferences.GetString(pushIdPrefKey))
            return;
        profileManager.updatePushId(
            pushId,
            accepted =>
            {
                if (accepted)
                    PelmoPreferences.SetString(pushIdPrefKey, pushId);
            }
        );
    }
}
