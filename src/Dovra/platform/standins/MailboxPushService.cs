using System.Text.Json.Nodes;
using static Dovra.Account.RequestTemplates;

namespace Dovra.Platform;

/// <summary>
/// Stands in for the push service by polling the web service's mailbox. What was sent while the game was closed waits
/// there and is received at the next start, so nothing is ever opened from outside.
/// </summary>
public sealed class MailboxPushService : IPushService
{
    private const string PushIdKey = "mailbox:push_id";
    private const float PollSeconds = 3;

    /// <summary>
    /// How long the service may hold a poll while nothing waits for the device: a notification arrives at once, yet a
    /// resting game asks only a few times a minute.
    /// </summary>
    private const int HoldSeconds = 15;

    private static string? KnownId => StandInWire.Store.GetString(PushIdKey, null);

    /// <summary>The device subscribes when it is first asked; until then nobody can write to it, and it does not poll.</summary>
    public string? GetPushId()
    {
        if (StandInWire.IsAvailable && KnownId is null)
            StandInWire.Store.SetString(PushIdKey, Guid.NewGuid().ToString());
        return KnownId;
    }

    public void Start(string appId, IPushListener listener) => StandInWire.InScene.StartRoutine(Poll(listener));

    public void Post(JsonObject notification) =>
        StandInWire.InScene.Ask(fill("/push/send?notification={0}", notification.ToJsonString()), _ => { });

    private static IEnumerator<Wait> Poll(IPushListener listener)
    {
        yield return Wait.Seconds(PollSeconds);
        while (StandInWire.IsAvailable)
        {
            var asked = Clock.Time;
            if (KnownId is { } id)
                yield return Wait.For(
                    StandInWire.InScene.Ask(fill("/push/poll?id={0}&wait={1}", id, HoldSeconds), Deliver)
                );

            // A service that answers at once, or a failed request, is asked again only after a pause.
            if (PollSeconds - (Clock.Time - asked) is > 0 and var pause)
                yield return Wait.Seconds(pause);
        }

        void Deliver(JsonMap? answer)
        {
            foreach (var notification in answer?.list("notifications")?.maps ?? [])
                listener.onReceived(new(notification.text("body"), notification.map("data")));
        }
    }
}
