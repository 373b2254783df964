namespace Dovra.Engine;

/// <summary>Plays one clip at a time. Deactivating the node stops it.</summary>
public sealed class ClipPlayer(Clip? clip = null) : Component
{
    private int nextEvent;
    private int run;
    private long shownStep = long.MinValue;

    public Clip? Clip { get; set; } = clip;
    public bool PlaysOnEnable { get; set; } = true;
    public bool Loops { get; set; }
    public float Speed { get; set; } = 1;
    public float Time { get; private set; }

    /// <summary>
    /// When above 0, the clip is sampled, and its events fire, only in frames where <see cref="Clock.StepOf"/> moves on:
    /// for an ambient animation, which so changes on the same frames as the others.
    /// </summary>
    public float StepSeconds { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Starts from the beginning; the first pose is set at once.</summary>
    public void Play(Clip? other = null)
    {
        Clip = other ?? Clip;
        (Time, nextEvent, IsPlaying) = (0, 0, Clip is not null);
        run++;
        Clip?.Sample(0);
    }

    public void Stop()
    {
        IsPlaying = false;
        run++;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (!IsPlaying || Clip is not { } playing)
            return;
        Time = MathF.Min(Time + Clock.Delta * Speed, playing.Length);
        if (StepSeconds > 0 && !Clock.MovedOn(StepSeconds, ref shownStep))
            return;
        playing.Sample(Time);

        // An event may stop this run or start another.
        var thisRun = run;
        while (thisRun == run && nextEvent < playing.Events.Count && playing.Events[nextEvent].Time <= Time)
            Log.Guard(playing.Events[nextEvent++].Action);

        if (thisRun != run || Time < playing.Length)
            return;
        (IsPlaying, nextEvent) = (Loops, 0);
        if (Loops)
            Time = 0;
    }
}
