/*
 * Runs the opponent search as a chain of clips, sounds and callbacks. show starts the search
 * routine, which plays the opening, starts the loop and, after a pause for backing out, sends the
 * request through onMatchingShouldStart. The answer comes in through setOpponentName, which only
 * arms the reveal; the loop clip's end event then starts it. Events in the reveal clip call
 * switchAvatarImage and switchOpponentName, and the latter starts the game after a delay. Widgets
 * and clips must be assigned before show.
 */
namespace Dovra.Online;

/// <summary>The opponent search: an opening, a loop during which the request goes out, and the reveal.</summary>
public sealed class PlayerMatchingController : Component
{
    public const float pauseBeforeGameStart = 4;

    private const float backButtonPeriod = 2;
    private const float LeastSearchSeconds = 2;

    public readonly ClipPlayer matchingAnimation = new() { PlaysOnEnable = false };
    public readonly ClipPlayer buttonAnimation = new() { PlaysOnEnable = false };
    public Clip extractStart = null!;
    public Clip extractLoop = null!;
    public Clip extractEnd = null!;
    public Button backButton = null!;
    public Label title = null!;
    public Widget opponentSearching = null!;
    public Widget playFirstNote = null!;
    public PlayerTile player = null!;
    public PlayerTile opponent = null!;

    private Action? onGameShouldStart;
    private float startedMatchingAt;
    private Texture? avatar;
    /// <summary>
    /// Armed by setOpponentName and consumed by loopEnded, so the reveal begins only where a loop
    /// ends and the tile never jumps in mid-turn.
    /// </summary>
    private bool revealsAtLoopEnd;

    public bool hasOpponent { get; private set; }

    public void show(Texture? ownAvatar, Action onMatchingShouldStart, Action onGameShouldStart)
    {
        (hasOpponent, revealsAtLoopEnd, backButton.Interactable) = (false, false, true);
        opponent.avatar.show(PlayerTile.questionTexture);
        player.avatar.show(ownAvatar);
        player.playerName.Text = ProfileManager.instance.getPlayerName() ?? "";
        showWithoutButtons(onMatchingShouldStart, onGameShouldStart);
    }

    /// <summary>
    /// Leaves hasOpponent, the avatars and the back button as they are; show resets them before
    /// calling this.
    /// </summary>
    public void showWithoutButtons(Action onMatchingShouldStart, Action onGameShouldStart)
    {
        this.onGameShouldStart = onGameShouldStart;
        opponent.playerName.SetActive(false);
        opponentSearching.SetActive(true);
        playFirstNote.SetActive(false);
        Node.SetActive(true);
        // Ends an earlier search that is still waiting, or both routines would send a request.
        StopAllRoutines();
        StartRoutine(search(onMatchingShouldStart));
    }

    /// <summary>The service has answered.</summary>
    /// <param name="name">Null if the player is the first in the match.</param>
    public void setOpponentName(string? name, Texture? picture)
    {
        (avatar, hasOpponent, opponent.playerName.Text) = (picture, name is not null, name ?? "");
        // Counts from the request, not from the answer: sent at 10 and answered at 10.5, the
        // reveal is armed 1.5 seconds later, at 12. After a slower answer the delay is zero or
        // negative.
        Utils.waitSeconds(this, startedMatchingAt + LeastSearchSeconds - Clock.Time, () => revealsAtLoopEnd = true);
    }

    public void loopEnded()
    {
        if (!revealsAtLoopEnd)
            return;
        revealsAtLoopEnd = false;
        play(extractEnd);
        stopLoopSound();
        AudioManager.instance.PlayOneShot(AudioManager.instance.playerMatchingEnd);
    }

    /// <summary>
    /// Without an opponent the question mark set by show stays.
    /// </summary>
    public void switchAvatarImage()
    {
        if (hasOpponent)
            opponent.avatar.show(avatar);
    }

    public void switchOpponentName()
    {
        opponent.playerName.SetActive(hasOpponent);
        opponentSearching.SetActive(!hasOpponent);
        playFirstNote.SetActive(!hasOpponent);
        Utils.waitSeconds(this, pauseBeforeGameStart, () => onGameShouldStart?.Invoke());
    }

    /// <summary>
    /// Covers leaving during the loop, whose sound would otherwise go on.
    /// </summary>
    protected override void OnDisable() => stopLoopSound();

    private static void stopLoopSound() => AudioManager.instance.Play(null, loop: false);

    private IEnumerator<Wait> search(Action onMatchingShouldStart)
    {
        var audio = AudioManager.instance;
        // The last search's fade must not go on driving the button's alpha, which the opening clip
        // sets back to 1.
        buttonAnimation.Stop();
        play(extractStart);
        audio.PlayOneShot(audio.playerMatchingStart);
        yield return Wait.Until(() => !matchingAnimation.IsPlaying);

        play(extractLoop);
        audio.Play(audio.playerMatchingLoop, loop: true);
        yield return Wait.Seconds(backButtonPeriod);

        // The request costs a coin, so from here on there is no way back.
        buttonAnimation.Play();
        backButton.Interactable = false;
        // Taken before the callback, because setOpponentName reads it and could be called from
        // within.
        startedMatchingAt = Clock.Time;
        onMatchingShouldStart();
    }

    private void play(Clip clip)
    {
        // Set before each clip: if the opening repeated, the search routine would wait for its end
        // forever.
        matchingAnimation.Loops = clip == extractLoop;
        matchingAnimation.Play(clip);
    }
}
