namespace Dovra.Service;

/// <summary>An account as it stood when it was read.</summary>
internal sealed record Player(
    long Id,
    string Name,
    bool HasPassword,
    bool HasPin,
    string? SocialId,
    string? PushId,
    bool IsNew
)
{
    private const long ShownIdOffset = 83647;

    /// <summary>The id that the game shows, and so the one that a player can tell the operator.</summary>
    public long ShownId => Id + ShownIdOffset;
}
