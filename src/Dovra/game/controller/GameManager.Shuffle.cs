namespace Dovra.Game;

// What follows a match that leaves no free pair: the offer of a shuffle, and the shuffle.
public sealed partial class GameManager
{
    private const float SecondsBeforeNoMoves = 2;
    private const float SecondsBeforeOffer = 2.5f;
    private const float ShuffleScaleTime = 0.2f;
    private const float ShuffleScaleStep = 0.004f;
    private const float ShuffleRest = 0.1f;

    private readonly FpsRequest shuffleFrameRate = new();
    private Routine? pendingOffer;
    private bool isShuffling;

    private void offerShuffle()
    {
        pauseTimer();
        pendingOffer = StartRoutine(announceNoMoreMoves());
    }

    private IEnumerator<Wait> announceNoMoreMoves()
    {
        yield return Wait.Seconds(SecondsBeforeNoMoves);
        fullScreenEffects.showNoMoreMoves(null);
        yield return Wait.Seconds(SecondsBeforeOffer);
        shuffleDialog.show(processNoMoreMoves, () => shuffleRemaining(resumePlay));
    }

    /// <summary>An undo before the offer is up gives the player a move again.</summary>
    private void withdrawShuffleOffer()
    {
        if (pendingOffer is not { IsDone: false })
            return;
        pendingOffer.Stop();
        resumePlay();
    }

    private void resumePlay()
    {
        unpauseTimer();
        fullScreenEffects.reset();
    }

    private void shuffleRemaining(Action onComplete)
    {
        // The payment may be answered after the game was given up.
        if (!isPlayable)
            return;

        // No shuffle frees a pair of which one lies on the other.
        if (board.allTiles.Count == 2)
            doUndo();
        scoreKeeper.setShuffleUsed();
        StartRoutine(_shuffleRemainingAmimation(onComplete));
    }

    private IEnumerator<Wait> _shuffleRemainingAmimation(Action onComplete)
    {
        isShuffling = true;
        shuffleFrameRate.hold(Node);
        select(null);
        clearHints();
        audio.PlayOneShot(audio.showHintClip);
        yield return ripple(tile => Tween.Scale(objectOf(tile).Node, Vector3.Zero, ShuffleScaleTime));

        // One attempt a frame, so that a run of failures doesn't freeze the screen.
        for (var attempt = 1; ; attempt++)
        {
            board.shuffleTiles();
            if (board.makeSolvable() || attempt == TileBoard.MaxAttempts)
                break;
            yield return Wait.NextFrame;
        }

        foreach (var tile in board.allTiles)
            putOnBoard(tile);
        showSelectables();

        // The match that led here left the camera alone, and may have freed a tile behind a stack.
        closeInOnBoard();
        AnimationAudioTrigger.playClip("shuffle");
        yield return ripple(tile => grow(tile, ShuffleScaleTime));
        endShuffle();
        onComplete();
    }

    /// <summary>Animates the tiles one shortly after another, and waits for the last.</summary>
    private Wait ripple(Func<BoardTile, Tween> animate)
    {
        foreach (var (index, tile) in board.allTiles.Index())
        {
            Tween.Cancel(objectOf(tile).Node);
            animate(tile).Delayed((index + 1) * ShuffleScaleStep);
        }
        return Wait.Seconds(ShuffleScaleTime + board.allTiles.Count * ShuffleScaleStep + ShuffleRest);
    }

    private void endShuffle()
    {
        isShuffling = false;
        shuffleFrameRate.release();
    }
}
