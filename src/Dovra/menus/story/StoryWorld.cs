namespace Dovra.Menus;

/// <summary>A world as the menus present it.</summary>
/// <param name="folder">Its name under <c>assets/story</c>, in stored progress and in analytics.</param>
/// <param name="picture">Its name under <c>images/worlds</c>.</param>
/// <param name="allUnlocked">Its levels can be played in any order, and come without proverbs.</param>
public sealed record StoryWorld(string folder, string title, string picture, string blurb, bool allUnlocked = false)
{
    public static readonly StoryWorld[] all =
    [
        new("00_classic", "CLASSIC BOARDS", "classic", "Thirteen favourites, all open", allUnlocked: true),
        new("01_garden", "TEA GARDEN", "garden", "Begin here, with a seedling"),
        new("02_river", "WILLOW RIVER", "river", "From raindrop to dragon boat"),
        new("03_mountain", "MISTY MOUNTAIN", "mountain", "From cairn to fortress"),
        new("04_sky", "OPEN SKY", "sky", "From little cloud to cloud palace"),
    ];

    public Texture texture => Assets.Image($"worlds/{picture}");
}
