/*
 * Builds the tabletop, the cameras that film it and the renderers for board previews. The filmed
 * nodes and gameRig are separate branches of the world, so hiding the rig takes away the cameras
 * and canvases but leaves the board's nodes in place. BuildPlay later attaches the game manager to
 * the table node, which the camera manager already holds as gameManagerRoot.
 */
namespace Dovra.Scenes;

internal sealed partial class MainScene
{
    /// <summary>The cameras and the table's own canvases. While it is hidden nothing of the table is drawn.</summary>
    private readonly Node gameRig = new("game rig");

    /// <summary>The parent of the board. The cameras fit what lies under it.</summary>
    private readonly Node table = new("table");

    private readonly Node matchedTileNode = new("matched tiles");
    private readonly Node environmentScaler = new("environment");
    private readonly TilePoolAtlased tilePool = new();
    private readonly TextureManager textureManager = new();
    private readonly CameraManager cameraManager = new();
    private readonly FullScreenEffects fullScreenEffects = new();
    private readonly SelectTextureDialog selectTextureDialog = new();
    private readonly BoardRenderer boardRenderer = new();
    /// <summary>
    /// The preview renderers share this pool. It is kept apart from tilePool, which goes to the
    /// game manager.
    /// </summary>
    private readonly TilePoolAtlased previewPool = new();

    /// <summary>
    /// Built on first read, because a field initializer cannot refer to previewPool. Later reads
    /// return the same renderer, so its node joins the world once.
    /// </summary>
    private LayoutMenuItemRenderer itemRenderer => field ??= AddPreview(new LayoutMenuItemRenderer(previewPool));

    private StoryModePreviewRenderer storyPreviewRenderer =>
        field ??= AddPreview(new StoryModePreviewRenderer(previewPool));

    private void BuildTable()
    {
        // This has to come first: it gives cameraManager the node to which the cross-fade is
        // attached below.
        AddServices(textureManager, cameraManager, boardRenderer);
        registry.table = table;

        var filmed = new Node("tabletop").Holding(
            environmentScaler.Holding(TableScreen.Ornament()),
            table,
            matchedTileNode,
            new Node("effects").With(new TileEffectManager())
        );
        cameraManager.cameras.AddRange(BoardCameras.Tilted(filmed), BoardCameras.Overhead(filmed));
        // Links each camera back to the manager, so it must follow the AddRange that fills the
        // list.
        cameraManager.cameras.ForEach(camera => camera.cameraManager = cameraManager);
        cameraManager.fader = cameraManager.Node.Attach(new CrossFadeExample());
        cameraManager.gameManager = gameManager;
        cameraManager.gameManagerRoot = table;
        // Must be set before the overlay sheet below is built, since that sheet holds the tip.
        cameraManager.zoomTip = CameraControls.ZoomTip();
        cameraManager.zoomToggle.Changed += gameManager.toggleZoom;

        gameRig.Hidden().AddRange(cameraManager.cameras.Select(camera => camera.Node));
        gameRig.AddRange(
            Sheet(Layer.Felt, Felt()),
            Sheet(Layer.Rim, TableScreen.Rim()),
            Sheet(Layer.Overlay, FullScreenEffectsScreen.Build(fullScreenEffects)).Holding(cameraManager.zoomTip)
        );
        world.AddRange(filmed, gameRig);

        selectTextureDialog.textureManager = textureManager;
        selectTextureDialog.boardRenderer = AddPreview(new LayoutMenuBoardRenderer(previewPool));
        AddDialogs(SelectTextureScreen.Build(selectTextureDialog));
    }

    /// <summary>
    /// Returns its argument, so that a caller can add a renderer to the world and store it in one
    /// expression.
    /// </summary>
    private T AddPreview<T>(T renderer)
        where T : PreviewRenderer
    {
        world.Add(renderer.Node);
        return renderer;
    }
}
