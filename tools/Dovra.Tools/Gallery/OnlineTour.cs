/*
 * Fills a service with a day of duels and then plays head-to-head matches against it. Play creates
 * the player's account in the game and opens a second login to it as a Rival, so the player's side
 * can also act without the screen. PlayTheDay builds the standings that ShowLeagues pictures at
 * the end. PlayMatches and ShowOffers steer what the game meets by having rivals play, challenge
 * or decline at chosen moments. The methods refer to rivals by index, so the order of Names
 * matters.
 */
using Dovra.Engine;
using Dovra.Harness;
using Dovra.Online;

namespace Dovra.Tools.Gallery;

/// <summary>Head-to-head play at a busy service. The other players are real accounts that play through its protocol.</summary>
internal sealed class OnlineTour : Tour
{
    private const string Player = "Mei Lin";

    private static readonly string[] Layouts = ["turtle", "hatchling", "four hills", "flower"];

    /// <summary>
    /// The first name is far longer than the rest, which shows how the screens cope with it.
    /// </summary>
    private static readonly string[] Names =
    [
        "Wolfeschlegelsteinhausenbergerdorff Maximiliana Konstantinidou",
        "Amara Okafor",
        "Jun",
        "Søren Kjær",
        "Priya Raman",
        "TeaMaster88",
        "Мария",
        "Hugo",
        "Noor Haddad",
        "Kenji",
        "Lucía Ortega",
        "Bamboo",
    ];

    public override void Play(Session game)
    {
        game.Launch();
        game.CreateAccount(Player);
        game.Click("MATCHES");
        game.Shot("match-list-empty", after: 1);
        game.Press(Key.Escape);

        // Needs the account that CreateAccount made above, under the same name.
        var me = Rival.LoggedInAs(game.Web.Service, Player);
        var rivals = Array.ConvertAll(Names, name => new Rival(game.Web.Service, name));
        PlayTheDay(me, rivals);
        PlayMatches(game, rivals);
        ShowOffers(game, me, rivals);
        ShowLeagues(game);
    }

    private static void PlayTheDay(Rival me, Rival[] rivals)
    {
        // The fixed seed gives the same scores on each run, so pictures can be compared.
        var random = new Random(1);
        for (var i = 0; i < rivals.Length; i++)
        {
            // Earlier rivals get more duels: with twelve names, index 0 plays 10 and index 11
            // plays 4. The opponent is 1 to 10 places further round the list, so nobody meets
            // themselves. The first score is at least 90,000 and the second stays below that, so
            // the first is the higher one.
            for (var wins = 0; wins < 4 + (rivals.Length - i) / 2; wins++)
                rivals[i]
                    .Duel(
                        rivals[(i + 1 + wins) % rivals.Length],
                        Layouts[wins % Layouts.Length],
                        random.Next(90_000, 140_000),
                        random.Next(40_000, 90_000)
                    );
            // The player's 88,000 is below the rival's 90,000 or more, with two exceptions: index
            // 5 gives 124,800 against less than 120,000, and index 10 gives 88,000 on both sides,
            // a draw.
            me.Duel(
                rivals[i],
                Layouts[i % Layouts.Length],
                i == 5 ? 124_800 : 88_000,
                i == 10 ? 88_000 : random.Next(90_000, 120_000)
            );
        }
    }

    private static void PlayMatches(Session game, Rival[] rivals)
    {
        // The rival plays before the player looks for a match, so there is an opponent to find.
        // The 148,250 reported below beats this 131,460.
        rivals[1].Play("hatchling", 131_460);
        game.TapCard("hatchling");
        game.See("Finding an opponent");
        game.Shot("opponent-search", after: 1.85f);
        game.See("Amara O.");
        game.Shot("opponent-found", after: 1.4f);
        Finish(game, 148_250);
        game.Shot("score-submitting", after: 0.3f);
        game.See("Congratulations");
        game.Shot("high-score", after: 1.2f);
        game.Click("CONTINUE");
        game.Shot("match-results", after: 3.5f);

        // This time the rival's score is above the 61,240 that the player reports, for the picture
        // of a lost match.
        rivals[0].Play("hatchling", 104_900);
        game.Click("PLAY AGAIN");
        Finish(game, 61_240);
        game.See("TOP TODAY");
        game.Shot("match-lost", after: 2);
        game.Click("LEAGUE");
        game.Click("close");
        game.Shot("match-results-after-league", after: 1);

        // No rival has played ahead here, so the player goes first and the match stays pending.
        game.Click("PLAY AGAIN");
        game.See("You play first");
        game.Shot("opponent-none");
        Finish(game, 97_310);
        game.See("TOP TODAY");
        game.Shot("match-pending");
        game.Click("FINISH");
    }

    /// <summary>The service keeps a side's first score, so the game that is given up after it leaves this one standing.</summary>
    private static void Finish(Session game, int score)
    {
        game.AwaitPlay();
        HeadlessGame.Get<MatchingManager>().reportScore(score);
        game.QuitGame();
        game.See("SUBMITTING SCORE");
    }

    private static void ShowOffers(Session game, Rival me, Rival[] rivals)
    {
        // Sets up one offer of each kind for the match list: a rematch asked for after a finished
        // duel, a challenge the rival turned down after the player scored, and an open challenge
        // to the player.
        rivals[4].Rematch(me.Duel(rivals[4], "flower", 72_500, 70_150));
        var declined = me.Challenge(rivals[2].Id, "turtle");
        game.Wait(1);
        me.Score(declined, 108_400);
        rivals[2].Decline(declined);
        rivals[0].Challenge(me.Id, "four hills");
        game.Wait(2);
        game.Click("MATCHES");
        game.Shot("match-list", after: 1);
        game.Press(Key.Escape);

        foreach (var rival in rivals.Take(4))
            KnownOpponents.addToFriends($"{rival.Id}", rival.Name, null, PlayerDescriptor.PlayerType.NORMAL);
        game.TapCard("challenge");
        // Not among the accounts this tour creates, so the picture shows the answer to an unknown
        // name.
        game.Fill("Player name or ID", "Nobody");
        game.Press(Key.Enter);
        game.Shot("challenge");
        game.Press(Key.Escape);
        game.Shot("challenge-banner", after: 1);
        game.Shot("matches-marker", 0, Session.Swells("request indicator"));
    }

    private static void ShowLeagues(Session game)
    {
        game.Click("LEAGUE");
        game.Shot("match-league", after: 5);
        game.Click("ALL TIME");
        game.Shot("match-league-all-time", after: 4.5f);
        game.Press(Key.Escape);

        game.Click("SCORES");
        game.Shot("score-league");
        game.Click("history");
        game.Shot("score-league-history");
    }
}
