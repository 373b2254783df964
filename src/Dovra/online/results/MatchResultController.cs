/*
 * Plays the result of a match as a chain of steps on one ClipPlayer. The show method clears the
 * screen and calls nextState, which advances the state by one and runs its step; the step calls
 * nextState again once its clip, its dialog or a lack of content lets it go on. In contrast,
 * showSubmittingScore only loops the waiting animation and leaves the chain unstarted. The button
 * handlers pass on to the results manager, and once guards two of them. Screen, clips, dialog and
 * managers have to be assigned before a result is shown.
 */
namespace Dovra.Online;

/// <summary>Tells a match's result step by step: the scores, a new record, the outcome, the points, the top scores.</summary>
public sealed class MatchResultController : Component
{
    /// <summary>The picture for a number of league points.</summary>
    public readonly record struct AwardPointsTexture(int value, Texture texture);

    /// <summary>
    /// The order of the members is the order of the steps, because nextState simply increments the
    /// state. A new step has to be inserted at its place in time.
    /// </summary>
    private enum TransitionState
    {
        NONE,
        SUBMIT,
        SCORES,
        WIN_LOSE,
        POINTS,
        REMATCH,
        TOP,
        END,
    }

    /// <summary>By then the league or the fader hides the buttons that have been used up.</summary>
    private const float SecondsUntilCovered = 0.25f;

    public readonly ClipPlayer mainAnimation = new() { PlaysOnEnable = false };
    public MatchResultsManager matchResultsManager = null!;
    public MatchNewHightScoreDialog newHighScoreDialog = null!;
    public FacebookManager facebookManager = null!;
    public AwardPointsTexture[] awardPointTextures = null!;

    internal MatchResultsScreen screen = null!;
    internal MatchResultsClips clips = null!;

    private readonly FpsRequest smoothness = new();
    private TransitionState state;
    private MatchResult results = null!;
    private Sound? winLoseAudioClip;

    /// <summary>The league and the rematch share one use for each showing.</summary>
    private bool interactable;

    public void showSubmittingScore()
    {
        clear();
        screen.submitting.SetActive(true);
        play(clips.Submitting);
        state = TransitionState.SUBMIT;
    }

    public void show(Texture? avatar, Texture? opponentAvatar, MatchResult results)
    {
        clear();
        screen.player.tile.avatar.show(avatar);
        screen.opponent.tile.avatar.show(results.opponent is null ? PlayerTile.questionTexture : opponentAvatar);
        screen.Explain(results);
        (this.results, state) = (results, TransitionState.SUBMIT);
        // The state stands at SUBMIT, so this call moves on to SCORES whether or not the
        // submitting screen was shown before.
        nextState();
    }

    public void clear()
    {
        // Routines still running on this component are stopped before the screen is reset, so that
        // none of them acts on the next showing.
        StopAllRoutines();
        mainAnimation.Stop();
        screen.Clear();
        (interactable, state, winLoseAudioClip) = (true, TransitionState.NONE, null);
    }

    /// <summary>The picture of the nearest value; on a tie, the earlier one.</summary>
    public Texture getPointsTexture(int points) =>
        awardPointTextures.MinBy(entry => Math.Abs((long)points - entry.value)).texture;

    public void playWinLoseAudioClip() => AudioManager.instance.PlayOneShot(winLoseAudioClip);

    public void onPlayAgain() => matchResultsManager.onPlayAgain();

    public void onFinished() => matchResultsManager.onFinished();

    /// <summary>
    /// The shared use is spent inside the coin check, so a press that fails the check leaves both
    /// buttons usable.
    /// </summary>
    public void onRematch() =>
        Utils.doIfEnoughCoins(() => once(matchResultsManager.onRematch), MatchingManager.EntryCost);

    public void onLeaderboard() => once(matchResultsManager.onLeaderboard);

    protected override void OnFrame()
    {
        // Particles can outlive the clip that released them, so both are checked before the
        // request is dropped.
        if (mainAnimation.IsPlaying || screen.IsSparkling)
            smoothness.hold(Node);
        else
            smoothness.release();
    }

    /// <summary>
    /// A request still held when the component is disabled is given back here rather than waiting
    /// for another frame.
    /// </summary>
    protected override void OnDisable() => smoothness.release();

    /// <summary>
    /// Runs the action for the first press after clear and ignores later ones, so opening the
    /// league also uses up the rematch.
    /// </summary>
    private void once(Action action)
    {
        if (!interactable)
            return;
        interactable = false;
        Utils.waitSeconds(this, SecondsUntilCovered, () => screen.OfferFollowUps(false));
        action();
    }

