/*
 * Each way into a match here passes whenAffordable, then asks profileManager, whose answer comes
 * back through a callback. The answer goes to enter, which stores the hash and layout as the
 * current match, and startGame reads them from there, so enter has to succeed first. Rematches and
 * accepted challenges share playOffer for that last stretch, while new challenges use
 * sendChallenge, which also reports to its caller. Declining needs no coins and skips the check.
 */
namespace Dovra.Online;

// Challenges and rematches. Whoever makes the offer plays at once; the other side plays on accepting it.
public sealed partial class MatchingManager
{
    private const float AcceptingDim = 0.8f;

    /// <summary>
    /// Plays the last entered match again, so a match must have been entered before; until then
    /// currentMatch is empty.
    /// </summary>
    public void onRequestRematch() => onRequestRematch(currentMatch);

    public void onRequestRematch(string matchHash) =>
        playRematch("rematch:requested", onReady => profileManager.requestRematch(matchHash, onReady));

    /// <summary>For a row of the match list. A match that has found no opponent is followed by a new one on its layout.</summary>
    public void onRequestRematch(MatchSummary match) =>
        whenAffordable(() =>
        {
            if (match.opponent is not null)
            {
                onRequestRematch(match.hash);
                return;
            }
            matchList.hide();
            gameManager.beginSocialGameRequested(match.layout);
        });

    public void onAcceptRematch(JsonMap matchData) =>
        playRematch("rematch:accepted", onReady => profileManager.acceptRematch(matchData, onReady));

    /// <summary>The match that was to be played again offers its rematch button anew, so the list is read again.</summary>
    public void onDeclineRematch(JsonMap matchData) =>
        profileManager.declineRematch(
            matchData,
            declined =>
            {
                // The answer may come after the list has been closed, and without a successful
                // decline there is nothing new to read.
                if (declined && matchList.isShown())
                    loadFirstPage();
            }
        );

    public void onAcceptChallenge(string matchHash) =>
        whenAffordable(() =>
        {
            // Blocks a second tap while the request is under way. It sits inside the affordable
            // branch, so a player short of coins keeps a working list; playOffer unlocks it for
            // success and failure alike.
            matchList.canvasGroup.Interactable = false;
            gameManager.blackoutCanvas.backout(
                () =>
                {
                    ChallengePanel.instance.setActiveChallenges(null, null);
                    profileManager.acceptChallenge(matchHash, onChallengeAccepted);
                },
                spinnerOn: true,
                alpha: AcceptingDim
            );
        });

    public void onDeclineChallenge(string matchHash) => profileManager.declineChallenge(matchHash, null);

    /// <param name="onRequestResult">Gets whether the match has begun, and if not, why.</param>
    public void challenge(string opponent, string layout, Action<bool, string> onRequestResult) =>
        sendChallenge(
            layout,
            (onReady, onFailed) => profileManager.requestChallenge(opponent, layout, onReady, onFailed),
            (match, reason) => onRequestResult(match is not null, reason)
        );

    /// <param name="onRequestResult">As for <see cref="challenge"/>, then the opponent's name and player id.</param>
    public void challengeFb(string fbid, string layout, Action<bool, string, string?, string?> onRequestResult) =>
        sendChallenge(
            layout,
            (onReady, onFailed) => profileManager.requestChallengeFb(fbid, layout, onReady, onFailed),
            (match, reason) =>
                onRequestResult(
                    match is not null,
                    reason,
                    match is null ? null : Utils.getOpponentDisplayName(match, "opponent"),
                    match?.textForm("opponent_id")
                )
        );

    private void playRematch(string eventName, Action<Action<JsonMap?>> request) =>
        whenAffordable(() =>
        {
            matchList.canvasGroup.Interactable = false;
            request(match => playOffer(match, eventName));
        });

    private void onChallengeAccepted(JsonMap? match)
    {
        // Comes before the null check so that a failed request does not leave the screen dark.
        gameManager.blackoutCanvas.fadein();
        if (match is not null)
            KnownOpponents.addToFriends(
                match.textForm("opponent_id"),
                Utils.getOpponentDisplayName(match, "opponent"),
                match.text("fbid"),
                PlayerDescriptor.PlayerType.FACEBOOK
            );
        // A null match goes on too: playOffer unlocks the list, and as enter refuses null, it
        // reports the failure.
        playOffer(match, "challenge:accepted");
    }

    private void playOffer(JsonMap? match, string eventName)
    {
        matchList.canvasGroup.Interactable = true;
        // On refusal enter leaves the previous match current. On success it has set currentLayout,
        // which the event name below needs: a rematch requested on layout X is logged as
        // rematch:requested:X.
        if (!enter(match))
        {
            playerMatchingManager.matchingFailed();
            return;
        }
        Analytics.DesignEvent($"{eventName}:{currentLayout}");
        startGame();
    }

    private void sendChallenge(
        string layout,
        Action<Action<JsonMap?>, Action<string?>> request,
        Action<JsonMap?, string> onResult
    )
    {
        whenAffordable(() => request(onReady, onFailed));

        void onFailed(string? reason) => onResult(null, reason ?? ProfileManager.NoAnswerMessage);

        void onReady(JsonMap? match)
        {
            // An answer without a usable hash or layout counts as a failure, and the null reason
            // becomes NoAnswerMessage.
            if (!enter(match))
            {
                onFailed(null);
                return;
            }
            // The caller hears of success before the game starts, so it can still act on its own
            // screen.
            onResult(match, "");
            Analytics.DesignEvent($"challenge:game_started:{layout}");
            startGame();
        }
    }
}
