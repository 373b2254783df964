namespace Dovra.Online;

/// <summary>Hosts the results of a match. Every way out of them fades to black and gives an advert its turn.</summary>
public sealed class MatchResultsManager
{
    public GameManager gameManager = null!;
    public MatchingManager matchingManager = null!;
    public MatchLeaderboardManager leaderboardManager = null!;
    public MatchResultController controller = null!;

    /// <summary>The backdrop, with the controller's widgets on it.</summary>
    public Widget host = null!;

    public void showSubmittingScore()
    {
        init();
        controller.showSubmittingScore();
    }

    public void show(Texture? avatar, Texture? opponentAvatar, MatchResult results)
    {
        init();
        controller.show(avatar, opponentAvatar, results);
    }

    public void hide() => host.SetActive(false);

    public void onPlayAgain() =>
        gameManager.blackoutCanvas.transition(
            afterAdvert(() =>
            {
                controller.Node.SetActive(false);
                matchingManager.onPlayAgain();
            })
        );

    public void onRematch() => gameManager.blackoutCanvas.backout(afterAdvert(matchingManager.onRequestRematch));

    public void onFinished() => gameManager.blackoutCanvas.backout(afterAdvert(gameManager.socialModeFinished));

    public void onLeaderboard() => leaderboardManager.showLeaderboard();

    private void init()
    {
        host.Interactable = true;
        host.SetActive(true);
        controller.Node.SetActive(true);
    }

    /// <summary>Blocks the buttons now, and gives the step that shows the advert and then goes on.</summary>
    private Action afterAdvert(Action exit)
    {
        host.Interactable = false;
        return () =>
            AdManager.instance.showInterstitial(_ =>
            {
                host.Interactable = true;
                exit();
            });
    }
}
