/*
 * Counts games and opens the rating prompt when enough have passed since the last one. The counts
 * and the rated mark are stored under keys that contain the version, so a new version starts
 * afresh.
 */
namespace Dovra.Monetisation;

/// <summary>Asks for a rating every few games, until the player has rated this version.</summary>
public sealed class RateUsDialog : Component
{
    public DialogController dialogController = null!;

    private static string gamesPlayedKey => "games_played" + BuildSettings.Current.Version;
    private static string lastAskedKey => "last_asked_at_games_played" + BuildSettings.Current.Version;
    private static string hasRatedKey => "has_rated_" + BuildSettings.Current.Version;

    public static void incrementGamesPlayed() => PelmoPreferences.IncrementInt(gamesPlayedKey);

    /// <summary>Does nothing unless a prompt is due.</summary>
    public void show()
    {
        var games = PelmoPreferences.GetInt(gamesPlayedKey);
        var interval = DevicePreferences.GetIntSetting("rate_us_show_after_game_count", 5);
        // The gap must exceed the interval: with 5 and a last mark of 0, the prompt comes at 6
        // games, then at 12.
        if (DevicePreferences.GetBool(hasRatedKey) || games - PelmoPreferences.GetInt(lastAskedKey) <= interval)
            return;
        // Marked on asking, so a refusal also waits out the interval.
        PelmoPreferences.SetInt(lastAskedKey, games);
        dialogController.open();
    }

    public void rate()
    {
        Analytics.DesignEvent(hasRatedKey);
        Analytics.DesignEvent("has_rated");
        DevicePreferences.SetBool(hasRatedKey, true);
        Links.open(DevicePreferences.GetStringSetting("android_rate_url", BuildSettings.Current.RateAddress));
        dialogController.close();
    }

    public void no() => dialogController.close();
}
