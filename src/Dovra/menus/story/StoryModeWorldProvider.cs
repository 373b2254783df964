namespace Dovra.Menus;

/// <summary>One level as it is stored.</summary>
/// <param name="deck">A deck text.</param>
/// <param name="name">Also the key of the level's stars.</param>
public readonly record struct BoardStruct(string deck, string name, IReadOnlyList<TilePlace> places);

/// <summary>A level as the preview renderer and the game take it.</summary>
public sealed class StoryModePreviewDescriptor(string name, IReadOnlyList<TilePlace> places, Deck deck)
    : BoardLayout(name, places, deck)
{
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
        if (!decodedWorlds.Exists(known => known.name == world) && Assets.List(Folder).Contains(world))
            decodedWorlds.Add(
                new(
                    world,
                    [
                        .. Assets
                            .List($"{Folder}/{world}")
                            .Select(file => decode(Assets.Text($"{Folder}/{world}/{file}")!)),
                    ]
                )
            );
        return decodedWorlds.Find(known => known.name == world);
    }

    private static BoardStruct decode(string text)
    {
        var places = GridText.read(text);
        return new($"{places.Count}", GridText.readName(text), places);
    }
}
