/*
 * Builds a board from a descriptor, renders it into a texture and shows that in a picture widget.
 * The node is switched on just for the build and off again even when it fails. A failure is
 * logged, hides the picture and is reported as false instead of being thrown.
 */
namespace Dovra.Editor;

/// <summary>Renders a layout in plain tiles for the file browser. It is active only while it renders.</summary>
public sealed class LayoutEditorPreviewRenderer
{
    private const int PictureSize = 1024;

    /// <summary>
    /// Reused by the overload without a target, so each such render replaces the one before.
    /// </summary>
    private readonly RenderTexture rt = new(PictureSize, PictureSize);
    private readonly BoardRenderer snapshot = new();

    public LayoutEditorPreviewRenderer() => Node = new Node("preview").Hidden().With(snapshot);

    /// <summary>Must hang in the scene.</summary>
    public Node Node { get; }

    public bool renderBoard(IBoardDescriptor descriptor, Picture rawImage) => renderBoard(descriptor, rt, rawImage);

    public bool renderBoard(IBoardDescriptor descriptor, RenderTexture target, Picture rawImage)
    {
        try
        {
            Node.SetActive(true);
            // The picture and the snapshot share the texture, so nothing has to be copied
            // afterwards.
            rawImage.Texture = snapshot.renderTexture = target;
            snapshot.buildBoard(descriptor);
            rawImage.SetActive(true);
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"Unable to render board, invalid board data: {descriptor.getBoardName()}");
            Log.Exception(failure);
            clear(rawImage);
            return false;
        }
        finally
        {
            Node.SetActive(false);
        }
    }

    public void clear(Picture rawImage) => rawImage.SetActive(false);
}
