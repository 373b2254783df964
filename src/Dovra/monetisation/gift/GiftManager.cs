/*
 * Checks once a second after login whether the free gift is due, and tells the gift buttons
 * through giftAvailableObservers. OnShow puts up the gift screen, onTap claims the gift from the
 * profile while the opening plays, and reveal shows the coins and passes them to the double bonus
 * dialog. GiftScreen.Build must have filled in the clips and widgets before OnShow is called.
 */
namespace Dovra.Monetisation;

/// <summary>Watches for the free gift to fall due, and plays its opening.</summary>
public sealed class GiftManager : Component
{
    private const float CheckSeconds = 1;
    private const int FramesBeforeFirstCheck = 4;
    private const float CoinSoundDelay = 0.4f;
    private const float LeastOpeningSeconds = 2;
    private const float ReadingSeconds = 3;

    public ClipPlayer giftAnimation = null!;
    public Clip giftOnAnim = null!;
    public Clip giftOpenAnim = null!;
    public List<Node> disableForGiftOn = [];
    public List<Node> enableForGiftOpen = [];
    public List<Node> disableOnShow = [];
    public List<Node> enableOnShow = [];
    public Node gotCoinsDialog = null!;
    public Label gotCoinsDialogText = null!;
    public Label gotCoinsNextGiftDialogText = null!;
    public Node tapToCollectText = null!;

    /// <summary>The one badge, which goes to whichever gift button shows it.</summary>
    public Node giftNotificationIcon = null!;

    /// <summary>
    /// Limits each showing to one claim; only OnShow clears it.
    /// </summary>
    private bool tapped;

    public GiftManager() => instance = this;

    public event Action<bool>? giftAvailableObservers;

    public static GiftManager instance { get; private set; } = null!;

    public bool giftAvailable { get; private set; }

    private static ProfileManager profile => ProfileManager.instance;

    public static string giftIn(TimeSpan span)
    {
        // The arms are tried from the longest unit down, so each sees only spans too short for
        // those above. 45 days give 45 / 30 = 1, plus 1 for the remainder, so 2 months; 1 hour 45
        // minutes rounds to 2 hours. A span of zero or less falls to the last arm.
        return span switch
        {
            { Days: >= 366 } => "More next year",
            { Days: >= 31 } => moreIn(span.Days / 30 + (span.Days % 31 == 0 ? 0 : 1), "month"),
            { Days: >= 1 } => moreIn(span.Days, "day"),
            { Hours: >= 1 } => moreIn(span.Hours + (span.Minutes > 30 ? 1 : 0), "hour"),
            { Minutes: >= 1 } => moreIn(span.Minutes + (span.Seconds > 30 ? 1 : 0), "minute"),
            _ => "More in a few seconds.",
        };

        static string moreIn(int count, string unit) => $"More in {Utils.counted(count, unit)}";
    }

    /// <summary>Only ever raises the gift; opening it is what lowers it.</summary>
    public void checkForBonus()
    {
        // This holds on every check while the gift stays unopened, so observers hear true again
        // each second and must bear the repeats.
        if (profile.hasGift && Clock.UtcNow >= profile.nextGift)
            notifyGiftAvailable(true);
    }

    public void notifyGiftAvailable(bool available)
    {
        giftAvailable = available;
        giftAvailableObservers?.Invoke(available);
    }

    public void giveGift() => OnShow();

    public void OnShow()
    {
        tapped = false;
        tapToCollectText.Scale = Vector3.One;
        setActive(disableForGiftOn, false);
        setOnScreen(true);
        play(giftOnAnim);
    }

    public void onTap()
    {
        if (tapped)
            return;
        tapped = true;
        Tween.Scale(tapToCollectText, Vector3.Zero, 0.1f);
        // Lowered before the claim is answered. If the claim fails, the next check raises the gift
        // again as long as the profile still counts it as due.
        notifyGiftAvailable(false);
        play(giftOpenAnim);
        var coinSound = Tween.After(
            Node,
            CoinSoundDelay,
            () => AudioManager.instance.PlayOneShot(AudioManager.instance.coins)
        );
        setActive(enableForGiftOpen, true);

        // Taken before the claim, so that the time spent waiting for the answer counts towards the
        // opening.
        var openedAt = Clock.Time;
        profile.claimGift(
            (success, coins) =>
            {
                if (success)
                {
                    StartRoutine(reveal(coins, openedAt));
                    return;
                }
                // When the claim fails within the 0.4 second delay, the coin sound is called off
                // and the screen goes away without a reveal.
                coinSound.Cancel();
                setOnScreen(false);
            }
        );
    }

    protected override void OnWake()
    {
        setActive(enableOnShow, false);
        profile.doWhenLoggedIn(() => StartRoutine(checkPeriodically()));
    }

    protected override void OnStart() =>
        profile.doWhenLoggedIn(() => Utils.waitFrames(this, FramesBeforeFirstCheck, checkForBonus));

    /// <summary>
    /// Brings back the nodes hidden for the gift even when the scene leaves in the middle of an
    /// opening.
    /// </summary>
    protected override void OnDisable() => setActive(disableOnShow, true);

    private static void setActive(List<Node> nodes, bool active) => nodes.ForEach(node => node.SetActive(active));

    private IEnumerator<Wait> checkPeriodically()
    {
        while (true)
        {
            checkForBonus();
            yield return Wait.Seconds(CheckSeconds);
        }
    }

    private IEnumerator<Wait> reveal(int coins, float openedAt)
    {
        Analytics.DesignEvent($"gift:claimed:{coins}");
        // An answer after 0.5 seconds waits another 1.5, so the opening gets its 2 seconds; an
        // answer after 3 seconds waits for nothing.
        if (openedAt + LeastOpeningSeconds - Clock.Time is > 0 and var opening)
            yield return Wait.Seconds(opening);

        gotCoinsDialogText.Text = $"{coins} COINS";
        // Read after the claim has succeeded, when the profile may already hold the time of the
        // following gift.
        gotCoinsNextGiftDialogText.Text = profile.hasGift
            ? giftIn(profile.nextGift - Clock.UtcNow)
            : "More gifts soon!";
        gotCoinsDialog.Scale = Vector3.Zero;
        gotCoinsDialog.SetActive(true);
        var pop = Tween.Scale(gotCoinsDialog, Vector3.One, 1).Eased(Ease.OutElastic);
        FullFrameRate.holdFor(Node, 1);
        yield return Wait.Until(() => pop.IsDone);
        yield return Wait.Seconds(ReadingSeconds);

        gotCoinsDialog.SetActive(false);
        // The gift screen stays up behind the double bonus dialog until that dialog calls back,
        // whatever its result.
        InstanceManager.instance.doubleBonusDialog.show(coins, _ => setOnScreen(false));
    }

    private void play(Clip clip)
    {
        giftAnimation.Play(clip);
        FullFrameRate.holdFor(Node, clip.Length);
    }

    private void setOnScreen(bool onScreen)
    {
        setActive(enableOnShow, onScreen);
        // The two lists are opposites: what one shows, the other hides, so both must change
        // together.
        setActive(disableOnShow, !onScreen);
    }
}
