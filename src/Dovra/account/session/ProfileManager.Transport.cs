namespace Dovra.Account;

// Sending a request, for as long as it takes. An address holds credentials, so none is ever logged.
public sealed partial class ProfileManager
{
    public const string SCRIPT = "/mahjong-dovra_1.1.0.php?p=1&";

    private const float ShortestPause = 1;
    private const float LongestPause = 3;
    private const float SecondsBeforeCover = 3;

    public OfflineCanvas offlineCanvas = null!;

    private string auth = "";
    private string? sessionId = "";
    private string cookies = "";
    private bool isReconnecting;

    private static Wait retryPause => Wait.Seconds(Dice.Range(ShortestPause, LongestPause));

    /// <summary>The address of an operation, without the session's values.</summary>
    public static string makeUrl(string op) =>
        $"{HOST_URL}{SCRIPT}v={RequestTemplates.escape(BuildSettings.Current.Version)}&{op}";

    /// <summary>Spoils the token, so that the next request has to log in again.</summary>
    public void clearAuth() => auth = "x";

    /// <summary>
    /// Sends without the session checks of <see cref="_doWebQuery(string, Action{JsonMap})"/>. Calls back once, with null for an
    /// unreadable answer, unless the answer orders an upgrade.
    /// </summary>
    private void _doWebQueryInternal(string op, Action<JsonMap?> callback) => StartRoutine(requestTask(op, callback));

    private IEnumerator<Wait> requestTask(string op, Action<JsonMap?> callback)
    {
        if (upgradeRequired)
        {
            callback(null);
            yield break;
        }

        // Every attempt carries the session as it was when the request was made.
        var url = withSession(makeUrl(op));
        Dictionary<string, string> headers = cookies == "" ? [] : new() { ["Cookie"] = cookies };
        var arrivedBeforeSending = answersArrived;
        var request = WebRequest.Get(url, headers);
        yield return request.Done;
        for (var resends = 0; request.Response!.Error is not null; resends++)
        {
            yield return Wait.For(waitForReconnection());

            // Pings may get through while this one request keeps failing.
            if (resends > 0)
                yield return retryPause;
            request = WebRequest.Get(url, headers);
            yield return request.Done;
        }

        var answer = JsonMap.parse(request.Response.Text);
        if (answer?.text("upgrade") is { } message)
        {
            setUpgradeRequired(message);
            yield break;
        }
        if (answer is not null)
            processAnswer(answer, request.Response, arrivedBeforeSending);
        callback(answer);
    }

    private string withSession(string url) =>
        url + (auth == "" ? "" : $"&auth={auth}") + (string.IsNullOrEmpty(sessionId) ? "" : $"&PHPSESSID={sessionId}");

    private IEnumerator<Wait> waitForReconnection()
    {
        isReconnecting = true;
        StartRoutine(monitorReconnection());
        while (true)
        {
            var request = WebRequest.Get(makeUrl(RequestTemplates.pingUrl));
            yield return request.Done;
            if (request.Response is { Error: null } response && isPong(JsonMap.parse(response.Text)))
                break;
            yield return retryPause;
        }
        isReconnecting = false;
    }

    private IEnumerator<Wait> monitorReconnection()
    {
        var coverTime = Clock.RealTime + SecondsBeforeCover;
        yield return Wait.Until(() => !isReconnecting || Clock.RealTime > coverTime);
        if (!isReconnecting)
            yield break;
        offlineCanvas.offline();
        yield return Wait.Until(() => !isReconnecting);
        offlineCanvas.online();
    }

    private static bool isPong(JsonMap? answer) => succeeded(answer) && answer!.flag("pong") == true;
}
