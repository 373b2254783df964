namespace Dovra.Menus;

/// <summary>The effect on a newly unlocked gift level. It takes itself off the tile when its particles are done.</summary>
public sealed class PTWGiftReveal : Component
{
    protected override void OnEnable()
    {
        var style = Node.Get<Particles>()!.Style;
        Utils.waitSeconds(
            this,
            style.Duration + style.Life.Max,
            () =>
            {
                Node.SetActive(false);
                Node.SetParent(Stage.Active.Root);
            }
        );
    }

    // Otherwise a pooled tile would show the gift again on some other level.
    protected override void OnDisable() => Node.SetActive(false);
}
