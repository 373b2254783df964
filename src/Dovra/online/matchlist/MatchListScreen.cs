/*
 * Assembles the match list dialog as a tree of widgets and hands its parts to a fresh list object,
 * which is also stored on the manager. That object has to exist first, because the notes, the row
 * columns and the close handler all belong to it. Section builds both headed blocks, challenges
 * above matches, and gives back the empty column that takes the rows. At the end the dialog's
 * title, controller and panel are handed over too.
 */
namespace Dovra.Online;

internal static class MatchListScreen
{
    private const string FindingText =
        "“finding” means that your board waits until another account looks for a match. Once they have played it, "
        + "PENDING turns into the result. Meanwhile, story mode needs no opponent.";

    public static Widget Build(MatchingManager manager)
    {
        var matches = manager.matchList = new() { matchingManager = manager };
        matches.noMatchesNote = Column(Art("versus"), Text("Play a quick match or challenge a friend.", Theme.Muted))
            .Padded(Theme.Inset);
        matches.findingNote = Caption(FindingText).Left().On(Theme.Well).Padded(new(Theme.Gap, Theme.Tight));
        matches.moreButton = Secondary("MORE", manager.getNextMatchesPage, "down").Centered();
        matches.busy = BusySpinner();
        matches.challengesSection = Section("WAITING FOR YOU", out matches.challengeRows);
        matches.matchesSection = Section("YOUR MATCHES", out matches.matchRows, matches.findingNote)
            .Holding(matches.noMatchesNote, matches.moreButton, matches.busy);
        matches.list = new("No matches", "matches", Column(matches.challengesSection, matches.matchesSection));

        var dialog = TallDialog("MATCHES", matches.list).Widened().Closable(matches.onOk);
        (matches.title, matches.dialogController, matches.canvasGroup) = (
            dialog.Title,
            dialog.Controller,
            dialog.Panel
        );
        return dialog.Named("match list").With(matches);
    }

    /// <summary>
    /// The notes go between the heading and the rows, so the finding note stands above the matches
    /// it explains.
    /// </summary>
    private static Stack Section(string title, out Widget rows, params IEnumerable<Widget> notes) =>
        Column([Strong(title, Theme.Muted).Small().Left(), .. notes, rows = Column().Spaced(Theme.Tight)])
            .Spaced(Theme.Tight);
}
