/*
 * Picks one clip and volume for a matched pair from the kind that TextureManager reports for the
 * tile, and plays it once through AudioManager.
 */
namespace Dovra.Game;

internal static class MatchSounds
{
    /// <summary>The kind's own sound with the first tile set, otherwise a note that rises with the combo.</summary>
    public static void play(TileType type, int comboLevel)
    {
        var audio = AudioManager.instance;
        // The switch tests what kindAsShown returns, not the type passed in. The combo level is
        // clamped to the clip array, so with five clips level 7 plays the last, index 4; the array
        // must not be empty.
        var (clip, volume) = TextureManager.instance.kindAsShown(type) switch
        {
            TileType.WIND => (audio.windsClip, 1),
            TileType.DRAGON_GREEN => (audio.dragonGreenClip, 1),
            TileType.DRAGON_RED => (audio.dragonRedClip, 0.5f),
            TileType.DRAGON_BLUE => (audio.dragonBlueClip, 1),
            TileType.FLOWER => (audio.flowersClip, 0.5f),
            TileType.SEASON_SUMMER => (audio.seasonsSummerClip, 1),
            TileType.SEASON_AUTUMN => (audio.seasonsAutumnClip, 1),
            TileType.SEASON_WINTER => (audio.seasonsWinterClip, 1),
            TileType.SEASON_SPRING => (audio.seasonsSpringClip, 0.7f),
            _ => (audio.matchedClips[Math.Clamp(comboLevel, 0, audio.matchedClips.Length - 1)], 1f),
        };
        audio.PlayOneShot(clip, volume);
    }
}
