/*
 * Lays out the opponent search page and composes the clips that PlayerMatchingController plays on
 * it. Build creates the controller, then the page, then the opening, loop, reveal and button
 * clips. The clips raise their events through SwitchOpponentName, which passes them back to the
 * controller, so the timing lives here and the decisions there. All three main clips turn the
 * opponent's tile through Turning, and each ends on a whole turn so that the next can start from
 * zero without a jump.
 */
using static Dovra.Online.DuelMotion;

namespace Dovra.Online;

/// <summary>The player's tile faces one that keeps turning over until it shows who the opponent is.</summary>
internal sealed class SearchScreen
{
    private const float LoopSeconds = 1.2f;
    /// <summary>
    /// Seconds into the reveal at which the tile comes to rest and the name appears.
    /// </summary>
    private const float NameAt = 0.75f;
    private const int CountFrom = 3;
    private const float SignSize = 176;
    private const float AuraSize = 600;
    /// <summary>
    /// Fixed, so that the tiles above don't move when the status is hidden.
    /// </summary>
    private const float StatusHeight = 96;

    private readonly PlayerMatchingController search;
    private readonly SwitchOpponentName events;
    private readonly Picture versus = Art("versus", SignSize);
    private readonly Picture ripple = new Picture(Assets.Image("effects/ring")) { Color = Theme.Gold }
        .Sized(AuraSize)
        .Floating(Align.Center, Align.Center);
    private readonly Picture rays = Rays(AuraSize);
    private readonly Label countdown = Headline("").Set(label => label.FontSize *= 1.5f);
    private readonly Widget sparkSource;
    private readonly Particles sparks;

    private SearchScreen(PlayerMatchingController search)
    {
        (this.search, events) = (search, new(search));
        sparkSource = Emitter(Sparks, out sparks);
    }

    public static Widget Build(PlayerMatchingManager host)
    {
        var screen = new SearchScreen(host.controller = new());
        // Must come before the clips: Page creates the tiles, the back button and the status plate
        // that they animate.
        var page = screen.Page(host.cancelMatching);
        host.controller.extractStart = screen.Opening();
        host.controller.extractLoop = screen.Loop();
        host.controller.extractEnd = screen.Reveal();
        host.controller.buttonAnimation.Clip = new Clip(0.3f).Alpha(host.controller.backButton, (0, 1), (0.3f, 0));
        return page;
    }

    private Widget Page(Action onBack)
    {
        (search.player, search.opponent) = (new(), new());
        var sides = Row(
            Pile(search.player),
            Pile(versus, countdown.Floating(Align.Center, Align.Center)),
            Pile(rays, ripple, search.opponent, sparkSource)
        );
        var status = Column(
            Strong("Finding an opponent…"),
            Caption("You play first. Whoever joins later gets the very same board.")
                .As<Widget>(out search.playFirstNote)
        );
        // The plate contains playFirstNote, so the note is visible only while both are active.
        // Hence switchOpponentName turns both on for a player who is first.
        search.opponentSearching = status
            .Spaced(4)
            .On(Theme.Plate)
            .Padded(new(Theme.Loose, Theme.Tight))
            .Aligned(Align.Center, Align.Start);
        search.backButton = IconButton("back", onBack).OnEscapeUnlessBusy();
        return Arena(
                Fitted(
                    Column(Title("").Shadowed().As(out search.title), sides, Pile(status).Tall(StatusHeight))
                        .Spaced(Theme.Inset)
                ),
                search.backButton.Aligned(Align.Start, Align.Start).Margined(Theme.Loose)
            )
            .Named("opponent search")
            .With(search, search.matchingAnimation, search.buttonAnimation, new FpsContoller())
            .With(
                new Reflow(landscape =>
                    (sides.Axis, sides.Gap) = landscape ? (Axis.Horizontal, Theme.Inset) : (Axis.Vertical, Theme.Gap)
                )
            );
    }

