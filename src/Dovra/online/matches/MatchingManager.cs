using System.Diagnostics.CodeAnalysis;

namespace Dovra.Online;

/// <summary>
/// The controller of head-to-head play. Both players get the same deal, each on their own device and in their own time,
/// and the service compares the scores. This file: quick and layout matches, and the start of every match.
/// </summary>
public sealed partial class MatchingManager : Component
{
    /// <summary>What the service takes for entering a match.</summary>
    public const int EntryCost = 1;

    public ProfileManager profileManager = null!;
    public GameManager gameManager = null!;
    public FacebookManager facebookManager = null!;
    public MatchResultsManager matchResultsManager = null!;
    public PlayerMatchingManager playerMatchingManager = null!;
    public MatchList matchList = null!;

    private string currentLayout = "";

    /// <summary>The hash of the match that is being played or was played last; empty before the first.</summary>
    public string currentMatch { get; private set; } = "";

    public void beginAnySocialGameRequested(Action onFailed) =>
        whenAffordable(
            () =>
            {
                Analytics.DesignEvent("totals:quickmatch");
                search(null, startAnyMatch);
            },
            onFailed
        );

    public void beginSocialGameRequested(string layout, Action onFailed) =>
        whenAffordable(() => search(layout, () => startNewMatch(layout)), onFailed);

    public void startAnyMatch() => profileManager.getAnyMatch(match => onMatchFound(match, null));

    public void startNewMatch(string layout) =>
        profileManager.getNewMatch(layout, match => onMatchFound(match, layout));

    public void onPlayAgain() => gameManager.playAgain(currentLayout, gameManager.socialModeFinished);

    public void hide()
    {
        matchResultsManager.hide();
        playerMatchingManager.hide();
        matchList.hide();
    }

    private void search(string? layout, Action sendRequest)
    {
        AdManager.instance.hideBanner();
        playerMatchingManager.show(layout, profileManager.getAvatar(), sendRequest, startGame);
    }

    private void onMatchFound(JsonMap? match, string? requestedLayout)
    {
        if (!enter(match, requestedLayout))
        {
            playerMatchingManager.matchingFailed();
            return;
        }
        var opponent = Utils.getOpponentDisplayName(match, "opponent");
        facebookManager.getProfilePic(
            match.text("opponent_fbid"),
            picture => playerMatchingManager.setOpponentName(opponent, picture)
        );
    }

    /// <summary>Makes a match the current one. False if the answer holds none that can be played.</summary>
    private bool enter([NotNullWhen(true)] JsonMap? match, string? requestedLayout = null)
    {
        if (
            match?.text("match_hash") is not { Length: > 0 } hash
            || (requestedLayout ?? match.text("layout")) is not { } layout
        )
            return false;
        (currentMatch, currentLayout) = (hash, layout);
        return true;
    }

    private void startGame() => gameManager.beginSocialGame(currentLayout, seed: currentMatch + "new match");

    /// <summary>The offer of coins opens under the fader, so a screen that has gone black is brought back for it.</summary>
    private void whenAffordable(Action action, Action? onStillShort = null)
    {
        if (profileManager.getCoins() < EntryCost && gameManager.blackoutCanvas.Node.IsActive)
            gameManager.blackoutCanvas.fadein();
        Utils.doIfEnoughCoins(action, EntryCost, onStillShort);
    }
}
