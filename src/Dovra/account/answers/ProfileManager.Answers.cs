namespace Dovra.Account;

// Any answer may carry data that nobody asked for. It is applied here, before the operation that asked sees the answer.
public sealed partial class ProfileManager
{
    private const int StartingAllowance = 5;
    private static readonly string[] AllowanceKeys = ["remaining_hints", "remaining_undos"];

    public MessageDialog messageDialog = null!;

    private HashSet<LogInType> authTypes = [];

    /// <summary>
    /// The player, the "sequence" and the arrival of the newest answer since the scene started. What is stored is not
    /// taken for this, so the first login of a run sets right a sequence that a service that started afresh left too high.
    /// </summary>
    private (string? player, int sequence, int arrival)? newestAnswer;

    /// <summary>
    /// Set while the balance came with a sequence that could not be read, and so cannot be placed against the answers
    /// that were under way when it arrived. Of those, the newest balance is held back until an answer sent later
    /// places it.
    /// </summary>
    private UnplacedBalance? unplaced;

    private bool isAskingForBalance;

    /// <summary>How many answers have arrived since the scene started; an answer's arrival is its place in that count.</summary>
    private int answersArrived;

    /// <summary>The profile comes before all that is stored, since it decides whose stores those are.</summary>
    /// <param name="arrivedBeforeSending">How many answers had arrived when this one's request was first sent.</param>
    private void processAnswer(JsonMap answer, WebResponse response, int arrivedBeforeSending)
    {
        answersArrived++;
        auth = answer.textForm("auth") ?? auth;
        cookies = response.Headers.GetValueOrDefault("SET-COOKIE", cookies);
        sessionId = answer.text("session_id");
        handle(answer.map("profile"), processReceivedProfile);

        var (sequence, coins) = balanceIn(answer, arrivedBeforeSending);
        processServerData(answer, sequence);
        handle(answer.map("ad_settings"), AdManager.instance.processSettings);
        handle(coins, setCoins);
        if (answer.has("inventory"))
            InventoryManager.instance.processSettings(answer.list("inventory"));
        handle(answer.list("rewards"), processRewards);
        handle(answer.list("prizes"), processPrizes);
        handle(answer.list("top_score_prizes"), processTopScorePrizes);
        processOffers(answer);
        handle(answer.map("send_notification"), oneSignalManager.sendNotification);
    }

    private static void processRewards(JsonList entries) =>
        handle(PushedPrizes.rewards(entries), InstanceManager.instance.rewardDialog.show);

    private static void processPrizes(JsonList entries) =>
        handle(PushedPrizes.leaguePrizes(entries), InstanceManager.instance.prizeDialog.show);

    private static void processTopScorePrizes(JsonList entries) =>
        handle(PushedPrizes.topScorePrizes(entries), InstanceManager.instance.prizeDialog.show);

    private static void processOffers(JsonMap answer)
    {
        handle(
            answer.map("challenge_summary")?.map("challenge"),
            challenge =>
            {
                if (challenge.has("match_hash") && challenge.has("opponent_name"))
                    ChallengePanel.instance.setActiveChallenges(
                        challenge.text("match_hash"),
                        challenge.text("opponent_name")
                    );
            }
        );
        if ((long)(answer.number("challenge_count") ?? 0) + (answer.number("rematch_count") ?? 0) > 0)
            InstanceManager.instance.requestIndicator.show();
    }

    /// <param name="sequence">The answer's sequence, unless it is out of date or cannot yet be placed.</param>
    private void processServerData(JsonMap answer, int? sequence)
    {
        handle(answer.map("add_layouts"), LayoutManager.processAddLayouts);
        handle(sequence, rememberSequence);
        handle(answer.map("message"), processMessage);
        handle(answer.map("settings"), RemoteSettings.apply);
        handle(answer.list("auth_types"), processAuthTypes);
    }

