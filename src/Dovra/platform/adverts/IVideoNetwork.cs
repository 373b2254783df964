namespace Dovra.Platform;

/// <summary>The second ad network: videos only, which it loads by itself.</summary>
public interface IVideoNetwork
{
    bool IsReady { get; }

    /// <param name="ended">Called once, on the main thread.</param>
    void Show(Action<VideoOutcome> ended);
}

public enum VideoOutcome
{
    Failed,
    Skipped,
    Finished,
}
