/*
 * Builds the JSON lists of a player's matches. The list queries start from the player's own seats,
 * so a match shows up only once its reader has entered it, while offers are found by guest and
 * need no seat. Rows turns each match into an entry through Row, and WithOffers adds the waiting
 * challenges and rematches to every list but a plain Page.
 */
namespace Dovra.Service;

/// <summary>A player's matches, newest first, and the offers that wait for them.</summary>
internal sealed class MatchLists(Database db, Clock clock, MatchStore matches, Players players)
{
    private const int PageSize = 20;
    private const int MostOffers = 50;
    private const string SelectOwn = $"{MatchStore.Select} JOIN seats own ON own.match = m.id WHERE own.player = ?1";

    /// <summary>
    /// PlayerNews takes the first challenge found here as the newest, so the order matters. The
    /// limit spans challenges and rematches together.
    /// </summary>
    public List<Match> Offers(Player player) =>
        db.Rows(
            $"{MatchStore.Select} WHERE state = 'Offered' AND guest = ?1 ORDER BY id DESC LIMIT {MostOffers}",
            MatchStore.Read,
            player.Id
        );

    public JsonObject FirstPage(Player player) => WithOffers(Page(player, 0), player);

    public JsonObject Page(Player player, Query query) => Page(player, query.Number("page", 0, int.MaxValue));

    public JsonObject ByCompletion(Player player, bool completed)
    {
        // count(score) skips nulls, so 2 means that both seats have reported. A declined match
        // counts as completed whatever its scores.
        var rows = db.Rows(
            $"""
            {SelectOwn} AND (state = 'Declined' OR (SELECT count(score) FROM seats WHERE match = m.id) = 2) = ?2
            ORDER BY own.id DESC LIMIT {PageSize}
            """,
            MatchStore.Read,
            player.Id,
            completed
        );
        return WithOffers(Rows(rows, player), player);
    }

    private JsonObject Page(Player player, long page) =>
        Rows(
            db.Rows(
                $"{SelectOwn} ORDER BY own.id DESC LIMIT {PageSize} OFFSET ?2",
                MatchStore.Read,
                player.Id,
                page * PageSize
            ),
            player
        );

    private JsonObject Rows(List<Match> page, Player player) =>
        new() { ["matches"] = page.ToJson(match => Row(match, player)) };

    private JsonObject WithOffers(JsonObject answer, Player player)
    {
        // A lookup yields an empty sequence for a missing key, so both arrays are present even
        // when nothing waits.
        var offers = Offers(player).ToLookup(offer => offer.IsRematch);
        return answer
            .With("challenges", offers[false].ToJson(OfferRow))
            .With("rematches", offers[true].ToJson(OfferRow));
    }

    private JsonObject OfferRow(Match offer) =>
        offer.Describe(players.Get(offer.Host)).With("created_at", offer.Created);

    private JsonObject Row(Match match, Player player)
    {
        var (side, otherSide) = match.Host == player.Id ? (1, 2) : (2, 1);
        // Not null, because SelectOwn returns only matches in which this player has a seat.
        var own = matches.SeatOf(match, player.Id)!;
        var other = matches.SeatOf(match, match.OpponentOf(player));

        var row = match.Describe(players.Opponent(match, player));
        row["participant"] = side;
        row[$"score_{side}"] = own.Score;
        row[$"score_{side}_time"] = own.Time;
        // Set by index, not through With, so a missing score stays in the row as a JSON null.
        row[$"score_{otherSide}"] = match.ScoreShownFor(other);
        row[$"score_{otherSide}_time"] = other?.TimeShownToOpponent(clock);
        row["status"] = match.State == MatchState.Declined ? "aborted" : null;
        // A declined rematch leaves the match open to another request.
        row["rematched"] = matches.LatestRematch(match) is { State: not MatchState.Declined };
        return row;
    }
}
