/*
 * Turns clicks into selections and matches. OnClicked refuses blocked tiles, then selects,
 * deselects or, when the clicked tile matches the selected one, hands both to processMatchedTiles.
 * That takes the pair off the board, scores it, shrinks its nodes away and decides what follows:
 * the end of the game, a closer camera or the offer of a shuffle. remainingTiles is lowered here
 * and raised again by an undo, so it must keep step with the board.
 */
namespace Dovra.Game;

// Selecting tiles and removing pairs.
public sealed partial class GameManager
{
    private const float SoftVolume = 0.5f;
    private const float MatchShrinkSeconds = 0.3f;

    public BoardTile? selectedTile { get; private set; }

    /// <summary>The board may be changed: a game is on, and no shuffle is under way.</summary>
    private bool isPlayable => isGameInProgress && !gameOver && !isShuffling;

    /// <summary>Whether their faces make a pair, free or not.</summary>
    public static bool doTilesMatch(TileAtlased tile1, TileAtlased tile2) => tile1.face.matches(tile2.face);

    public void OnClicked(TileAtlased clicked)
    {
        if (!inputAllowed || !isPlayable || clicked.model is not { inPlay: true } tile)
            return;
        if (!tile.isFree)
        {
            audio.PlayOneShot(audio.stuckTileClip, SoftVolume);
            clicked.showNotSelectableAnimation();
            return;
        }

        audio.PlayOneShot(audio.selectTileClip);
        // Clicking a hinted tile keeps the marks, so the player can still see its partner.
        if (tile != hinted1 && tile != hinted2)
            clearHints();
        // Tested before the match, since a tile's face could match itself.
        if (tile == selectedTile)
            select(null);
        else if (selectedTile is { } first && doTilesMatch(objectOf(first), clicked))
        {
            clicked.setSelected();
            processMatchedTiles(first, tile);
        }
        else
            select(tile);
    }

    private void select(BoardTile? tile)
    {
        // The old mark has to go before the field is overwritten, or nothing would know which tile
        // carried it.
        if (selectedTile is not null)
            objectOf(selectedTile).clearSelected();
        selectedTile = tile;
        if (tile is not null)
            objectOf(tile).setSelected();
    }

    private void processMatchedTiles(BoardTile tile1, BoardTile tile2)
    {
        var points = scoreKeeper.getScoreForMatch(tile1.face.type);
        var compound = scoreKeeper.getCurrentCompound();
        board.removePair(tile1, tile2);
        remainingTiles -= 2;
        (selectedTile, hinted1, hinted2) = (null, null, null);

        takeOff(objectOf(tile1), points);
        takeOff(objectOf(tile2), points);
        objectOf(tile1).playMatchedClip(compound);
        // Two tiles of one type share a single clip.
        if (tile2.face.type != tile1.face.type)
            objectOf(tile2).playMatchedClip(compound);
        if (compound > 0)
            fullScreenEffects.showComboBonus(compound);
        showSelectables();
        updateScore();

        // An empty board has no matches left either, so it must be caught before a shuffle is
        // considered.
        if (remainingTiles < 1)
            processBoardCleared();
        else if (board.matchesRemaining())
            closeInOnBoard();
        else
            offerShuffle();
    }

    private void takeOff(TileAtlased tile, int points)
    {
        // An undone tile may still be growing back.
        Tween.Cancel(tile.Node);
        Tween.Scale(tile.Node, Vector3.Zero, MatchShrinkSeconds).Then(() => tile.Node.SetParent(matchedTileNode));
        tile.matched(points);
    }

    private void updateScore()
    {
        gameUi.setScore($"{scoreKeeper.getTotalScore()}");
        gameUi.setRemainingTiles($"{remainingTiles}");
    }
}
