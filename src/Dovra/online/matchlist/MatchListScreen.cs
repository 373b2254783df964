namespace Dovra.Online;

internal static class MatchListScreen
{
    public static Widget Build(MatchingManager manager)
    {
        var matches = manager.matchList = new() { matchingManager = manager };
        matches.noMatchesNote = Column(Art("versus"), Text("Play a quick match or challenge a friend.", Theme.Muted))
            .Padded(Theme.Inset);
        matches.moreButton = Secondary("MORE", manager.getNextMatchesPage, "down").Centered();
        matches.busy = BusySpinner();
        matches.challengesSection = Section("WAITING FOR YOU", out matches.challengeRows);
        matches.matchesSection = Section("YOUR MATCHES", out matches.matchRows)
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

    private static Stack Section(string title, out Widget rows) =>
        Column(Strong(title, Theme.Muted).Small().Left(), rows = Column().Spaced(Theme.Tight)).Spaced(Theme.Tight);
}
