using System.Text;

namespace Dovra.Service;

/// <summary>An HTTP answer. Besides the content type, the only header the service sets is Retry-After.</summary>
public sealed record ServiceResponse(int Status, string ContentType, byte[] Body)
{
    private const int BusySeconds = 2;

    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>Set on an answer that asks to be tried again later.</summary>
    public int? RetryAfterSeconds { get; init; }

    internal static ServiceResponse NotFound => Json(Refusal.Answer("There is nothing at this address."), 404);

    /// <summary>An HTTP error on purpose: the game then waits and sends the request again, as after a lost answer.</summary>
    internal static ServiceResponse Busy =>
        Json(Refusal.Answer(ServiceBusy.Reason), 503) with
        {
            RetryAfterSeconds = BusySeconds,
        };

    internal static ServiceResponse Json(JsonObject answer, int status = 200) =>
        new(status, "application/json", Encoding.UTF8.GetBytes(answer.ToJsonString()));
}
