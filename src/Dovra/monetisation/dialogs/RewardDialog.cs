/*
 * Queues rewards for accepted invitations and turns each queued batch into one dialog. show may
 * first refresh the friend list, then adds to pendingRewards, which showPending empties at once if
 * the component is running and otherwise from OnEnable. doShow sets the total, the text and the
 * pictures, and no pays the coins out and closes.
 */
namespace Dovra.Monetisation;

/// <summary>Tells the player that friends have accepted invitations, and what that earned.</summary>
public sealed class RewardDialog : PayoutDialog
{
    private const float AvatarSeconds = 1;

    /// <summary>Hidden until a picture of a friend has arrived.</summary>
    public Picture avatar = null!;

    private List<Reward> pendingRewards = [];
    private Routine? avatarFlickerTask;

    public readonly record struct Reward(int coins, string? fromFbid);

    public void show(List<Reward> rewards)
    {
        // Whoever accepted was not yet a friend who plays when the invitation went out.
        var social = InstanceManager.instance.facebookManager;
        // An empty list passes this test too, and showPending then finds nothing to show.
        if (rewards.TrueForAll(reward => social.isFriend(reward.fromFbid)))
            enqueue();
        else
            social.refreshFriends(enqueue);

        void enqueue()
        {
            pendingRewards.AddRange(rewards);
            if (IsRunning)
                showPending();
        }
    }

    public void challenge() => no();

    public void no()
    {
        avatarFlickerTask?.Stop();
        emitCoins();
        dialogController.close();
    }

    protected override void OnEnable() => showPending();

    private void showPending()
    {
        if (pendingRewards.Count == 0)
            return;
        // The queue is emptied before doShow opens the dialog, so an OnEnable caused by the
        // opening finds nothing and can't show the batch twice.
        var rewards = pendingRewards;
        pendingRewards = [];
        doShow(rewards);
    }

    private void doShow(List<Reward> rewards)
    {
        var social = InstanceManager.instance.facebookManager;
        // Rewards of 50 and 100 give 150 coins and the words "2 friends have"; a single reward
        // names the friend instead.
        coins = rewards.Sum(reward => reward.coins);
        var who = rewards is [var only]
            ? $"{RichText.Escape(social.getFacebookName(only.fromFbid, "A friend"))} has"
            : $"{rewards.Count} friends have";
        body.Markup = $"{who} accepted your invite. Here's <color=green>{coins} coins reward!</color>";

        // This list is shared: the picture callbacks add to it while cycle reads it.
        var availableAvatars = new List<Texture>();
        foreach (var friend in rewards.Select(reward => social.getFacebookFriend(reward.fromFbid)))
            if (!string.IsNullOrEmpty(friend.id))
                social.getProfilePic(
                    friend.id,
                    picture =>
                    {
                        if (picture is not null)
                            availableAvatars.Add(picture);
                    }
                );

        avatarFlickerTask?.Stop();
        avatarFlickerTask = StartRoutine(cycle(availableAvatars));
        dialogController.open();
    }

    private IEnumerator<Wait> cycle(List<Texture> pictures)
    {
        avatar.SetActive(false);
        while (pictures.Count == 0)
            yield return Wait.NextFrame;
        avatar.SetActive(true);
        // The count is read again at each step, so late pictures join in: with one picture i stays
        // 0, and once a second arrives it becomes (0 + 1) % 2 = 1.
        for (var i = 0; ; i = (i + 1) % pictures.Count)
        {
            avatar.Texture = pictures[i];
            yield return Wait.Seconds(AvatarSeconds);
        }
    }
}
