/*
 * Plays through the challenge dialog and the banner of incoming challenges with simulated clicks
 * and keys. Rivals such as Ada act directly on the simulated service, while the tests compare what
 * the client sent, what is on screen and what KnownOpponents left in the preferences. Order
 * matters: a challenge made by a rival must exist before the launch whose login is to find it, and
 * a delayed or refused request must be arranged before the click that sends it.
 */
using static Dovra.Online.PlayerDescriptor;

namespace Dovra.Tests.Online;

public sealed class ChallengeTests : OnlineTest
{
    private const string Field = "Player name or ID";
    /// <summary>
    /// The value is a comma-separated list of id:name:type:social id, so a name may contain neither
    /// separator.
    /// </summary>
    private const string StoreKey = "challenge_friends";

    private static string? Stored => PelmoPreferences.GetString(StoreKey);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_challenge_by_name_or_id_is_sent_once_and_the_opponent_remembered(bool byId)
    {
        this.TapCard("challenge");
        // The typed name differs from the real one in case and has a trailing blank, yet must
        // still find Ada.
        Fill(Field, byId ? $"{Utils.maskId(Ada.Id)}" : "ada lovelace ");
        Click("CHALLENGE");
        // The position is kept because the second click must land on the same spot even if the
        // first has already changed the screen. The single offer asserted below shows that a
        // double tap makes one challenge.
        var row = Sight.PointOn(Find("HATCHLING"));
        ClickAt(row);
        ClickAt(row);
        this.AwaitPlay();

        Assert.Equal(Layout, Assert.Single(Ada.Offers).text("layout"));
        Assert.Equal($"{Ada.Id}:Ada L.:NORMAL:", Stored);
        Assert.Contains(($"challenge:game_started:{Layout}", null), Analytics.Designs);
    }

    [Fact]
    public void A_lookup_that_finds_no_one_player_says_why()
    {
        // Two players with one name make that name ambiguous, so only an ID could tell them apart.
        _ = (new Rival(Web.Service, "Twin"), new Rival(Web.Service, "Twin"));
        Game.startChallengeMode();
        // The last two inputs probe overflow: twenty nines exceed 64 bits, and Ada's masked ID
        // plus 2^32 would turn back into her ID if cut to 32 bits.
        foreach (
            var (typed, error) in new[]
            {
                ("Nobody", "player not found"),
                ("Twin", "Multiple players found. Please use player ID."),
                ("99999999999999999999", "player not found"),
                ($"{Utils.maskId(Ada.Id) + (1L << 32)}", "player not found"),
            }
        )
        {
            Fill(Field, typed);
            // Both messages contain "found", so this shows that typing removed the old one;
            // otherwise See could pass on a stale error.
            Assert.False(Sight.Shows("found"));
            Press(Key.Enter);
            See(error);
        }

        Refuse("userexists");
        Fill(Field, " Søren  K.-9 ");
        Click("CHALLENGE");
        See("Hmmm.. Internet connected?");
        // Outer blanks are trimmed, the double blank becomes one, and the dot and hyphen are
        // dropped.
        Assert.Equal("Søren K9", Parameter(Sent("userexists")[^1], "name"));
    }

    [Fact]
    public void A_lookup_that_is_answered_after_the_dialog_was_closed_opens_nothing()
    {
        var release = Delay("userexists");
        Game.startChallengeMode();
        Type(Ada.Name);
        Press(Key.Enter);
        Press(Key.Escape);
        release();
        Wait(1);
        Assert.Single(Sent("userexists"));
        AwaitStartScreen();
    }

    [Fact]
    public void A_challenge_that_fails_behind_the_fader_brings_the_dialog_back()
    {
        // The player's own ID is planted as a known opponent to provoke a refusal after the layout
        // is chosen.
        KnownOpponents.addToFriends($"{Me.Id}", "Myself", null, PlayerType.NORMAL);
        Game.startChallengeMode();
        Click("Myself");
        Click("TURTLE");
        See("You cannot challenge yourself.");

        Click("Myself");
        this.SpendDownTo(0);
        Click("TURTLE");
        Click("NO THANKS");
        Click("close");
        AwaitStartScreen();
    }

    [Fact]
    public void Known_opponents_are_kept_once_newest_first_and_an_unreadable_list_is_emptied()
    {
        KnownOpponents.addToFriends("9", "Nine", "f9", PlayerType.FACEBOOK);
        KnownOpponents.addToFriends("7", "a:b,c", null, PlayerType.NORMAL);
        // ID 9 is already stored, so this call neither renames the entry nor moves it ahead of 7.
        KnownOpponents.addToFriends("9", "Again", null, PlayerType.NORMAL);

        // What a garbled answer makes of an opponent's id: none of them could be challenged.
        foreach (var garbled in (string?[])[null, "", "True", "-1", "1E+30", "007", "2147483648"])
            KnownOpponents.addToFriends(garbled, "Nobody", null, PlayerType.NORMAL);
        Assert.Equal("7:a b c:NORMAL:,9:Nine:FACEBOOK:f9", Stored);

        // Entry 5 has a number where the type name belongs. Rows read before it are still listed,
        // the well-formed entry 4 after it is not, and the stored list is emptied.
        PelmoPreferences.SetString(StoreKey, Stored + ",5:Five:0:,4:Four:NORMAL:");
        Game.startChallengeMode();
        Assert.Equal(["a b c", "Nine"], Rows<FriendListItem>());
        Assert.Equal("", Stored);
    }

    [Fact]
    public void The_banner_offers_one_challenge_after_another()
    {
        var first = Ada.Challenge(Me.Id, Layout);
        new Rival(Web.Service, "Jun").Challenge(Me.Id, "turtle");
        Launch().AwaitLogin();
        See("Jun");
        Click("DECLINE");
        See("Ada Lovelace");
        Click("ACCEPT");
        this.AwaitPlay();
        // An accepted challenger is stored as FACEBOOK, whereas an opponent looked up by name or
        // ID is stored as NORMAL.
        Assert.Equal((first, $"{Ada.Id}:Ada L.:FACEBOOK:"), (Matches.currentMatch, Stored));

        this.QuitGame();
        Click("FINISH");
        AwaitStartScreen();
        Assert.False(Sight.Shows("challenges you"));
    }

    [Fact]
    public void A_challenge_that_cannot_be_accepted_ends_on_the_start_screen()
    {
        ChallengePanel.instance.setActiveChallenges("gone", "Ada");
        Click("ACCEPT");
        See("Whoops");
        Click("OK");
        AwaitStartScreen();
        Assert.False(Sight.Shows("challenges you"));
    }
}
