namespace Dovra.Game;

/// <summary>
/// Keeps the star field on while at least one <see cref="StarsTrigger"/> is active and no <see cref="StarsCover"/> is.
/// </summary>
public sealed class StarsController : Component
{
    private int count;
    private int covers;

    public StarsController() => instance = this;

    public static StarsController instance { get; private set; } = null!;

    public void on()
    {
        count++;
        show();
    }

    public void off()
    {
        count = Math.Max(count - 1, 0);
        show();
    }

    /// <summary>A picture of a screen's own hides the sky: the stars rest until it goes, however many ask for them.</summary>
    public void cover()
    {
        covers++;
        show();
    }

    public void uncover()
    {
        covers = Math.Max(covers - 1, 0);
        show();
    }

    private void show() => Node.SetActive(count > 0 && covers == 0);
}

/// <summary>Asks for the star field while its node is active.</summary>
public sealed class StarsTrigger : Component
{
    protected override void OnEnable() => StarsController.instance.on();

    protected override void OnDisable() => StarsController.instance.off();
}

/// <summary>Rests the star field while its node, whose own picture hides the sky, is active.</summary>
public sealed class StarsCover : Component
{
    protected override void OnEnable() => StarsController.instance.cover();

    protected override void OnDisable() => StarsController.instance.uncover();
}
