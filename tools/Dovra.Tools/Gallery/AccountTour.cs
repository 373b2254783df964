/*
 * Walks through the welcome, account and profile screens as a guest, then through the maintenance
 * and update notices, taking a picture at each.
 */
using Dovra.Harness;

namespace Dovra.Tools.Gallery;

internal sealed class AccountTour : Tour
{
    public override void Play(Session game)
    {
        game.Launch();
        game.Shot("welcome", after: 1.5f);

        game.Click("CREATE ACCOUNT");
        game.Fill("Name", "Mei Lin");
        game.Fill("Password", "jasmine");
        game.Shot("account");
        game.Click("CANCEL");

        game.PlayAsGuest();
        game.Click("profile");
        game.Shot("profile", after: 3);
        game.Click("ADD PASSWORD");
        game.Fill("New password", "tea");
        game.Click("SAVE");
        game.Shot("profile-password");

        // Configure comes before Launch, so that the launch runs under the new settings; See then
        // looks for the notice before its picture is taken.
        game.Web.Configure("""{ "maintenance": "We are polishing the tiles. Matches may be slow until 18:00." }""");
        game.Launch();
        game.See("MAINTENANCE");
        game.Shot("maintenance", after: 3);

        game.Web.Configure("""{ "minimum_version": "99.0" }""");
        game.Launch();
        game.See("UPDATE NEEDED");
        game.Shot("upgrade", after: 1);
    }
}
