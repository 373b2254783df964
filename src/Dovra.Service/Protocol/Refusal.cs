namespace Dovra.Service;

/// <summary>Ends an operation, undoes it, and answers "success" false with a reason that a player can read.</summary>
internal sealed class Refusal(string reason) : Exception(reason)
{
    /// <summary>Set for a failed login, which has to stay counted.</summary>
    public bool KeepsChanges { get; init; }

    public static Refusal UnknownOperation => new("Unknown operation.");

    public static JsonObject Answer(string reason) => new() { ["success"] = false, ["reason"] = reason };
}
