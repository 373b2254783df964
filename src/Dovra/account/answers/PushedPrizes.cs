/*
 * Turns the winnings that an answer pushes into the rewards and prizes that the dialogs show. Each
 * public reader gives readAll a function for one entry; readAll takes out the coins first, then
 * accepts or rejects the list as a whole. ProfileManager passes the result through its handle,
 * which skips null, so a rejected list opens no dialog.
 */
using static Dovra.Monetisation.PrizeDialog;
using static Dovra.Monetisation.RewardDialog;

namespace Dovra.Account;

/// <summary>Reads the lists of winnings that an answer announces. A list with an unreadable entry gives null.</summary>
public static class PushedPrizes
{
    public static List<Reward>? rewards(JsonList? entries) =>
        readAll<Reward>(
            entries,
            (entry, coins) => entry.has("from_fbid") ? new Reward(coins, entry.text("from_fbid")) : null
        );

    public static List<Prize>? leaguePrizes(JsonList? entries) =>
        readAll<Prize>(
            entries,
            (entry, coins) =>
                entry.number("rank") is { } rank
                    ? prize(coins, $"You placed {rank}<sup>{Utils.getSuffix(rank)}</sup> in the daily leaderboard")
                    : null
        );

    public static List<Prize>? topScorePrizes(JsonList? entries) =>
        readAll<Prize>(
            entries,
            (entry, coins) =>
                entry.number("score") is { } score && entry.text("layout_name") is { } layout
                    ? prize(coins, $"You had the daily top score of {score} on the {shownName(layout)} layout")
                    : null
        );

    private static Prize prize(int coins, string deed) =>
        new(coins, $"{deed} and\n<color=green>won {coins} coins</color>.");

    /// <summary>
    /// Takes the second part between underscores, so "a_Star_2" shows as "Star"; a name without an
    /// underscore is shown whole.
    /// </summary>
    private static string shownName(string layout) =>
        RichText.Escape(layout.Split('_') is [_, var name, ..] ? name : layout);

    private static List<T>? readAll<T>(JsonList? entries, Func<JsonMap, int, object?> read)
    {
        var readable = entries
            ?.maps.Select(entry => entry.number("coins") is { } coins ? read(entry, coins) : null)
            .OfType<T>()
            .ToList();
        // Entries that are not objects or could not be read are gone by now, so two left of three
        // give null. An empty list passes as an empty list.
        return readable?.Count == entries?.Count ? readable : null;
    }
}
