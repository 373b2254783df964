/*
 * Shows one match at a time and can be refilled, so setMatchData sets each changing part anew,
 * including those the last match left hidden. It must run before the button is pressed, since the
 * press passes the stored match to MatchingManager.
 */
namespace Dovra.Online;

/// <summary>A match with both scores, its result and a button to play again.</summary>
public sealed class MatchListItem : OpponentRow
{
    private const float ScoresWidth = 200;

    private readonly Label result = Strong("");
    private readonly Label playerScore = Line("").Small();
    private readonly Label opponentScore = Line("").Small();
    private readonly Label declined = Line("declined", Theme.Gold).Small();
    private readonly MatchingManager matchingManager;
    private readonly Button rematchButton;
    private MatchSummary match = null!;

    public MatchListItem(MatchingManager matchingManager)
        : base(Theme.Card)
    {
        this.matchingManager = matchingManager;
        var scores = Row(playerScore, Line(":", Theme.Muted).Small(), opponentScore, declined).Spaced(Theme.Tight);
        rematchButton = action(Secondary("REMATCH", onRequestRematch, "refresh"));
        AddRange(Column(result, scores).Spaced(2).Justified(Align.Center).Wide(ScoresWidth), rematchButton);
    }

    public void onRequestRematch() => matchingManager.onRequestRematch(match);

    public void setMatchData(MatchSummary summary)
    {
        match = summary;
        describe(match.opponent, match.opponentFbid, match.layout, match.playerTime);
        (result.Text, result.Color) = (match.outcome.text, match.outcome.color);
        playerScore.Text = $"{match.playerScore ?? 0}";
        // Without a score, an opponent who has started reads as playing now, and otherwise a
        // question mark stands in.
        opponentScore.Text = match.opponentScore?.ToString() ?? (match.opponentHasStarted ? "playing now" : "?");
        // The first matching arm wins. An aborted match with an opponent score of 0 is gold like
        // the declined note, but one with 30 falls through to ivory.
        opponentScore.Color = match switch
        {
            { opponent: null } or { opponentScore: null, opponentHasStarted: false } => MatchOutcome.Pending.color,
            { isAborted: true, opponentScore: 0 } => Theme.Gold,
            _ => Theme.Ivory,
        };
        declined.SetActive(match.isAborted);
        // The label follows what a press does: without an opponent a new match on the layout is
        // begun instead of a rematch.
        rematchButton.Name = rematchButton.Label.Text = match.opponent is null ? "AGAIN" : "REMATCH";

        // The button keeps its room, so that the results stay in one column.
        var offersRematch = match.outcome == MatchOutcome.Pending || !match.isRematched;
        (rematchButton.Alpha, rematchButton.IgnoresPointer) = (offersRematch ? 1 : 0, !offersRematch);
    }
}
