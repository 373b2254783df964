/*
 * Offers the merchandise store once login is done, if the player is online and enough games have
 * passed. show counts the offer and reveals the content; either button ends in leave, which
 * animates it away and then runs onComplete. Counts are kept in preferences, so the spacing lasts
 * between sessions.
 */
namespace Dovra.Monetisation;

/// <summary>Now and then, when its node becomes active, invites the player to the merchandise store.</summary>
public sealed class StoreNag : Component
{
    private const string LAST_OFFER_AT_GAME_PREFS = "store_last_offer_at_game";
    private const string GAMES_BETWEEN_OFFERS_PREFS = "store_games_between_offers";
    private const string OfferCountKey = "store_show_nag_count";

    public Widget content = null!;
    public AlphaTweenIn alphaTweenIn = null!;
    public OnScreenAnimator onScreenAnimator = null!;

    private Action? onComplete;

    private static int gamesPlayed => PelmoPreferences.GetInt(GameManager.GamesPlayedKey);

    /// <param name="onComplete">Runs when the reminder has gone, or at once if none is due.</param>
    public void show(Action? onComplete = null)
    {
        if (!ProfileManager.instance.isOnline || !isDue())
        {
            content.SetActive(false);
            onComplete?.Invoke();
            return;
        }
        this.onComplete = onComplete;
        // Counted when shown, not when answered, so an offer that is ignored still uses up its
        // turn.
        PelmoPreferences.IncrementInt(OfferCountKey);
        PelmoPreferences.SetInt(LAST_OFFER_AT_GAME_PREFS, gamesPlayed);
        // leave turned this off, so without it a second reminder couldn't be answered.
        content.Interactable = true;
        content.SetActive(true);
    }

    public void onOpenStore()
    {
        Analytics.DesignEvent("store:offer:open");
        Links.open(Shop.getStoreUrl());
        leave();
    }

    public void onClose()
    {
        Analytics.DesignEvent("store:offer:no");
        leave();
    }

    protected override void OnEnable()
    {
        // Hidden first, because the login may come much later or not at all.
        content.SetActive(false);
        ProfileManager.instance.doWhenLoggedIn(() =>
        {
            // Every activation before the login waits for it; a second test would hide what the first has shown.
            if (IsRunning && !content.ActiveSelf)
                show();
        });
    }

    protected override void OnDisable() => content.SetActive(false);

    private static bool isDue()
    {
        var mostOffers = DevicePreferences.GetIntSetting("store_show_nag_count_max", -1);
        var gamesSinceOffer = gamesPlayed - PelmoPreferences.GetInt(LAST_OFFER_AT_GAME_PREFS);
        // With the default settings and a last offer at game 0, 20 games meet the first test but
        // the last one holds out until game 200; the next offer comes at 400. A cap of zero or
        // less, such as the default of -1, means no limit.
        return gamesPlayed >= DevicePreferences.GetIntSetting("store_show_nag_after", 20)
            && (mostOffers <= 0 || PelmoPreferences.GetInt(OfferCountKey) < mostOffers)
            && gamesSinceOffer >= DevicePreferences.GetIntSetting(GAMES_BETWEEN_OFFERS_PREFS, 200);
    }

    private void leave()
    {
        // Blocks further presses during the exit, which would otherwise run leave again.
        content.Interactable = false;
        alphaTweenIn.fadeOut();
        onScreenAnimator.hide(() =>
        {
            // Hidden only after the exit animation, and before onComplete, so the next step starts
            // on a clear screen.
            content.SetActive(false);
            onComplete?.Invoke();
        });
    }
}
