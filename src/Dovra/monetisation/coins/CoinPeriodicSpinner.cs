/*
 * Fakes a turning coin by narrowing and widening its node sideways: a clip built on wake drives
 * the scale, and a routine replays it at random gaps.
 */
namespace Dovra.Monetisation;

/// <summary>Spins the coin it is attached to now and then.</summary>
public sealed class CoinPeriodicSpinner : Component
{
    private const float SpinSeconds = 0.9f;

    private readonly ClipPlayer animator = new() { PlaysOnEnable = false, StepSeconds = FpsManager.ambientStepSeconds };

    protected override void OnWake()
    {
        animator.Clip = new Clip(SpinSeconds).Track(turn, (0, 0), (SpinSeconds, 1, Ease.InOutSine));
        Node.Attach(animator);
    }

    protected override void OnEnable()
    {
        // A spin cut short by disabling may have left the coin narrow.
        turn(0);
        StartRoutine(spinNowAndThen());
    }

    /// <summary>
    /// The width is |cos(2π · turns)|: 1 at 0, 0 at a quarter, 1 again at a half, so a run from 0
    /// to 1 goes edge-on twice and ends at full width.
    /// </summary>
    private void turn(float turns) => Node.Scale = new(MathF.Abs(float.CosPi(2 * turns)), 1, 1);

    private IEnumerator<Wait> spinNowAndThen()
    {
        yield return Wait.Seconds(2);
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(3f, 12f));
            animator.Play();
        }
    }
}
