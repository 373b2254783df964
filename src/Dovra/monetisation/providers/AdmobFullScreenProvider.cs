namespace Dovra.Monetisation;

/// <summary>What the first network's interstitials and videos share: one advert object, and one answer to each show.</summary>
public abstract class AdmobFullScreenProvider : IDisposable
{
    // This scene's own runner: an event that is still on its way when the scene ends is dropped with it.
    protected readonly MainThreadRunner mainThread = MainThreadRunner.instance;

    private readonly IFullScreenAd advert;
    private readonly AdRequest request;
    private Action<AdShowResult>? pendingCallback;

    protected AdmobFullScreenProvider(IFullScreenAd advert, string adUnitId)
    {
        (this.advert, request) = (advert, new(adUnitId));
        advert.Raised += onEvent;
        load();
    }

    protected bool isLoaded => advert.IsLoaded;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        advert.Raised -= onEvent;
    }

    /// <summary>Called on a thread of the network's.</summary>
    protected abstract void onEvent(AdEvent happened);

    protected void load() => advert.Load(request);

    protected void show(Action<AdShowResult> resultCallback)
    {
        if (!isLoaded)
        {
            resultCallback(AdShowResult.FAILED);
            return;
        }
        pendingCallback = resultCallback;
        advert.Show();
    }

    /// <summary>The callback of the show in progress, if any, which no later event will then reach.</summary>
    protected Action<AdShowResult>? takeCallback()
    {
        var callback = pendingCallback;
        pendingCallback = null;
        return callback;
    }

    protected void answer(AdShowResult result) => Log.Guard(result, takeCallback());
}
