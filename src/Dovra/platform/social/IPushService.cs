using System.Text.Json.Nodes;

namespace Dovra.Platform;

/// <summary>The push service's SDK. It shows nothing by itself while the game runs, and calls on the main thread.</summary>
public interface IPushService
{
    /// <summary>Null while the device is not subscribed.</summary>
    string? GetPushId();

    /// <summary>The listener is served until its scene ends.</summary>
    void Start(string appId, IPushListener listener);

    void Post(JsonObject notification);
}

public interface IPushListener
{
    /// <summary>A notification has arrived while the game runs.</summary>
    void onReceived(PushPayload? payload);

    /// <summary>The player has opened a notification from outside the game.</summary>
    void onOpened(PushPayload? payload);

    void onSubscriptionChanged(string? pushId);
}

public sealed record PushPayload(string? body, JsonMap? additionalData);
