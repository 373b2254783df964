namespace Dovra.Game;

/// <summary>Keeps the star field on while at least one <see cref="StarsTrigger"/> is active.</summary>
public sealed class StarsController : Component
{
    private int count;

    public StarsController() => instance = this;

    public static StarsController instance { get; private set; } = null!;

    public void on()
    {
        if (count++ == 0)
            Node.SetActive(true);
    }

    public void off()
    {
        count = Math.Max(count - 1, 0);
        if (count == 0)
            Node.SetActive(false);
    }
}

/// <summary>Asks for the star field while its node is active.</summary>
public sealed class StarsTrigger : Component
{
    protected override void OnEnable() => StarsController.instance.on();

    protected override void OnDisable() => StarsController.instance.off();
}
