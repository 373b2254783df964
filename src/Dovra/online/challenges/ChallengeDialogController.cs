/*
 * Runs the challenge dialog. When enabled it rebuilds its rows, stored opponents first and then
 * new friends, and it hands typed names and tapped rows to ChallengeManager, which reports back
 * through setBusy and showError. Opponents reached by name or by social id are stored in
 * KnownOpponents once their challenge has succeeded. The public fields must be filled before it is
 * enabled.
 */
using static Dovra.Online.PlayerDescriptor;

namespace Dovra.Online;

/// <summary>Where the player chooses whom to challenge: by name or id, among earlier opponents, or among friends.</summary>
public sealed class ChallengeDialogController : Component
{
    public ChallengeManager challengeManager = null!;
    public FacebookManager facebookManager = null!;
    public DialogController dialogController = null!;
    public TextField playerChallengeInputField = null!;
    public Label errorText = null!;
    public Widget spinner = null!;
    public Widget canvasGroup = null!;
    public Widget divider = null!;
    public Widget friendItemContainer = null!;

    private readonly ObjectPool<FriendListItem> friendItemPool;

    public ChallengeDialogController() => friendItemPool = new(() => new(this));

    /// <summary>
    /// Asked when a lookup answers, so that a dialog closed in the meantime does not lead on to the
    /// layout picker.
    /// </summary>
    public bool isOpen => Node.IsActive && !dialogController.isClosing;

    /// <summary>Takes letters, digits, and single blanks between words.</summary>
    public static bool OnNameValidateInput(string text, int charIndex, char addedChar) =>
        char.IsLetterOrDigit(addedChar)
        || (
            addedChar == ' ' && charIndex > 0 && text[charIndex - 1] != ' ' && text.ElementAtOrDefault(charIndex) != ' '
        );

    public void onChallenge() => onChallenge(playerChallengeInputField.Text);

    public void onChallenge(string name)
    {
        if (!string.IsNullOrWhiteSpace(name))
            challengeManager.challengeByName(
                name,
                (id, displayName, fbid) => KnownOpponents.addToFriends(id, displayName, fbid, PlayerType.NORMAL)
            );
    }

    public void onChallenge(FriendListItem item)
    {
        var friend = item.Info;
        // A new friend has no player id yet, so the challenge goes by social id and its answer
        // brings the id to store. Other rows come from the store and have nothing to add.
        if (friend.playerType == PlayerType.FACEBOOK_NEW)
            challengeManager.challengeFb(
                friend.fbid,
                (_, id) => KnownOpponents.addToFriends(id, friend.name, friend.fbid, PlayerType.FACEBOOK)
            );
        else
            challengeManager.challengeById(friend.userId, null);
    }

    public void nameInputEndEdit()
    {
        // A shorter name is ignored without a message.
        if (playerChallengeInputField.Text.Trim().Length >= AccountRules.ShortestName)
            onChallenge();
    }

    public void onChallengerNameChange(string _) => showError("");

    public void onClose() => dialogController.close();

    public void showError(string text) => errorText.Text = text;

    public void setBusy(bool busy)
    {
        spinner.SetActive(busy);
        canvasGroup.Interactable = !busy;
    }

    protected override void OnEnable()
    {
        setBusy(false);
        showError("");
        playerChallengeInputField.Focus();
        friendItemPool.returnAllObjects();

        var known = KnownOpponents.load();
        known.ForEach(addRow);
        // Friends whose social id is stored already are left out, so they don't get a second row.
        // One without an id stays, with an empty fbid that challengeFb answers with an error.
        var friends = facebookManager
            .friends.Where(friend => !known.Exists(player => player.fbid == friend.id))
            .Select(friend => new PlayerDescriptor("", friend.name, PlayerType.FACEBOOK_NEW, friend.id ?? ""))
            .ToList();
        // Moved to the end after the known rows and before the friends' rows are added, so that it
        // parts the two groups.
        divider.SetSiblingIndex(int.MaxValue);
        divider.SetActive(known.Count > 0 && facebookManager.friends.Count > 0);
        friends.ForEach(addRow);
    }

    private void addRow(PlayerDescriptor player) => friendItemPool.getObject(friendItemContainer).set(player);
}
