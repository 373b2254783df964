/*
 * Records both end pieces' heights on start, then recomputes them from those records at each
 * scroll event, so stretches don't add up.
 */
namespace Dovra.Menus;

/// <summary>Stretches a list's end pieces while the list is pulled past that end.</summary>
public sealed class ListScrollEndsAdapter : Component
{
    public Widget top = null!;
    public Widget bottom = null!;
    public ScrollView scrollRegion = null!;
    public float emphasis = 0.5f;

    private float topSizeDelta;
    private float bottomSizeDelta;

    public void listScrolling()
    {
        // At the default emphasis the factor is 1: an overscroll of -30 adds 30 to the top only.
        var stretch = 2 * emphasis * scrollRegion.Overscroll;
        top.Height = topSizeDelta + MathF.Max(-stretch, 0);
        bottom.Height = bottomSizeDelta + MathF.Max(stretch, 0);
    }

    protected override void OnStart()
    {
        (topSizeDelta, bottomSizeDelta) = (top.Height ?? 0, bottom.Height ?? 0);
        scrollRegion.Scrolled += listScrolling;
    }
}
