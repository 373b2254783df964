namespace Dovra.Service;

/// <summary>One league table.</summary>
/// <param name="BandWidth">How many neighbouring values are tallied together; see <see cref="Standings.Place"/>.</param>
internal readonly record struct Board(string Key, int BandWidth);

internal sealed record Standing(long Player, string Name, string? SocialId, long Value);

/// <summary>The stored league tables: highest value first and, among equals, whoever reached it first.</summary>
internal sealed class Standings(Database db)
{
    public const int TopPlaces = 10;

    public long Value(Board board, Player player) =>
        db.Number("SELECT value FROM standings WHERE board = ?1 AND player = ?2", board.Key, player.Id);

    public void Set(Board board, Player player, long value)
    {
        db.Execute("DELETE FROM standings WHERE board = ?1 AND player = ?2", board.Key, player.Id);
        db.Execute(
            "INSERT INTO standings (board, player, value, band) VALUES (?1, ?2, ?3, ?4)",
            [board.Key, player.Id, value, value / board.BandWidth]
        );
    }

    public Standing? Leader(Board board) => Top(board, 1).FirstOrDefault();

    public List<Standing> Top(Board board, int places = TopPlaces) =>
        db.Rows(
            $"""
            SELECT player, name, social_id, value FROM standings s JOIN players p ON p.id = player
            WHERE board = ?1 ORDER BY value DESC, s.id LIMIT {places}
            """,
            row => new Standing(row.GetInt64(0), row.GetString(1), row.TextOrNull(2), row.GetInt64(3)),
            board.Key
        );

    /// <summary>Adds up the tallies of the higher bands, and counts single rows only within the player's own band.</summary>
    public (long Rank, long Value)? Place(Board board, Player player) =>
        db.Rows<(long, long)?>(
                """
                SELECT 1
                    + (SELECT coalesce(sum(players), 0) FROM bands WHERE board = ?1 AND band > own.band)
                    + (SELECT count(*) FROM standings WHERE board = ?1 AND value > own.value AND value < (own.band + 1) * ?3)
                    + (SELECT count(*) FROM standings WHERE board = ?1 AND value = own.value AND id < own.id),
                    value
                FROM standings own WHERE board = ?1 AND player = ?2
                """,
                row => (row.GetInt64(0), row.GetInt64(1)),
                [board.Key, player.Id, board.BandWidth]
            )
            .FirstOrDefault();
}
