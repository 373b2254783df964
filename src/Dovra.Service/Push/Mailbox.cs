using System.Text.Json;

namespace Dovra.Service;

/// <summary>The stand-in for a push service: notifications wait under a device's push id until the device polls.</summary>
internal sealed class Mailbox(Database db, Clock clock)
{
    /// <summary>The longest that a poll is held; a device's requests give up after 20 s.</summary>
    public const int LongestHoldSeconds = 15;

    private const string Parameter = "notification";
    private const int LongestNotification = 4096;
    private const long Lifetime = Clock.Day;

    private TaskCompletionSource sent = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Takes the object that a game got as "send_notification".</summary>
    public JsonObject Send(Query query)
    {
        var (recipients, payload) = Read(query.Text(Parameter, LongestNotification));
        var answer = db.Transact(() =>
        {
            db.Execute("DELETE FROM mailbox WHERE expires <= ?1", clock.Now);
            foreach (var pushId in recipients)
                db.Execute(
                    "INSERT INTO mailbox (push_id, notification, expires) VALUES (?1, ?2, ?3)",
                    [pushId, payload, clock.Now + Lifetime]
                );
            return new JsonObject().Succeeded();
        });
        Interlocked.Exchange(ref sent, new(TaskCreationOptions.RunContinuationsAsynchronously)).TrySetResult();
        return answer;
    }

    /// <summary>
    /// For a poll that asks to "wait" so many seconds: returns once something waits for the device, the time is up
    /// (<see cref="LongestHoldSeconds"/> at most) or the request ends. A device so hears at once of a notification
    /// without asking every few seconds.
    /// </summary>
    public async Task Hold(Query query, CancellationToken cancel)
    {
        var (pushId, seconds) = (query.Text("id"), HoldSeconds(query));
        if (seconds == 0)
            return;
        using var held = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        held.CancelAfter(TimeSpan.FromSeconds(seconds));
        try
        {
            // The signal is taken before looking, so that a notification sent in between is not missed.
            for (var next = Volatile.Read(ref sent).Task; !HasMail(pushId); next = Volatile.Read(ref sent).Task)
                await next.WaitAsync(held.Token);
        }
        catch (OperationCanceledException) { }
    }

    /// <summary>Hands over what waits for the device, oldest first, and forgets it.</summary>
    public JsonObject Poll(Query query) =>
        db.Transact(() =>
        {
            var pushId = query.Text("id");
            _ = HoldSeconds(query);
            var waiting = db.Rows(
                "SELECT notification FROM mailbox WHERE push_id = ?1 AND expires > ?2 ORDER BY id",
                row => row.GetString(0),
                pushId,
                clock.Now
            );
            db.Execute("DELETE FROM mailbox WHERE push_id = ?1", pushId);
            return new JsonObject { ["notifications"] = waiting.ToJson(text => JsonNode.Parse(text)) }.Succeeded();
        });

    private static long HoldSeconds(Query query) =>
        query.Optional("wait") is { Length: > 0 } seconds ? Query.Number("wait", seconds, 0, LongestHoldSeconds) : 0;

    private bool HasMail(string pushId) =>
        db.Transact(() =>
            db.Rows(
                "SELECT 1 FROM mailbox WHERE push_id = ?1 AND expires > ?2 LIMIT 1",
                row => row.GetInt64(0),
                pushId,
                clock.Now
            ).Count > 0
        );

    private static (string[] Recipients, string Payload) Read(string json)
    {
        try
        {
            var notification = JsonNode.Parse(json);
            var recipients = notification?["include_player_ids"]?.AsArray().Select(id => (string?)id).OfType<string>();
            if (recipients is null || (string?)notification?["contents"]?["en"] is not { } body)
                throw Query.Invalid(Parameter);
            var data = notification["data"]?.AsObject().DeepClone() ?? new JsonObject();
            return ([.. recipients.Distinct()], new JsonObject { ["body"] = body, ["data"] = data }.ToJsonString());
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            throw Query.Invalid(Parameter);
        }
    }
}
