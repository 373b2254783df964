/*
 * Builds a timed clip in which a drawn hand reaches for widgets and presses them, while tiles
 * react and captions change. Each step, such as Say or Match, writes keyframes through Change at
 * the shared cursor now, moves that cursor on and returns the lesson, so the order of calls is the
 * order of play. The set standing follows which tiles are left as pairs go. ToClip comes last,
 * because it copies the keyframes gathered so far.
 */
namespace Dovra.Game;

/// <summary>Writes the clip of a hand playing on a diagram, move by move.</summary>
internal sealed class Lesson
{
    private const float HandSize = 72;
    private const float ReadSeconds = 1.2f;
    private const float ReachSeconds = 0.6f;
    private const float Beat = 0.15f;
    private const float RestSeconds = 0.6f;
    private const float Shake = 6;

    /// <summary>Where the fingertip is in the hand's picture.</summary>
    private static readonly Vector2 Fingertip = new Vector2(0.4f, 0.05f) * HandSize;

    private readonly Widget table;
    private readonly TileDiagram diagram;
    private readonly Label caption;
    private readonly Widget hand;
    private readonly HashSet<TilePlace> standing;
    private readonly Dictionary<(object Target, string What), (Action<float> Set, List<Keyframe> Keys)> tracks = [];
    private readonly List<Widget> stops = [];
    private readonly List<string> sayings = [];
    private float now;

    public Lesson(Widget table, TileDiagram diagram, Label caption)
    {
        (this.table, this.diagram, this.caption) = (table, diagram, caption);
        // A copy of the keys, so that Match can take places out while the diagram keeps its
        // pictures.
        standing = [.. diagram.Pictures.Keys];
        hand = table.Add(Art("hand", HandSize).Floating(Align.Start, Align.Start));
        // The table is stop 0, so the first reach starts from its centre.
        stops.Add(table);
    }

    public Lesson Say(string text)
    {
        sayings.Add(text);
        var last = sayings.Count - 1;
        // The track carries an index into sayings, since keyframes hold numbers. It jumps from the
        // previous index to the new one in 0 seconds; the first saying goes from 0 to 0.
        Change(caption, "text", index => caption.Text = sayings[(int)index], Math.Max(last - 1, 0), last, 0);
        Change(caption, "alpha", alpha => caption.Alpha = alpha, 0, 1, 2 * Beat);
        now += ReadSeconds;
        return this;
    }

    public Lesson Match(TilePlace first, TilePlace second)
    {
        TilePicture[] pair = [diagram.Pictures[first], diagram.Pictures[second]];
        foreach (var tile in pair)
        {
            Press(tile);
            Change(tile, "selected", value => tile.Selected = value, 0, 1, Beat);
        }
        now += 2 * Beat;

        // ToList must run before the pair leaves standing. A lazy query would see the smaller set,
        // and no tile could count as blocked before and free after.
        var blocked = standing.Where(place => !place.isFreeAmong(standing)).ToList();
        standing.ExceptWith([first, second]);
        foreach (var tile in pair)
            Change(tile, "scale", scale => tile.Scale = new(scale), 1, 0, 2 * Beat);
        foreach (
            var tile in blocked.Where(place => place.isFreeAmong(standing)).Select(place => diagram.Pictures[place])
        )
            Change(tile, "dimmed", value => tile.Dimmed = value, 1, 0, 2 * Beat);
        now += RestSeconds;
        return this;
    }

    /// <summary>Tries a blocked tile, which shakes its head.</summary>
    public Lesson Refuse(TilePlace place)
    {
        var tile = diagram.Pictures[place];
        Press(tile);
        // Turns 0 to 3 give three full swings that end at offset 0; at 0.25 the offset is 6.
        Change(tile, "shake", turns => tile.Position = new(Shake * float.SinPi(2 * turns), 0, 0), 0, 3, RestSeconds);
        now += 2 * RestSeconds;
        return this;
    }

    public Lesson Hint(Widget button, params TilePlace[] places)
    {
        Press(button);
        foreach (var tile in places.Select(place => diagram.Pictures[place]))
            Change(tile, "hinted", value => tile.Hinted = value, 0, 1, Beat);
        now += RestSeconds;
        return this;
    }

    public Clip ToClip()
    {
        Change(hand, "alpha", alpha => hand.Alpha = alpha, 1, 0, RestSeconds);
        var clip = new Clip(now + 2 * RestSeconds).Alpha(diagram, (0, 0), (2 * Beat, 1));
        foreach (var (set, keys) in tracks.Values)
            clip.Track(set, [.. keys]);
        return clip;
    }

    private void Press(Widget target)
    {
        stops.Add(target);
        // For the first press the stops are the table and the target, so the hand goes from 0 to
        // 1.
        Change(hand, "stop", PlaceHand, stops.Count - 2, stops.Count - 1, ReachSeconds);
        now += ReachSeconds;
        Change(hand, "press", taps => hand.Scale = new(1 - 0.15f * float.SinPi(taps)), 0, 1, 2 * Beat);
        now += Beat;
    }

    /// <summary>The targets are looked up as the clip plays, since the layout may change under it.</summary>
    private void PlaceHand(float stop)
    {
        // Stop 1.5 lies between stops 1 and 2. At a whole number both are the same stop, which
        // keeps the last index in range.
        var (from, to) = (stops[(int)stop], stops[(int)MathF.Ceiling(stop)]);
        var point = Vector2.Lerp(from.ScreenRect.Center, to.ScreenRect.Center, Ease.InOutSine.Apply(stop % 1));
        hand.Position = new(table.FromScreen(point) - Fingertip, 0);
    }

    /// <summary>
    /// The first setter given for a target and name is kept and later ones are dropped, so they
    /// must do the same. Keys are appended unsorted: an earlier change of the same value must have
    /// ended by now.
    /// </summary>
    private void Change(object target, string what, Action<float> set, float from, float to, float seconds)
    {
        tracks.TryAdd((target, what), (set, []));
        var keys = tracks[(target, what)].Keys;

        // Between two changes a value stays where the first one left it.
        if (keys is [.., var last])
            keys.Add(last with { Time = now });
        // Two Says from 0 give the caption's alpha the keys (0, 0), (0.3, 1), then (1.2, 1), (1.2,
        // 0), (1.5, 1).
        keys.AddRange((now, from), (now + seconds, to));
    }
}