    /// <summary>Every step ends by calling this again, at once or when its clip or its dialog is done.</summary>
    private void nextState()
    {
        // From SUBMIT the increment gives SCORES. REMATCH shows nothing and maps to nextState
        // itself, which leads straight on to TOP. END has no step, so the chain stops there.
        Action? step = ++state switch
        {
            TransitionState.SCORES => doShowScores,
            TransitionState.WIN_LOSE => doWinLose,
            TransitionState.POINTS => doShowPoints,
            TransitionState.REMATCH => nextState,
            TransitionState.TOP => doShowTop,
            _ => null,
        };
        step?.Invoke();
    }

    private void doShowScores()
    {
        screen.player.tile.playerName.Text = ProfileManager.instance.getPlayerName() ?? "";
        screen.opponent.tile.playerName.Text = results.opponent is { } name
            ? facebookManager.getFacebookName(results.opponentFbid, name)
            : "";
        // The patterns are tried from the top: a missing opponent outranks everything, and a known
        // score outranks playing now. Null means that the opponent's score needs no explanation.
        screen.opponent.ShowStatus(
            results switch
            {
                { opponent: null } => "FINDING OPPONENT",
                { opponentScore: not null } => null,
                { isPlayingNow: true } => "PLAYING NOW",
                _ => "WAITING FOR OPPONENT",
            }
        );
        screen.scores.SetActive(true);
        // A missing opponent score is counted as 0; the status set above tells that it is not a
        // real result.
        play(clips.Scores(results.playerScore, results.opponentScore ?? 0), nextState);
    }

    /// <summary>A new record is celebrated before the outcome; that of all time outranks today's.</summary>
    private void doWinLose()
    {
        var audio = AudioManager.instance;
        if (results.topAllTime is { isNew: true } allTime)
        {
            audio.PlayOneShot(audio.matchNewAllTimeHighScore);
            // The chain pauses here, since showOutcome only runs once the player has closed the
            // dialog.
            newHighScoreDialog.showAllTime(allTime.score, allTime.oldName, allTime.oldScore, showOutcome);
        }
        else if (results.topToday is { isNew: true } today)
        {
            audio.PlayOneShot(audio.matchNewTodayHighScore);
            newHighScoreDialog.showToday(today.score, today.oldName, today.oldScore, showOutcome);
        }
        else
            showOutcome();
    }

    private void showOutcome()
    {
        // The exits are switched on before the pending check, so that a match without an outcome
        // can be left too.
        screen.exits.SetActive(true);
        if (results.outcome == MatchOutcome.Pending)
        {
            nextState();
            return;
        }
        var look = OutcomeLook.of(results.outcome);
        // This is set before the clip starts because playWinLoseAudioClip reads the field only
        // when it is called.
        winLoseAudioClip = look.sound;
        screen.ShowOutcome(results.outcome.text, look);
        play(clips.WinLose(look, new AnimationAudioTriggerWinLose(this).playWinLoseAudioClip), onOutcomeShown);
    }

    /// <summary>
    /// The rating dialog comes up after a win only, and the chain goes on without waiting for it.
    /// </summary>
    private void onOutcomeShown()
    {
        if (results.outcome == MatchOutcome.Won)
            InstanceManager.instance.rateUsDialog.show();
        nextState();
    }

    private void doShowPoints()
    {
        var points = results.awardedPoints;
        // Without points the step is skipped, and the versus picture stays, as only the points
        // clip fades it out.
        if (points <= 0)
        {
            nextState();
            return;
        }
        screen.pointsPicture.Texture = getPointsTexture(points);
        screen.pointsText.Text = $"+{points}";
        screen.pointsUnit.Text = points == 1 ? "LEAGUE POINT" : "LEAGUE POINTS";
        screen.points.SetActive(true);
        play(clips.Points, nextState);
    }

    private void doShowTop()
    {
        screen.highscores.show(results.topAllTime, results.topToday);
        // For a pending match the clip is sampled at its end, so the records stand there at once;
        // otherwise they pop in. The chain does not wait, as only END is left.
        if (results.outcome == MatchOutcome.Pending)
            clips.HighScores.Sample(clips.HighScores.Length);
        else
            play(clips.HighScores);
        nextState();
    }

    private void play(Clip clip, Action? onEnded = null)
    {
        // Only the submitting clip loops. The clips that are given a continuation have to come to
        // an end for it to run.
        mainAnimation.Loops = clip == clips.Submitting;
        mainAnimation.Play(clip);
        if (onEnded is not null)
            Utils.OnComplete(this, mainAnimation, onEnded);
    }
}
