/*
 * Pictures the layout editor's file browser, mirror choice and orbit view, using layout files that
 * it writes first; in portrait it launches the editor and stops there.
 */
using Dovra.Board;
using Dovra.Editor;
using Dovra.Engine;
using Dovra.Scenes;

namespace Dovra.Tools.Gallery;

internal sealed class EditorTour : Tour
{
    private const int GridSize = 18;

    public override void Play(Session game)
    {
        game.Launch(FirstScene.Editor);
        if (!Screen.IsLandscape)
            return;

        var editor = LayoutEditor.instance;
        editor.layoutFolder = Path.Combine(game.Web.Folder, "layoutEditor");
        foreach (var name in new[] { "turtle", "spider", "cloud", "flower" })
        {
            // Moves a place to the file's coordinates, with y flipped and doubled: x 3, y 2, layer
            // 1 becomes (4, 12, -0.5).
            var tiles = BuiltInLayouts
                .find(name)!
                .getPlaces()
                .Select(at => new Vector3(at.x + 1, GridSize - 2 - 2 * at.y, -at.layer / 2f));
            new LayoutFile(GridSize, [.. tiles]).write(Path.Combine(editor.layoutFolder, name + LayoutFile.Extension));
        }

        game.Click("Load");
        game.Click("turtle.layout");
        game.Shot("editor-browser");
        game.Click("Open");
        game.Click("mirror");
        game.Click("Both ways");
        game.Shot("editor");
        // Only the key press is sent, so Alt is still down for the picture.
        game.Send(new InputEvent.KeyDown(Key.Alt));
        game.Shot("editor-orbit");
    }
}
