namespace Dovra.Monetisation;

/// <summary>Looks for a due gift when its screen comes or goes, without waiting for the next periodic check.</summary>
public sealed class GiftChecker : Component
{
    public bool checkOnActivate = true;
    public bool checkOnDeactivate;

    protected override void OnEnable()
    {
        if (checkOnActivate)
            GiftManager.instance.checkForBonus();
    }

    protected override void OnDisable()
    {
        if (checkOnDeactivate)
            GiftManager.instance.checkForBonus();
    }
}
