/*
 * Follows two players, Ann and Bob, through matches found at random, challenges and rematches.
 * Join and Challenge open or enter a match and give its hash, Score submits a result, and the
 * lists and boards are then read to see what each side is shown. Entering costs a coin, so
 * balances tell how often a player has paid. Several tests depend on the order in which matches
 * are opened, since the oldest open one is given out first.
 */
namespace Dovra.Service.Tests;

public sealed class MatchTests : ServiceTest
{
    private readonly Device ann;
    private readonly Device bob;

    /// <summary>
    /// xUnit makes a new instance for each test, so both players start afresh with 50 coins.
    /// </summary>
    public MatchTests() => (ann, bob) = (Guest("Ann"), Guest("Bob"));

    [Fact]
    public void A_request_joins_the_oldest_open_match_of_someone_else()
    {
        // The last two spell the same layout differently, yet Ann gets two matches, because she
        // can't join her own.
        var (spider, older, newer) = (ann.Join("spider"), ann.Join("Four_Hills"), ann.Join("four%20hills"));
        Assert.NotEqual(older, newer);

        Assert.Equal(older, bob.Join("four+hills"));
        // The spider match was opened before the newer one still waiting, so a request for any
        // layout gets it.
        bob.Ok("anymatch")["match"]
            .Is($$"""{"match_hash":"{{spider}}","layout":"spider","opponent":"Ann","opponent_id":"{{ann.Id}}"}""");
        // No spider match is left to join, so Bob opens one and has no opponent yet. Both have now
        // entered three matches: 50 - 3 = 47.
        Assert.Null(bob.Ok("joinmatch&layout=spider").Text("match", "opponent"));
        Assert.Equal((47, 47), (ann.Coins, bob.Coins));
    }

    [Fact]
    public void Of_many_racing_for_one_open_match_one_gets_it_and_nobody_without_a_coin()
    {
        var open = ann.Join();
        bob.Ok("usecoins&count=50");
        // Bob can't pay, and his refusal must leave the match open for the racers.
        bob.Send("anymatch").IsRefused("coins");

        var racers = Enumerable.Range(0, 8).Select(_ => Guest()).ToList();
        // Single with an expected value demands that exactly one racer got this hash. The others
        // may open matches or meet in them.
        Assert.Single(racers.AsParallel().Select(racer => racer.Join()).ToList(), open);
    }

    /// <summary>
    /// A win earns 3 points and a tie 1 each. Null means that the loser has no place on the board,
    /// though the answer to the score says 0.
    /// </summary>
    [Theory]
    [InlineData(100, 200, null, "3")]
    [InlineData(200, 100, "3", null)]
    [InlineData(150, 150, "1", "1")]
    public void The_second_score_settles_the_match_once(
        int annScore,
        int bobScore,
        string? annPoints,
        string? bobPoints
    )
    {
        var match = ann.Join();
        // Ann may score before anyone has joined, so her answer knows no opponent.
        var first = ann.Score(match, annScore);
        first.Has($$"""{"player_score":"{{annScore}}","opponent":null,"opponent_score":null,"awarded_points":0}""");
        bob.Join();
        var second = bob.Score(match, bobScore);
        second.Has($$"""{"opponent":"Ann","opponent_score":"{{annScore}}","awarded_points":{{bobPoints ?? "0"}}}""");

        // A repeated submission gets the first answer word for word, with the old score. Ann's
        // still names no opponent although the match is settled by now.
        ann.Score(match, 9999).Is(first.ToJsonString());
        bob.Score(match, 9999).Is(second.ToJsonString());
        Assert.Equal(annPoints, ann.Ok("getmatchleaderboards").Text("boards", "position_today", "points"));
        Assert.Equal(bobPoints, bob.Ok("getmatchleaderboards").Text("boards", "position_all_time", "points"));
    }

    [Fact]
    public void Results_tell_whose_top_score_fell_or_stands()
    {
        // Bob's equal score doesn't take the top from Ann, who reached it first.
        Play(ann, 500, bob, 500)["high_scores"]!["today"].Is("""{"score":500,"new":false,"name":"Ann"}""");
        // From noon, 13 hours lead into the next day: today's top starts afresh while the one of
        // all time stands.
        Time.Advance(TimeSpan.FromHours(13));
        Play(ann, 100, bob, 300)["high_scores"]
            .Is(
                """
                {"today": {"score":300,"new":true,"old_score":100,"old_name":"Ann"},
                 "all_time": {"score":500,"new":false,"name":"Ann"}}
                """
            );
        // Ann beats her own 500, so no old name is given.
        Play(bob, 0, ann, 600)["high_scores"]!["all_time"].Is("""{"score":600,"new":true,"old_score":500}""");
    }

