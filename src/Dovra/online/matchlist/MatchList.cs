/*
 * Shows offers and the player's matches in pooled rows. show opens the dialog in its loading
 * state, populate replaces the whole content, and addPage only appends matches. Both show and
 * populate go through reset, which returns the rows to their pools and hides sections and the
 * finding note, so later steps only switch on what the new data needs. matchingManager must be
 * assigned before rows are made.
 */
namespace Dovra.Online;

/// <summary>The offers that wait for the player, and under them the player's own matches, newest first.</summary>
public sealed class MatchList : Component
{
    /// <summary>Nudges the list on, to show that a page has been added.</summary>
    private const float NewPageVelocity = 400;

    public MatchingManager matchingManager = null!;
    public DialogController dialogController = null!;
    public Widget canvasGroup = null!;
    public Label title = null!;
    public ListView list = null!;
    public Widget challengesSection = null!;
    public Widget matchesSection = null!;
    public Widget challengeRows = null!;
    public Widget matchRows = null!;
    public Widget noMatchesNote = null!;
    public Widget findingNote = null!;
    public Widget moreButton = null!;
    public Widget busy = null!;

    private readonly ObjectPool<MatchListItem> matchItemPool;
    private readonly ObjectPool<ChallengeListItem> challengeItemPool;
    private readonly ObjectPool<RematchListItem> rematchItemPool;

    public MatchList()
    {
        // matchingManager is still null here, so the factories read the field when a row is made,
        // not now.
        matchItemPool = new(() => new(matchingManager));
        challengeItemPool = new(() => new(matchingManager, onDeclined));
        rematchItemPool = new(() => new(matchingManager, onDeclined));
    }

    /// <summary>Opens the list in its loading state.</summary>
    public void show(string heading)
    {
        reset(isLoading: true);
        (title.Text, list.Scroll.Offset) = (heading, 0);
        dialogController.open();
    }

    public bool isShown() => Node.IsActive;

    public void hide() => Node.SetActive(false);

    public void onOk() => dialogController.close();

    public void populate(JsonList? matches, JsonList? rematches, JsonList? challenges)
    {
        reset(isLoading: false);
        var offers = readOffers(challenges, ChallengeType.CHALLENGE)
            .Concat(readOffers(rematches, ChallengeType.REMATCH));
        // Challenges and rematches are sorted together, so the two kinds mix by age.
        foreach (var offer in offers.OrderByDescending(offer => offer.createdAt))
            addRow(offer);
        challengesSection.SetActive(hasRows(challengeRows));
        // Null hides the section, while an empty list shows it with noMatchesNote.
        matchesSection.SetActive(matches is not null);
        addRows(matches);
    }

    /// <summary>
    /// Sorting happens within a page only, so pages have to be added from newer to older to keep
    /// the whole list in order.
    /// </summary>
    public void addPage(JsonList? matches)
    {
        addRows(matches);
        list.Scroll.Push(NewPageVelocity);
    }

    protected override void OnFrame() => matchingManager.listScrolling();

    /// <summary>
    /// Asks each row's own flag, which gives the right answer even while reset has the section
    /// around it hidden.
    /// </summary>
    private static bool hasRows(Widget section) => section.Children.Any(row => row.ActiveSelf);

    private static IEnumerable<ChallengeItem> readOffers(JsonList? rows, ChallengeType type) =>
        (rows?.maps ?? []).Select(row => ChallengeItem.extractChallengeItem(row, type)).OfType<ChallengeItem>();

    private void resetObjectPools()
    {
        matchItemPool.returnAllObjects();
        challengeItemPool.returnAllObjects();
        rematchItemPool.returnAllObjects();
    }

    private void reset(bool isLoading)
    {
        resetObjectPools();
        findingNote.SetActive(false);
        challengesSection.SetActive(false);
        matchesSection.SetActive(false);
        list.IsLoading = isLoading;
    }

    private void addRows(JsonList? matches)
    {
        var readable = (matches?.maps ?? []).Select(MatchSummary.read).OfType<MatchSummary>();
        foreach (var match in readable.OrderByDescending(match => match.playerTime))
            addRow(match);
        // Counts rows of earlier pages too, so an empty later page does not bring up the note.
        noMatchesNote.SetActive(!hasRows(matchRows));
    }

    private void addRow(MatchSummary match)
    {
        matchItemPool.getObject(matchRows).setMatchData(match);
        // Only reset turns the note off, so one match without an opponent keeps it up across
        // pages.
        if (match.opponent is null)
            findingNote.SetActive(true);
    }

    private void addRow(ChallengeItem offer)
    {
        OfferRow row =
            offer.challengeType == ChallengeType.REMATCH
                ? rematchItemPool.getObject(challengeRows)
                : challengeItemPool.getObject(challengeRows);
        row.set(offer);
    }

    private void onDeclined(OfferRow row)
    {
        // The row is just hidden and goes back to its pool at the next reset; once the last one is
        // gone, the section closes.
        row.SetActive(false);
        challengesSection.SetActive(hasRows(challengeRows));
    }
}
