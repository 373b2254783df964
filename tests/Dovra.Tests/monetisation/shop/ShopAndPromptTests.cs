/*
 * Covers the ways in which the game sends a player to a web page: the shop's store row, the store
 * reminder and the request for a rating. Addresses and limits are written to the settings first,
 * and the pages that the game then opens are read from the machine's list. The prompts depend on
 * counts of games played, which the tests raise or set themselves.
 */
namespace Dovra.Tests.Monetisation;

public sealed class ShopAndPromptTests : CoinTest
{
    private const string Page = "https://example.org/page";

    [Fact]
    public void The_shop_has_one_store_row_which_needs_an_address()
    {
        Registry.shop.show();
        Click("VISIT");
        See("This option is not available right now.");
        Assert.Empty(Machine.OpenedAddresses);

        DevicePreferences.SetStringSetting("store_url", Page);
        // Shown again so that the row picks up the new address. The single VISIT below proves that
        // showing it twice adds no second row.
        Registry.shop.show();
        Click("VISIT");
        Assert.Single(Sight.Texts, "VISIT");
        Assert.Equal([new Uri(Page)], Machine.OpenedAddresses);

        DevicePreferences.SetBoolSetting("show_store_in_shop", false);
        Registry.shop.show();
        Find("WATCH AD");
        Assert.False(Sight.Shows("VISIT"));
    }

    /// <summary>
    /// A limit of -1 means no limit, while 1 allows a single reminder over all launches.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { 200, 400 })]
    [InlineData(1, new[] { 200 })]
    public void The_store_reminder_comes_every_two_hundred_games(int limit, int[] expected)
    {
        Settings = Settings with { StoreAddress = Page };
        DevicePreferences.SetIntSetting("store_show_nag_count_max", limit);
        var shownAt = new List<int>();
        foreach (var games in (int[])[199, 200, 399, 400])
        {
            // Set before the launch, because the reminder comes up on the start screen that
            // follows.
            PelmoPreferences.SetInt("dovraGamesPlayed", games);
            Launch().AwaitLogin();
            Wait(1);
            if (!Sight.Shows("VISIT OUR STORE"))
                continue;
            shownAt.Add(games);
            // Only the reminder at 200 is followed to the store, so both rows end with one opened
            // address.
            Click(games == 200 ? "VISIT" : "NO THANKS");
            Until(() => !Get<StoreNag>().content.ActiveSelf);
        }
        Assert.Equal(expected, shownAt);
        Assert.Equal([new Uri(Page)], Machine.OpenedAddresses);
    }

    [Fact]
    public void The_rate_prompt_comes_every_sixth_game_until_this_version_is_rated()
    {
        DevicePreferences.SetStringSetting("android_rate_url", Page);
        Assert.Equal([6, 12], PromptsIn(games: 12, "NOT NOW"));
        // Rated at the sixth game, the prompt stays away for the twelve that follow.
        Assert.Equal([6], PromptsIn(games: 18, "RATE"));
        Assert.Equal([new Uri(Page)], Machine.OpenedAddresses);

        Settings = Settings with { Version = "1.2.0" };
        Launch().AwaitLogin();
        Assert.Equal([6], PromptsIn(games: 7, "NOT NOW"));

        // Numbers are counted from the start of each call. The filter plays a game for each
        // number, and the spread into a list runs it straight away and once, in order.
        IEnumerable<int> PromptsIn(int games, string choice) =>
            [.. Enumerable.Range(1, games).Where(_ => IsPromptedAfterAGame(choice))];
    }

    private bool IsPromptedAfterAGame(string choice)
    {
        // The game must be counted before the dialog is asked for; show does nothing when no
        // prompt is due, which IsRunning then tells.
        RateUsDialog.incrementGamesPlayed();
        Registry.rateUsDialog.show();
        if (!Registry.rateUsDialog.IsRunning)
            return false;
        Click(choice);
        // Waits for the dialog to end, so that it is not mistaken for a prompt after the next
        // game.
        Until(() => !Registry.rateUsDialog.IsRunning);
        return true;
    }
}
