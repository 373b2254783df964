namespace Dovra.Menus;

/// <summary>A world as the menus present it.</summary>
/// <param name="folder">Its name under <c>assets/story</c>, in stored progress and in analytics.</param>
/// <param name="picture">Its name under <c>images/worlds</c>.</param>
/// <param name="allUnlocked">Its levels can be played in any order, and come without proverbs.</param>
public sealed record StoryWorld(string folder, string title, string picture, string blurb, bool allUnlocked = false)
{
    public static readonly StoryWorld[] all =
    [
        new("00_classic", "CLASSIC BOARDS", "classic", "The full-size boards, all open", allUnlocked: true),
        new("01_garden", "TEA GARDEN", "garden", "Begin here: from a seedling to the tea house"),
        new("02_river", "WILLOW RIVER", "river", "From one raindrop to the dragon boat"),
        new("03_mountain", "MISTY MOUNTAIN", "mountain", "From a cairn to the fortress"),
        new("04_sky", "OPEN SKY", "sky", "From a little cloud to the cloud palace"),
    ];

    public Texture texture => Assets.Image($"worlds/{picture}");
}
