/*
 * Gives debug buttons their handlers. The static ones go straight to the shared reward dialog, the
 * popup or a banner of the web page and keep no state, while the instance part only folds the
 * button panel away and back. TestPanelScreen fills the two fields, which must be done before the
 * component starts.
 */
namespace Dovra.Monetisation;

/// <summary>A developer's buttons for trying the reward dialog and the web page's adverts by hand.</summary>
public sealed class TestPanel : Component
{
    private const int TestCoins = 88;

    public Label showHideButtonText = null!;
    public Node testPanel = null!;

    public static void testSingleRewards() => showRewards(1);

    public static void testMultipleRewards() => showRewards(5);

    public static void checkAdblocker() =>
        InstanceManager.instance.popupController.show($"Adblocker active?: {AdblockerCheckerWebGL.adblockerActive()}");

    public static void addTopBanner() => PageBanner.Top.create();

    public static void addBottomBanner() => PageBanner.Bottom.create();

    public static void addLeftBanner() => PageBanner.Left.create();

    public static void addRightBanner() => PageBanner.Right.create();

    public static void destroyTopBanner() => PageBanner.Top.destroy();

    public static void destroyBottomBanner() => PageBanner.Bottom.destroy();

    public static void destroyLeftBanner() => PageBanner.Left.destroy();

    public static void destroyRightBanner() => PageBanner.Right.destroy();

    public static void reloadTopBanner() => PageBanner.Top.reload();

    public static void reloadBottomBanner() => PageBanner.Bottom.reload();

    public static void reloadLeftBanner() => PageBanner.Left.reload();

    public static void reloadRightBanner() => PageBanner.Right.reload();

    public static void reloadAllBanners() => Array.ForEach(PageBanner.All, banner => banner.reload());

    public void toggleVisibility()
    {
        testPanel.SetActive(!testPanel.ActiveSelf);
        // The caption names what the next click will do, so it is read after the switch: a panel
        // just hidden gives SHOW.
        showHideButtonText.Text = testPanel.ActiveSelf ? "HIDE" : "SHOW";
    }

    /// <summary>
    /// The panel starts folded, which agrees with the SHOW caption its toggle is built with.
    /// </summary>
    protected override void OnStart() => testPanel.SetActive(false);

    /// <summary>
    /// Numbers the rewards from 1, so a count of 5 makes test-friend-1 to test-friend-5 with 88
    /// coins each, handed to the dialog as one list.
    /// </summary>
    private static void showRewards(int count) =>
        InstanceManager.instance.rewardDialog.show([
            .. Enumerable
                .Range(1, count)
                .Select(n => new RewardDialog.Reward(TestCoins, AdvertIds.Text($"test-friend-{n}"))),
        ]);
}
