namespace Dovra.Platform;

/// <summary>Stands in for the first ad network with <see cref="PlaceholderAdverts"/>. Every load succeeds at once.</summary>
/// <param name="raise">Runs the network's events: an <see cref="EventThread"/>, or in place where runs must repeat.</param>
public sealed class PlaceholderAdNetwork(Action<Action> raise) : IAdNetwork
{
    public IFullScreenAd RewardedVideo { get; } = new FullScreenAd(raise, PlaceholderAdverts.PlayVideo);

    /// <summary>A network that needs no second thread, for tests and tools on a manual clock.</summary>
    public static PlaceholderAdNetwork SingleThreaded() => new(raised => raised());

    public IFullScreenAd CreateInterstitial() =>
        new FullScreenAd(raise, ended => PlaceholderAdverts.ShowInterstitial(() => ended(false)));

    public IBannerView CreateBanner(Vector2 size, bool atTop) => new BannerView(PlaceholderAdverts.Banner(size, atTop));

    /// <param name="present">Puts the advert on screen, and reports at its end whether it earned a reward.</param>
    private sealed class FullScreenAd(Action<Action> raise, Action<Action<bool>> present) : IFullScreenAd
    {
        public event Action<AdEvent>? Raised;

        public bool IsLoaded { get; private set; }

        public void Load(AdRequest request)
        {
            IsLoaded = true;
            Announce(AdEvent.Loaded);
        }

        public void Show()
        {
            IsLoaded = false;
            Announce(AdEvent.Opening);
            present(isRewarded =>
            {
                if (isRewarded)
                    Announce(AdEvent.Rewarded);
                Announce(AdEvent.Closed);
            });
        }

        private void Announce(AdEvent happened) => raise(() => Raised?.Invoke(happened));
    }

    private sealed class BannerView(Widget sheet) : IBannerView
    {
        public void Load(AdRequest request) => Stage.Active.Root.Add(sheet);

        public void Show() => sheet.SetActive(true);

        public void Hide() => sheet.SetActive(false);

        public void Destroy() => sheet.Destroy();
    }
}
