/*
 * Adds to an opponent's row the kind of offer, the offer itself and two buttons. A subclass
 * supplies the actions through addButtons, and set has to run before either button is pressed.
 */
namespace Dovra.Online;

/// <summary>An offer of a match, to accept or decline. A declined one leaves the list.</summary>
public abstract class OfferRow : OpponentRow
{
    private const float KindWidth = 112;

    private readonly Action<OfferRow> onDeclined;

    protected OfferRow(string kind, Action<OfferRow> onDeclined)
        : base(Theme.ChosenCard)
    {
        this.onDeclined = onDeclined;
        Add(Strong(kind, Theme.Gold).Small().Wide(KindWidth));
    }

    protected ChallengeItem offer { get; private set; } = null!;

    public void set(ChallengeItem item)
    {
        offer = item;
        describe(offer.opponentName, offer.opponentFbid, offer.layout, offer.createdAt);
    }

    /// <summary>
    /// The combined delegate runs decline first and onDeclined second, with this row.
    /// </summary>
    protected void addButtons(Action accept, Action decline) =>
        AddRange(
            action(Secondary("DECLINE", decline + (() => onDeclined(this)), "close")),
            action(Primary("ACCEPT", accept, "check"))
        );
}
