namespace Dovra.Menus;

/// <summary>The controls around the start screen's carousel, which lead to every other screen of the game.</summary>
public sealed class StartOverlay
{
    private const float LandscapeLogoHeight = 112;
    private const float PortraitLogoHeight = 224;
    private const float DockButtonHeight = 80;
    private const float StoryButtonWidth = 264;
    private const float RiseSeconds = 0.5f;

    public required GameManager game { get; init; }
    public required SettingsManager settings { get; init; }
    public required MatchingManager matches { get; init; }
    public required ChallengePanel challenges { get; init; }
    public required MatchLeaderboardManager matchLeague { get; init; }
    public required LeaderboardManager scoreLeagues { get; init; }
    public required RequestIndicatorManager requestIndicator { get; init; }
    public required Shop shop { get; init; }
    public required Action showFriends { get; init; }

    private readonly UIInfoHelperManager bubbles = new() { helpers = [new("story"), new("gift"), new("matches")] };

    /// <summary>The whole start screen, with the carousel in the room that the controls leave.</summary>
    public Widget Build(CarouselManager manager, CarouselView carousel)
    {
        var controls = Oriented<CarouselUiManager>(isLandscape =>
        {
            var room = Spacer().Margined(new(0, 0, 0, Theme.Inset)).With(new RoomFor(carousel));
            var dock = isLandscape ? LandscapeDock() : PortraitDock();
            manager.playOnShow.Add(dock.Attach(Rise(dock)));
            var head = BannerPlacement.BelowBanner(isLandscape ? LandscapeHead() : PortraitHead(), isLandscape);
            return Column(head, challenges.newBanner(), room, dock).Spaced(Theme.Tight);
        });
        return Sheet(Layer.Hud, carousel, controls, manager.fadeCanvasGroup).With(bubbles);
    }

    private Widget LandscapeHead() => Pile(Logo(LandscapeLogoHeight).Margined(new(0, Theme.Tight, 0, 0)), TopBar());

    private Widget PortraitHead() =>
        Pile(Logo(PortraitLogoHeight).Margined(new(0, Theme.ControlHeight + Theme.Inset, 0, 0)), TopBar());

    private Widget LandscapeDock() =>
        Dock(Row([.. OnlineButtons(), StoryButton().Margined(new(Theme.Tight, 0)), .. OtherButtons()]).Spaced(0));

    private Widget PortraitDock() =>
        Dock(
            Column(
                    StoryButton().Wide(StoryButtonWidth + Theme.ControlHeight).Margined(Theme.Tight),
                    Row(OnlineButtons()),
                    Row(OtherButtons())
                )
                .Spaced(Theme.Tight)
        );

    private Widget TopBar() =>
        Row(
                Row(Footer.ProfileButton()).Justified(Align.Start).Growing(),
                CoinWidgets.Counter(),
                Hinted(CoinWidgets.GiftButton(), "gift", "Open this for free coins!", Side.Below),
                IconButton("settings", settings.show),
                IconButton("exit", game.exitRequested)
            )
            .Spaced(Theme.Tight)
            .Aligned(Align.Stretch, Align.Start)
            .Margined(new(Theme.Gap, Theme.Gap, Theme.Gap, 0));

    private Widget StoryButton() =>
        Hinted(
            Primary("STORY MODE", game.startStoryMode, "play").Wide(StoryButtonWidth),
            "story",
            "New here? This is where to start.",
            Side.Above
        );

    private Widget[] OnlineButtons() =>
        [
            Hinted(
                Online(DockButton("matches", "Matches", matches.showAllMatches))
                    .Holding(OnIcon(requestIndicator.newIndicator())),
                "matches",
                "Your match\nresults land here",
                Side.Above
            ),
            Online(DockButton("league", "League", matchLeague.showLeaderboard))
                .Holding(OnIcon(matches.leagueArrows.badge())),
            Online(DockButton("crown", "Scores", scoreLeagues.show)),
            Online(DockButton("friends", "Friends", showFriends)),
        ];

    private Widget[] OtherButtons() =>
        [
            DockButton("trophy", "Tournament", game.launchSkillzButtonPressed),
            DockButton("shop", "Shop", () => shop.show(null)),
            DockButton("stats", "Statistics", game.statsRequested),
            DockButton("help", "How to play", game.instructionsRequested),
        ];

    /// <summary>Using the control retires its hint, as a click on the bubble does.</summary>
    private Button Hinted(Button control, string key, string text, Side side)
    {
        var turn = bubbles.helpers.FindIndex(hint => hint.key == key);
        bubbles.helpers[turn] = new(key, [.. bubbles.helpers[turn].copies, new(control.Add(new Bubble(text, side)))]);
        control.Clicked += () => bubbles.disarm(bubbles.helpers[turn]);
        return control;
    }

    private static Widget Logo(float height) =>
        new Picture(Assets.Image("logo")).Sized(2 * height, height).Aligned(Align.Center, Align.Start);

    private static Widget Dock(Widget buttons) =>
        buttons.On(Theme.Lacquer).Padded(Theme.Tight).Margined(new(Theme.Gap, 0, Theme.Gap, Theme.Gap)).Blocking();

    private static Button DockButton(string icon, string caption, Action onClick) =>
        Tappable(
                onClick,
                Column(Icon(icon, Theme.Gold), Line(caption).Small()).Spaced(Theme.Tight / 2).Justified(Align.Center)
            )
            .Named(caption.ToUpperInvariant())
            .Tall(DockButtonHeight)
            .Growing();

    private static Button Online(Button button) => button.With(new OfflineAwareButton());

    private static Widget OnIcon(Widget badge) => badge.Floating(Align.Center, Align.Start).Shifted(Theme.Inset, 0);

    private static ClipPlayer Rise(Widget dock) =>
        new(new Clip(RiseSeconds).Y(dock, (0, Theme.ArtSize), (RiseSeconds, 0, Ease.OutCubic)))
        {
            PlaysOnEnable = false,
        };

    /// <summary>Keeps a widget that lies behind the controls in the place of the widget this is attached to.</summary>
    private sealed class RoomFor(Widget guest) : Component
    {
        protected override void OnFrame()
        {
            var room = (Widget)Node;
            var canvas = room.Canvas!;
            canvas.LayOut();
            guest.Margin = new(
                0,
                room.ScreenRect.Y / canvas.Scale,
                0,
                canvas.Size.Y - room.ScreenRect.Bottom / canvas.Scale
            );
        }
    }
}
