namespace Dovra.Online;

/// <summary>A match with both scores, its result and a button to play again.</summary>
public sealed class MatchListItem : OpponentRow
{
    private const float ScoresWidth = 200;

    private readonly Label result = Strong("");
    private readonly Label playerScore = Line("").Small();
    private readonly Label opponentScore = Line("").Small();
    private readonly Button rematchButton;
    private MatchSummary match = null!;

    public MatchListItem(MatchingManager matchingManager)
        : base(Theme.Card)
    {
        var scores = Row(playerScore, Line(":", Theme.Muted).Small(), opponentScore).Spaced(Theme.Tight);
        rematchButton = action(Secondary("REMATCH", () => matchingManager.onRequestRematch(match), "refresh"));
        AddRange(Column(result, scores).Spaced(2).Justified(Align.Center).Wide(ScoresWidth), rematchButton);
    }

    public void set(MatchSummary summary)
    {
        match = summary;
        describe(match.opponent, match.opponentFbid, match.layout, match.playerTime);
        (result.Text, result.Color) = (match.outcome.text, match.outcome.color);
        playerScore.Text = $"{match.playerScore ?? 0}";
        opponentScore.Text = match.opponentScore?.ToString() ?? (match.opponentHasStarted ? "playing now" : "?");
        opponentScore.Color = match switch
        {
            { opponent: null } or { opponentScore: null, opponentHasStarted: false } => MatchOutcome.Pending.color,
            { isAborted: true, opponentScore: 0 } => Theme.Gold,
            _ => Theme.Ivory,
        };

        // The button keeps its room, so that the results stay in one column.
        var offersRematch = match.outcome == MatchOutcome.Pending || !match.isRematched;
        (rematchButton.Alpha, rematchButton.IgnoresPointer) = (offersRematch ? 1 : 0, !offersRematch);
    }
}
