namespace Dovra.Menus;

/// <summary>Fills the start screen's carousel: the catalogue's layouts, then the fixed entries.</summary>
public sealed class CarouselManager : Component, IOfflineAwareComponent
{
    public Carousel carousel = null!;
    public Func<LayoutManager.LayoutDescriptor, PreRenderedCarouselItem> preRenderedTemplateItem = null!;
    public CarouselItem storyModeItem = null!;
    public CarouselItem challengeItem = null!;
    public CarouselItem shopItem = null!;
    public CarouselItem supportUsItem = null!;
    public CarouselItem getCoinsItem = null!;
    public CarouselItem anyMatchItem = null!;

    /// <summary>Hides the empty screen until the carousel's intro fades it out.</summary>
    public Widget fadeCanvasGroup = null!;
    public TablePreview tablePreview = null!;
    public bool showLayoutPreviewOnTable;
    public List<ClipPlayer> playOnShow = [];

    private bool alreadyShownPTW;

    public void setOffline()
    {
        if (alreadyShownPTW)
            return;
        alreadyShownPTW = true;
        showStoryModeItem();
    }

    public void setOnline() { }

    public void showStoryModeItem() => carousel.spinTo(storyModeItem.index);

    public void populateLayoutItems() => Utils.waitFrames(this, 1, fill);

    protected override void OnEnable() =>
        Utils.waitFrames(
            this,
            1,
            () =>
            {
                AudioManager.instance.PlayOneShot(AudioManager.instance.carouselShow);
                playOnShow.ForEach(animation => animation.Play());
            }
        );

    protected override void OnStart()
    {
        ProfileManager.instance.resisterOffLineAwareComponent(this);
        fadeCanvasGroup.Alpha = 1;
        fadeCanvasGroup.SetActive(true);
        Utils.waitFrames(
            this,
            1,
            () =>
            {
                carousel.RemoveAll();
                populateLayoutItems();
            }
        );
    }

    private void fill()
    {
        var layouts = LayoutManager.getLayouts().Select(preRenderedTemplateItem).ToList();
        foreach (var (index, item) in layouts.Concat(fixedItems()).Index())
        {
            item.index = index;
            carousel.AddChild(item.Node);
        }
        if (showLayoutPreviewOnTable)
            layouts[0].SelectedInstant();
        carousel.init();
    }

    private IEnumerable<CarouselItem> fixedItems()
    {
        if (PelmoPreferences.GetBoolSetting("enable_support_us"))
            yield return supportUsItem;
        yield return shopItem;
        if (PelmoPreferences.GetBoolSetting("enable_get_coins_carousel", true))
            yield return getCoinsItem;
        yield return challengeItem;
        yield return anyMatchItem;
        yield return storyModeItem;
    }
}
