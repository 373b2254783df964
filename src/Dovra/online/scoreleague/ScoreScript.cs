/*
 * Fetches the league tables and submits scores, as routines that yield while a web request is
 * under way. Both build their URL once through address, repeat it on errors, and end by calling
 * onComplete, so a caller waiting behind a spinner is released after a failure as well.
 */
namespace Dovra.Online;

/// <summary>The requests of the score leagues. They have no session: each names the player and is signed.</summary>
internal static class ScoreScript
{
    private const string fetchUrl = "/score/score.php?op=getboards&hash={0}&name={1}&pass={2}";
    private const string submitUrl = "/score/score.php?op=setscore&hash={0}&layout={1}&score={2}&name={3}&pass={4}";

    private const int FetchAttempts = 4;
    private const int SubmitAttempts = 3;
    private const float ShortestPause = 0.4f;
    private const float LongestPause = 0.8f;

    private static string name => ProfileManager.instance.getPlayerName() ?? "";
    private static string pin => ProfileManager.instance.getPlayerPin();

    /// <param name="onComplete">Gets the periods, or null if there is no usable answer.</param>
    public static IEnumerator<Wait> fetchLatest(Action<JsonMap?> onComplete)
    {
        var url = address(fetchUrl, signed: name);
        WebResponse? response = null;
        // Repeats while there is no response or it carries an error, at most four times and
        // without a pause. Only the last error is reported.
        for (var attempt = 0; attempt < FetchAttempts && response is not { Error: null }; attempt++)
        {
            var request = WebRequest.Get(url);
            yield return request.Done;
            response = request.Response;
        }

        if (response?.Error is { } error)
            report(error, "Failed to contact webservice: ");
        var answer = response is { Error: null } ? JsonMap.parse(response.Text) : null;
        // Null covers a failed request, an answer whose success flag isn't true, and one without
        // boards.
        onComplete(answer?.flag("success") == true ? answer.map("boards") : null);
    }

    /// <param name="onComplete">Runs whether the score was taken or not.</param>
    public static IEnumerator<Wait> submit(string layout, uint score, Action onComplete)
    {
        // The signature covers name and score but not the layout: "ann" with 1200 signs "ann1200",
        // followed by secret and pin.
        var url = address(submitUrl, signed: name + score, layout, score);
        for (var attempt = 0; attempt < SubmitAttempts; attempt++)
        {
            var request = WebRequest.Get(url);
            yield return request.Done;
            if (request.Response?.Error is not { } error)
                break;
            report(error, "Failed to contact webservice.");
            // The random pause spreads out repeated requests.
            yield return Wait.Seconds(Dice.Range(ShortestPause, LongestPause));
        }
        onComplete();
    }

    /// <summary>
    /// The template's places are filled in order: hash first, then values, then name and pin last.
    /// A template with extra fields must number them between hash and name.
    /// </summary>
    private static string address(string template, string signed, params object[] values) =>
        ProfileManager.HOST_URL
        + RequestTemplates.fill(template, [Utils.toSha256(signed + ProfileManager.secret + pin), .. values, name, pin]);

    private static void report(string error, string warning)
    {
        Log.Info($"Error: {error}");
        Analytics.ErrorEvent(Analytics.SeverityType.warning, warning);
    }
}
