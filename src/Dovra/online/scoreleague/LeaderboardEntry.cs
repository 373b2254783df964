/*
 * Formats one league row: the public methods differ only in what they hand to fill, which
 * overwrites place, name, score and color together, so a reused row shows nothing of its previous
 * table.
 */
namespace Dovra.Online;

/// <summary>A place in a score league.</summary>
public sealed class LeaderboardEntry : LeagueRow
{
    private readonly Label playerName = Line("").Left().Growing();
    private readonly Label score = Strong("").Right();

    public LeaderboardEntry() => AddRange(playerName, score);

    public void set(int place, string name, string points, Color color) =>
        fill(place, name, points, color, isTaken: true);

    /// <summary>
    /// White replaces the period's color here, and isOwn tells showPlace that the row is the
    /// player's.
    /// </summary>
    public void setHighlighted(int place, string name, string points) =>
        fill(place, name, points, Color.White, isTaken: true, isOwn: true);

    public void setEmpty(int place, Color color) => fill(place, "(empty)", "0", color, isTaken: false);

    public void clear() => fill(null, "", "", Color.White, isTaken: false);

    private void fill(int? place, string name, string points, Color color, bool isTaken, bool isOwn = false)
    {
        showPlace(place, isTaken, isOwn);
        (playerName.Text, score.Text) = (name, points);
        rank.Color = playerName.Color = score.Color = color;
    }
}
