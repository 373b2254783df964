namespace Dovra.Menus;

public abstract partial class CircleCarousel
{
    protected const float SnapSeconds = 0.2f;
    protected const float StepSeconds = 0.5f;

    private const float SlowestFling = 0.15f;

    // A slow drag longer than this still moves on by one entry.
    private const float LongDrag = 0.1f;
    private const float LongDragVelocity = 0.25f;
    private const float EntriesPerVelocity = 0.3f;
    private const float SpinSeconds = 1;

    public bool snap = true;
    public bool fling = true;

    protected virtual bool takesInput => true;

    public override void OnTouchDown()
    {
        if (takesInput)
            stop();
    }

    public override void OnTouchMove(float distance, float velocity)
    {
        if (!takesInput)
            return;
        registerFps();
        drag(distance);
    }

    public override void OnTouchUp(float distance, float velocity)
    {
        if (!takesInput || count == 0)
            return;
        if (MathF.Abs(velocity) < SlowestFling && MathF.Abs(distance) > LongDrag)
            velocity = MathF.CopySign(LongDragVelocity, distance);
        if (fling && MathF.Abs(velocity) >= SlowestFling)
            Fling(velocity);
        else if (snap)
            Snap(tween: true);
        else
            unregisterFps();
    }

    public void spinTo(int index)
    {
        if (index == selectedItem)
            return;
        stop();
        var from = yaw;
        RotateToItem(index);
        var target = yaw;
        yaw = from;
        UpdateObjectsForRotation();
        registerFps();
        tweenYaw(target, SpinSeconds).Then(AtSelectedItem);
    }

    /// <summary>Brings the entry on the right to the front.</summary>
    public void onPrevPressed() => step(1);

    /// <summary>Brings the entry on the left to the front.</summary>
    public void onNextPressed() => step(-1);

    /// <summary>Halves go to the even neighbour.</summary>
    protected static int nearest(float value) => (int)MathF.Round(value);

    protected virtual void registerFps() { }

    protected virtual void unregisterFps() { }

    protected virtual void drag(float distance) => turn(-circleSpeed * distance);

    protected virtual void Fling(float velocity)
    {
        var landing = nearest(EntriesPerVelocity * velocity + yaw / distributionAngle);
        if (wrap(landing) == wrap(selectedItem))
            landing += velocity > 0 ? 1 : -1;
        selectedItem = wrap(landing);
        var degrees = landing * distributionAngle - yaw;
        tweenTurn(degrees, Math.Clamp(MathF.Abs(degrees) / 180, 0.5f, 1), Ease.OutQuart).Then(AtSelectedItem);
    }

    /// <param name="tween">False leaves a line where it is; a circle always turns.</param>
    public virtual void Snap(bool tween)
    {
        var old = selectedItem;
        selectedItem = nearest(yaw / distributionAngle);
        tweenYaw(selectedItem * distributionAngle, SnapSeconds)
            .Then(selectedItem == old ? unregisterFps : AtSelectedItem);
    }

    /// <param name="direction">1 for the one on the right, -1 for the one on the left.</param>
    protected virtual void moveToNeighbour(int direction)
    {
        selectedItem = wrap(selectedItem + direction);
        var degrees = selectedItem * distributionAngle - yaw;
        if (degrees * direction < 0)
            degrees += 360 * direction;
        tweenTurn(degrees, StepSeconds, Ease.OutSine).Then(AtSelectedItem);
    }

    /// <summary>A drag or a turn may never see its end from here.</summary>
    protected override void OnDisable()
    {
        finishIntro();
        unregisterFps();
    }

    /// <summary>Ends any motion where it is, and with it the frame rate that the motion asked for.</summary>
    private void stop()
    {
        finishIntro();
        Tween.Cancel(Node);
        unregisterFps();
    }

    private void step(int direction)
    {
        if (count == 0)
            return;
        stop();
        registerFps();
        moveToNeighbour(direction);
    }

    private void turn(float degrees)
    {
        yaw += degrees;
        UpdateObjectsForRotation();
    }

    private Tween tweenYaw(float target, float seconds) =>
        tweenTurn(MathF.IEEERemainder(target - yaw, 360), seconds, Ease.OutQuart);

    private Tween tweenTurn(float degrees, float seconds, Ease ease)
    {
        var from = yaw;
        return Tween
            .Value(Node, from, from + degrees, seconds, to => yaw = to)
            .Eased(ease)
            .OnStep(UpdateObjectsForRotation);
    }
}
