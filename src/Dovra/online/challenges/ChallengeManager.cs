/*
 * Takes a challenge from the choice of opponent to the sending. The three challenge methods start
 * in begin, which asks for enough coins, and differ in how they name the opponent. Then pickLayout
 * keeps the send step in onLayoutSelected while the picker is open, and onPicked takes it out,
 * blackens the screen and runs it. The answer ends in finish, which either hides both dialogs or
 * shows the reason.
 */
namespace Dovra.Online;

/// <summary>Leads from a chosen opponent over the layout picker to the challenge.</summary>
public sealed class ChallengeManager
{
    private const string NotFoundText = "player not found";

    public ProfileManager profileManager = null!;
    public MatchingManager matchingManager = null!;
    public ChallengeDialogController challengeDialogController = null!;
    public LayoutSelectorDialog layoutSelectorDialog = null!;

    /// <summary>
    /// The send step that waits for a layout. It is null once a layout has been taken, and a new
    /// pickLayout replaces it.
    /// </summary>
    private Action<string>? onLayoutSelected;

    private BlackoutCanvas fader => matchingManager.gameManager.blackoutCanvas;

    public void show() => challengeDialogController.dialogController.open();

    public void hide()
    {
        challengeDialogController.Node.SetActive(false);
        layoutSelectorDialog.Node.SetActive(false);
    }

    /// <param name="opponent">A name, or a player id as players see it.</param>
    /// <param name="onSuccess">Gets the opponent's id, display name and social id.</param>
    public void challengeByName(string opponent, Action<string, string?, string?> onSuccess) =>
        begin(() =>
        {
            // Digits beyond the range of ids end here, without a request to the service.
            if (lookupText(opponent.Trim()) is not { } user)
            {
                challengeDialogController.showError(NotFoundText);
                return;
            }
            challengeDialogController.setBusy(true);
            profileManager.userExists(
                user,
                (found, exists, id, count, name, fbid) =>
                {
                    // Comes before the check for a closed dialog, so that the busy state ends in
                    // either case.
                    challengeDialogController.setBusy(false);
                    if (!challengeDialogController.isOpen)
                        return;
                    // Only a single match with an id goes on to the picker. Otherwise a failed
                    // request gives NoAnswerMessage, a count of 3 asks for the player ID, and a
                    // count of 0 gives NotFoundText.
                    if (exists && count == 1 && id is not null)
                        pickLayoutFor(id, () => onSuccess(id, name, fbid));
                    else
                        challengeDialogController.showError(
                            !found ? ProfileManager.NoAnswerMessage
                            : count >= 2 ? "Multiple players found. Please use player ID."
                            : NotFoundText
                        );
                }
            );
        });

    public void challengeById(string opponentId, Action? onSuccess) =>
        begin(() => pickLayoutFor(opponentId, onSuccess));

    /// <param name="onSuccess">Gets the opponent's name and player id.</param>
    public void challengeFb(string opponentFbid, Action<string?, string?> onSuccess) =>
        begin(() =>
        {
            // Without a social id there is nobody to address, so the picker is not opened.
            if (string.IsNullOrEmpty(opponentFbid))
                challengeDialogController.showError("Hmm, something went wrong.");
            else
                pickLayout(layout =>
                    matchingManager.challengeFb(
                        opponentFbid,
                        layout,
                        (success, reason, name, id) => finish(success, reason, () => onSuccess(name, id))
                    )
                );
        });

    /// <summary>What the service is asked for. Null for digits that are too many for an id, and would wrap round to another's.</summary>
    private static string? lookupText(string typed) =>
        !Utils.isDigitsOnly(typed) ? typed
        : long.TryParse(typed, out var shown) && shown <= Utils.maskId(int.MaxValue) ? $"{Utils.unmaskId(shown)}"
        : null;

    /// <summary>
    /// The old error is cleared just before the step runs, so an error that the step itself shows
    /// stays visible.
    /// </summary>
    private void begin(Action step) =>
        Utils.doIfEnoughCoins(
            () =>
            {
                challengeDialogController.showError("");
                step();
            },
            MatchingManager.EntryCost
        );

    private void pickLayoutFor(string id, Action? onSuccess) =>
        pickLayout(layout =>
            matchingManager.challenge(id, layout, (success, reason) => finish(success, reason, onSuccess))
        );

    private void pickLayout(Action<string> send)
    {
        onLayoutSelected = send;
        layoutSelectorDialog.show(onPicked, null);
    }

    private void onPicked(string layout)
    {
        // The picker stays open until the screen is black, and a second tap must not send a second challenge.
        if (onLayoutSelected is not { } send)
            return;
        onLayoutSelected = null;
        fader.backout(() =>
        {
            // The picker is switched off only under the black screen, and the challenge is sent
            // after that.
            layoutSelectorDialog.Node.SetActive(false);
            send(layout);
        });
    }

    /// <summary>
    /// Success leaves the screen black here; only a failure fades it back in, to the challenge
    /// dialog with the reason. The callback that stores the opponent runs before the dialogs are
    /// hidden.
    /// </summary>
    private void finish(bool success, string reason, Action? onSuccess)
    {
        if (success)
        {
            onSuccess?.Invoke();
            hide();
            return;
        }
        challengeDialogController.showError(reason);
        fader.fadein();
    }
}
