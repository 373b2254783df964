/*
 * Answers a player's score report and works out match points, league places and daily play from
 * it. Report replays the stored answer if the seat has one, and otherwise Record builds the answer
 * and stores it with the score. Points are awarded to both sides only when the second score
 * arrives, so the first reporter's stored answer keeps 0 awarded points.
 */
namespace Dovra.Service;

/// <summary>Takes each side's score once, and settles the match when the second one arrives.</summary>
internal sealed class MatchScoring(
    MatchStore matches,
    Players players,
    Clock clock,
    MatchLeague matchLeague,
    ScoreLeagues scoreLeagues,
    DailyPrizes prizes
)
{
    private const int WinPoints = 3;
    private const int DrawPoints = 1;

    public JsonObject Report(Player player, Query query)
    {
        var score = query.Number("score", 0, ScoreLeagues.HighestScore);
        var match = matches.Of(player, query, "matchhash");
        var seat = matches.SeatOf(match, player.Id) ?? throw new Refusal("You have not entered this match.");
        // A repeated report gets the first answer back, even with a different score, and awards
        // nothing again.
        return new()
        {
            ["matchScoreResult"] = seat.Result is { } first ? JsonNode.Parse(first) : Record(match, player, score),
        };
    }

    private JsonObject Record(Match match, Player player, long score)
    {
        var opponent = players.Opponent(match, player);
        var theirs = matches.SeatOf(match, opponent?.Id);
        var points = 0;
        if (opponent is not null && theirs?.Score is { } theirScore)
        {
            points = Points(score, theirScore);
            matchLeague.Award(opponent, Points(theirScore, score));
            matchLeague.Award(player, points);
        }

        var result = match
            .Describe(opponent)
            .With("player_score", score.AsText())
            .With("opponent_score", match.ScoreShownFor(theirs)?.AsText())
            .With("opponent_score_time", theirs?.TimeShownToOpponent(clock))
            .With("awarded_points", points)
            .With("high_scores", scoreLeagues.HighScores(player, match.Layout.Name, score));
        // Must follow HighScores: with a best of 400, a score of 500 recorded first would be
        // compared with itself and never count as new.
        scoreLeagues.Record(player, match.Layout.Name, score);
        prizes.NotePlayToday();
        matches.SetScore(match, player, score, result.ToJsonString());
        return result;
    }

    /// <summary>
    /// 500 against 400 gives 3 and 0; equal scores give 1 each.
    /// </summary>
    private static int Points(long own, long other) =>
        own > other ? WinPoints
        : own == other ? DrawPoints
        : 0;
}
