using System.Text;

namespace Dovra.Service;

/// <summary>An HTTP answer. The content type is the only header the service sets.</summary>
public sealed record ServiceResponse(int Status, string ContentType, byte[] Body)
{
    public string Text => Encoding.UTF8.GetString(Body);

    internal static ServiceResponse NotFound => Json(Refusal.Answer("There is nothing at this address."), 404);

    internal static ServiceResponse Json(JsonObject answer, int status = 200) =>
        new(status, "application/json", Encoding.UTF8.GetBytes(answer.ToJsonString()));
}
