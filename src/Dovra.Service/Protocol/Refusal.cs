namespace Dovra.Service;

/// <summary>Ends an operation, undoes it, and answers "success" false with a reason that a player can read.</summary>
internal sealed class Refusal(string reason) : Exception(reason)
{
    public static Refusal UnknownOperation => new("Unknown operation.");

    public static JsonObject Answer(string reason) => new() { ["success"] = false, ["reason"] = reason };
}
