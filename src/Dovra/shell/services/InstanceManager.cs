/*
 * Gathers references to the main scene's objects behind one static access point. The constructor
 * publishes the new object at once, before its fields are filled, and a later one replaces it.
 * Until whoever builds the scene has assigned a field, reading it gives null despite its
 * non-nullable type.
 */
namespace Dovra.Shell;

/// <summary>The main scene's dialogs and managers that have no static instance of their own.</summary>
public sealed class InstanceManager
{
    public GameManager gameManager = null!;
    public Node table = null!;
    public PopupController popupController = null!;
    public BlackoutCanvas blackoutCanvas = null!;

    public RequestIndicatorManager requestIndicator = null!;
    public FacebookManager facebookManager = null!;

    public Shop shop = null!;
    public NeedMoreCoinsDialog needMoreCoinsDialog = null!;
    public DoubleBonusDialog doubleBonusDialog = null!;
    public RewardDialog rewardDialog = null!;
    public PrizeDialog prizeDialog = null!;
    public RateUsDialog rateUsDialog = null!;

    public InstanceManager() => instance = this;

    public static InstanceManager instance { get; private set; } = null!;
}
