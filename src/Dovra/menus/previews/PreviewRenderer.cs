namespace Dovra.Menus;

/// <summary>
/// Builds a board from pooled tiles, films it once into a texture and gives the tiles back. It is inactive between
/// renders, and no failure leaves a call.
/// </summary>
public abstract class PreviewRenderer
{
    private readonly TilePoolAtlased tilePoolAtlased;
    private readonly Node layoutRoot;

    /// <param name="pool">Not the game's pool: every render takes back all its tiles.</param>
    protected PreviewRenderer(TilePoolAtlased pool)
    {
        tilePoolAtlased = pool;
        Node = new Node(GetType().Name).Hidden();
        layoutRoot = Node.Add(new Node("board") { Rotation = PreviewCamera.Upright });
        _camera = PreviewCamera.make(Node);
        Node.Add(cameraZoom).Add(_camera.Node);
    }

    /// <summary>Must hang in the scene.</summary>
    public Node Node { get; }

    protected Camera _camera { get; }

    /// <summary>Carries the camera.</summary>
    protected Node cameraZoom { get; } = new("camera zoom");

    /// <summary>The part of the picture that the board fills.</summary>
    protected abstract Rect boardArea { get; }

    public bool renderBoard(IBoardDescriptor? descriptor, RenderTexture rt) =>
        render(
            rt,
            $"Unable to render board, invalid board data: {descriptor?.getBoardName() ?? "null"}",
            () =>
            {
                prepare(descriptor);
                if (descriptor is not null)
                    buildBoard(descriptor);
                PreviewCamera.shadeLayers(layoutRoot);
                placeCamera(layoutRoot);
                PreviewCamera.frame(_camera, layoutRoot, boardArea);
            }
        );

    /// <summary>Sets up whatever is shown besides the board.</summary>
    protected virtual void prepare(IBoardDescriptor? descriptor) { }

    /// <summary>Wherever the camera stands, its lens is then fitted to the board.</summary>
    protected virtual void placeCamera(Node board) { }

    /// <summary>The deck didn't fill the board. True renders the tiles laid so far.</summary>
    protected virtual bool tolerates(Exception failure, Deck deck)
    {
        Log.Exception(failure);
        return true;
    }

    protected bool render(RenderTexture rt, string failureMessage, Action setUp)
    {
        try
        {
            Node.SetActive(true);
            setUp();
            _camera.Render(rt);
            return true;
        }
        catch (Exception failure)
        {
            Log.Error(failureMessage);
            Log.Exception(failure);
            return false;
        }
        finally
        {
            tilePoolAtlased.recycleAll();
            Node.SetActive(false);
        }
    }

    private void buildBoard(IBoardDescriptor descriptor)
    {
        var deck = descriptor.getDeck();
        List<string> names = [.. deck.deck];

        // Never the shared random source, which would change the next deal.
        Utils.ShuffleNonSkillz(names);
        try
        {
            foreach (var (entry, place) in descriptor.getPlaces().Index())
                layoutRoot.Add(getNextTile(names[entry])).Position =
                    TileGeometry.boardOrigin(descriptor) + TileGeometry.positionOf(place);
        }
        catch (Exception failure)
        {
            if (!tolerates(failure, deck))
                throw;
        }
    }

    private Node getNextTile(string tileName) =>
        tilePoolAtlased.getTile(tileName)?.Node ?? throw new FormatException($"Unknown tile {tileName}.");
}
