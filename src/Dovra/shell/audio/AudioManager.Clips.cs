/*
 * Lists the sounds the audio manager works with, each made from a name. Some are single fields,
 * some are picked from an array by position, and the keyed ones are looked up by name. The
 * initializers run before the constructor's body, which relies on that when it copies and shuffles
 * the music.
 */
namespace Dovra.Shell;

public sealed partial class AudioManager
{
    public readonly Sound menuMusic = new("menu");
    /// <summary>
    /// Makes game-1 to game-3. The array must not be empty, as start takes the next index modulo
    /// the count. It steps on before playing: from index 0 the first piece is at (0 + 1) % 3 = 1 in
    /// the shuffled list.
    /// </summary>
    public readonly Sound[] music = numbered("game", 3);

    public readonly Sound selectTileClip = new("select");
    public readonly Sound showHintClip = new("hint");
    public readonly Sound stuckTileClip = new("blocked");
    public readonly Sound undoClip = new("undo");
    /// <summary>
    /// Carries the same name as the first entry of matchedClips.
    /// </summary>
    public readonly Sound matchedClip = new("match-1");

    /// <summary>By combo step.</summary>
    public readonly Sound[] matchedClips = numbered("match", 8);

    public readonly Sound seasonsSummerClip = new("summer");
    public readonly Sound seasonsAutumnClip = new("autumn");
    public readonly Sound seasonsWinterClip = new("winter");
    public readonly Sound seasonsSpringClip = new("spring");
    public readonly Sound windsClip = new("wind");
    public readonly Sound dragonRedClip = new("dragon-red");
    public readonly Sound dragonBlueClip = new("dragon-blue");
    public readonly Sound dragonGreenClip = new("dragon-green");
    public readonly Sound flowersClip = new("flower");

    public readonly Sound coins = new("coins");
    /// <summary>
    /// playSelect plays this one, named "click"; the sound named "select" is selectTileClip.
    /// </summary>
    public readonly Sound select = new("click");
    public readonly Sound carouselShow = new("carousel");

    public readonly Sound playerMatchingStart = new("search-start");
    public readonly Sound playerMatchingLoop = new("search-loop");
    public readonly Sound playerMatchingEnd = new("found");
    public readonly Sound matchWin = new("win");
    public readonly Sound matchLose = new("lose");
    public readonly Sound matchDraw = new("draw");
    public readonly Sound matchNewTodayHighScore = new("record-today");
    public readonly Sound matchNewAllTimeHighScore = new("record-all-time");

    /// <summary>The clips that are played by name, through <see cref="AnimationAudioTrigger"/>.</summary>
    public readonly KeyedAudioClips[] animationTriggeredAudioClips =
    [
        keyed("coin"),
        keyed("coins"),
        keyed("deal"),
        keyed("deselect"),
        keyed("gift"),
        keyed("no-moves"),
        keyed("out-of-time"),
        keyed("shuffle"),
        keyed("star"),
        keyed("tick"),
        keyed("toast"),
        keyed("unlock"),
        keyed("whoosh"),
    ];

    /// <summary>
    /// The key and the sound's name are one string, so playing "coin" by name finds the sound
    /// "coin".
    /// </summary>
    private static KeyedAudioClips keyed(string name) => new(name, new(name));

    /// <summary>
    /// Numbers start at one but indexes at zero: for "match" and 8, match-1 is at index 0 and
    /// match-8 at index 7. A count of zero gives an empty array; a negative one throws.
    /// </summary>
    private static Sound[] numbered(string name, int count) =>
        [.. Enumerable.Range(1, count).Select(number => new Sound($"{name}-{number}"))];

    /// <summary>
    /// As this is a struct, a lookup with FirstOrDefault that finds nothing yields a value whose
    /// clip is null, and PlayOneShot ignores null.
    /// </summary>
    public readonly record struct KeyedAudioClips(string name, Sound clip);
}
