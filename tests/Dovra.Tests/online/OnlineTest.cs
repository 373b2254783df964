using Dovra.Tests.Account;

namespace Dovra.Tests.Online;

/// <summary>A player on the start screen, and a second account at the same service.</summary>
public abstract class OnlineTest : AccountTest
{
    protected const string Player = "Mei Lin";
    protected const string Layout = "hatchling";

    protected OnlineTest()
    {
        this.CreateAccount(Player);
        Ada = new(Web.Service, "Ada Lovelace");
    }

    protected static GameManager Game => PlayMoves.Game;
    protected static MatchingManager Matches => Get<MatchingManager>();

    protected Rival Ada { get; }

    /// <summary>The player's own account on another device.</summary>
    protected Rival Me => field ??= Rival.LoggedInAs(Web.Service, Player);

    protected static List<T> Shown<T>() => [.. Stage.Active.Root.Tree().OfType<T>()];

    /// <summary>The texts of each active row of a kind, joined by bars.</summary>
    protected static List<string> Rows<T>()
        where T : Widget =>
        Shown<T>()
            .ConvertAll(row =>
                string.Join('|', row.Tree().OfType<Label>().Select(label => label.Text).Where(text => text != ""))
            );

    /// <summary>Plays a match to its results. The service keeps the first score, so giving up afterwards leaves it standing.</summary>
    protected void PlayMatch(int score)
    {
        Game.beginSocialGameRequested(Layout);
        this.AwaitPlay();
        Matches.reportScore(score);
        Click("quit");
        See("Your score so far is your match score.");
        Click("QUIT");
    }

    protected void AwaitStartScreen() => Find("STORY MODE");
}
