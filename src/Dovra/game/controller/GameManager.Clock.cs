namespace Dovra.Game;

// The game's clock. It measures real time, so a stalled window gains the player nothing.
public sealed partial class GameManager
{
    private const float TimeUpdateInterval = 0.1f;

    private Routine? gameTimerTask;
    private float startTime;

    /// <summary>Null while the clock runs.</summary>
    private float? pausedAt;

    private TimeMode timeMode;

    public enum TimeMode
    {
        /// <summary>Minutes and seconds; the game ends at 0.</summary>
        TIMER,

        /// <summary>Whole bonus seconds; play goes on at 0.</summary>
        BONUS,
    }

    private bool outOfTimeEndsGame => timeMode == TimeMode.TIMER;

    public static float getCurrentTime() => Clock.RealTime;

    /// <summary>Negative once the time is up.</summary>
    public float getTimeRemaining() => rules.timeSeconds - ((pausedAt ?? getCurrentTime()) - startTime);

    public void startTimer()
    {
        (startTime, pausedAt) = (getCurrentTime(), null);
        gameTimerTask?.Stop();
        gameTimerTask = StartRoutine(runClock());
    }

    public void pauseTimer()
    {
        inputAllowed = false;
        pausedAt ??= getCurrentTime();
    }

    public void unpauseTimer()
    {
        inputAllowed = true;
        startTime += getCurrentTime() - pausedAt ?? 0;
        pausedAt = null;
    }

    /// <summary>Holds the clock at its full time until play begins.</summary>
    private void resetClock() => pausedAt = startTime = getCurrentTime();

    private void setTimeMode(TimeMode mode)
    {
        timeMode = mode;
        gameUi.setTimeLabel(mode == TimeMode.TIMER ? "TIME" : "BONUS");
    }

    private void setTime(float time) =>
        gameUi.setTime(timeMode == TimeMode.TIMER ? Utils.formatTime(time) : $"{time:0}");

    private IEnumerator<Wait> runClock()
    {
        while (!gameOver)
        {
            var remaining = MathF.Max(getTimeRemaining(), 0);
            setTime(remaining);
            if (remaining == 0 && pausedAt is null)
            {
                processOutOfTime();
                yield break;
            }
            yield return Wait.Seconds(TimeUpdateInterval);
        }
    }
}
