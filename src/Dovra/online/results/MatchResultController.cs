namespace Dovra.Online;

/// <summary>Tells a match's result step by step: the scores, a new record, the outcome, the points, the top scores.</summary>
public sealed class MatchResultController : Component
{
    /// <summary>The picture for a number of league points.</summary>
    public readonly record struct AwardPointsTexture(int value, Texture texture);

    public readonly ClipPlayer mainAnimation = new() { PlaysOnEnable = false };
    public MatchResultsManager matchResultsManager = null!;
    public MatchNewHightScoreDialog newHighScoreDialog = null!;
    public FacebookManager facebookManager = null!;
    public AwardPointsTexture[] awardPointTextures = null!;

    internal ResultsScreen screen = null!;
    internal ResultsClips clips = null!;

    private readonly FpsRequest smoothness = new();
    private Sound? winLoseAudioClip;

    /// <summary>The league and the rematch share one use for each showing.</summary>
    private bool interactable
    {
        get;
        set => screen.leagueButton.Interactable = screen.rematchButton.Interactable = field = value;
    }

    public void showSubmittingScore()
    {
        clear();
        screen.submitting.SetActive(true);
        play(clips.Submitting, loops: true);
    }

    public void show(Texture? avatar, Texture? opponentAvatar, MatchResult results)
    {
        clear();
        screen.player.tile.avatar.show(avatar);
        screen.opponent.tile.avatar.show(results.opponent is null ? PlayerTile.questionTexture : opponentAvatar);
        screen.rematchButton.SetActive(results.outcome != MatchOutcome.Pending);
        screen.pendingNote.SetActive(results.outcome == MatchOutcome.Pending);
        StartRoutine(tell(results));
    }

    public void clear()
    {
        StopAllRoutines();
        mainAnimation.Stop();
        screen.Clear();
        (interactable, winLoseAudioClip) = (true, null);
    }

    /// <summary>The picture of the nearest value; on a tie, the earlier one.</summary>
    public Texture getPointsTexture(int points) =>
        awardPointTextures.MinBy(entry => Math.Abs((long)points - entry.value)).texture;

    public void playWinLoseAudioClip() => AudioManager.instance.PlayOneShot(winLoseAudioClip);

    public void onPlayAgain() => matchResultsManager.onPlayAgain();

    public void onFinished() => matchResultsManager.onFinished();

    public void onRematch() =>
        Utils.doIfEnoughCoins(() => once(matchResultsManager.onRematch), MatchingManager.EntryCost);

    public void onLeaderboard() => once(matchResultsManager.onLeaderboard);

    protected override void OnFrame()
    {
        if (mainAnimation.IsPlaying || screen.IsSparkling)
            smoothness.hold(Node);
        else
            smoothness.release();
    }

    protected override void OnDisable() => smoothness.release();

    private void once(Action action)
    {
        if (!interactable)
            return;
        interactable = false;
        action();
    }

    private IEnumerator<Wait> tell(MatchResult results)
    {
        yield return doShowScores(results);
        yield return Wait.For(doShowRecord(results));
        screen.exits.SetActive(true);
        if (results.outcome != MatchOutcome.Pending)
            yield return Wait.For(doWinLose(results.outcome));
        if (results.awardedPoints > 0)
            yield return doShowPoints(results.awardedPoints);
        doShowTop(results);
    }

    private Wait doShowScores(MatchResult results)
    {
        screen.player.tile.playerName.Text = ProfileManager.instance.getPlayerName() ?? "";
        screen.opponent.tile.playerName.Text = results.opponent is { } name
            ? facebookManager.getFacebookName(results.opponentFbid, name)
            : "";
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
        return play(clips.Scores(results.playerScore, results.opponentScore ?? 0));
    }

    private IEnumerator<Wait> doShowRecord(MatchResult results)
    {
        var (audio, isClosed) = (AudioManager.instance, false);
        if (results.topAllTime is { isNew: true } allTime)
        {
            audio.PlayOneShot(audio.matchNewAllTimeHighScore);
            newHighScoreDialog.showAllTime(allTime.score, allTime.oldName, allTime.oldScore, () => isClosed = true);
        }
        else if (results.topToday is { isNew: true } today)
        {
            audio.PlayOneShot(audio.matchNewTodayHighScore);
            newHighScoreDialog.showToday(today.score, today.oldName, today.oldScore, () => isClosed = true);
        }
        else
            yield break;
        yield return Wait.Until(() => isClosed);
    }

    private IEnumerator<Wait> doWinLose(MatchOutcome outcome)
    {
        var look = OutcomeLook.of(outcome);
        winLoseAudioClip = look.sound;
        screen.ShowOutcome(outcome.text, look);
        yield return play(clips.WinLose(look, new AnimationAudioTriggerWinLose(this).playWinLoseAudioClip));
        if (outcome == MatchOutcome.Won)
            InstanceManager.instance.rateUsDialog.show();
    }

    private Wait doShowPoints(int points)
    {
        screen.pointsPicture.Texture = getPointsTexture(points);
        screen.pointsText.Text = $"+{points}";
        screen.pointsUnit.Text = points == 1 ? "LEAGUE POINT" : "LEAGUE POINTS";
        screen.points.SetActive(true);
        return play(clips.Points);
    }

    private void doShowTop(MatchResult results)
    {
        showTop(screen.allTimeText, "TOP ALL-TIME", results.topAllTime);
        showTop(screen.todayText, "TOP TODAY", results.topToday);
        screen.highscores.SetActive(results.topAllTime is not null || results.topToday is not null);
        if (results.outcome == MatchOutcome.Pending)
            clips.HighScores.Sample(clips.HighScores.Length);
        else
            play(clips.HighScores);

        static void showTop(Label label, string period, TopScore? top) =>
            label.Text = top is null ? "" : $"{period}: {top.name}: {top.score}";
    }

    private Wait play(Clip clip, bool loops = false)
    {
        mainAnimation.Loops = loops;
        mainAnimation.Play(clip);
        return Wait.Until(() => !mainAnimation.IsPlaying);
    }
}
