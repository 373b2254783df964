namespace Dovra.Account;

/// <summary>Now and then, when its node becomes active, offers coins for every invited friend who comes to play.</summary>
public sealed partial class InviteFriendOffer : Component
{
    private const string StandardText = "INVITE FRIENDS GET\n<color=green>{0} FREE COINS</color>\nPER INSTALL";

    public DialogFrame content = null!;
    public Label offerText = null!;

    private string currentSpecialId = "";
    private Action? onComplete;

    /// <param name="onComplete">Runs when the panel has gone, or at once if no offer is due.</param>
    public void show(Action? onComplete = null)
    {
        if (!ProfileManager.instance.isOnline || takeDueOffer() is not { } offer)
        {
            content.SetActive(false);
            onComplete?.Invoke();
            return;
        }
        (this.onComplete, currentSpecialId) = (onComplete, offer.offerId);
        offerText.Markup = (offer.offerText == "" ? StandardText : offer.offerText).Replace("{0}", $"{offer.coins}");
        content.Interactable = true;
        content.Controller.open();
    }

    public void onInviteFriends()
    {
        content.Interactable = false;
        InstanceManager.instance.facebookManager.appInvite(count =>
        {
            content.Interactable = true;
            if (count == 0)
                return;
            onClose();
            setOfferUsed(currentSpecialId);
            Analytics.DesignEvent("offer:invite:invited");
        });
    }

    public void onClose()
    {
        content.Controller.onClose = onComplete;
        content.Controller.close();
    }

    protected override void OnEnable() => ProfileManager.instance.doWhenLoggedIn(showUnlessUp);

    protected override void OnDisable() => content.SetActive(false);

    // Every activation before the login waits for it; a second attempt would hide what the first has shown.
    private void showUnlessUp()
    {
        if (IsRunning && !content.ActiveSelf)
            show();
    }
}
