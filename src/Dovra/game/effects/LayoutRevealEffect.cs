namespace Dovra.Game;

/// <summary>Runs its particles at the full frame rate each time it is shown, then hides itself.</summary>
public sealed class LayoutRevealEffect(Particles particles) : Component
{
    private readonly FpsRequest request = new();

    protected override void OnEnable()
    {
        request.hold(Node);
        Utils.waitSeconds(this, particles.Style.Duration + particles.Style.Life.Max, () => Node.SetActive(false));
    }

    protected override void OnDisable() => request.release();
}
