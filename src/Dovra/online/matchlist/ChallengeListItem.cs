namespace Dovra.Online;

/// <summary>A challenge or a rematch to accept or decline.</summary>
public sealed class ChallengeListItem : OpponentRow
{
    private const float KindWidth = 112;

    private readonly MatchingManager matchingManager;
    private readonly Action<ChallengeListItem> onDeclined;
    private readonly Label kind = Strong("", Theme.Gold).Small().Wide(KindWidth);
    private ChallengeItem offer = null!;

    public ChallengeListItem(MatchingManager matchingManager, Action<ChallengeListItem> onDeclined)
        : base(Theme.ChosenCard)
    {
        (this.matchingManager, this.onDeclined) = (matchingManager, onDeclined);
        AddRange(kind, action(Secondary("DECLINE", decline, "close")), action(Primary("ACCEPT", accept, "check")));
    }

    private bool isRematch => offer.challengeType == ChallengeType.REMATCH;

    public void set(ChallengeItem item)
    {
        offer = item;
        kind.Text = isRematch ? "Rematch" : "Challenge";
        describe(offer.opponentName, offer.opponentFbid, offer.layout, offer.createdAt);
    }

    private void accept()
    {
        if (isRematch)
            matchingManager.onAcceptRematch(offer.data);
        else
            matchingManager.onAcceptChallenge(offer.hash);
    }

    private void decline()
    {
        if (isRematch)
            matchingManager.onDeclineRematch(offer.data);
        else
            matchingManager.onDeclineChallenge(offer.hash);
        onDeclined(this);
    }
}
