using Dovra.Board;
using Dovra.Game;
using Dovra.Shell;

namespace Dovra.Harness;

/// <summary>Starting games and playing them with clicks on the tiles.</summary>
public static class PlayMoves
{
    /// <summary>In tile sizes, the middle first: a taller neighbour may hide a part of a face.</summary>
    private static readonly Vector3[] SpotsOnFace =
    [
        .. from x in new[] { 0, -0.35f, 0.35f } from z in new[] { 0, -0.35f, 0.35f } select new Vector3(x, 0.5f, z),
    ];

    /// <summary>Twelve equal tiles: a row of ten, and a stack of two that is left until last.</summary>
    public const string DeadEndLayout = "dead end#11111|11111|00100^00000|00000|00100";

    public static readonly string DeadEndDeck = string.Join(',', Enumerable.Repeat(TileNames.coins[4], 12));

    public static GameManager Game => InstanceManager.instance.gameManager;

    /// <summary>The next pair of the deal's own solution, as long as the game has followed it.</summary>
    public static BoardTile[] NextPair => [.. Game.board.solution.Where(tile => tile.inPlay).Take(2)];

    /// <summary>Every tile's face and place, to tell whether two boards are the same.</summary>
    public static string Deal => string.Join(", ", Game.board.tilesByEntry);

    /// <summary>A pixel at which a click reaches the tile; null while it is covered or the board takes no clicks.</summary>
    public static Vector2? PointOn(BoardTile tile)
    {
        if (!Game.inputAllowed || CameraController.instance is not { } camera)
            return null;
        var shown = Game.objectOf(tile);
        foreach (var spot in SpotsOnFace)
        {
            var onFace = shown.Node.ToWorld(TileGeometry.Size * spot);
            var point = camera.getCamera().WorldToScreen(onFace);
            if (Sight.ColliderAt(point) == shown._collider)
                return point;
        }
        return null;
    }

    extension(Pilot pilot)
    {
        /// <summary>Begins a tournament game in the running main scene, which needs neither an account nor coins.</summary>
        public void StartGame(
            string layout = "turtle",
            string seed = "harness",
            params (string Key, string Value)[] rules
        )
        {
            var all = new Dictionary<string, string?>
            {
                ["layout"] = layout,
                ["hints"] = "5",
                ["undos"] = "2",
            };
            foreach (var (key, value) in rules)
                all[key] = value;
            SkillzHelper.seedRandom(seed);
            Game.beginSkillzGame(all);
            pilot.AwaitPlay();
        }

        /// <summary>After any kind of start: skips the instructions and waits until the board takes clicks.</summary>
        public void AwaitPlay()
        {
            pilot.Until(() =>
                Game is { isGameInProgress: true, gameOver: false }
                && (Game.instructionsRoot.IsActive || Game.gameRig.IsActive)
            );
            if (Game.instructionsRoot.IsActive)
                pilot.Click("SKIP");
            pilot.Until(() => Game.inputAllowed && !Game.blackoutCanvas.Node.IsActive && !Game.loadingPanel.IsActive);
        }

        public void ClickTile(BoardTile tile)
        {
            pilot.Until(() => PointOn(tile) is not null, what: $"{tile} to take a click");
            pilot.ClickAt(PointOn(tile)!.Value);
        }

        /// <summary>Removes the next pairs of the solution.</summary>
        public void PlayPairs(int count = 1)
        {
            for (var i = 0; i < count; i++)
                foreach (var tile in NextPair)
                    pilot.ClickTile(tile);
        }

        /// <summary>Wins the game and waits for the results. "CONTINUE" leaves them.</summary>
        public void ClearBoard()
        {
            pilot.PlayPairs(Game.remainingTiles / 2);
            pilot.See("FINAL SCORE");
        }

        /// <summary>Begins a small tournament game and plays it until two stacked tiles are left.</summary>
        public void PlayIntoDeadEnd(params (string Key, string Value)[] rules)
        {
            pilot.StartGame("dynamic", rules: [("dynamic layout", DeadEndLayout), ("deck", DeadEndDeck), .. rules]);
            pilot.PlayDownToTheStack();
        }

        /// <summary>On a board of <see cref="DeadEndLayout"/>, removes the row until the stack alone is left.</summary>
        public void PlayDownToTheStack()
        {
            while (Game.remainingTiles > 2)
                foreach (var tile in Game.board.freeTiles.Where(tile => tile.place.y < 2).Take(2).ToList())
                    pilot.ClickTile(tile);
        }

        /// <summary>Clears a board of equal tiles from the top, so that no stack is left until last, and waits for the results.</summary>
        public void ClearEqualTiles()
        {
            while (Game.remainingTiles > 0)
                foreach (var tile in Game.board.freeTiles.OrderByDescending(tile => tile.place.layer).Take(2).ToList())
                    pilot.ClickTile(tile);
            pilot.See("FINAL SCORE");
        }

        /// <summary>Gives the running game up.</summary>
        public void QuitGame()
        {
            pilot.Click("quit");
            pilot.Click("QUIT");
        }
    }
}
