namespace Dovra.Menus;

public sealed class StoryModeCarouselItem : CarouselItem
{
    public override void onSelected()
    {
        AudioManager.instance.playSelect();
        gameManager.startStoryMode();
    }

    protected override void onPreRender(RenderTexture rt) => itemRenderer.renderStoryModeTile(rt);
}

public sealed class AnyMatchCarouselItem : CarouselItem
{
    public override void onSelected()
    {
        AudioManager.instance.playSelect();
        gameManager.beginAnySocialGameRequested();
    }

    protected override void onPreRender(RenderTexture rt) => itemRenderer.renderAnyMatchTile(rt);
}

public sealed class ChallengeCarouselItem : CarouselItem
{
    public override void onSelected()
    {
        AudioManager.instance.playSelect();
        gameManager.startChallengeMode();
    }

    protected override void onPreRender(RenderTexture rt) => itemRenderer.renderChallengeTile(rt);
}

public sealed class GetCoinsCarouselItem : CarouselItem
{
    public override void onSelected() => GetCoinsTrigger.getFreeCoins();

    protected override void onPreRender(RenderTexture rt) => itemRenderer.renderGetCoins(rt);
}

public sealed class ShopCarouselItem : CarouselItem
{
    public override void onSelected()
    {
        AudioManager.instance.playSelect();
        InstanceManager.instance.shop.show(null);
    }

    protected override void onPreRender(RenderTexture rt) => itemRenderer.renderShopTile(rt);
}

/// <summary>Plays a reward video that pays nothing.</summary>
public sealed class SupportUsCarouselItem : CarouselItem
{
    public override void onSelected()
    {
        AudioManager.instance.playSelect();
        var fader = gameManager.blackoutCanvas;
        fader.backout(() => AdManager.instance.showVideo(_ => fader.fadein()));
    }

    protected override void onPreRender(RenderTexture rt) => itemRenderer.renderSupportUsTile(rt);
}