    /// <summary>
    /// The sequence and the balance that this answer has the last word on, each null where it has none. An answer is
    /// overtaken when a newer one arrived first. An answer that names the player is the service's own word on the
    /// account, and so puts right a sequence that a garbled answer left too high: only an answer that arrived while it
    /// was under way can overtake it.
    /// </summary>
    private (int? sequence, int? coins) balanceIn(JsonMap answer, int arrivedBeforeSending)
    {
        var coins = answer.number("coins");
        if (answer.count("sequence") is not { } sequence)
        {
            // The best word so far, but of unknown age: a fresh answer has to place it. A balance that comes without
            // any sequence is simply taken.
            if (coins is not null && answer.has("sequence"))
            {
                unplaced = new(IdentityManager.playerId, answersArrived, unplacedOfPlayer()?.heldBack);
                askForBalance();
            }
            return (null, coins);
        }
        if (unplacedOfPlayer() is { } garbled)
        {
            // Sent before the unplaced balance arrived, so it may be older or newer than that; the answer that places
            // it decides.
            if (arrivedBeforeSending < garbled.arrival)
            {
                if (coins is { } held && !(garbled.heldBack?.sequence >= sequence))
                    unplaced = garbled with { heldBack = (sequence, held) };
                return (null, null);
            }
            if (coins is null)
            {
                askForBalance();
                return (null, null);
            }
            unplaced = null;
            if (garbled.heldBack is { } newer && newer.sequence > sequence)
                return newer;
        }
        unplaced = null;
        return sequence < newestSequence(arrivedAfter: namesPlayer(answer) ? arrivedBeforeSending : 0)
            ? (null, null)
            : (sequence, coins);
    }

    private UnplacedBalance? unplacedOfPlayer() =>
        unplaced is { } garbled && garbled.player == IdentityManager.playerId ? garbled : null;

    /// <param name="arrival">When the balance arrived, in <see cref="answersArrived"/>.</param>
    /// <param name="heldBack">The newest balance among the answers that were under way then.</param>
    private readonly record struct UnplacedBalance(string? player, int arrival, (int sequence, int coins)? heldBack);

    /// <summary>
    /// Any answer but a ping's carries the balance; this one changes nothing on the service. One at a time, so that a
    /// service whose every sequence is unreadable is not asked without end.
    /// </summary>
    private void askForBalance()
    {
        if (isAskingForBalance)
            return;
        isAskingForBalance = true;
        _doWebQuery(RequestTemplates.getActiveMatcheseUrl, _ => isAskingForBalance = false);
    }

    /// <summary>Among the answers that arrived after the given count. Another player's answers do not count.</summary>
    private int? newestSequence(int arrivedAfter) =>
        newestAnswer is { } newest && newest.player == IdentityManager.playerId && newest.arrival > arrivedAfter
            ? newest.sequence
            : null;

    private void rememberSequence(int sequence)
    {
        newestAnswer = (IdentityManager.playerId, sequence, answersArrived);
        StoredAccount.sequence = sequence;
    }

    private static bool namesPlayer(JsonMap answer) =>
        answer.map("profile") is { } profile && playerIdIn(profile) is not null;

    /// <summary>A garbled id must not replace the stored one, which is the only way back into the account.</summary>
    private static string? playerIdIn(JsonMap profile) =>
        profile.text("id") is { } id && IdentityManager.isPlayerId(id) ? id : null;

    private void processReceivedProfile(JsonMap profile)
    {
        if (profile.has("id"))
        {
            if (playerIdIn(profile) is not { } id)
                return;
            IdentityManager.setPlayerId(id);
            if (profile.text("name") is not { } name)
                return;
            StoredAccount.name = name;
            setLoggedIn();
        }
        if (profile.number("adfree") is not (null or 0))
            AdManager.instance.setAdfreePurchased();
        if (profile.number("is_new") is not (null or 0))
            Utils.waitFrames(this, 2, () => clearNew(grantStartingAllowance));
        setNextGift(profile.number("next_gift"));
    }

    private void clearNew(Action<bool> callback) =>
        _doWebQuery(RequestTemplates.clearNewUrl, answer => callback(succeeded(answer)));

    private static void grantStartingAllowance(bool wasCleared)
    {
        if (!wasCleared || AllowanceKeys.Any(PelmoSecurePreferences.HasKey))
            return;
        foreach (var key in AllowanceKeys)
            PelmoSecurePreferences.SetInt(key, StartingAllowance);
    }

    private void processMessage(JsonMap message)
    {
        messageDialog.show(part("title"), part("body"), part("url_button"), part("close_button"), part("url"));

        string part(string key) => message.text(key) ?? "";
    }

    private void processAuthTypes(JsonList kinds) =>
        authTypes = [
            .. kinds
                .Select(JsonValues.toInt)
                .Where(kind => kind is 0 or 1)
                .Select(kind => kind == 0 ? LogInType.PASSWORD : LogInType.FACEBOOK),
        ];

    /// <summary>Skips a value that is absent or unreadable. A handler that fails does not keep the next from running.</summary>
    private static void handle<T>(T? value, Action<T> handler)
        where T : class
    {
        if (value is not null)
            Log.Guard(value, handler);
    }

    private static void handle(int? value, Action<int> handler)
    {
        if (value is { } number)
            Log.Guard(number, handler);
    }
}
