namespace Dovra.Platform;

/// <summary>Reaches the stand-ins that the web service hosts. Its work ends with the scene.</summary>
internal sealed class StandInWire : Component
{
    public static StandInWire InScene =>
        Stage.Active.Root.Get<StandInWire>() ?? Stage.Active.Root.Attach(new StandInWire());

    /// <summary>They trust what they are told, so only a service on this machine offers them.</summary>
    public static bool IsAvailable => new Uri(BuildSettings.Current.ServiceAddress).IsLoopback;

    /// <summary>Encrypted, and shared by the device's players.</summary>
    public static IPreferencesProvider Store => App.Shared<PelmoPreferencesSecure>();

    /// <param name="answered">Gets null if no readable answer came.</param>
    public Routine Ask(string path, Action<JsonMap?> answered) => StartRoutine(Exchange(path, answered));

    private static IEnumerator<Wait> Exchange(string path, Action<JsonMap?> answered)
    {
        var request = WebRequest.Get(BuildSettings.Current.ServiceAddress + path);
        yield return request.Done;
        answered(request.Response is { Error: null } response ? JsonMap.parse(response.Text) : null);
    }
}
