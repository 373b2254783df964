namespace Dovra.Menus;

/// <summary>A child of a carousel: a place in the world, and the card that is drawn there.</summary>
public abstract class CarouselEntry : Component
{
    public CarouselCard card = null!;
    public SwipeGesture swipeGesture = null!;

    /// <summary>The entry's position on its carousel.</summary>
    public int index;

    /// <summary>A press on the card may still become a tap.</summary>
    protected bool attachedToMouse;
    private Vector2 attachedAt;

    /// <summary>A release closer to the press than this many pixels is a tap.</summary>
    protected const float TapReach = 20;

    protected float pointerTravel => Vector2.Distance(Input.Pointer, attachedAt);

    /// <summary>The entry has come to rest in front.</summary>
    public abstract void Selected();

    /// <summary>The entry was tapped.</summary>
    public abstract void onSelected();

    public void clickDown()
    {
        (attachedToMouse, attachedAt) = (true, Input.Pointer);
        swipeGesture.onPointerDown();
    }

    public void clickUp()
    {
        var isTap = attachedToMouse && pointerTravel < TapReach;
        attachedToMouse = false;
        if (isTap)
            onSelected();
    }

    protected override void OnWake()
    {
        card.Pressed += clickDown;
        card.Released += clickUp;
    }

    protected override void OnDestroy() => card.Destroy();
}
