namespace Dovra.Online;

// Fetching the match list, a page at a time.
public sealed partial class MatchingManager
{
    private const int PageSize = 20;
    private const float PullSeconds = 0.5f;

    private float? pullTime;
    private int currentMatchesPage;
    private bool endOfMatchesPages = true;
    private bool isBusy;

    /// <summary>Counts the openings of the list, so that an answer to an earlier one is dropped.</summary>
    private int opening;

    public void showAllMatches()
    {
        InstanceManager.instance.requestIndicator.hide();
        matchList.show("MATCHES");
        loadFirstPage();
    }

    /// <summary>Fills the list afresh from the first page, dropping any answer still on its way.</summary>
    private void loadFirstPage()
    {
        var thisOpening = ++opening;
        setPaging(atEnd: true, busy: false);
        profileManager.getAllMatches(
            (matches, rematches, challenges) =>
            {
                if (thisOpening != opening)
                    return;
                currentMatchesPage = 0;
                if (takePage(matches))
                    matchList.populate(matches, rematches, challenges);
            }
        );
    }

    /// <summary>Loads the next page once the list has been held past its end for a moment.</summary>
    public void listScrolling()
    {
        if (isBusy || matchList.list.Scroll.Overscroll <= 0)
            pullTime = null;
        else if (Clock.Time - (pullTime ??= Clock.Time) > PullSeconds)
            getNextMatchesPage();
    }

    public void getNextMatchesPage()
    {
        if (endOfMatchesPages || isBusy)
            return;
        var thisOpening = opening;
        setPaging(atEnd: false, busy: true);
        profileManager.getMatchesPage(
            ++currentMatchesPage,
            page =>
            {
                if (thisOpening == opening && takePage(page))
                    matchList.addPage(page);
            }
        );
    }

    /// <summary>Whether the page is to be shown. A missing one empties the list.</summary>
    private bool takePage(JsonList? page)
    {
        setPaging(atEnd: page is not { Count: >= PageSize }, busy: false);
        if (page is not null)
            return matchList.isShown();
        matchList.populate(new([]), null, null);
        gameManager.showErrorDialog(ProfileManager.RefusedMessage);
        return false;
    }

    private void setPaging(bool atEnd, bool busy)
    {
        (endOfMatchesPages, isBusy) = (atEnd, busy);
        matchList.moreButton.SetActive(!atEnd && !busy);
        matchList.busy.SetActive(busy);
    }
}
