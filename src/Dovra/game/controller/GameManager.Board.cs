namespace Dovra.Game;

// The board on the table. TileBoard knows where each tile stands and what is free; the tile objects follow it.
public sealed partial class GameManager
{
    private readonly Dictionary<BoardTile, TileAtlased> objects = [];
    private IBoardDescriptor? currentBoard;
    private Node? currentBoardObject;
    private bool showSelectablesEnabled;

    /// <summary>The board dealt last, even if it has been erased since.</summary>
    public TileBoard board { get; private set; } = null!;

    public int remainingTiles { get; private set; }

    public IBoardDescriptor? getCurrentLayout() => currentBoard;

    /// <summary>The layout that stands in while none has been dealt.</summary>
    public string getCurrentBoardName() => "turtle";

    public Node getTable() => Node;

    public Node getBoardRoot() => currentBoardObject?.Parent ?? getTable();

    public Bounds getTileBounds() => tilePoolAtlased.getTileBounds();

    /// <summary>The last of <see cref="materials"/> serves every higher level too.</summary>
    public Material getMaterial(int level) => materials[Math.Min(level, materials.Length - 1)];

    public TileAtlased objectOf(BoardTile tile) => objects[tile];

    /// <summary>Deals a layout to be looked at, where the last board stood.</summary>
    public void buildBoard(string layout) =>
        buildBoard(
            LayoutManager.getLayout(layout),
            solvable: false,
            clickable: false,
            showSelectable: false,
            getBoardRoot()
        );

    /// <summary>Erases the board and deals another from the shared random source. No layout leaves the table empty.</summary>
    /// <exception cref="FormatException">The deck doesn't fit the layout or holds an unknown name.</exception>
    public void buildBoard(
        IBoardDescriptor? descriptor,
        bool solvable,
        bool clickable,
        bool showSelectable,
        Node? rootNode
    )
    {
        eraseBoard();
        scoreKeeper.reset();
        (currentBoard, showSelectablesEnabled, isGameInProgress) = (descriptor, showSelectable, solvable && clickable);
        (gameOver, gameWon) = (false, false);
        if (descriptor is null)
            return;

        remainingTiles = descriptor.getTileCount();
        board = TileBoard.deal(descriptor, solvable);
        currentBoardObject = (rootNode ?? getTable()).Add(new Node(descriptor.getBoardName()));
        currentBoardObject.Position = TileGeometry.boardOrigin(descriptor);
        foreach (var tile in board.allTiles)
        {
            var made = objects[tile] = getNextAtlasedTile(tile.name);
            (made.model, made.tileObserver) = (tile, clickable ? this : null);
            putOnBoard(tile);
        }
        showSelectables();
        updateScore();
    }

    public void eraseBoard()
    {
        resultsManager.hide();
        isGameInProgress = false;
        (selectedTile, hinted1, hinted2) = (null, null, null);
        if (currentBoardObject is null)
            return;
        objects.Clear();
        tilePoolAtlased.recycleAll();
        currentBoardObject.Discard();
        currentBoardObject = null;
        resetEnvironment();
    }

    public void clearBoard() => eraseBoard();

    /// <summary>Scales the table's decoration to the board.</summary>
    public void adjustForBoard(CameraController.BoardCameraInfo boardInfo)
    {
        var scale = MathF.Max(boardInfo.bounds.Size.Y + 0.3f, 0.7f);
        environmentScaler?.Scale = new(scale, 1, scale);
    }

    private void resetEnvironment() => environmentScaler?.Scale = Vector3.One;

    // The deal has already refused every name that the pool doesn't know.
    private TileAtlased getNextAtlasedTile(string name) => tilePoolAtlased.getTile(name)!;

    /// <summary>Stands a tile's object on its place, like new.</summary>
    private void putOnBoard(BoardTile tile)
    {
        var shown = objectOf(tile);
        shown.reset();
        shown.Node.SetParent(currentBoardObject);
        shown.Node.Position = TileGeometry.positionOf(tile.place);
        shown.Node.Scale = TileAtlased.getDefaultTileScale();
        shown.Node.SetActive(true);
        shown.setUsed(false);
    }

    private void showSelectables()
    {
        if (!showSelectablesEnabled)
            return;
        foreach (var tile in board.allTiles)
        {
            if (tile.isFree)
                objectOf(tile).clearNotSelectable();
            else
                objectOf(tile).showNotSelectable();
        }
    }

    private Tween grow(BoardTile tile, float seconds)
    {
        var node = objectOf(tile).Node;
        node.Scale = Vector3.Zero;
        return Tween.Scale(node, TileAtlased.getDefaultTileScale(), seconds);
    }

    private void closeInOnBoard()
    {
        if (SettingsManager.getAutoZoomEnabled())
            cameraManager.updateCameraForBoard(instant: false, time: 10, force: false, Ease.Linear);
    }
}
