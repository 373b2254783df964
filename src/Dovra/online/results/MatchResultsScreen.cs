/*
 * Builds the widget tree of the match results and switches its parts on and off for the
 * controller. Build wires host, controller, screen, clips and record dialog together; the screen
 * comes before the clips, which take its widgets. The constructor lays out the parts, and a Reflow
 * adapts them to landscape or portrait. For each showing the controller calls Clear and, once
 * there is a result, Explain; ShowOutcome and OfferFollowUps come later, with the outcome and with
 * a used follow-up button.
 */
using static Dovra.Online.DuelMotion;

namespace Dovra.Online;

/// <summary>The widgets of the results. Each part has its place from the start, so nothing moves as the next appears.</summary>
internal sealed class MatchResultsScreen
{
    private const float BannerWidth = 640;
    private const float BannerHeight = 144;
    private const float BannerText = 56;
    private const float TopScoresHeight = 72;
    private const float ExitWidth = 272;
    private const float ExitRise = 48;

    public readonly ResultSide player = new();
    public readonly ResultSide opponent = new();
    public readonly Picture versus = Art("versus").Floating(Align.Center, Align.Center);
    public readonly Picture teapot = Art("teapot", 176);
    public readonly Picture pointsPicture = Art("star", 104);
    public readonly Label pointsText = Headline("");
    public readonly Label pointsUnit = Caption("", Theme.Ivory).Shadowed();
    public readonly MatchHighscoreGroup highscores = new MatchHighscoreGroup().AtMost(BannerWidth).Centered();
    public readonly Widget title;
    public readonly Widget submitting;
    public readonly Widget scores;
    public readonly Widget banner;
    public readonly Widget points;
    public readonly Widget exits;
    public readonly Particles shower;
    public readonly Particles sparks;

    private readonly Picture ribbon = new();
    private readonly Label verdict = Headline("", Theme.Ivory).Set(label => label.FontSize = BannerText);
    private readonly Label pendingNote = Text("").Shadowed();
    private readonly Label followUpsNote = Caption("", Theme.Ivory);
    private readonly Button rematchButton;
    private readonly Widget followUps;
    private readonly Widget content;

    private MatchResultsScreen(MatchResultController results, LeagueArrows arrows)
    {
        submitting = Column(teapot, Title("SUBMITTING SCORE").Shadowed(), BusySpinner()).Centered();
        title = Column(Title("MATCH RESULTS").Shadowed(), pendingNote).Spaced(Theme.Tight).Centered();
        banner = Pile(ribbon, verdict.Margined(new(0, 0, 0, Theme.Gap)));
        points = Column(pointsPicture, pointsText, pointsUnit).Spaced(0).Centered();

        var finishButton = Secondary("FINISH", results.onFinished, "home");
        var leagueButton = Secondary("LEAGUE", results.onLeaderboard, "league");
        leagueButton.Add(arrows.badge());
        rematchButton = Secondary("REMATCH", results.onRematch, "refresh");
        followUps = Pair(leagueButton, rematchButton);
        // The follow-up buttons and their note share one place, so swapping them does not move the
        // other two buttons.
        var buttons = Row(
            Pile(followUps, followUpsNote.On(Theme.Plate).Tall(Theme.ControlHeight).Centered()),
            Pair(finishButton, Primary("PLAY AGAIN", results.onPlayAgain, "play"))
        );
        // This player does not turn PlaysOnEnable off as mainAnimation does, so the exits fade in
        // and rise by 48 when they are switched on.
        exits = buttons.With(
            new ClipPlayer(new Clip(0.4f).FadeIn(buttons, 0).Y(buttons, (0, ExitRise), (0.4f, 0, Ease.OutCubic))),
            new FpsAnimationController()
        );

        // Versus and points lie on the same spot, and the points clip fades the first out as the
        // second pops in.
        var middle = Pile(versus, points, Emitter(Sparks, out sparks));
        // The wrapper gets its own height in the Reflow below, so the column keeps room for the
        // exits while they are hidden.
        var exitsPlace = Pile(exits);
        var column = Column(
            Pile(title, banner).Sized(BannerWidth, BannerHeight),
            Row(player, middle, opponent).Spaced(0),
            Pile(highscores).Tall(TopScoresHeight),
            exitsPlace
        );
        // The shift is half the banner's height, 144 / 2 = 72, from the top of the column, which
        // puts the shower at the banner.
        column.Add(
            Emitter(Flourishes.Shower("petal", 0), out shower)
                .Aligned(Align.Center, Align.Start)
                .Shifted(0, BannerHeight / 2)
        );
        scores = Fitted(column);
        // The controller and its player are attached to the content, so switching the controller's
        // node off hides the submitting part and the scores together.
        content = Pile(submitting, scores)
            .With(results, results.mainAnimation)
            .With(new BackButtonBinder { targetButton = finishButton, fireWhenNotInteractive = false })
            .With(
                new Reflow(landscape =>
                {
                    column.Gap = landscape ? Theme.Gap + 4 : 2 * Theme.Inset;
                    middle.Width = landscape ? 2 * Theme.ArtSize : Theme.ArtSize;
                    buttons.Axis = landscape ? Axis.Horizontal : Axis.Vertical;
                    // In portrait the two pairs stand one above the other, which takes two control
                    // heights and a gap. This has to agree with the axis chosen above.
                    exitsPlace.Height = landscape ? Theme.ControlHeight : 2 * Theme.ControlHeight + Theme.Gap;
                })
            );
    }

