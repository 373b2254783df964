/*
 * Builds the clips that the results controller plays, all bound to the widgets of one screen.
 * Submitting, Points and HighScores do not depend on the result and are built once, while Scores
 * and WinLose are built at each call from the values they show. Times count from the start of a
 * clip, and shared constants keep sounds and bursts in line with the motion.
 */
namespace Dovra.Online;

/// <summary>The animation of each step of the results.</summary>
internal sealed class MatchResultsClips(MatchResultsScreen screen)
{
    private const float CountFrom = 0.7f;
    private const float CountTo = 2.3f;
    private const float TickSeconds = 0.1f;
    private const float ImpactAt = 0.3f;
    private const float WinLoseSeconds = 1.4f;

    public Clip Submitting { get; } =
        new Clip(1).Roll(screen.teapot, (0, 0), (0.5f, -14, Ease.InOutSine), (1, 0, Ease.InOutSine));

    public Clip Points { get; } =
        new Clip(0.9f)
            .Alpha(screen.versus, (0, 1), (0.15f, 0))
            .PopIn(screen.points, 0.1f)
            .Burst(screen.sparks, 0.2f)
            .At(0.1f, () => AnimationAudioTrigger.playClip("star"));

    public Clip HighScores { get; } = new Clip(0.4f).PopIn(screen.highscores, 0);

    /// <summary>Both scores climb at one pace, so the winner is only known when the other number stops.</summary>
    public Clip Scores(int playerScore, int opponentScore)
    {
        var clip = new Clip(CountTo + 0.5f)
            .FaceOff(screen.player, screen.versus, screen.opponent)
            .FadeIn(screen.title, 0)
            .Scale(screen.player.tile, (0, 1))
            .Scale(screen.opponent.tile, (0, 1))
            .At(0, () => AnimationAudioTrigger.playClip("whoosh"))
            .Track(count, (CountFrom, 0), (CountTo, 1, Ease.OutQuad));
        // Ticks every 0.1 seconds from 0.7 up to 2.3, when the count stops, which makes about
        // sixteen.
        for (var at = CountFrom; at < CountTo; at += TickSeconds)
            clip.At(at, () => AnimationAudioTrigger.playClip("tick"));
        return clip;

        void count(float part)
        {
            // With 300 against 200, a part of 0.5 gives 150 on both sides; at 0.8 the count
            // reaches 240 and the second side stays at 200. Multiplying as double keeps scores
            // exact that a float would round.
            var reached = (int)Math.Round((double)part * Math.Max(playerScore, opponentScore));
            screen.player.score.Text = $"{Math.Min(reached, playerScore)}";
            screen.opponent.score.Text = $"{Math.Min(reached, opponentScore)}";
        }
    }

    /// <summary>The banner slams down, the winner steps forward and is crowned, and the loser steps back.</summary>
    public Clip WinLose(OutcomeLook look, Action playSound)
    {
        var clip = new Clip(WinLoseSeconds)
            .Alpha(screen.title, (0, 1), (0.15f, 0))
            .FadeIn(screen.banner, 0)
            .Scale(screen.banner, (0, 2.4f), (ImpactAt, 0.94f, Ease.InCubic), (ImpactAt + 0.2f, 1, Ease.OutBack))
            .At(ImpactAt, playSound)
            .Burst(screen.shower, ImpactAt);
        Judge(clip, screen.player, look.playerShines);
        Judge(clip, screen.opponent, look.opponentShines);
        return clip;
    }

    /// <summary>
    /// Glow and crown move alike on both sides; only the tile differs, growing to 1.02 if the side
    /// shines and shrinking to 0.88 if not.
    /// </summary>
    private static void Judge(Clip clip, ResultSide side, bool shines) =>
        clip.Scale(side.tile, (ImpactAt, 1), (ImpactAt + 0.4f, shines ? 1.02f : 0.88f, Ease.OutBack))
            .PopIn(side.glow, ImpactAt)
            .Roll(side.glow, (ImpactAt, 0), (WinLoseSeconds, 40, Ease.OutCubic))
            .PopIn(side.crown, ImpactAt + 0.3f);
}
