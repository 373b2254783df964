namespace Dovra.Online;

/// <summary>The events that the search's clips may raise.</summary>
internal sealed class SwitchOpponentName(PlayerMatchingController playerMatchingController)
{
    public void loopEnd() => playerMatchingController.loopEnded();

    public void switchAvatarImage() => playerMatchingController.switchAvatarImage();

    public void switchOpponentName() => playerMatchingController.switchOpponentName();
}