    /// <summary>
    /// The single keyframes at zero reset what an earlier reveal left behind, such as the rays at
    /// 0.4, since the same widgets serve each search.
    /// </summary>
    private Clip Opening() =>
        Turning(new(0.8f), (0, 0))
            .FaceOff(search.player, versus, search.opponent)
            .FadeIn(search.opponentSearching, 0.5f)
            .Alpha(search.backButton, (0, 1))
            .Alpha(ripple, (0, 0))
            .Alpha(rays, (0, 0))
            .Alpha(countdown, (0, 0));

    /// <summary>
    /// The tile makes one full turn between 0.2 and 1.1 seconds and faces front again when loopEnd
    /// is raised at 1.2, the earliest moment a reveal may take over.
    /// </summary>
    private Clip Loop() =>
        Turning(new(LoopSeconds), (0.2f, 0), (1.1f, 1, Ease.InOutSine))
            .Scale(ripple, (0, 0.45f), (LoopSeconds, 1, Ease.OutQuad))
            .Alpha(ripple, (0, 0), (0.15f, 0.5f), (LoopSeconds, 0))
            .At(LoopSeconds, events.loopEnd);

    private Clip Reveal()
    {
        // The controller starts its pause at the event at NameAt, so the clip runs 0.75 + 4 = 4.75
        // seconds and ends as the game is due to start. The countdown fills its last 3 seconds,
        // from 1.75. A longer pause in the controller lengthens the clip with it.
        var length = NameAt + PlayerMatchingController.pauseBeforeGameStart;
        var countAt = length - CountFrom;
        // The easing has the tile at about 1.41 of its 2 turns when the avatar is switched at
        // 0.375 seconds. It then shows its back, so the change of picture isn't seen.
        return Turning(new(length), (0, 0), (NameAt, 2, Ease.OutSine))
            .At(NameAt / 2, events.switchAvatarImage)
            .At(NameAt, events.switchOpponentName)
            .At(NameAt, Celebrate)
            .Track(glow => rays.Alpha = search.hasOpponent ? glow : 0, (NameAt, 0), (NameAt + 0.2f, 1), (length, 0.4f))
            .Roll(rays, (0, 0), (length, 50))
            .Alpha(versus, (countAt - 0.2f, 1), (countAt, 0))
            .Track(Count, (countAt, 0), (length, CountFrom));
    }

    private void Celebrate()
    {
        // A player who is first sees the tile turn and the countdown run, but no sparks or rays.
        if (search.hasOpponent)
            sparks.Play();
    }

    /// <summary>Each number lands and fades within its second.</summary>
    private void Count(float seconds)
    {
        // The whole part of seconds picks the number and the fraction drives its motion. At 1.25
        // the text is 2, shrunk almost to normal size and fully opaque. Alpha rises over the first
        // tenth of a second and falls over the last fifth, so at exactly 0 and 3 nothing shows,
        // and the final "0" stays unseen.
        var part = seconds % 1;
        countdown.Text = $"{CountFrom - (int)seconds}";
        countdown.Scale = new(float.Lerp(1.6f, 1, Ease.OutCubic.Apply(part * 3)));
        countdown.Alpha = MathF.Min(1, MathF.Min(part * 10, (1 - part) * 5));
    }

    /// <param name="turns">Whole turns of the opponent's tile about its upright axis.</param>
    private Clip Turning(Clip clip, params Keyframe[] turns) =>
        clip.Track(
            turn =>
            {
                // The cosine imitates a turn in depth on a flat tile: at 0 turns it is 1, at a
                // quarter 0 and the tile is edge-on, at a half -1. Its size gives the width and
                // its sign the side, so the face is hidden through the back half.
                var facing = float.CosPi(2 * turn);
                search.opponent.Scale = new(MathF.Abs(facing), 1, 1);
                search.opponent.face.Alpha = facing > 0 ? 1 : 0;
            },
            turns
        );
}
