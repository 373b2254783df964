/*
 * Gives the editor tests their scene and short ways to place tiles, pick options and hold keys.
 * The scene must be launched before the folder is set, because LayoutEditor.instance belongs to
 * it.
 */
namespace Dovra.Tests.Editor;

/// <summary>The editor's scene with a layout folder of its own, which does not exist yet.</summary>
public abstract class EditorTest : HeadlessGame
{
    protected EditorTest()
    {
        Launch(FirstScene.Editor);
        Editor.layoutFolder = Path.Combine(Web.Folder, "layouts");
    }

    protected static LayoutEditor Editor => LayoutEditor.instance;

    protected static Vector3[] Tiles => [.. Editor.tiles.Select(tile => tile.position)];

    /// <summary>
    /// Takes grid coordinates on the bottom layer, at z = 0, and returns the screen point to click.
    /// </summary>
    protected static Vector2 At(float x, float y) => Editor.view.toScreen(new(x, y, 0));

    protected void Place(float x, float y) => ClickAt(At(x, y));

    protected void Choose(string dropdown, string option)
    {
        Click(dropdown);
        Click(option);
    }

    protected void Holding(Key key, Action action)
    {
        Send(new InputEvent.KeyDown(key));
        action();
        Send(new InputEvent.KeyUp(key));
    }
}
