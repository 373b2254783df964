namespace Dovra.Game;

/// <summary>Holds the active tile set and its tinted variants. A change reaches a tile when its look next changes.</summary>
public sealed class TextureManager : Component
{
    private const string SelectedSetKey = "selectedTileSetIndex";

    public Color selectedColor = new(1.08f, 0.97f, 0.64f);
    public Color hintedColor = new(0.82f, 0.99f, 1.16f);

    public TextureManager() => instance = this;

    public static TextureManager instance { get; private set; } = null!;

    /// <summary>The set that the player chose; the first if the stored index is out of range.</summary>
    public static int storedIndex =>
        PelmoPreferences.GetInt(SelectedSetKey, 0) is >= 0 and var index && index < TileSets.all.Count ? index : 0;

    public int activeMaterialIndex
    {
        get;
        private set => Looks.Set(ref field, value);
    }
    public TileSet activeSet => TileSets.all[activeMaterialIndex];
    public Color notSelectableColor => activeSet.Dimmed;
    public Material activeMaterial { get; private set; } = null!;
    public Material selectableMaterial => activeMaterial;
    public Material notSelectableMaterial { get; private set; } = null!;
    public Material selectedMaterial { get; private set; } = null!;

    public static TileType getTileType(string? name) => TileFace.find(name)?.type ?? TileType.BAMBOO;

    public static bool isSeason(TileAtlased tile) => tile.face.family == TileFamily.Seasons;

    public static bool isFlower(TileAtlased tile) => tile.face.family == TileFamily.Flowers;

    public static Material generateMaterial(Material source, Color tint) => source with { Color = tint };

    public int getMaterialCount() => TileSets.all.Count;

    public int getCurrentProviderIndex() => activeMaterialIndex;

    /// <summary>Only the first set gives the kinds their own sounds and effects.</summary>
    public TileType kindAsShown(TileType type) => activeMaterialIndex == 0 ? type : TileType.NONE;

    /// <summary>Makes a set active without storing the choice.</summary>
    public void setTextureProvider(int index)
    {
        activeMaterialIndex = index;
        setActiveTexture();
    }

    public void saveAsDefault() => PelmoPreferences.SetInt(SelectedSetKey, activeMaterialIndex);

    protected override void OnWake() => setTextureProvider(storedIndex);

    private void setActiveTexture()
    {
        activeMaterial = TileSets.material(activeMaterialIndex);
        notSelectableMaterial = generateMaterial(activeMaterial, notSelectableColor);
        selectedMaterial = generateMaterial(activeMaterial, selectedColor);
    }
}
