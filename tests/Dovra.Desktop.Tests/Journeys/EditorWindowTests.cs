/*
 * Drives the layout editor with the mouse from an empty board to an exported layout, then rebuilds
 * that layout from the log and plays it to the end. The probe answers where a board place is on
 * the screen and which tiles stand, so the test can compare the tiles before saving with those
 * after loading.
 */
using System.Text.Json;
using Dovra.Board;
using Dovra.Game;
using Dovra.Tools.Probing;

namespace Dovra.Desktop.Tests;

public sealed class EditorWindowTests
{
    [Fact]
    public void A_layout_built_with_the_mouse_is_saved_loaded_and_exported_as_a_playable_board()
    {
        using var desk = new Desk();
        using var editor = StartIn(Path.Combine(desk.Data, "working"), desk);

        editor.Click("mirror");
        editor.Click("Both ways");
        editor.Find("New");
        // Mirroring both ways turns each click into four tiles, 16 in all. The last place overlaps
        // the first two, so its four tiles go on a second layer, at z = -0.5.
        foreach (var place in new Vector3[] { new(4.5f, 4, 0), new(3.5f, 4, 0), new(2.5f, 4, 0), new(4, 4, 0) })
            editor.ClickAt(editor.Ask<Vector2>("editor-point", JsonSerializer.Serialize(place, Probe.Json)));
        editor.See("Tiles: 16");
        var built = editor.Ask<Vector3[]>("editor-tiles");
        Assert.Equal([(0, 12), (-0.5f, 4)], built.CountBy(tile => tile.Z).Select(layer => (layer.Key, layer.Value)));

        editor.ClickAndType("layout name", "bridge");
        editor.Click("Save");
        editor.See("Saved");
        editor.Click("New");
        editor.See("Tiles: 0");
        editor.Click("Load");
        editor.Click("bridge.layout");
        editor.Click("Open");
        editor.See("Tiles: 16");
        Assert.Equal(built, editor.Ask<Vector3[]>("editor-tiles"));

        editor.Click("Export");
        editor.Click("OK");
        editor.Quit();
        // Read after the game has quit. Single also fails if the layout was logged more than once.
        var text = File.ReadLines(Path.Combine(desk.Data, "game.log"))
            .Select(line => line.Split("String layout: "))
            .Single(parts => parts.Length == 2)[1];
        var board = TileBoard.deal(new Dynamic($"bridge#{text}", Deck.deck16), solvable: true);
        foreach (var pair in board.solution.Chunk(2).ToList())
        {
            // Each pair must be free at its turn, so the pairs are removed in the order of the
            // solution.
            Assert.True(pair[0].isFree && pair[1].isFree && pair[0].pairsWith(pair[1]));
            board.removePair(pair[0], pair[1]);
        }
        Assert.Empty(board.allTiles);
    }

    /// <summary>The editor keeps its layouts beside the working directory, which a new process inherits.</summary>
    private static GameWindow StartIn(string folder, Desk desk)
    {
        var usual = Environment.CurrentDirectory;
        Environment.CurrentDirectory = Directory.CreateDirectory(folder).FullName;
        // The working directory belongs to the whole test process, so it is put back even if the
        // start fails.
        try
        {
            return desk.Start("--editor");
        }
        finally
        {
            Environment.CurrentDirectory = usual;
        }
    }
}
