namespace Dovra.Account;

/// <summary>The first thing a new player sees: the title, one obvious way in, and the other ways below it.</summary>
internal static class WelcomeScreen
{
    private const float LogoWidth = 640;
    private const float ChoicesWidth = 520;
    private const float MainButtonHeight = 88;

    public static Widget Build(ProfileManager account, Action onTournament) =>
        Pile(NightSky(), Oriented(landscape => Content(account, onTournament, landscape)))
            .Named("welcome")
            .Blocking()
            .Hidden();

    private static Widget Content(ProfileManager account, Action onTournament, bool landscape)
    {
        var logo = new Picture(Assets.Image("logo")).Sized(LogoWidth, LogoWidth / 2);
        var choices = Panel(
                Art("teapot"),
                Title("Welcome"),
                Text("The tea is poured and the tiles are laid."),
                Primary("PLAY AS GUEST", account.createNewGuest, "play").Tall(MainButtonHeight),
                Row(
                    Secondary("CREATE ACCOUNT", account.createAccount).Growing(),
                    Secondary("LOGIN", account.existingUser)
                ),
                Rule(),
                Secondary("TOURNAMENT", onTournament, "trophy")
            )
            .Wide(ChoicesWidth);
        return (landscape ? Row(logo.Centered(), choices.Centered()) : Column(logo.Centered(), choices.Centered()))
            .Spaced(Theme.Inset)
            .Centered();
    }
}
