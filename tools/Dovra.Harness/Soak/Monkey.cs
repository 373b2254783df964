/*
 * Plays at random through the pilot: an Act either clicks away matching pairs or fidgets with some
 * other input, then lets 0 to 90 frames pass. The choices come from the Random that SoakRun also
 * hands to Weather, so a draw added or removed here changes what follows for the same seed.
 * UseAControl also helps SoakRun look for a way home.
 */
using Dovra.Game;

namespace Dovra.Harness;

/// <summary>A player without a plan.</summary>
internal sealed class Monkey(Pilot pilot, Random random)
{
    private static readonly (int Width, int Height)[] Sizes =
    [
        (1280, 720),
        (720, 1280),
        (480, 800),
        (2560, 1440),
        (800, 800),
    ];
    private static readonly string[] Texts =
    [
        "Ada",
        "Rival",
        "secret",
        "83648",
        "<b>{0}",
        "名前 テスト",
        " ",
        "99999999999999999999",
    ];

    /// <summary>Whether a board is on the table and takes clicks.</summary>
    public static bool CanPlay =>
        HeadlessGame.IsInMainScene
        && PlayMoves.Game is { isGameInProgress: true, inputAllowed: true, board: not null } game
        && game.board.freeTiles.Any(tile => PlayMoves.PointOn(tile) is not null);

    public void Act()
    {
        // A playable board is played one time in four. A third of those turns go on until no pair
        // goes; the others try 0 to 19 pairs.
        if (CanPlay && random.Next(4) == 0)
            PlayPairs(random.Next(3) == 0 ? int.MaxValue : random.Next(20));
        else
            Fidget();

        // Often the next input comes while the screen is still changing.
        pilot.Frames(random.Pick([0, 1, 3, 10, 25, 25, 40, 40, 90]));
    }

    /// <summary>Clicks any control that can be reached, and types into it if it is a text field.</summary>
    public void UseAControl()
    {
        if (Sight.Controls.ToList() is not [_, ..] controls)
            return;
        var control = random.Pick(controls);
        var point = Sight.PointOn(control);
        pilot.ClickAt(point);
        if (control is TextField)
        {
            // Selects the old text first, so that typing replaces it.
            pilot.Press(Key.Control, Key.A);
            pilot.Type(random.Pick(Texts));
        }
        else if (random.Next(8) == 0)
            pilot.ClickAt(point);
    }

    private void Fidget()
    {
        // A case's share is the gap between its bound and the one before: 62 in 100 for controls,
        // 3 in 100 for a resize.
        switch (random.Next(100))
        {
            case < 62:
                UseAControl();
                break;
            case < 70:
                pilot.ClickAt(Screen.Size / 2);
                break;
            case < 78:
                pilot.ClickAt(random.PointOnScreen());
                break;
            case < 86:
                pilot.Drag(random.PointOnScreen(), random.PointOnScreen(), random.Next(1, 20));
                break;
            case < 89:
                pilot.Scroll(random.PointOnScreen(), random.Next(-6, 7));
                break;
            case < 95:
                pilot.Press(Key.Escape);
                break;
            case < 97:
                pilot.Press(random.Pick([Key.Enter, Key.Tab]));
                break;
            default:
                var (width, height) = random.Pick(Sizes);
                pilot.Resize(width, height);
                break;
        }
    }

    private void PlayPairs(int count)
    {
        // The starting value of left equals no tile count, so the first round always gets past the
        // check below.
        for (var (played, left) = (0, int.MaxValue); played < count && CanPlay; played++)
        {
            // Stops when a pair would not go: it is out of view, or something has come in front.
            if (PlayMoves.Game.remainingTiles == left || NextPair() is not { } pair)
                return;
            left = PlayMoves.Game.remainingTiles;
            // Asked again for each tile, because the first click may cover the second or stop
            // input.
            foreach (var tile in pair)
                if (CanPlay && PlayMoves.PointOn(tile) is { } point)
                    pilot.ClickAt(point);
            pilot.Frames(random.Next(4));
        }
    }

    private static BoardTile[]? NextPair()
    {
        // Stray clicks may have left the deal's solution, so its next two tiles count only if both
        // are free and match. Otherwise any free pair will do, and null ends the run.
        if (PlayMoves.NextPair is [{ isFree: true } first, { isFree: true } second] planned && first.pairsWith(second))
            return planned;
        return PlayMoves.Game.board.findFreePair() is var (a, b) ? [a, b] : null;
    }
}
