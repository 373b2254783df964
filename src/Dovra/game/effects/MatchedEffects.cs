namespace Dovra.Game;

// The ways in which an effect knows that it has finished, and returns its node to the pool.

/// <summary>Ends when the last particle at or below its node has died.</summary>
internal class MatchedEffect : Component
{
    private Particles[] systems = [];

    protected override void OnWake() => systems = [.. Node.All<Particles>()];

    protected override void OnFrame()
    {
        if (!systems.Any(system => system.IsAlive))
            finish();
    }

    protected virtual void finish() => TileEffectManager.instance.recycle(Node);
}

/// <summary>The sparkle of a selection, which has a stack of its own.</summary>
internal sealed class SelectedEffect : MatchedEffect
{
    protected override void finish() => TileEffectManager.instance.recycleSelectedEffect(Node);
}

/// <summary>Ends when its animation has stopped.</summary>
internal sealed class MatchedEffectAnimated(ClipPlayer animation) : Component
{
    protected override void OnFrame()
    {
        if (!animation.IsPlaying)
            TileEffectManager.instance.recycle(Node);
    }
}

/// <summary>Ends when an event of its animation says so.</summary>
internal sealed class MatchedEffectAnimator : Component
{
    public void animationEnded() => TileEffectManager.instance.recycle(Node);
}

/// <summary>Ends the effect that it is a part of when an event of its animation says so.</summary>
internal sealed class DragonEffectMonitor(Node root)
{
    public void animationEnded() => TileEffectManager.instance.recycle(root);
}

/// <summary>Holds an additive flare, fades it to black and ends.</summary>
internal sealed class MatchedEffectSummer(MeshRenderer lensFlare) : Component
{
    private const float HoldSeconds = 0.5f;
    private const float FadeSeconds = 0.5f;

    private readonly Color color = lensFlare.Tint;

    protected override void OnEnable()
    {
        lensFlare.Tint = color;
        Tween
            .Value(Node, 1, 0, FadeSeconds, value => lensFlare.Tint = new(value, value, value, color.A))
            .Delayed(HoldSeconds)
            .Then(() => TileEffectManager.instance.recycle(Node));
    }
}
