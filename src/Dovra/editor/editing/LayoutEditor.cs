/*
 * Holds the editor's state and runs its frame step; the tiles themselves are the children of
 * tileRoot, from which tiles and tileCount are read. On each frame the ghost, arrow keys and mouse
 * are handled only while inputEnabled, then the hover, undo button and tile count are refreshed.
 * Edits that can be undone go through record, which pushes the reversing action and marks the
 * layout as unsaved. The widget and node fields must be filled before the component wakes, because
 * OnWake already uses them.
 */
namespace Dovra.Editor;

/// <summary>Owns the tiles of the layout being edited. This file: the state, the frame step and the grid.</summary>
public sealed partial class LayoutEditor : Component
{
    public const int startSize = 10;

    private const float ArrowRepeatSeconds = 0.2f;

    /// <summary>
    /// Each step is half a tile, as a tile is 1 wide and 2 high.
    /// </summary>
    private static readonly (Key Key, Vector3 Step)[] Arrows =
    [
        (Key.Up, new(0, 1, 0)),
        (Key.Down, new(0, -1, 0)),
        (Key.Right, new(0.5f, 0, 0)),
        (Key.Left, new(-0.5f, 0, 0)),
    ];

    public Func<LayoutEditorTile> templateTile = null!;
    public Node ghost = null!;
    public Node tileRoot = null!;
    public EditorView view = null!;
    public LayoutEditorGridOverlay gridOverlay = null!;
    public Widget ui = null!;
    public Label tileCountText = null!;
    public Label gridSizeText = null!;
    public Slider gridSizeSlider = null!;
    public Button undoButton = null!;
    public Button saveButton = null!;
    public TextField filenameText = null!;
    public LayoutEditorQuestionDialog questionDialog = null!;
    public LayoutEditorDialog dialog = null!;
    public FileBrowserScript fileBrowser = null!;

    private readonly Node deletedItems = new Node("deletedItems").Hidden();
    private readonly Stack<LayoutEditorUndoItem> undoList = [];
    private float lastArrowEventTime;
    private bool navMode;

    /// <summary>
    /// The pointer targets reach the editor through this static, so the one built last receives
    /// their calls.
    /// </summary>
    public LayoutEditor() => instance = this;

    public static LayoutEditor instance { get; private set; } = null!;

    public int gridSize { get; private set; } = startSize;

    public IEnumerable<LayoutEditorTile> tiles => tileRoot.Children.Select(node => node.Get<LayoutEditorTile>()!);

    /// <summary>
    /// The Save button's state is the only record of unsaved changes, so switching the button also
    /// changes this answer.
    /// </summary>
    public bool hasUnsavedChanges => saveButton.Interactable;

    private bool inputEnabled =>
        !navMode && !questionDialog.Node.IsActive && !dialog.Node.IsActive && !fileBrowser.Node.IsActive;

    private int tileCount => tileRoot.Children.Count;

    public void undo()
    {
        if (!undoList.TryPop(out var item))
            return;
        // Taken off the stack before it runs; the layout then counts as changed, even if it
        // matches what was saved.
        item.undo();
        edited();
    }

    /// <param name="size">Half the grid's side. Tiles keep their place relative to the centre.</param>
    public void gridResize(float size)
    {
        // Must be worked out before gridSize changes. Going from 10 to 12 shifts by 1 on both
        // axes, so a tile at the centre (5, 5) moves to the new centre (6, 6).
        var shift = new Vector3(new Vector2(((int)(2 * size) - gridSize) / 2f), 0);
        // Deleted tiles are shifted too, so an undo after a resize puts them back in the right
        // place.
        foreach (var tile in tileRoot.Children.Concat(deletedItems.Children))
            tile.Position += shift;
        gridOverlay.gridSizeX = gridOverlay.gridSizeY = gridSize = (int)(2 * size);
        gridSizeText.Text = $"{gridSize}x{gridSize}";
        view.frame(gridSize);
        edited();
    }

    public void enterNavMode() => setNavMode(true);

    public void exitNavMode() => setNavMode(false);

    protected override void OnWake()
    {
        Node.Add(deletedItems);
        // The size is already startSize, so nothing shifts; the call sets up the overlay, the size
        // label and the view.
        gridResize(startSize / 2);
        startAnew();
    }

    protected override void OnFrame()
    {
        if (inputEnabled)
        {
            updateGhostPosition();
            checkArrowKeys();
            checkMouseButtons();
        }
        // Runs even while input is disabled, because onTileHovered then clears the highlight.
        updateHover();
        ghost.SetActive(inputEnabled && view.hasPointer && !Input.IsHeld(Key.Control) && !Input.IsHeld(Key.M));
        undoButton.Interactable = undoList.Count > 0;
        updateTileCount();
    }

    private void setNavMode(bool on)
    {
        navMode = on;
        ui.SetActive(!on);
    }

    private void updateTileCount()
    {
        tileCountText.Text = $"Tiles: {tileCount}";
        tileCountText.Color = LayoutManager.isValidDeckCount(tileCount) ? Theme.Good : Theme.Bad;
    }

    private void checkArrowKeys()
    {
        // Arrow keys belong to a focused control, such as the name field, before they move tiles.
        if (Input.Focus is not null || tileCount == 0)
            return;
        // The layout moves as a whole or not at all. On a grid of 10, a tile at x 9.5 would go to
        // 10 and be clamped back by 0.5, which points along the step and blocks it; a step to the
        // left isn't blocked.
        foreach (var (_, step) in Arrows.Where(arrow => shouldProcessKeyEvent(arrow.Key)))
        {
            // A tile left outside by a smaller grid blocks only the way further out.
            if (tiles.Any(tile => Vector3.Dot(tile.position + step - clampToGrid(tile.position + step), step) > 0))
                continue;
            foreach (var tile in tiles)
                tile.position += step;
            lastArrowEventTime = Clock.Time;
            edited();
        }
    }

    /// <summary>
    /// A fresh press acts at once, and a held key acts again when more than 0.2 seconds have passed
    /// since the last shift.
    /// </summary>
    private bool shouldProcessKeyEvent(Key key) =>
        Input.WentDown(key) || (Input.IsHeld(key) && Clock.Time - lastArrowEventTime > ArrowRepeatSeconds);

    private void askQuestion(string question, Action? no = null, Action? yes = null) =>
        questionDialog.show(question, no, yes);

    private void showDialog(string text, Action? ok = null) => dialog.show(text, ok);

    /// <summary>
    /// Called after the edit is done; the action given only has to reverse it.
    /// </summary>
    private void record(Action undo)
    {
        undoList.Push(new(undo));
        edited();
    }

    private void edited() => (saveButton.Interactable, saveButton.Label.Text) = (true, "Save");

    private void saved() => (saveButton.Interactable, saveButton.Label.Text) = (false, "Saved");
}

/// <summary>
/// The action captures the nodes of its edit, which keeps them within reach until it is undone.
/// </summary>
public sealed record LayoutEditorUndoItem(Action undo);
