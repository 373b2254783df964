namespace Dovra.Account;

// The service's two notices: this version is too old, and maintenance is under way.
public sealed partial class ProfileManager
{
    public QuestionDialog maintenanceDialog = null!;
    public QuestionDialog upgradeDialog = null!;

    /// <summary>Once set, nothing is sent any more.</summary>
    private bool upgradeRequired;

    // A newer version reads other keys, and so starts normally.
    private static string upgradeFlagKey => "upgrade_required_" + BuildSettings.Current.Version;
    private static string upgradeMessageKey => "upgrade_message" + BuildSettings.Current.Version;

    public void setMaintenanceMode(string? message) => showMaintenanceModeDialog(message);

    public void showMaintenanceModeDialog(string? message) =>
        maintenanceDialog.show(message ?? "", null, "OK", null, () => { });

    private bool checkUpgradeRequired()
    {
        if (App.Preferences.GetInt(upgradeFlagKey, 0) != 0)
            showUpgradeDialog(
                App.Preferences.GetString(upgradeMessageKey, "Please install the latest version to keep playing.")
            );
        return upgradeRequired;
    }

    private void setUpgradeRequired(string message)
    {
        App.Preferences.SetInt(upgradeFlagKey, 1);
        App.Preferences.SetString(upgradeMessageKey, message);
        App.Preferences.Save();
        showUpgradeDialog(message);
    }

    private void showUpgradeDialog(string message)
    {
        upgradeRequired = true;

        // The login that raised the cover will never be called back.
        blackout.SetActive(false);
        AudioManager.instance.Stop();
        upgradeDialog.show(message, null, "OK", null, gameManager.exitConfirmed);
    }
}
