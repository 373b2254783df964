/*
 * Hands out hints and undos, and offers more when a supply is empty. showHint and undo are the
 * ways in, and both do nothing unless the game is playable. A hint is spent and then marks tiles,
 * which hinted1 and hinted2 remember until clearHints or a match drops them. An undo puts back the
 * last removed pair, and score, tile count and camera follow. An empty supply instead stops the
 * clock through offerRestock, whose callback starts it again and refills that supply.
 */
namespace Dovra.Game;

// Hints and undos, and buying more of them.
public sealed partial class GameManager
{
    private const int RestockCost = 3;
    private const float UndoGrowSeconds = 0.2f;
    private const float UndoMarkSeconds = 1;

    public Supply hints { get; } = new("remaining_hints", "hints_bundle_size");
    public Supply undos { get; } = new("remaining_undos", "undo_bundle_size");

    public BoardTile? hinted1 { get; private set; }

    /// <summary>Null when the hint only marks a partner for the selected tile.</summary>
    public BoardTile? hinted2 { get; private set; }

    public void showHint()
    {
        if (isPlayable)
            findMatches();
    }

    private void findMatches()
    {
        var bundle = hints.bundleSize;
        if (hints.remaining == 0)
            offerRestock(
                hints,
                "NO HINTS",
                $"Watch an ad for {bundle} hints.",
                $"You have {{0}} coins.\n\nBuy {bundle} hints for {{1}} coins?",
                "Hints cost {0} coins, you have {1} coins."
            );
        else if (hints.remaining > 0 && hinted1 is null)
        {
            // Reached only while no hint is showing, so asking again before the marks are gone
            // costs nothing.
            hints.spend();
            updateHintsText();
            markHint();
        }
    }

    public void undo()
    {
        if (!isPlayable)
            return;
        var bundle = undos.bundleSize;
        if (undos.remaining == 0)
            offerRestock(
                undos,
                "NO UNDOS",
                $"Watch an ad for\n{bundle} free undos.",
                $"You have {{0}} coins.\n\nBuy {bundle} undos for {{1}} coins?",
                $"{bundle} undos cost {{0}} coins, you have {{1}} coins."
            );
        else if (undos.remaining > 0 && doUndo())
        {
            audio.PlayOneShot(audio.undoClip);
            // doUndo has already succeeded here, so a request with no pair to take back costs
            // nothing.
            undos.spend();
            updateUndoText();
            withdrawShuffleOffer();
        }
    }

    private void markHint()
    {
        // A partner for the selected tile comes first and leaves hinted2 null; without one, a free
        // pair from anywhere on the board fills both fields.
        if (selectedTile is not null && board.findFreePartner(selectedTile) is { } partner)
            hinted1 = partner;
        else if (board.findFreePair() is { } pair)
            (hinted1, hinted2) = pair;
        else
            return;

        audio.PlayOneShot(audio.showHintClip, SoftVolume);
        foreach (var tile in hintedTiles)
            objectOf(tile).setHinted();
    }

    private IEnumerable<BoardTile> hintedTiles => new[] { hinted1, hinted2 }.OfType<BoardTile>();

    private void clearHints()
    {
        foreach (var tile in hintedTiles)
            objectOf(tile).clearHinted();
        (hinted1, hinted2) = (null, null);
    }

    /// <summary>Puts the last pair back and takes its points away; false if there is none.</summary>
    private bool doUndo()
    {
        if (board.restoreLastPair() is not var (tile1, tile2))
            return false;
        scoreKeeper.undo();
        remainingTiles += 2;
        select(null);
        clearHints();
        updateScore();

        BoardTile[] pair = [tile1, tile2];
        foreach (var tile in pair)
        {
            putOnBoard(tile);
            objectOf(tile).setHinted();
        }
        // The camera is fitted before grow starts, while the restored pair has its full size.
        if (SettingsManager.getAutoZoomEnabled())
            cameraManager.updateCameraForBoard(instant: false, time: 1, force: true, Ease.OutSine);
        showSelectables();
        foreach (var tile in pair)
            grow(tile, UndoGrowSeconds);
        // The pair's marks are kept apart from hinted1 and hinted2, so clearHints doesn't take
        // them off and this timer has to.
        Utils.waitSeconds(this, UndoMarkSeconds, clearMarks);
        return true;

        // A hint given in the meantime keeps its marks.
        void clearMarks()
        {
            // The board may be erased within that second, so a tile without an object is passed
            // over.
            foreach (var tile in pair.Except(hintedTiles))
                objects.GetValueOrDefault(tile)?.clearHinted();
        }
    }

    /// <summary>
    /// The slots differ between the texts: in offerText {0} is the coins held and {1} the price, in
    /// shortText it is the reverse.
    /// </summary>
    private void offerRestock(Supply supply, string title, string adText, string offerText, string shortText)
    {
        // A clock that stands is waiting for another offer, or for play to begin.
        if (pausedAt is not null)
            return;
        pauseTimer();
        purchaseItemDialog.show(RestockCost, title, adText, offerText, shortText, onComplete);

        void onComplete(bool restocked)
        {
            // The clock goes on whether or not anything was bought; only the refill depends on it.
            unpauseTimer();
            if (!restocked)
                return;
            supply.add(supply.bundleSize);
            updateCounters();
        }
    }

    private void updateCounters()
    {
        updateHintsText();
        updateUndoText();
    }

    private void updateHintsText()
    {
        gameUi.setHints($"{hints.remaining}");
        gameUi.setHintsEmpty(hints.remaining <= 0);
    }

    private void updateUndoText()
    {
        gameUi.setUndo($"{undos.remaining}");
        gameUi.setUndosEmpty(undos.remaining <= 0);
    }
}
