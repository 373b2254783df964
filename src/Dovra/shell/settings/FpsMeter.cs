/*
 * Averages the frame rate over samples of at least half a second of real time, then starts the
 * next sample. The node must be a Label, or the casts throw.
 */
namespace Dovra.Shell;

/// <summary>Writes the measured frame rate into the label it is attached to.</summary>
public sealed class FpsMeter : Component
{
    private const float SampleSeconds = 0.5f;

    private (float time, long frame) since;

    protected override void OnEnable()
    {
        // Starting afresh here keeps the time spent disabled out of the first average.
        since = (Clock.RealTime, Clock.Frame);
        ((Label)Node).Text = "… fps";
    }

    protected override void OnFrame()
    {
        var seconds = Clock.RealTime - since.time;
        // With 30 frames in 0.5 seconds the label reads "60 fps".
        if (seconds < SampleSeconds)
            return;
        ((Label)Node).Text = $"{(Clock.Frame - since.frame) / seconds:0} fps";
        since = (Clock.RealTime, Clock.Frame);
    }
}
