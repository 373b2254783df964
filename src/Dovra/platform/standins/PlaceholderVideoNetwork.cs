namespace Dovra.Platform;

/// <summary>Stands in for the second ad network with the video of <see cref="PlaceholderAdverts"/>.</summary>
public sealed class PlaceholderVideoNetwork : IVideoNetwork
{
    public bool IsReady => true;

    public void Show(Action<VideoOutcome> ended) =>
        PlaceholderAdverts.PlayVideo(isWatched => ended(isWatched ? VideoOutcome.Finished : VideoOutcome.Skipped));
}
