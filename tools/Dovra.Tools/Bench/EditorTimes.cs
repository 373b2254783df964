/*
 * Times the editor through FrameTimes.Record, which takes one action to prepare the session and
 * one to repeat as a round, and returns the times of frames that changed something. Painting and
 * orbiting start from the same generated layout, written to a file and loaded; the folder measure
 * fills a directory instead. Strokes and orbits report a median, the folder its slowest frame.
 */
using Dovra.Editor;
using Dovra.Engine;
using Dovra.Scenes;

namespace Dovra.Tools.Bench;

/// <summary>The layout editor's frames with the largest deck on its grid, and with a huge folder in its browser.</summary>
internal static class EditorTimes
{
    private const int GridSize = 20;
    /// <summary>
    /// Two full layers: 17 columns by 6 rows is 102 tiles each.
    /// </summary>
    private const int Tiles = 204;
    private const int Columns = 17;
    private const int Rows = 6;
    private const int Files = 5000;

    /// <summary>The median frame of strokes across the layout, each undone again.</summary>
    public static TimeSpan Painting() =>
        FrameTimes
            .Record(
                OpenLargestLayout,
                game =>
                {
                    // The stroke runs along y 10, midway between the rows at 9 and 11. Undoing
                    // down to the starting count gives every round the same layout.
                    var editor = LayoutEditor.instance;
                    game.Drag(editor.view.toScreen(new(2, 10, 0)), editor.view.toScreen(new(18, 10, 0)), frames: 16);
                    while (editor.tiles.Count() > Tiles)
                        editor.undo();
                }
            )
            .Median();

    /// <summary>
    /// The median frame with Alt held: the key goes down once while preparing and is not released,
    /// so a round only waits.
    /// </summary>
    public static TimeSpan Orbiting() =>
        FrameTimes
            .Record(
                game =>
                {
                    OpenLargestLayout(game);
                    game.Send(new InputEvent.KeyDown(Key.Alt));
                },
                game => game.Wait(0.5f)
            )
            .Median();

    /// <summary>The slowest frame while the browser enters and leaves the folder.</summary>
    public static TimeSpan HugeFolder()
    {
        // Assigned while preparing and read in the rounds, which Record runs afterwards.
        var folder = "";
        return FrameTimes
            .Record(
                game =>
                {
                    game.Launch(FirstScene.Editor);
                    folder = Directory.CreateDirectory(Path.Combine(game.Web.Folder, "huge")).FullName;
                    for (var i = 0; i < Files; i++)
                        File.Create(Path.Combine(folder, $"{i}{LayoutFile.Extension}")).Dispose();
                    game.Click("Load");
                    game.Wait(1);
                },
                game =>
                {
                    var browser = LayoutEditor.instance.fileBrowser;
                    browser.ShowDirectory(folder);
                    game.Frames();
                    browser.PreviousFolder();
                    game.Frames();
                }
            )
            .Max();
    }

    private static void OpenLargestLayout(Session game)
    {
        game.Launch(FirstScene.Editor);
        // Columns fill first, then rows, then layers: tile 0 is at (2, 5, 0), tile 17 at (2, 7,
        // 0), tile 101 at (18, 15, 0), and tile 102 starts the second layer at (2, 5, -0.5).
        var places = Enumerable
            .Range(0, Tiles)
            .Select(i => new Vector3(2 + i % Columns, 5 + 2 * (i / Columns % Rows), -0.5f * (i / (Columns * Rows))));
        var file = Path.Combine(game.Web.Folder, "largest" + LayoutFile.Extension);
        new LayoutFile(GridSize, [.. places]).write(file);
        LayoutEditor.instance.loadFile(file);
        game.Frames();
    }
}
