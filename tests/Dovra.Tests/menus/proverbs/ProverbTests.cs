/*
 * Checks the proverb shown before a level, whose callback must run exactly once per showing. The
 * constructor replaces the text source and shortens the automatic closing to 2 seconds, and Show
 * counts the callbacks in closed.
 */
namespace Dovra.Tests.Menus;

public sealed class ProverbTests : HeadlessGame
{
    private readonly ProverbManager proverbs;
    private int closed;

    public ProverbTests()
    {
        Launch().PlayAsGuest();
        proverbs = Get<ProverbManager>();
        // Blank lines and mixed line breaks are skipped, which leaves one proverb and a
        // predictable choice.
        proverbs.readProverbs = () => "\r\n\rStill water.\n\n";
        proverbs.autoCloseTime = 2;
    }

    [Fact]
    public void Each_showing_closes_once_and_in_its_own_time()
    {
        Show();
        Wait(1);
        Click("OK");
        Press(Key.Escape);
        Wait(0.4f);
        Assert.Equal(1, closed);

        Show();
        Resize(720, 1280);
        // A timer left over from the first showing would close this one after about 0.6 s. It must
        // last its own 2 s, and turning the window must not restart them: open at 1.9, closed by
        // 2.4.
        Wait(1.9f);
        Assert.True(Sight.Shows("Still water."));
        Assert.Equal(1, closed);
        Wait(0.5f);
        Assert.Equal(2, closed);
        Assert.False(Sight.Shows("Still water."));
    }

    [Fact]
    public void Turning_proverbs_off_holds_only_while_it_is_allowed()
    {
        Show();
        Click("NO MORE PROVERBS");
        Wait(0.4f);
        // While proverbs are off, the callback runs at once, without any wait.
        Show();
        Assert.Equal(2, closed);

        proverbs.allowNeverShowAgain = false;
        Show();
        See("Still water.");
        Assert.False(Sight.Shows("NO MORE PROVERBS"));
    }

    [Fact]
    public void Without_any_proverb_the_level_starts_at_once()
    {
        proverbs.readProverbs = () => "\n";
        Show();
        Assert.Equal(1, closed);
    }

    private void Show() => proverbs.show(() => closed++);
}
