namespace Dovra.Menus;

/// <summary>An entry of the start screen. Its face is rendered once, when it first comes into view.</summary>
public abstract class CarouselItem : CarouselEntry
{
    public LayoutMenuItemRenderer itemRenderer = null!;
    public GameManager gameManager = null!;
    public readonly Picture rawImage = new();

    private RenderTexture? rt;

    public override void Selected()
    {
        PelmoPreferences.SetInt(CircleCarousel.selectionKey(Carousel.KeyPrefix), index);
        OnSelected();
    }

    protected abstract void onPreRender(RenderTexture rt);

    /// <summary>The entry has come to rest in front.</summary>
    protected virtual void OnSelected() { }

    protected override void OnWake()
    {
        base.OnWake();
        card.face.Add(rawImage);
        card.Dragged += _ => onDragged();
    }

    protected override void OnStart()
    {
        rawImage.Texture = rt = Utils.getNewMaxSizeRenderTexture();
        onPreRender(rt);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        rt?.Release();
    }

    private void onDragged() => attachedToMouse &= pointerTravel <= TapReach;
}
