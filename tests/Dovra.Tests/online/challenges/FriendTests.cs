/*
 * Covers challenges and searches between two socially signed-in players. The constructor signs in
 * as Jun, keeps his social id and plays one match, then signs in as Noor, so each test starts as
 * Noor with Jun known to the service and his game on Layout open to her search.
 */
namespace Dovra.Tests.Online;

/// <summary>Head-to-head play between players who came through the social network.</summary>
public sealed class FriendTests : OnlineTest
{
    private readonly string junsId;

    public FriendTests()
    {
        this.LogOut();
        this.SignIn("Jun Park");
        // The id has to be read while Jun is still signed in, because getFbid answers for the
        // current account.
        junsId = InstanceManager.instance.facebookManager.getFbid()!;
        Game.beginSocialGameRequested(Layout);
        this.AwaitPlay();
        this.QuitGame();
        Click("FINISH");
        this.LogOut();
        this.SignIn("Noor Haddad");
    }

    private static Texture? PictureOf(string fbid) => InstanceManager.instance.facebookManager.getProfilePic(fbid);

    [Fact]
    public void A_friend_is_challenged_by_social_id_and_from_then_on_listed_once()
    {
        Game.startChallengeMode();
        Click("Jun Park");
        Click("TURTLE");
        this.AwaitPlay();
        Assert.Equal(junsId, Parameter(Assert.Single(Sent("challengefb")), "opponent"));

        this.QuitGame();
        See("WAITING FOR OPPONENT");
        Assert.Equal("Jun Park|WAITING FOR OPPONENT", Rows<PlayerTile>()[1]);
        Click("FINISH");
        AwaitStartScreen();
        Game.startChallengeMode();
        // Jun is now both a social friend and a past opponent; the two sources must merge into one
        // row that keeps the social type.
        Assert.Equal(PlayerDescriptor.PlayerType.FACEBOOK, Assert.Single(Shown<FriendListItem>()).Info.playerType);
    }

    [Fact]
    public void The_search_reveals_both_pictures_and_a_late_picture_is_dropped_from_a_reused_avatar()
    {
        // A second avatar that is never set supplies the placeholder texture to compare with.
        var (avatar, nobody) = (new LiveAvatar(), new LiveAvatar().Texture);
        avatar.set(junsId);
        // The avatar is cleared while Jun's picture is still loading. Once the picture has
        // arrived, the placeholder must still be showing.
        avatar.set(null);
        Until(() => PictureOf(junsId) is not null);
        Assert.Same(nobody, avatar.Texture);

        Game.beginSocialGameRequested(Layout);
        See("Jun P.");
        Assert.Equal(
            [Account.getAvatar()!, PictureOf(junsId)!],
            Shown<PlayerTile>().Select(tile => tile.avatar.Texture!)
        );
    }
}
