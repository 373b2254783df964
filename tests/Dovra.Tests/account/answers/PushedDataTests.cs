/*
 * Feeds the logged-in game data that the service sends unasked, and checks what the game keeps,
 * shows or ignores. Most tests use Push, which scripts the answer to a "news" query and waits for
 * its callback; others configure the service or garble one value of a real answer. The game's
 * managers and preference stores hold the outcome, so a second push in a test builds on the state
 * that the first one left.
 */
using static Dovra.Account.InventoryManager;
using static Dovra.Account.ProfileManager;

namespace Dovra.Tests.Account;

public sealed class PushedDataTests : AccountTest
{
    /// <summary>
    /// The base constructor has already launched the game, so each test starts with a guest logged
    /// in.
    /// </summary>
    public PushedDataTests() => this.PlayAsGuest();

    [Fact]
    public void What_the_operator_configures_arrives_with_the_login()
    {
        Web.Configure(
            """
            { "layouts": { "raft": { "layout": "raft#1111|1111|1111|1111", "deck": "16" } },
              "message": { "title": "News", "body": "A new layout!", "close_button": "THANKS" },
              "adfree_players": [83648] }
            """
        );
        // The guest logged in before the configuration was written, so a new login is needed to
        // fetch it. The guest's id is 83648, the one listed as free of ads.
        Launch().AwaitLogin();

        See("A new layout!");
        Click("THANKS");
        Assert.Equal(16, LayoutManager.getLayout("raft").getTileCount());
        Assert.True(AdManager.instance.isAdFree);
    }

    [Theory]
    [InlineData("OK")]
    [InlineData("Escape")]
    public void A_message_garbled_out_of_its_close_text_still_closes_with_a_click_or_the_back_key(string wayOut)
    {
        // The button's text becomes an array, which cannot be read as text; the message must then
        // offer a button that says OK.
        Garble("claimgift", "message.close_button", "[1]");
        // The first claim may be granted, in which case the second one brings the message; the
        // loop stops as soon as it shows.
        for (var claims = 0; claims < 2 && !Sight.Shows("Your next gift is not ready yet."); claims++)
            Result<bool>(done => Account.claimGift((ok, _) => done(ok)));
        See("Your next gift is not ready yet.");
        if (wayOut == "Escape")
            Press(Key.Escape);
        else
            Click(wayOut);
        Until(() => !Sight.Shows("Your next gift is not ready yet."));
        // The message must use up the Escape press; if it passed through, the game would ask
        // whether to leave.
        Assert.False(Sight.Shows("LEAVING ALREADY?"));
    }

    [Fact]
    public void Settings_go_to_the_store_their_type_names_and_bad_ones_are_skipped()
    {
        // Action and type are matched without regard to case, and the action also without outer
        // spaces. A leading "s" in the type picks the secure store and a leading "d" the device
        // store, while plain types go to PelmoPreferences. The text "7" is accepted as an int, but
        // 1 is not accepted as a bool.
        Push(
            """
            "settings": {
              "junk": 1, "no value": { "action": "set", "type": "int" },
              "not a bool": { "action": "set", "type": "bool", "value": 1 },
              "a": { "action": " SET ", "type": "Int", "value": "7" },
              "b": { "action": "set", "type": "sstring", "value": "tea" },
              "c": { "action": "set", "type": "dbool", "value": true },
              "d": { "action": "set", "type": "float", "value": 0.5 } }
            """
        );
        Assert.Equal((7, "tea", true, 0.5f), Stored());
        // "b" and "c" were stored, but in the other two stores, so the plain one must not know
        // them.
        Assert.DoesNotContain(["junk", "no value", "not a bool", "b", "c"], PelmoPreferences.HasSettingKey);

        // "d" lives in the plain store while "dclear" addresses the device store, so its 0.5
        // survives.
        Push(
            """ "settings": { "a": { "action": "clear" }, "b": { "action": "sclear" }, "c": { "action": "dclear" }, "d": { "action": "dclear" } } """
        );
        Assert.Equal((0, "", false, 0.5f), Stored());

        static (int, string, bool, float) Stored() =>
            (
                PelmoPreferences.GetIntSetting("a"),
                PelmoSecurePreferences.GetStringSetting("b"),
                DevicePreferences.GetBoolSetting("c"),
                PelmoPreferences.GetFloatSetting("d")
            );
    }

