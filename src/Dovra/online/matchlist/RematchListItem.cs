/*
 * Ties the buttons of a rematch offer to the matching manager, reading offer.data at the press, so
 * a row that was set again acts on its newest offer.
 */
namespace Dovra.Online;

public sealed class RematchListItem : OfferRow
{
    private readonly MatchingManager matchingManager;

    public RematchListItem(MatchingManager matchingManager, Action<OfferRow> onDeclined)
        : base("Rematch", onDeclined)
    {
        this.matchingManager = matchingManager;
        addButtons(onAcceptRematch, onDeclineRematch);
    }

    public void onAcceptRematch() => matchingManager.onAcceptRematch(offer.data);

    public void onDeclineRematch() => matchingManager.onDeclineRematch(offer.data);
}