    [Fact]
    public void A_row_follows_its_match_from_finding_to_finished()
    {
        // The list starts with the newest match, which is the only one here.
        JsonObject Row(Device player) => player.Ok("getmatches")["matches"]![0]!.AsObject();
        var (match, start) = (ann.Join(), Time.GetUtcNow().ToUnixTimeSeconds());
        Row(ann)
            .Is(
                $$"""
                {"match_hash":"{{match}}","layout":"turtle","participant":1,"score_1":null,"score_1_time":{{start}},
                 "score_2":null,"score_2_time":null,"status":null,"rematched":false}
                """
            );

        bob.Join();
        Row(ann).Has($$"""{"opponent":"Bob","score_2":null,"score_2_time":{{start}}}""");
        Time.Advance(TimeSpan.FromHours(1));
        // Before a score, the time is that of entering. An hour on, it is no longer shown for an
        // opponent who hasn't scored.
        Row(ann).Has("""{"score_2_time":null}""");
        Assert.Single(ann.Ok("getactivematches")["matches"]!.AsArray());

        ann.Score(match, 10);
        bob.Score(match, 20);
        // The time for the first side has moved from entering to scoring, one hour or 3600 seconds
        // later.
        Row(bob)
            .Has($$"""{"participant":2,"opponent":"Ann","score_1":10,"score_2":20,"score_1_time":{{start + 3600}}}""");
        ann.Ok("getactivematches").Has("""{"matches":[],"rematches":[]}""");
        Assert.Single(ann.Ok("getcompletedmatches")["matches"]!.AsArray());
    }

    [Fact]
    public void The_list_comes_in_pages_of_twenty_newest_first()
    {
        // Ann doesn't join her own matches, so each call opens one. The clock stands still, so the
        // order must come from the opening itself. Pages count from 0, and page 1 holds the
        // remaining 3.
        var newestFirst = Enumerable.Range(0, 23).Select(_ => ann.Join()).Reverse().ToArray();
        Assert.Equal(newestFirst[..20], ann.Ok("getmatches")["matches"].Column("match_hash"));
        Assert.Equal(newestFirst[20..], ann.Ok("getmatchespage&page=1")["matches"].Column("match_hash"));
    }

    [Fact]
    public void A_challenge_waits_for_its_guest_alone_who_pays_once_on_accepting()
    {
        var (match, eve) = (ann.Challenge(bob), Guest("Eve"));
        // Eve asks for any open match and must not be given the challenge meant for Bob.
        Assert.NotEqual(match, eve.Join());
        // To an outsider the match looks as if it didn't exist. Bob, who is invited, is told below
        // that he hasn't entered.
        foreach (var op in new[] { "acceptchallenge&match", "declinechallenge&match", "rematch&match" })
            eve.Send($"{op}={match}").IsRefused("not found");
        eve.Send($"setmatchscore&score=1&matchhash={match}").IsRefused("not found");
        ann.Send($"acceptchallenge&match={match}").IsRefused();
        bob.Send($"setmatchscore&score=1&matchhash={match}").IsRefused("not entered");

        var news = bob.Ok("clearnew");
        news.Has("""{"challenge_count":1,"rematch_count":0}""");
        news["challenge_summary"]!["challenge"].Is($$"""{"match_hash":"{{match}}","opponent_name":"Ann"}""");
        var list = bob.Ok("getmatches");
        list.Has("""{"matches":[],"rematches":[],"challenge_count":null}""");
        list["challenges"]![0].Has("""{"opponent":"Ann","layout":"turtle","created_at":1736942400}""");

        bob.Ok($"acceptchallenge&match={match}")["challenge_data"].Has($$"""{"opponent_id":"{{ann.Id}}"}""");
        // Accepting again succeeds but costs nothing more: 50 - 1 = 49.
        bob.Ok($"acceptchallenge&match={match}").Has("""{"coins":49,"challenge_count":0}""");
        bob.Send($"declinechallenge&match={match}").IsRefused();
    }

