/*
 * Pictures the social sign-in, the friends list and invitations, after filling the service with
 * people through the game and directly.
 */
using Dovra.Game;
using Dovra.Harness;
using Dovra.Shell;

namespace Dovra.Tools.Gallery;

internal sealed class SocialTour : Tour
{
    public override void Play(Session game)
    {
        game.Launch();
        game.Click("SOCIAL SIGN-IN");
        game.Shot("social-sign-in", 1);
        game.Click("CANCEL");
        // Signing in and out once makes each of them a player before the main sign-in; the people
        // added below have not played.
        foreach (var friend in new[] { "Ada Okafor", "Tomas Berg", "Yuki Mori" })
        {
            game.SignIn(friend);
            game.LogOut();
        }
        game.Web.Service.AddPeople("Ines Duarte", "Kofi Mensah", "Lena Novak", "Ravi Shah");

        game.SignIn("Mei Lin");
        game.Click("FRIENDS");
        game.Shot("friends", 1.5f);
        game.Click("INVITE");
        game.Click("Kofi Mensah");
        game.Shot("invite");
        game.Click("SEND");
        game.Wait(1);

        // Stored before the launch, which then leads to the invite offer.
        PelmoPreferences.SetInt(GameManager.GamesPlayedKey, 20);
        game.Launch();
        game.See("PER INSTALL");
        game.Shot("invite-offer", 2);
    }
}
