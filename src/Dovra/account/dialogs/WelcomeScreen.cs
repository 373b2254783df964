namespace Dovra.Account;

/// <summary>The first thing a new player sees: the title, one obvious way in, and the other ways below it.</summary>
internal static class WelcomeScreen
{
    private const float LogoWidth = 640;
    private const float ChoicesWidth = 544;
    private const float TeapotSize = 112;
    private const float MainButtonHeight = 88;

    public static Widget Build(ProfileManager account, Action onTournament) =>
        // Its sky hides the scene's, so it brings stars of its own and rests the scene's.
        Pile(NightSky(), new StarField(), Oriented(landscape => Content(landscape, Choices(account, onTournament))))
            .With(new StarsCover())
            .Named("welcome")
            .Blocking()
            .Hidden();

    private static Widget Content(bool landscape, Widget choices)
    {
        var logo = new Picture(Assets.Image("logo")).Sized(LogoWidth, LogoWidth / 2).Centered();
        return (landscape ? Row(logo, choices) : Column(logo, choices)).Spaced(Theme.Inset).Centered();
    }

    private static Widget Choices(ProfileManager account, Action onTournament) =>
        Panel(
                Row(
                    Art("teapot", TeapotSize),
                    Column(
                            Title("Welcome").Left(),
                            Text("The tea is poured and the tiles are laid. Take a seat.").Left()
                        )
                        .Spaced(0)
                        .Growing()
                ),
                Primary("PLAY AS GUEST", account.createNewGuest, "play").Tall(MainButtonHeight),
                Row(
                    Secondary("CREATE ACCOUNT", account.createAccount).Growing(2),
                    Secondary("LOGIN", account.existingUser).Growing()
                ),
                Secondary("SOCIAL SIGN-IN", () => account.createFacebookUser(), "friends"),
                Rule().Margined(new(0, Theme.Tight)),
                Secondary("TOURNAMENT", onTournament, "trophy")
            )
            .Wide(ChoicesWidth)
            .Centered()
            .With(new RiseIn());
}
