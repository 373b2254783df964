namespace Dovra.Menus;

/// <summary>One level as it is stored.</summary>
/// <param name="deck">A deck text.</param>
/// <param name="name">Also the key of the level's stars.</param>
public readonly record struct BoardStruct(string deck, string name, IReadOnlyList<TilePlace> places);

/// <summary>A level as the preview renderer and the game take it.</summary>
public sealed class StoryModePreviewDescriptor(string name, IReadOnlyList<TilePlace> places, Deck deck)
    : BoardLayout(name, places, deck)
{
    /// <summary>False for a level that could not be read, which has no tiles.</summary>
    public bool isValid => getTileCount() > 0;

    public static StoryModePreviewDescriptor fromBoardStruct(BoardStruct level) =>
        new(level.name, level.places, LayoutManager.getDeck(level.deck));
}

/// <summary>The story's worlds: a folder of grid layout texts each, read when the world is first asked for.</summary>
public sealed class StoryModeWorldProvider
{
    private const string Folder = "story";

    /// <param name="levels">In play order.</param>
    public sealed record LevelCollectionDescriptor(string name, IReadOnlyList<BoardStruct> levels);

    private readonly List<LevelCollectionDescriptor> decodedWorlds = [];

    /// <summary>Null if there is no such world.</summary>
    public LevelCollectionDescriptor? getWorld(string world)
    {
        var folder = $"{Folder}/{world}";
        if (!decodedWorlds.Exists(known => known.name == world) && Assets.List(Folder).Contains(world))
            decodedWorlds.Add(new(world, [.. Assets.List(folder).Select(file => decode($"{folder}/{file}"))]));
        return decodedWorlds.Find(known => known.name == world);
    }

    /// <summary>An unreadable level keeps its place, without tiles: stored progress counts levels by position.</summary>
    private static BoardStruct decode(string path)
    {
        try
        {
            var text = Assets.Text(path) ?? "";
            var places = GridText.read(text);
            return new($"{places.Count}", GridText.readName(text), places);
        }
        catch (Exception failure) when (failure is FormatException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path}: {failure.Message}");
            return new(Deck.deck8.shortName, Path.GetFileNameWithoutExtension(path), []);
        }
    }
}
