/*
 * Adds the tiles missing from the chosen size on top of existing ones and remembers them in
 * filledTiles. They get no undo entry; cancelFill takes them away together.
 */
namespace Dovra.Editor;

// Auto-fill: stacks tiles on the existing columns until the layout has a deck's size.
public sealed partial class LayoutEditor
{
    public Button clearFillButton = null!;
    public Dropdown autoCompeteDeckDropdown = null!;
    public Toggle randomFillToggle = null!;

    private readonly List<LayoutEditorTile> filledTiles = [];

    public void onFill()
    {
        cancelFill();
        // A copy, because the loop adds to tiles: sources stay the ones present before the fill.
        var sources = tiles.ToList();
        if (sources.Count == 0)
            return;
        var missing = int.Parse(autoCompeteDeckDropdown.Chosen!) - sources.Count;
        for (var i = 0; i < missing; i++)
        {
            // In turn, three sources give 0, 1, 2, 0 and so on.
            var source = sources[randomFillToggle.IsOn ? Dice.Range(0, sources.Count) : i % sources.Count];
            filledTiles.Add(addNewTile(getNextValidPosition(source.position)));
        }
        clearFillButton.Interactable = missing > 0;
    }

    public void cancelFill()
    {
        if (filledTiles.Count > 0)
            edited();
        discard(filledTiles);
        filledTiles.Clear();
        clearFillButton.Interactable = false;
    }
}
