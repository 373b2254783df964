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

    public static void reloadAllBanners() => Array.ForEach(PageBanner.All, banner => banner.reload());

    public void toggleVisibility()
    {
        testPanel.SetActive(!testPanel.ActiveSelf);
        showHideButtonText.Text = testPanel.ActiveSelf ? "HIDE" : "SHOW";
    }

    protected override void OnStart() => testPanel.SetActive(false);

    private static void showRewards(int count) =>
        InstanceManager.instance.rewardDialog.show([
            .. Enumerable
                .Range(1, count)
                .Select(n => new RewardDialog.Reward(TestCoins, AdvertIds.Text($"test-friend-{n}"))),
        ]);
}
