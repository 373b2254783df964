/*
 * Ties a challenge row's accept and decline buttons to MatchingManager, reading the hash from the
 * offer held at the moment of the press, since pooled rows get new offers.
 */
namespace Dovra.Online;

public sealed class ChallengeListItem : OfferRow
{
    private readonly MatchingManager matchingManager;

    public ChallengeListItem(MatchingManager matchingManager, Action<OfferRow> onDeclined)
        : base("Challenge", onDeclined)
    {
        this.matchingManager = matchingManager;
        addButtons(onAcceptChallenge, onDeclineChallenge);
    }

    public void onAcceptChallenge() => matchingManager.onAcceptChallenge(offer.hash);

    public void onDeclineChallenge() => matchingManager.onDeclineChallenge(offer.hash);
}
