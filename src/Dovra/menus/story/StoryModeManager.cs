namespace Dovra.Menus;

/// <summary>The story controller. This file: switching between the world menu and a world, and filling the level grid.</summary>
public sealed partial class StoryModeManager : Component
{
    public StoryModePreviewRenderer previewRenderer = null!;
    public ObjectPool<Widget> storyModeTiles = null!;
    public ObjectPool<Widget> lockTiles = null!;
    public GameManager gameManager = null!;
    public Node worldMenuRoot = null!;
    public Node worldRoot = null!;
    public StoryModeWorldManager storyModeWorldManager = null!;

    /// <summary>Every world counts as fully unlocked.</summary>
    public bool unlockAll;

    /// <summary>A locked level whose index is a multiple of this pays coins when it is unlocked; below 1 none does.</summary>
    public int giftFrequency = 5;

    private readonly StoryModeWorldProvider storyModeWorldProvider = new();
    private readonly List<Widget> rootNodes = [];
    private IReadOnlyList<BoardStruct> levels = [];
    private string? world;
    private string analyticsName = "";

    /// <summary>Whose progress the loaded world shows. A sign-in can change the player while the scene lives.</summary>
    private string? playerId;

    /// <summary>The index of the last unlocked level.</summary>
    private int unlockedPosition = -1;

    private string UNLOCKED_PREF => $"{world}_storyModePosition";

    private int maxNodes => levels.Count;

    /// <summary>Opens a world. The one that is already loaded stays as it is, whatever else is passed.</summary>
    public void loadWorld(
        StoryModeWorldLayoutProvider layoutProvider,
        string world,
        bool allUnlocked,
        string analyticsName
    )
    {
        if (getWorld(world) is not { } found)
        {
            Log.Warning($"There is no story world '{world}'.");
            return;
        }

        gameManager.blackoutCanvas.transition(
            () =>
            {
                if (world != this.world || playerId != IdentityManager.playerId)
                {
                    playerId = IdentityManager.playerId;
                    (this.world, this.analyticsName, levels) = (world, analyticsName, found.levels);
                    storyModeWorldManager.setLayoutProvider(layoutProvider);
                    rebuild(allUnlocked || unlockAll);
                }
                showWorld(true);
                storyModeWorldManager.scrollView.Offset = 0;
            },
            text: "LOADING"
        );
    }

    public StoryModeWorldProvider.LevelCollectionDescriptor? getWorld(string world) =>
        storyModeWorldProvider.getWorld(world);

    /// <summary>Makes the slots for a world's levels without filling them.</summary>
    public void populateTilesX2(string world) => populateTiles(getWorld(world)?.levels.Count ?? 0);

    public void worldBackPressed() => gameManager.blackoutCanvas.transition(() => showWorld(false));

    public void storyModedBackPressed() => gameManager.exitStoryMode();

    protected override void OnEnable()
    {
        giftFrequency = PelmoSecurePreferences.GetIntSetting("ptw_gift_frequency", giftFrequency);
        showWorld(false);
    }

    protected override void OnDisable()
    {
        worldMenuRoot.SetActive(false);
        worldRoot.SetActive(false);
        revealEffectRoot.SetActive(false);
    }

    private static string starsKey(string level) => $"{level}_stars";

    private void showWorld(bool shown)
    {
        revealEffectRoot.SetActive(false);
        worldMenuRoot.SetActive(!shown);
        worldRoot.SetActive(shown);
    }

    private void rebuild(bool allUnlocked)
    {
        if (allUnlocked)
            PelmoPreferences.SetInt(UNLOCKED_PREF, maxNodes - 1);
        unlockedPosition = Math.Min(Math.Max(PelmoPreferences.GetInt(UNLOCKED_PREF), 0), maxNodes - 1);

        populateTiles(maxNodes);
        recycleAllUsedTiles();
        for (var index = 0; index < maxNodes; index++)
        {
            if (index <= unlockedPosition)
                getStoryModeTile(index).setStars(PelmoPreferences.GetInt(starsKey(levels[index].name)));
            else
                getLockedTile(index);
        }
    }

    private void populateTiles(int length)
    {
        while (rootNodes.Count < length)
            rootNodes.Add(storyModeWorldManager.itemsContainer.Add(new Widget("tileRoot")));
        foreach (var (index, slot) in rootNodes.Index())
            slot.SetActive(index < length);
    }

    private void recycleAllUsedTiles()
    {
        storyModeTiles.returnAllObjects();
        lockTiles.returnAllObjects();
    }

    /// <summary>Puts a level's tile into its slot. A level that cannot be drawn is logged, and cannot be started.</summary>
    private StoryModeTile getStoryModeTile(int index)
    {
        var tile = take<StoryModeTile>(storyModeTiles, index);
        var level = StoryModePreviewDescriptor.fromBoardStruct(levels[index]);
        var isPlayable = level.isValid && previewRenderer.renderBoard(level, tile.renderTexture);
        if (!isPlayable)
            Log.Error($"BAD: {levels[index].name}");
        tile.set(index, level, isPlayable);
        return tile;
    }

    private void getLockedTile(int index) =>
        take<LockedStoryModeTile>(lockTiles, index)
            .set(index, levels[index].name, isGifted: giftFrequency > 0 && index % giftFrequency == 0);

    private T take<T>(ObjectPool<Widget> pool, int index)
        where T : Component
    {
        var tile = rootNodes[index].Add(pool.getObject(rootNodes[index]));
        Tween.Cancel(tile);
        (tile.Scale, tile.Rotation) = (Vector3.One, Quaternion.Identity);
        return tile.Get<T>()!;
    }
}
