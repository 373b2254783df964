/*
 * Asks the player whether to shuffle and reports the answer through one of two callbacks. show
 * stores them, init picks the coin or the video offer, and the buttons lead to answer: straight
 * away for a refusal, after a successful payment or a finished video for a shuffle. The caller
 * does the shuffling itself, in yesAction.
 */
namespace Dovra.Game;

/// <summary>Offers a shuffle when no move is left: for coins, or for a video if the player has too few.</summary>
public sealed class ShuffleTilesDialog : Component
{
    public const int Cost = 5;

    public Label haveShufflesBody = null!;
    public Label adDescriptionText = null!;
    public Widget canvasGroup = null!;
    public Widget haveInventoryItems = null!;
    public Widget noInventoryItems = null!;
    public Shop shop = null!;
    public DialogController dialogController = null!;

    private Action? noAction;
    private Action? yesAction;

    public void show(Action noAction, Action yesAction)
    {
        (this.noAction, this.yesAction) = (noAction, yesAction);
        init();
        dialogController.open();
    }

    public void onYes() => useFromInventory();

    public void useFromInventory()
    {
        // Locks the panel until the payment reports back, so a second press can't pay twice. A
        // failed payment unlocks it and leaves the offer open.
        canvasGroup.Interactable = false;
        ProfileManager.instance.useCoins(
            Cost,
            paid =>
            {
                canvasGroup.Interactable = true;
                if (paid)
                    doShuffle();
            }
        );
    }

    public void onWatchAd() =>
        AdManager.instance.showVideo(result =>
        {
            if (result == AdShowResult.FINISHED)
                doShuffle();
        });

    public void onNo() => answer(noAction);

    /// <summary>
    /// init is handed over as the shop's callback, to choose the offer again from the new balance.
    /// </summary>
    public void openShop() => shop.show(init);

    public void doShuffle() => answer(yesAction);

    private void init()
    {
        var coins = ProfileManager.instance.getCoins();
        // With exactly 5 coins the shuffle can be bought; with 4 the video is offered.
        haveInventoryItems.SetActive(coins >= Cost);
        noInventoryItems.SetActive(coins < Cost);
        haveShufflesBody.Text = $"You have {coins} coins\n\nShuffle for {Cost} coins?";
        adDescriptionText.Text = "Watch an ad for a shuffle!";
        canvasGroup.Interactable = true;
    }

    // Only the first answer counts: the back key still reaches the offer while it slides out.
    private void answer(Action? action)
    {
        (noAction, yesAction) = (null, null);
        // The fields are cleared and the dialog closed before the callback runs, so a callback
        // that calls show again keeps its new offer.
        dialogController.close();
        action?.Invoke();
    }
}
