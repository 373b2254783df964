using static Dovra.Account.RequestTemplates;

namespace Dovra.Account;

/// <param name="found">Whether the service answered the question at all.</param>
/// <param name="count">How many players go by that name.</param>
public delegate void UserLookupCallback(
    bool found,
    bool exists,
    string? id,
    int count,
    string? displayName,
    string? fbid
);

// The requests of online play. They show nothing; a part that the answer lacks is handed on as null.
public sealed partial class ProfileManager
{
    internal const string NoAnswerMessage = "Hmmm.. Internet connected?";

    // A challenge to a friend of the social network has a wording of its own.
    private const string NoSocialAnswerMessage = "Hmmm..Internet connected ? ";

    public void getNewMatch(string layout, Action<JsonMap?> onReady) =>
        fetchMap(fill(newMatchUrl, layout), "match", onReady);

    public void getAnyMatch(Action<JsonMap?> onReady) => fetchMap(anyMatchUrl, "match", onReady);

    public void reportScore(string match, int score, Action<JsonMap?> onReady) =>
        fetchMap(fill(newScoreUrl, score, match), "matchScoreResult", onReady);

    /// <param name="onReady">Gets the matches, the rematches and the challenges.</param>
    public void getAllMatches(Action<JsonList?, JsonList?, JsonList?> onReady) =>
        fetchMatchLists(getAllMatcheseUrl, onReady);

    /// <param name="onReady">Gets the matches and the rematches.</param>
    public void getActiveMatches(Action<JsonList?, JsonList?> onReady) =>
        fetchMatchLists(getActiveMatcheseUrl, (matches, rematches, _) => onReady(matches, rematches));

    /// <inheritdoc cref="getActiveMatches"/>
    public void getCompletedMatches(Action<JsonList?, JsonList?> onReady) =>
        fetchMatchLists(getCompletedMatcheseUrl, (matches, rematches, _) => onReady(matches, rematches));

    public void getMatchesPage(int page, Action<JsonList?> onReady) =>
        _doWebQuery(fill(getMatchesPageUrl, page), answer => onReady(answer?.list("matches")));

    public void getMatchLeaderboards(Action<JsonMap?> onReady) => fetchMap(getMatchLeaderboardUrl, "boards", onReady);

    public void getLeaderboardHistory(int day, Action<JsonList?> onReady) =>
        _doWebQuery(fill(leaderboardHistoryUrl, day), answer => onReady(answer?.list("history")));

    /// <param name="matchData">A row of the rematch list.</param>
    public void acceptRematch(JsonMap matchData, Action<JsonMap?> onReady) =>
        fetchMap(fill(acceptRematchUrl, matchData.text("match_hash")), "rematch_data", onReady);

    /// <inheritdoc cref="acceptRematch"/>
    public void declineRematch(JsonMap matchData, Action<bool>? onReady) =>
        _doWebQuery(
            fill(declineRematchUrl, matchData.text("match_hash")),
            answer => onReady?.Invoke(succeeded(answer))
        );

    public void requestRematch(string matchHash, Action<JsonMap?> onReady) =>
        fetchMap(fill(requestRematchUrl, matchHash), "match", onReady);

    public void acceptChallenge(string matchHash, Action<JsonMap?> onReady) =>
        fetchMap(fill(acceptChallengeUrl, matchHash), "challenge_data", onReady);

    public void declineChallenge(string matchHash, Action<bool>? onReady) =>
        _doWebQuery(fill(declineChallengeUrl, matchHash), answer => onReady?.Invoke(succeeded(answer)));

    /// <param name="opponent">A player id.</param>
    public void requestChallenge(string opponent, string layout, Action<JsonMap?> onReady, Action<string?> onFailed) =>
        challenge(fill(requestChallengeUrl, opponent, layout), NoAnswerMessage, onReady, onFailed);

    public void requestChallengeFb(string fbid, string layout, Action<JsonMap?> onReady, Action<string?> onFailed) =>
        challenge(fill(requestChallengeFbUrl, fbid, layout), NoSocialAnswerMessage, onReady, onFailed);

    /// <param name="user">A name or an unmasked player id.</param>
    public void userExists(string user, UserLookupCallback onReady) =>
        _doWebQuery(
            signer.userExists(user),
            answer =>
            {
                if (answer?.flag("exists") is not { } exists)
                    onReady(false, false, null, 0, null, null);
                else if (!exists)
                    onReady(true, false, null, 0, "", null);
                else
                    onReady(
                        true,
                        true,
                        answer.text("id"),
                        answer.number("count") ?? 0,
                        Utils.getDisplayName(answer, "name"),
                        answer.text("fbid")
                    );
            }
        );

    private void fetchMap(string op, string key, Action<JsonMap?> onReady) =>
        _doWebQuery(op, answer => onReady(answer?.map(key)));

    private void fetchMatchLists(string op, Action<JsonList?, JsonList?, JsonList?> onReady) =>
        _doWebQuery(
            op,
            answer =>
            {
                var lists = answer?.has("matches") == true ? answer : null;
                onReady(lists?.list("matches"), lists?.list("rematches"), lists?.list("challenges"));
            }
        );

    private void challenge(string op, string noAnswerText, Action<JsonMap?> onReady, Action<string?> onFailed) =>
        _doWebQuery(
            op,
            answer =>
            {
                if (answer?.has("match") == true)
                    onReady(answer.map("match"));
                else
                    onFailed(hasReason(answer) ? answer.text("reason") : noAnswerText);
            }
        );
}