    public bool IsSparkling => shower.IsAlive || sparks.IsAlive;

    public static Widget Build(MatchResultsManager host, LeagueArrows arrows)
    {
        var results = host.controller;
        results.matchResultsManager = host;
        results.screen = new(results, arrows);
        results.clips = new(results.screen);
        // The nearest value decides: 2 points lie 1 away from both and take the star, which is
        // listed first, while 3 and more take the trophy.
        results.awardPointTextures = [new(1, Assets.Image("art/star")), new(3, Assets.Image("art/trophy"))];
        return host.host = Arena(results.screen.content, RecordDialog(results.newHighScoreDialog = new()))
            .Named("match results");
    }

    public void Clear()
    {
        // The parts inside scores are switched off one by one as well, since showing scores again
        // would otherwise bring back those of the last result.
        foreach (var part in new[] { submitting, scores, banner, points, highscores, exits })
            part.SetActive(false);
        player.Shine(false);
        opponent.Shine(false);
        OfferFollowUps(true);
    }

    /// <summary>Says what an unsettled match waits for. Only a settled one can be played again.</summary>
    public void Explain(MatchResult results)
    {
        var isPending = results.outcome == MatchOutcome.Pending;
        pendingNote.Text = results.opponent is null
            ? "Your score is in. This board waits for another player.\nThe outcome will be under Matches."
            : "Your score is in. Once your opponent has played,\nthe outcome will be under Matches.";
        pendingNote.SetActive(isPending);
        rematchButton.SetActive(!isPending);
        followUpsNote.Text = isPending
            ? "The league is also on\nthe start screen."
            : "For a rematch, choose FINISH and then Matches.";
        // The note is as wide as the buttons it replaces: one of 272 while the rematch is hidden,
        // otherwise two and the gap between them.
        followUpsNote.Width = isPending ? ExitWidth : 2 * ExitWidth + Theme.Gap;
    }

    /// <summary>Shows the league and rematch buttons or, once they are used up, where else to find them.</summary>
    public void OfferFollowUps(bool areOffered)
    {
        followUps.SetActive(areOffered);
        followUpsNote.SetActive(!areOffered);
    }

    /// <summary>
    /// The controller calls this before it plays the win or lose clip, so the shower has its style
    /// by the time the clip bursts it.
    /// </summary>
    public void ShowOutcome(string text, OutcomeLook look)
    {
        (verdict.Text, ribbon.Texture, shower.Style) = (text, Assets.Image($"art/{look.ribbon}"), look.shower);
        banner.SetActive(true);
        player.Shine(look.playerShines);
        opponent.Shine(look.opponentShines);
    }

    private static Stack Pair(Button first, Button second) => Row(first.Wide(ExitWidth), second.Wide(ExitWidth));

    /// <summary>
    /// Fills the dialog's title, body and canvasGroup, which its show method needs, and lets both
    /// CONTINUE and Escape close it.
    /// </summary>
    private static Widget RecordDialog(MatchNewHightScoreDialog dialog)
    {
        var (rays, trophy) = (Rays(320), Art("trophy", 176));
        var panel = Panel(
            Title("").As(out dialog.title),
            Rule(),
            Pile(rays, trophy, Emitter(Sparks, out var sparks)),
            Text("").As(out dialog.body),
            Buttons(Primary("CONTINUE", dialog.onClose).OnEscape())
        );
        var entrance = new Clip(1.5f)
            .Scale(panel, (0, 0.85f), (0.3f, 1, Ease.OutBack))
            .PopIn(trophy, 0.15f)
            .Burst(sparks, 0.3f)
            .Roll(rays, (0, 0), (1.5f, 45, Ease.OutCubic));
        // The dialog sits on the same widget that it fades, together with the player of the
        // entrance clip, so activating its node brings up the dimmer and the panel and starts the
        // entrance.
        return dialog.canvasGroup = Pile(Dimmer(0.75f), Fitted(panel.Wide(Theme.DialogWidth)))
            .Hidden()
            .With(dialog, new ClipPlayer(entrance), new FpsAnimationController());
    }
}
