/*
 * Wires the player's account into the scene: BuildAccount links the profile manager to the game,
 * the message dialog and the offline cover, then builds its screens. The welcome, account and
 * profile screens go through AddDialogs, so a game start hides them. The maintenance and upgrade
 * notices go to the prompts sheet alone and are not registered for that.
 */
namespace Dovra.Scenes;

internal sealed partial class MainScene
{
    /// <summary>
    /// Creates the four dialog objects along with the manager, so that BuildAccount can hand them
    /// to the screen builders.
    /// </summary>
    private readonly ProfileManager profileManager = new()
    {
        accountDialog = new(),
        editProfileDialog = new(),
        maintenanceDialog = new(),
        upgradeDialog = new(),
    };
    private readonly RequestIndicatorManager requestIndicator = new();

    private void BuildAccount()
    {
        AddServices(profileManager, new InventoryManager());
        registry.requestIndicator = requestIndicator;
        profileManager.gameManager = gameManager;
        profileManager.messageDialog = message;
        profileManager.offlineCanvas = offlineCanvas;
        profileManager.blackout = world.Add(AccountScreens.LoginCover());

        // As one of the dialogs, the welcome makes way for a tournament, which needs no account.
        var welcome = WelcomeScreen.Build(profileManager, gameManager.launchSkillzButtonPressed);
        profileManager.welcomeDialog = welcome;
        AddDialogs(
            welcome,
            AccountScreens.Account(profileManager.accountDialog),
            ProfileScreen.Build(profileManager.editProfileDialog)
        );
        prompts.AddRange(
            AccountScreens.Notice(profileManager.maintenanceDialog, "MAINTENANCE", "teapot"),
            AccountScreens.Notice(profileManager.upgradeDialog, "UPDATE NEEDED", "lantern")
        );
    }
}
