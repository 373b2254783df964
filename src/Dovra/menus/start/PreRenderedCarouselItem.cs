using static Dovra.Board.LayoutManager;

namespace Dovra.Menus;

/// <summary>The entry of one layout: a tap asks for a match on it, or for its unlock.</summary>
public sealed class PreRenderedCarouselItem : CarouselItem, ILockableEntry
{
    private const float SpinSeconds = 0.8f;

    public CarouselManager carouselManager = null!;

    private Widget? lockOverlay;

    public LayoutDescriptor layout { get; set; } = null!;

    public string layoutName => layout.name;

    /// <summary>The card has the locked look.</summary>
    public bool isLocked { get; private set; }

    public override void onSelected()
    {
        if (layout.locked)
        {
            unlock(this);
            return;
        }
        AudioManager.instance.playSelect();
        gameManager.beginSocialGameRequested(layoutName);
    }

    public void SelectedInstant() => carouselManager.tablePreview.showAtOnce(layoutName);

    public void setAlpha(float alpha) => card.face.Alpha = 1 - alpha;

    public void setLocked(LayoutDescriptor layout)
    {
        isLocked = true;
        (rawImage.Matrix, rawImage.Color) = (ColorMatrix.Greyscale, Theme.Locked);
        lockOverlay?.Destroy();
        lockOverlay = card.face.Add(StartCards.LockOverlay(layout.unlockMethod, () => unlock(this)));
    }

    /// <summary>Spins the card once around. The lock and the grey each go while it is edge-on.</summary>
    public void setUnlocked()
    {
        if (!isLocked)
            return;
        isLocked = false;
        AnimationAudioTrigger.playClip("unlock");
        FullFrameRate.holdFor(Node, SpinSeconds * 1.25f);
        turn(90, SpinSeconds / 4).Then(dropLock);

        void dropLock()
        {
            lockOverlay?.Destroy();
            turn(180, SpinSeconds / 2).Then(showColours);
        }

        void showColours()
        {
            (rawImage.Matrix, rawImage.Color) = (null, Color.White);
            turn(90, SpinSeconds / 2).Eased(Ease.OutQuad).Then(() => card.face.Rotation = Quaternion.Identity);
        }

        Tween turn(float degrees, float seconds) => Tween.Turn(card.face, Vector3.UnitY, degrees, seconds);
    }

    protected override void onPreRender(RenderTexture rt)
    {
        if (layout.locked)
            setLocked(layout);
        itemRenderer.renderBoard(getLayout(layoutName), rt);
    }

    protected override void OnSelected()
    {
        if (carouselManager.showLayoutPreviewOnTable)
            carouselManager.tablePreview.show(layoutName);
    }
}
