/*
 * Adds a straight strip to the carousel: each override checks isLine and otherwise leaves the work
 * to the circle. A drag moves the node freely, while flings, steps and jumps choose a whole step,
 * clamp it and tween the node there. The home position must be recorded first, as init does,
 * because slides are aimed from it.
 */
namespace Dovra.Menus;

// In line mode the entries stand on a strip that slides along x, and selectedItem is its offset from home in entries.
public sealed partial class Carousel
{
    private const float LineFlingSeconds = 1;
    private const float StepsPerVelocity = 0.5f;
    private const float LongestLineFling = 2;

    public enum Justification
    {
        CENTER,
        LEFT,
        RIGHT,
    }

    public Justification justification;
    public float distributionDistance = 1;

    /// <summary>How far the strip slides for a drag across the screen.</summary>
    public float lineSpeed = 1;

    /// <summary>
    /// Slides aim from this fixed point and not from where the strip is, so interrupted slides
    /// don't add up to a drift.
    /// </summary>
    private Vector3 homePosition;

    private bool isLine => carouselType == CarouselType.LINE;

    /// <summary>
    /// Read from the node, so it follows a drag or a running slide, while selectedItem keeps the
    /// step last chosen.
    /// </summary>
    private float stripOffset => Node.WorldPosition.X / distributionDistance;

    /// <summary>The child that stands at the strip's own position.</summary>
    private int homeChild =>
        justification switch
        {
            Justification.CENTER => count / 2,
            Justification.LEFT => count - 1,
            _ => 0,
        };

    public override void Distribute()
    {
        if (isLine)
            DistributeChildrenInLine();
        else
            DistributeChildrenInCircle();
    }

    public override void RotateToItem(int item)
    {
        if (!isLine)
            base.RotateToItem(item);
        else if (count > 0)
            slideTo(item, SnapSeconds, Ease.Linear);
    }

    /// <summary>
    /// Moving the strip right brings a child from the left to the front, hence the minus: with 5
    /// centred children and selectedItem 1, it is child 2 - 1 = 1.
    /// </summary>
    protected override int selectedChild() => isLine ? homeChild - selectedItem : base.selectedChild();

    protected override void drag(float distance)
    {
        if (isLine)
            Node.WorldPosition += Vector3.UnitX * lineSpeed * distance;
        else
            base.drag(distance);
    }

    protected override void Fling(float velocity)
    {
        // A velocity of 3 throws the strip -1.5 entries; one of 10 would give -5 and is held to
        // -2.
        var thrown = Math.Clamp(-StepsPerVelocity * velocity, -LongestLineFling, LongestLineFling);
        if (isLine)
            slideTo(nearest(thrown + stripOffset), LineFlingSeconds, Ease.OutQuart);
        else
            base.Fling(velocity);
    }

    public override void Snap(bool tween)
    {
        if (!isLine)
            base.Snap(tween);
        else if (tween)
            slideTo(nearest(stripOffset), SnapSeconds, Ease.Linear);
        else
            selectedItem = clampStep(nearest(stripOffset));
    }

    protected override void moveToNeighbour(int direction)
    {
        // A lower offset means a higher child, so direction 1 brings up the next one. slideTo
        // clamps, so the strip stops at its ends instead of wrapping round.
        if (isLine)
            slideTo(selectedItem - direction, StepSeconds, Ease.OutSine);
        else
            base.moveToNeighbour(direction);
    }

    private void DistributeChildrenInLine()
    {
        for (var i = 0; i < count; i++)
            Node.Children[i].WorldPosition = Node.WorldPosition + stepsAlong(i - homeChild);
        // The children hang from this node, so they move to the new depth with it.
        Node.WorldPosition = Node.WorldPosition with { Z = depth };
    }

    private Vector3 stepsAlong(int steps) => new(steps * distributionDistance, 0, 0);

    /// <summary>
    /// With 5 children, CENTER allows -2 to 2, LEFT 0 to 4 and RIGHT -4 to 0; each range runs from
    /// child 4 to child 0.
    /// </summary>
    private int clampStep(int step) =>
        justification switch
        {
            Justification.CENTER => Math.Clamp(step, -(count / 2), count / 2),
            Justification.LEFT => Math.Clamp(step, 0, count - 1),
            _ => Math.Clamp(step, 1 - count, 0),
        };

    private void slideTo(int step, float seconds, Ease ease)
    {
        // Set before the slide ends, so a second step taken meanwhile counts from the target and
        // not from the strip's present place.
        selectedItem = clampStep(step);
        Tween.MoveInWorld(Node, homePosition + stepsAlong(selectedItem), seconds).Eased(ease).Then(AtSelectedItem);
    }
}
