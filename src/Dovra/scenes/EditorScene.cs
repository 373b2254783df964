/*
 * Creates the layout editor's objects, wires them together and places them in the scene's node
 * tree. Build makes the editor, its view, the file browser and the dialogs; Grid and Cameras then
 * build the world that the editor works on, and store nodes in the editor, the view and the
 * navigation as they go. The parts are joined by shared objects: the view handed to Cameras is the
 * one that Grid has filled.
 */
using Dovra.Editor;

namespace Dovra.Scenes;

/// <summary>The layout editor, on its own: no account, no service.</summary>
internal static class EditorScene
{
    private const float OrbitPitch = 38;
    private const float OrbitFieldOfView = 35;

    public static void Build(Node root)
    {
        var (editor, browser) = (new LayoutEditor(), new FileBrowserScript());
        var tracing = new LoadImageScript(browser);
        var navigation = new LayoutEditorNavCamManager();
        editor.view = new();
        editor.fileBrowser = browser;
        editor.questionDialog = new();
        editor.dialog = new();
        editor.templateTile = EditorTileLook.createTile;
        browser.previewRenderer = new();

        // The order of these arguments matters: Grid sets the view's grid node, which Cameras then
        // reads as the subject of both cameras. Grid also writes into editor.view, so the view has
        // to exist by now.
        root.AddRange(
            new Node("services").With(
                new FpsManager(),
                new FpsActivator(),
                new OrientationManager(),
                new EscapeManager()
            ),
            Sheet(Layer.Backdrop, Felt()),
            Grid(editor),
            Cameras(editor.view, navigation),
            browser.previewRenderer.Node,
            Sheet(Layer.Hud, EditorScreen.Build(editor, tracing)),
            Sheet(Layer.Dialog, FileBrowserScreen.Build(browser)),
            Sheet(Layer.Prompt, DialogScreens.Question(editor.questionDialog), EditorScreen.Message(editor.dialog)),
            new Node("editor").With(editor, editor.view, navigation, tracing)
        );
    }

    private static Node Grid(LayoutEditor editor)
    {
        var floor = new Vector3(0, 0, EditorTileShape.Size.Z);
        var mat = new Material
        {
            Color = Theme.Night.Faded(0.35f),
            Blend = Blend.Alpha,
            Order = -20,
        };
        editor.gridOverlay = new() { showSub = true };
        // Mat, lines, tiles and ghost share this parent, so the widening along x applies to them
        // alike and they stay aligned.
        return new Node("grid") { Scale = new(EditorView.Widening, 1, 1) }
            .Holding(
                new Node("mat") { Position = floor }
                    .With(
                        new MeshRenderer(Mesh.Quad, mat),
                        new Collider(new(Vector3.Zero, new(1, 1, 0.01f))),
                        new LayoutEditorBackground()
                    )
                    .As(out editor.view.backgroundObject),
                new Node("lines") { Position = floor }.With(editor.gridOverlay),
                new Node("tiles").As(out editor.tileRoot),
                EditorTileLook.createGhost().As(out editor.ghost)
            )
            .As(out editor.view.grid);
    }

    private static Node Cameras(EditorView view, LayoutEditorNavCamManager navigation)
    {
        view.layoutCamera = new() { Subject = view.grid, Light = EditorTileLook.light };
        var orbiting = new Camera
        {
            Subject = view.grid,
            Light = EditorTileLook.light,
            FieldOfView = OrbitFieldOfView,
            Near = 1,
            Far = 1000,
            Picks = false,
        };

        // The rig's up axis points out of the grid, so turning about it circles the layout.
        navigation.orbitCamera = new Node("orbit") { Euler = new(-90, 0, 0) }.Holding(
            new Node("pitch") { Euler = new(OrbitPitch, 0, 0) }.Holding(
                new Node("zoom").With(orbiting).As(out view.navCameraZoomNode)
            )
        );
        // Each node of the rig has its own job: this one moves, orbit turns, pitch tilts and zoom
        // carries the camera. The view and the navigation hold the same root.
        navigation.navCamRoot = view.navCameraMoveNode = new Node("navigation")
            .With(new FpsContoller())
            .Holding(navigation.orbitCamera);
        // The layout camera stands outside the navigation root, so moving the rig leaves it in
        // place.
        return new Node("cameras").Holding(new Node("layout camera").With(view.layoutCamera), navigation.navCamRoot);
    }
}
