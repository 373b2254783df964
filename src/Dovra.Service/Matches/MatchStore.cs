/*
 * Keeps matches and their seats in the database and charges the entry fee for each seat. Create
 * seats the host at once, whereas a guest gets a seat only through Join, even when the match
 * already names them. The match queries share Select and are read by Read. Join and Decline do not
 * check the match's state, so callers must do that first.
 */
using Microsoft.Data.Sqlite;

namespace Dovra.Service;

/// <summary>The stored matches and seats. Taking a seat and paying for it are one step.</summary>
internal sealed class MatchStore(Database db, Clock clock, Chance chance, Wallet wallet)
{
    /// <summary>
    /// Read takes these columns by position, so both must change together. Callers append their own
    /// JOIN or WHERE.
    /// </summary>
    public const string Select =
        "SELECT m.id, hash, layout, layout_version, state, host, guest, rematch_of IS NOT NULL, created FROM matches m";

    private const int EntryFee = 1;

    /// <summary>The match whose hash the parameter holds. To anyone but its two players it does not exist.</summary>
    public Match Of(Player player, Query query, string parameter) =>
        First($"{Select} WHERE hash = ?1 AND ?2 IN (host, guest)", query.Text(parameter), player.Id)
        ?? throw new Refusal("Match not found.");

    /// <summary>
    /// Leaves out the joiner's own open matches, so nobody is paired with themselves.
    /// </summary>
    public Match? OldestOpen(Player joiner) =>
        First($"{Select} WHERE state = 'Open' AND host <> ?1 ORDER BY id LIMIT 1", joiner.Id);

    public Match? OldestOpen(Player joiner, Layout layout) =>
        First(
            $"{Select} WHERE state = 'Open' AND layout = ?2 AND host <> ?1 ORDER BY id LIMIT 1",
            joiner.Id,
            layout.Name
        );

    public Match? LatestRematch(Match match) =>
        First($"{Select} WHERE rematch_of = ?1 ORDER BY id DESC LIMIT 1", match.Id);

    /// <summary>Opens a match for anyone or, given a guest, offers it to that player.</summary>
    public Match Create(Player host, Layout layout, Player? guest = null, Match? rematchOf = null)
    {
        var (hash, now, state) = (chance.Token(), clock.Now, guest is null ? MatchState.Open : MatchState.Offered);
        // The row comes first because the host's seat needs its id. The state is stored by its
        // enum name, which the SQL literals and Read's Enum.Parse rely on, so renaming a member
        // would break stored rows.
        var id = db.Number(
            """
            INSERT INTO matches (hash, layout, layout_version, state, host, guest, rematch_of, created)
            VALUES (?1, ?2, ?3, ?4, ?5, ?6, ?7, ?8) RETURNING id
            """,
            [hash, layout.Name, layout.Version, state.ToString(), host.Id, guest?.Id, rematchOf?.Id, now]
        );
        var match = new Match(id, hash, layout, state, host.Id, guest?.Id, rematchOf is not null, now);
        TakeSeat(match, host);
        return match;
    }

    public Match Join(Match match, Player guest)
    {
        TakeSeat(match, guest);
        db.Execute("UPDATE matches SET state = 'Joined', guest = ?2 WHERE id = ?1", match.Id, guest.Id);
        // Match is immutable, so the caller must go on with this copy; the one passed in still has
        // the old state and guest.
        return match with { State = MatchState.Joined, Guest = guest.Id };
    }

    public void Decline(Match match) => db.Execute("UPDATE matches SET state = 'Declined' WHERE id = ?1", match.Id);

    /// <summary>
    /// A null player, as in a match without a guest, finds no seat, since nothing equals NULL in
    /// SQL.
    /// </summary>
    public Seat? SeatOf(Match match, long? player) =>
        db.Rows(
                "SELECT time, score, result FROM seats WHERE match = ?1 AND player = ?2",
                row => new Seat(row.GetInt64(0), row.NumberOrNull(1), row.TextOrNull(2)),
                match.Id,
                player
            )
            .FirstOrDefault();

    /// <summary>
    /// Overwrites the entry time with the arrival time, and the stored result is what later reports
    /// are answered with.
    /// </summary>
    public void SetScore(Match match, Player player, long score, string result) =>
        db.Execute(
            "UPDATE seats SET score = ?3, result = ?4, time = ?5 WHERE match = ?1 AND player = ?2",
            [match.Id, player.Id, score, result, clock.Now]
        );

    public static Match Read(SqliteDataReader row) =>
        new(
            row.GetInt64(0),
            row.GetString(1),
            new Layout(row.GetString(2), row.NumberOrNull(3)),
            Enum.Parse<MatchState>(row.GetString(4)),
            row.GetInt64(5),
            row.NumberOrNull(6),
            row.GetBoolean(7),
            row.GetInt64(8)
        );

    private void TakeSeat(Match match, Player player)
    {
        // Charged before the insert, so a charge that throws leaves no seat behind.
        wallet.Charge(player, EntryFee);
        db.Execute("INSERT INTO seats (match, player, time) VALUES (?1, ?2, ?3)", match.Id, player.Id, clock.Now);
    }

    private Match? First(string sql, params ReadOnlySpan<object?> values) =>
        db.Rows(sql, Read, values).FirstOrDefault();
}
