/*
 * Builds a board of blank tiles under its own node and renders it into renderTexture with a
 * private camera. renderBoard activates the node and looks the layout up by name, while buildBoard
 * takes a descriptor directly and leaves activation to its caller.
 */
namespace Dovra.Game;

/// <summary>A snapshot of a layout's shape, in plain tiles without faces.</summary>
public sealed class BoardRenderer : Component
{
    private static readonly Rect Area = Rect.Unit.Inflate(-0.06f);

    /// <summary>Shows the board built last, on a transparent ground.</summary>
    public RenderTexture renderTexture { get; set; } = Utils.getNewMaxSizeRenderTexture();

    private Camera? camera;
    private Node? currentBoardObject;

    public static Bounds getTileBounds() => TileGeometry.Box;

    public void renderBoard(string name)
    {
        Node.SetActive(true);
        buildBoard(LayoutManager.getLayout(name));
    }

    public void buildBoard(IBoardDescriptor? descriptor)
    {
        // With no descriptor, the previous board and its picture stay as they are.
        if (descriptor is null)
            return;
        currentBoardObject?.Discard();
        currentBoardObject = Node.Add(new Node(descriptor.getBoardName()) { Rotation = PreviewCamera.Upright });
        foreach (var place in descriptor.getPlaces())
            currentBoardObject.Add(getNextTile()).Position =
                TileGeometry.boardOrigin(descriptor) + TileGeometry.positionOf(place);

        // The camera is made on the first build and reused; only the board is replaced each time.
        if (camera is null)
            Node.Add((camera = PreviewCamera.make(Node)).Node);
        // The new board must be complete by now, since shading and framing both work on its node
        // and the render comes last.
        PreviewCamera.shadeLayers(currentBoardObject);
        PreviewCamera.frame(camera, currentBoardObject, Area);
        camera.Render(renderTexture);
    }

    private static Node getNextTile() => TileFactory.makeBlank(TileSets.material(0));
}
