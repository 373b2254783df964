using System.Text.Json;

namespace Dovra.Service;

/// <summary>The stand-in for a push service: notifications wait under a device's push id until the device polls.</summary>
internal sealed class Mailbox(Database db, Clock clock)
{
    private const string Parameter = "notification";
    private const int LongestNotification = 4096;
    private const long Lifetime = Clock.Day;

    /// <summary>Takes the object that a game got as "send_notification".</summary>
    public JsonObject Send(Query query)
    {
        var (recipients, payload) = Read(query.Text(Parameter, LongestNotification));
        return db.Transact(() =>
        {
            db.Execute("DELETE FROM mailbox WHERE expires <= ?1", clock.Now);
            foreach (var pushId in recipients)
                db.Execute(
                    "INSERT INTO mailbox (push_id, notification, expires) VALUES (?1, ?2, ?3)",
                    [pushId, payload, clock.Now + Lifetime]
                );
            return new JsonObject().Succeeded();
        });
    }

    /// <summary>Hands over what waits for the device, oldest first, and forgets it.</summary>
    public JsonObject Poll(Query query) =>
        db.Transact(() =>
        {
            var pushId = query.Text("id");
            var waiting = db.Rows(
                "SELECT notification FROM mailbox WHERE push_id = ?1 AND expires > ?2 ORDER BY id",
                row => row.GetString(0),
                pushId,
                clock.Now
            );
            db.Execute("DELETE FROM mailbox WHERE push_id = ?1", pushId);
            return new JsonObject { ["notifications"] = waiting.ToJson(text => JsonNode.Parse(text)) }.Succeeded();
        });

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
