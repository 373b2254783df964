namespace Dovra.Game;

/// <summary>Opens the tournament scene with the local launcher, unless the platform has left something else to do.</summary>
public sealed class SkillzBootstrap : Component
{
    public Node fakeSkillz = null!;

    /// <summary>Runs once in place of the launcher.</summary>
    public static Action? action { get; set; }

    protected override void OnStart()
    {
        (var takeOver, action) = (action, null);
        if (takeOver is null)
            fakeSkillz.SetActive(true);
        else
            takeOver();
    }
}