    [Fact]
    public void A_declined_challenge_leaves_the_list_and_the_banner_and_earns_no_points()
    {
        var (older, newer) = (ann.Challenge(bob), ann.Challenge(bob));
        string? BannerAfterDeclining(string match) =>
            bob.Ok($"declinechallenge&match={match}").Text("challenge_summary", "challenge", "match_hash");
        // The banner shows the newest challenge still waiting, so declining that one brings up the
        // older, and declining both leaves an empty hash.
        Assert.Equal(older, BannerAfterDeclining(newer));
        Assert.Equal("", BannerAfterDeclining(older));

        bob.Send($"acceptchallenge&match={newer}").IsRefused("no longer");
        bob.Ok("getmatches").Has("""{"matches":[],"challenges":[],"coins":50}""");
        // The opponent of a declined match counts as having 0, but Ann's 100 against it earns no
        // points.
        ann.Score(newer, 100).Has("""{"awarded_points":0,"opponent_score":"0"}""");
        ann.Ok("getmatches")["matches"]![0].Has("""{"status":"aborted","score_2":0}""");
    }

    /// <summary>
    /// Bob can accept the rematch by its own hash or ask for one himself with the hash of the
    /// played match. Both must lead to the match that Ann's request opened.
    /// </summary>
    [Theory]
    [InlineData("acceptrematch", "rematch_data")]
    [InlineData("rematch", "match")]
    public void A_rematch_is_one_new_deal_however_the_other_side_agrees(string op, string key)
    {
        var played = Play(ann, 1, bob, 2).Text("match_hash");
        var rematch = ann.Ok($"rematch&match={played}").Text("match", "match_hash");
        Assert.NotEqual(played, rematch);
        // Asking twice gives the same match and doesn't cost a second coin, as the final 48 shows:
        // one coin for the first match and one for the rematch.
        Assert.Equal(rematch, ann.Ok($"rematch&match={played}").Text("match", "match_hash"));

        var list = bob.Ok("getmatches");
        Assert.Equal(rematch, Assert.Single(list["rematches"].Column("match_hash")));
        list["matches"]![0].Has("""{"rematched":true}""");
        bob.Ok("clearnew").Has("""{"rematch_count":1,"challenge_summary":null}""");

        Assert.Equal(rematch, bob.Ok($"{op}&match={(op == "rematch" ? played : rematch)}").Text(key, "match_hash"));
        Assert.Equal((48, 48), (ann.Coins, bob.Coins));
    }

    [Fact]
    public void After_a_declined_rematch_either_side_may_ask_again()
    {
        var played = Play(ann, 1, bob, 2).Text("match_hash");
        // The row is found by its hash, since a rematch may stand before it in the list.
        JsonNode? Rematched(Device player) =>
            player.Ok("getmatches")["matches"]!.AsArray().Single(row => row.Text("match_hash") == played)!["rematched"];
        var declined = ann.Ok($"rematch&match={played}").Text("match", "match_hash");
        bob.Ok($"declinerematch&match={declined}");
        Assert.Equal([false, false], new[] { ann, bob }.Select(player => Rematched(player)?.GetValue<bool>()));

        // The declined match stays dead, so asking again opens another one, this time from Bob's
        // side.
        var again = bob.Ok($"rematch&match={played}").Text("match", "match_hash");
        Assert.NotEqual(declined, again);
        Assert.Equal(again, ann.Ok($"acceptrematch&match={again}").Text("rematch_data", "match_hash"));
        Assert.Equal([true, true], new[] { ann, bob }.Select(player => Rematched(player)?.GetValue<bool>()));
    }

    [Fact]
    public void Both_sides_get_the_pushed_layout_as_it_was_when_the_match_opened()
    {
        const string pond = """{"pond":{"layout":"pond#11","deck":"16"}}""";
        Configure($$"""{"layouts":{{pond}}}""");
        ann.Ok("joinmatch&layout=pond")["add_layouts"].Is(pond);

        Configure($$"""{"layouts":{{pond.Replace("#11", "#22")}}}""");
        // Bob joins the match Ann opened under the earlier file, so he must get #11 although the
        // file now says #22.
        bob.Ok("anymatch")["add_layouts"].Is(pond);

        Configure("{}");
        // No open pond match is left, so this opens a new one. The file no longer names the
        // layout, yet the last version pushed, #22, is still used.
        Assert.Equal("pond#22", bob.Ok("joinmatch&layout=pond").Text("add_layouts", "pond", "layout"));
    }
}