    [Fact]
    public void Lists_replace_what_was_held_and_absent_keys_leave_it()
    {
        // Unreadable entries are skipped singly. Item 2 is listed twice and the later count wins,
        // giving 6 rather than 4 or 10.
        Push(
            """
            "auth_types": [1, 7, "x"],
            "inventory": [{ "item_id": 2, "item_count": 4 }, 5, { "item_id": 1 }, { "item_id": 2, "item_count": "6" }]
            """
        );
        // Carries neither list, so both must stay as they were.
        Push(""" "coins": 1 """);
        Assert.Equal((true, false, 6), Held());

        // A key that is present but holds no list empties the inventory, unlike an absent key.
        Push(""" "auth_types": [0], "inventory": "none" """);
        Assert.Equal((false, true, 0), Held());

        static (bool, bool, int) Held() =>
            (
                Account.hasLoginType(LogInType.FACEBOOK),
                Account.hasLoginType(LogInType.PASSWORD),
                InventoryManager.instance.getItemQuantity(InventoryItemEnum.COINS)
            );
    }

    [Fact]
    public void Prizes_are_worded_and_an_unreadable_list_shows_nothing()
    {
        var lists = JsonMap.parse(
            """
            { "league": [{ "rank": 22, "coins": 5 }], "top": [{ "layout_name": "3_four hills_x", "score": 900, "coins": 8 }],
              "broken": [{ "rank": 1, "coins": 5 }, { "coins": 5 }] }
            """
        )!;
        // The layout's name is cut out of "3_four hills_x", leaving "four hills".
        Assert.Equal(
            [
                new(5, "You placed 22<sup>nd</sup> in the daily leaderboard and\n<color=green>won 5 coins</color>."),
                new(
                    8,
                    "You had the daily top score of 900 on the four hills layout and\n<color=green>won 8 coins</color>."
                ),
            ],
            PushedPrizes.leaguePrizes(lists.list("league"))!.Concat(PushedPrizes.topScorePrizes(lists.list("top"))!)
        );
        // The second entry has no rank, and that one fault voids the whole list, the readable
        // first entry included.
        Assert.Null(PushedPrizes.leaguePrizes(lists.list("broken")));
    }

    [Fact]
    public void A_waiting_challenge_or_rematch_lights_the_indicator()
    {
        var marker = InstanceManager.instance.requestIndicator.newIndicator();
        Push(""" "challenge_count": 0, "rematch_count": 0 """);
        Assert.False(marker.ActiveSelf);
        Push(""" "rematch_count": 1 """);
        Assert.True(marker.ActiveSelf);
    }

    [Fact]
    public void No_value_under_any_key_disturbs_the_others()
    {
        var keys =
            "auth session_id profile add_layouts sequence message settings auth_types ad_settings inventory rewards prizes top_score_prizes challenge_count challenge_summary send_notification maintenance error".Split(
                ' '
            );
        string[] values =
        [
            "null",
            "true",
            "-1e300",
            "\"x\"",
            "[]",
            "[null, 1, [], {}]",
            "{}",
            """{ "id": 1, "challenge": [], "title": 1, "a": { "action": 1, "layout": "#", "deck": "" } }""",
            """[{ "coins": "x", "item_id": {}, "item_count": [], "rank": null }]""",
        ];
        // The balance goes up by one per value, so the check below fails if bad members kept the
        // coins of the same answer from being taken.
        var (player, balance) = (Account.getUserId(), 0);
        foreach (var value in values)
        {
            // A balance whose sequence is unreadable has the game ask the service again; here that answer has none.
            var members = string.Concat(keys.Select(key => $"\"{key}\": {value}, ")) + "\"session\": true";
            var coins = $", \"coins\": {++balance}";
            Web.Intercept = request =>
                LocalService.Answer($"{{ {members}{(Parameter(request, "op") == "news" ? coins : "")} }}");
            Result<JsonMap?>(done => Account._doWebQuery("op=news", done));
            Assert.Equal((player, balance), (Account.getUserId(), Account.getCoins()));
        }
    }
}
