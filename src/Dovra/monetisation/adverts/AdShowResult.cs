namespace Dovra.Monetisation;

/// <summary>How an advert ended. A reward is paid on <see cref="FINISHED"/> only.</summary>
public enum AdShowResult
{
    FAILED,
    SKIPPED,
    FINISHED,
    NONE_AVAILABLE,
}
