namespace Dovra.Online;

/// <summary>Opens the opponent search behind a fade, and leads back to the start screen when it is given up.</summary>
public sealed class PlayerMatchingManager
{
    public GameManager gameManager = null!;
    public PlayerMatchingController controller = null!;

    /// <summary>Off builds the requested layout behind the screen instead of clearing the table.</summary>
    public bool clearBoard = true;

    /// <param name="layout">Null for a quick match.</param>
    /// <param name="onMatchingShouldStart">Sends the request, once the player has had a moment to back out.</param>
    public void show(string? layout, Texture? avatar, Action onMatchingShouldStart, Action onGameShouldStart) =>
        gameManager.blackoutCanvas.transition(() =>
        {
            if (clearBoard || layout is null)
                gameManager.clearBoard();
            else
                gameManager.buildBoard(layout);
            gameManager.leagueRig.SetActive(false);
            gameManager.layoutMenuRig.SetActive(false);
            controller.title.Text = layout?.ToUpperInvariant() ?? "QUICK MATCH";
            controller.show(avatar, onMatchingShouldStart, onGameShouldStart);
        });

    /// <inheritdoc cref="PlayerMatchingController.setOpponentName"/>
    public void setOpponentName(string? opponent, Texture? avatar) => controller.setOpponentName(opponent, avatar);

    public void matchingFailed() =>
        gameManager.showStatement("Whoops, seems something went wrong there!", gameManager.socialMatchingFailed);

    public void cancelMatching()
    {
        controller.StopAllRoutines();
        gameManager.socialModeCancelled();
    }

    public void hide() => controller.Node.SetActive(false);
}
