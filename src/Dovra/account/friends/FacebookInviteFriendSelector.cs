using static Dovra.Account.FacebookManager;

namespace Dovra.Account;

/// <summary>The invite dialog: a searchable list of the friends who don't play yet, to whom one request is sent.</summary>
public sealed class FacebookInviteFriendSelector : FriendListDialog
{
    private const int MostSelectedAtOnce = 49;

    public Widget canvasGroup = null!;
    public TextField searchField = null!;
    public Toggle selectAllToggle = null!;
    public Button sendButton = null!;

    private readonly ObjectPool<FacebookInviteFriendSelectorItem> objectPool;
    private List<InvitableFriend> friendsList = [];
    private Action<int>? onComplete;
    private string filterText = "";
    private int inviteCount;

    /// <summary>False while the dialog itself changes toggles.</summary>
    private bool processSelectAllChanges = true;

    public FacebookInviteFriendSelector() => objectPool = new(() => new(toggledItem));

    /// <summary>Friends whom the search hides count too.</summary>
    public int selectedCount => friendsList.Count(friend => friend.isSelected);

    /// <param name="onComplete">Gets the number of friends invited, when the dialog closes.</param>
    public void show(Action<int>? onComplete = null)
    {
        (this.onComplete, inviteCount) = (onComplete, 0);
        load();
    }

    public void populate(List<InvitableFriend> friends)
    {
        friendsList = friends;
        friends.ForEach(friend => friend.isSelected = false);
        searchField.Text = filterText = "";
        fillRows();
        reveal();
    }

    public void searchChanged(string text)
    {
        filterText = text.Trim();
        fillRows();
        list.Scroll.Offset = 0;
    }

    /// <summary>Acts on the rows on show.</summary>
    public void selectAllChanged(bool selectAll) =>
        changeToggles(() =>
        {
            var rows = list.Rows.Children.OfType<FacebookInviteFriendSelectorItem>().Where(row => row.ActiveSelf);
            foreach (var (index, row) in rows.Index())
                row.IsOn = selectAll && index < MostSelectedAtOnce;
        });

    public void addFriend() => social.addFriend(load);

    public void send()
    {
        canvasGroup.Interactable = false;
        social.inviteFriends(
            friendsList,
            (sent, count) =>
            {
                canvasGroup.Interactable = true;
                inviteCount = sent ? count : 0;
                InstanceManager.instance.popupController.show(
                    sent ? "Your invitation is on its way." : "The invitation could not be sent."
                );
                if (sent)
                    close();
            }
        );
    }

    public void close()
    {
        if (dialogController.isClosing)
            return;
        dialogController.close();
        onComplete?.Invoke(inviteCount);
    }

    public void hideScrollBar() => list.Scroll.BarColor = list.Scroll.BarColor.WithAlpha(0);

    public void showScrollBar() => list.Scroll.BarColor = list.Scroll.BarColor.WithAlpha(1);

    protected override void OnStart() => hideScrollBar();

    private void load()
    {
        coverWhileLoading();
        social.getInvitableFriends(populate);
    }

    private void toggledItem() => changeToggles(() => selectAllToggle.IsOn = false);

    private void fillRows() =>
        changeToggles(() =>
        {
            selectAllToggle.IsOn = false;
            list.EmptyText.Text = friendsList.Count == 0 ? "No one to invite yet.\nAdd a friend below." : "No match.";
            objectPool.returnAllObjects();
            foreach (var friend in friendsList)
                if (Utils.Contains(friend.name, filterText, StringComparison.OrdinalIgnoreCase))
                    objectPool.getObject(list.Rows).set(friend);
        });

    /// <summary>Makes a change whose own toggle events are ignored.</summary>
    private void changeToggles(Action change)
    {
        if (!processSelectAllChanges)
            return;
        processSelectAllChanges = false;
        change();
        processSelectAllChanges = true;
        sendButton.Interactable = selectedCount > 0;
    }
}
