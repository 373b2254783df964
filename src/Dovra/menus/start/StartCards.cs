using static Dovra.Board.LayoutManager;

namespace Dovra.Menus;

/// <summary>The entries of the start screen's carousel.</summary>
public static class StartCards
{
    public static void Link(CarouselManager manager, LayoutMenuItemRenderer renderer, SwipeGesture swipe)
    {
        manager.storyModeItem = Entry(new StoryModeCarouselItem(), "story card");
        manager.anyMatchItem = Entry(new AnyMatchCarouselItem(), "any match card");
        manager.challengeItem = Entry(new ChallengeCarouselItem(), "challenge card");
        manager.getCoinsItem = Entry(new GetCoinsCarouselItem(), "get coins card");
        manager.shopItem = Entry(new ShopCarouselItem(), "shop card");
        manager.supportUsItem = Entry(new SupportUsCarouselItem(), "support us card");
        manager.preRenderedTemplateItem = layout =>
            Entry(new PreRenderedCarouselItem { layout = layout, carouselManager = manager }, $"{layout.name} card");

        T Entry<T>(T item, string name)
            where T : CarouselItem
        {
            (item.card, item.itemRenderer, item.swipeGesture) = (new(name), renderer, swipe);
            item.gameManager = manager.carousel.gameManager;
            return new Node(name).Attach(item);
        }
    }

    /// <summary>The padlock on a locked layout, with a button if there is something to do about it.</summary>
    public static Widget LockOverlay(LayoutUnlockMethod method, Action unlock)
    {
        var overlay = Column(Art("lock")).Centered();
        if (method == LayoutUnlockMethod.INVITE_FRIEND)
            overlay.Add(Primary("INVITE A FRIEND", unlock, "invite"));
        if (method == LayoutUnlockMethod.WATCH_VIDEO)
            overlay.Add(Primary("WATCH A VIDEO", unlock, "video"));
        return overlay;
    }
}
