namespace Dovra.Tests.Monetisation;

/// <summary>Both ad networks, doing only what the test tells them. Adverts begin loaded.</summary>
public sealed class ScriptedNetworks : IAdNetwork, IVideoNetwork
{
    public ScriptedNetworks() => (Video, Interstitial) = (new(this), new(this));

    /// <summary>Which network each show went to: '1' or '2'.</summary>
    public string Shows { get; private set; } = "";

    public Advert Video { get; }
    public Advert Interstitial { get; }
    public bool IsReady { get; set; } = true;

    /// <summary>Ends the second network's last video.</summary>
    public Action<VideoOutcome> End { get; private set; } = null!;

    IFullScreenAd IAdNetwork.RewardedVideo => Video;

    IFullScreenAd IAdNetwork.CreateInterstitial() => Interstitial;

    IBannerView IAdNetwork.CreateBanner(Vector2 size, bool atTop) => throw new NotSupportedException();

    void IVideoNetwork.Show(Action<VideoOutcome> ended) => (Shows, End) = (Shows + '2', ended);

    public sealed class Advert(ScriptedNetworks networks) : IFullScreenAd
    {
        public event Action<AdEvent>? Raised;

        public bool IsLoaded { get; set; } = true;
        public int Loads { get; set; }
        public int Subscribers => Raised?.GetInvocationList().Length ?? 0;

        /// <summary>From another thread, as the real network does, but done when this returns.</summary>
        public void Raise(params AdEvent[] events)
        {
            var thread = new Thread(() => Array.ForEach(events, happened => Raised?.Invoke(happened)));
            thread.Start();
            thread.Join();
        }

        void IFullScreenAd.Load(AdRequest request) => Loads++;

        void IFullScreenAd.Show() => networks.Shows += '1';
    }
}
