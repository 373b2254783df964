namespace Dovra.Account;

// Which offer this client has adopted, and when it may show.
public sealed partial class InviteFriendOffer
{
    private const string DEFAULT_OFFER = "inviteOffer0,,20,2,30,20";
    private const string ACTIVE_PREFS = "active_invite_offer";
    private const string CURRENT_ACTIVE_PREFS = "current_active_invite_offer";
    private const string INVITE_OFFER_PARAMS_PREFS = "invite_offer_params";
    private const string LAST_OFFER_AT_GAME_PREFS = "last_offer_at_game";
    private const string GAMES_BETWEEN_OFFERS_PREFS = "games_between_offers";
    private const int UsualGamesBetweenOffers = 2;

    /// <param name="offerText">Empty for the standard text; "{0}" stands for the coins.</param>
    /// <param name="showDelay">The games that must pass between two showings.</param>
    public sealed record OfferData(
        string offerId,
        string offerText,
        int coins,
        int showCount,
        int showDelay,
        int minGamesBeforeShow
    );

    /// <summary>Reads the six comma-separated fields of a record; null if the text is not one.</summary>
    public static OfferData? getOfferData(string? record) =>
        record?.Split(',') is [var id, var text, .. var rest]
        && numbers(rest) is [int coins, int count, int delay, int minGames, ..]
            ? new(id, text, coins, count, delay, minGames)
            : null;

    public static OfferData? getCurrentOfferData() =>
        getOfferData(PelmoSecurePreferences.GetStringSetting(CURRENT_ACTIVE_PREFS, null));

    /// <summary>Follows the service's word: a record, "clear" or "taken". Returns the offer that may now show.</summary>
    public static OfferData? setActiveInviteOffer(string offer)
    {
        var current = getCurrentOfferData();
        switch (offer.ToLowerInvariant())
        {
            case "clear" when current is not null:
                clearOffer(current.offerId);
                return null;
            case "taken" when current is not null:
                setOfferUsed(current.offerId);
                return null;
        }
        if (getOfferData(offer) is not { } next || next.offerId == current?.offerId)
            return current;
        if (current is not null)
            clearOffer(current.offerId);
        PelmoSecurePreferences.SetStringSetting(CURRENT_ACTIVE_PREFS, offer);
        return next;
    }

    public static void setOfferUsed(string id) => PelmoPreferences.SetString(INVITE_OFFER_PARAMS_PREFS + id, "0,0");

    public static void clearOffer(string id)
    {
        PelmoPreferences.DeleteKey(INVITE_OFFER_PARAMS_PREFS + id);
        PelmoSecurePreferences.DeleteSettingKey(CURRENT_ACTIVE_PREFS);
    }

    /// <summary>The offer that is due, with this showing counted; null if none is.</summary>
    private static OfferData? takeDueOffer()
    {
        var offer = setActiveInviteOffer(PelmoSecurePreferences.GetStringSetting(ACTIVE_PREFS, DEFAULT_OFFER));
        var games = PelmoPreferences.GetInt(GameManager.GamesPlayedKey);
        var gamesSinceAnyOffer = games - PelmoPreferences.GetInt(LAST_OFFER_AT_GAME_PREFS);
        if (
            offer is null
            || games < offer.minGamesBeforeShow
            || gamesSinceAnyOffer < PelmoPreferences.GetIntSetting(GAMES_BETWEEN_OFFERS_PREFS, UsualGamesBetweenOffers)
        )
            return null;

        var key = INVITE_OFFER_PARAMS_PREFS + offer.offerId;
        var showingsLeft = offer.showCount;
        if (numbers(PelmoPreferences.GetString(key).Split(',')) is [int left, int lastShownAt])
        {
            if (left <= 0 || games - lastShownAt < offer.showDelay)
                return null;
            showingsLeft = left;
        }
        PelmoPreferences.SetString(key, $"{showingsLeft - 1},{games}");
        PelmoPreferences.SetInt(LAST_OFFER_AT_GAME_PREFS, games);
        return offer;
    }

    private static int?[] numbers(string[] fields) =>
        [.. fields.Select(field => int.TryParse(field, out var number) ? number : (int?)null)];
}
