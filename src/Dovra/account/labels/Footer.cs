namespace Dovra.Account;

public static class Footer
{
    private const float WidestName = 240;

    /// <summary>The player's name on a plate that opens the profile.</summary>
    public static Button ProfileButton() =>
        Tappable(
                onProfileClick,
                Row(Icon("profile", Theme.Gold), Strong("").AtMost(WidestName).With(new RichAutoPlayerName()))
                    .Spaced(Theme.Tight)
            )
            .Named("profile")
            .On(Theme.Plate)
            .Tall(Theme.ControlHeight)
            .Padded(new(Theme.Gap, 0));

    public static void onProfileClick() => ProfileManager.instance.showEditProfileDialog();
}
