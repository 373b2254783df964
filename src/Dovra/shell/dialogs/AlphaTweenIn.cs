/*
 * Runs one alpha tween at a time on the node: showing starts at 0, while fadeOut starts from the
 * current alpha, so an interrupted fade-in does not jump.
 */
namespace Dovra.Shell;

/// <summary>Fades its own picture in whenever it is shown.</summary>
public sealed class AlphaTweenIn : Component
{
    public float fadeInTime = 0.5f;
    public float targetAlpha = Theme.CoverDimming;
    public Ease tweenType = Ease.OutQuad;

    private Picture image => (Picture)Node;

    public void fadeOut() => fade(image.Color.A, 0);

    protected override void OnEnable() => fade(0, targetAlpha).Eased(tweenType);

    private Tween fade(float from, float to)
    {
        // An earlier fade would otherwise keep writing the same alpha.
        Tween.Cancel(Node);
        return Tween.Value(Node, from, to, fadeInTime, alpha => image.Color = image.Color.WithAlpha(alpha));
    }
}
