/*
 * Checks the helpers in Utils: times and spans as text, name shortening, rule lookup, delayed
 * calls and the measuring of boards and widgets. Most are plain calls with expected results; the
 * delayed calls and the measurements need the scene that LaunchWith starts, with its frames, nodes
 * and window size.
 */
namespace Dovra.Tests.Shell;

public sealed class UtilsTests : BareSceneTest
{
    public UtilsTests() => LaunchWith();

    [Theory]
    [InlineData(5, "0:05", "0:05.00", "0:00:05")]
    [InlineData(59.9996f, "1:00", "1:00.00", "0:01:00")]
    [InlineData(75.43f, "1:15", "1:15.43", "0:01:15")]
    [InlineData(3725, "2:05", "2:05.00", "1:02:05")]
    [InlineData(6 * 3600, "0:00", "0:00.00", "6 hours")]
    [InlineData(25 * 3600, "0:00", "0:00.00", "25 hours")]
    [InlineData(72 * 3600, "0:00", "0:00.00", "3 days")]
    [InlineData(1e30f, "48:05", "48:05.47", "10675199 days")]
    public void Clock_texts(float seconds, string plain, string precise, string full) =>
        Assert.Equal(
            (plain, precise, full),
            (Utils.formatTime(seconds), Utils.formatTime2(seconds), Utils.formatTimeFull(seconds))
        );

    [Theory]
    [InlineData(-50, "just now", "closing")]
    [InlineData(0.01, "just now", "closing")]
    [InlineData(0.5, "30 minutes ago", "30 minutes left")]
    [InlineData(1.5, "1 hour ago", "1 hour left")]
    [InlineData(30 * 24, "30 days ago", "30 days left")]
    [InlineData(31 * 24, "1 month ago", "1 month left")]
    [InlineData(365 * 24, "12 months ago", "12 months left")]
    [InlineData(400 * 24, "2 years ago", "2 years left")]
    public void Spans_in_words(double hours, string ago, string left) =>
        Assert.Equal(
            (ago, left),
            (Utils.TimeAgo(Clock.LocalNow.AddHours(-hours)), Utils.TimeIn(Clock.LocalNow.AddHours(hours)))
        );

    [Fact]
    public void Ordinal_suffixes() =>
        Assert.Equal(
            "-1th 0th 1st 2nd 3rd 4th 11th 13th 22nd 101st 112th",
            string.Join(' ', new[] { -1, 0, 1, 2, 3, 4, 11, 13, 22, 101, 112 }.Select(n => n + Utils.getSuffix(n)))
        );

    [Theory]
    [InlineData("Ada", "Ada")]
    [InlineData("Ada King Lovelace", "Ada L.")]
    [InlineData("Ada Lovelace ", "Ada L.")]
    [InlineData("Ada 😀x", "Ada 😀.")]
    [InlineData("  ", "")]
    public void Names_are_shortened(string name, string shown) => Assert.Equal(shown, Utils.shortName(name));

    [Fact]
    public void A_rule_that_does_not_convert_is_logged_and_gives_the_default()
    {
        var rules = new Dictionary<string, string?>
        {
            ["time"] = "12.5",
            ["hints"] = " TRUE ",
            ["empty"] = null,
        };
        Assert.Equal(
            (12.5f, true, 0, 7),
            (
                Utils.getFloatValue(rules, "time", 7),
                Utils.getBoolValue(rules, "hints", false),
                Utils.getIntValue(rules, "empty", 7),
                Utils.getIntValue(rules, "absent", 7)
            )
        );
        Assert.Empty(TakeProblems());

        // "12.5" is no integer, and the second call has no rules at all; both give 7 and log a
        // problem.
        Assert.Equal((7, 7), (Utils.getIntValue(rules, "time", 7), Utils.getIntValue(null, "time", 7)));
        Assert.Equal(2, TakeProblems().Count);
    }

    [Fact]
    public void Only_a_wait_of_no_frames_runs_inside_the_call()
    {
        var (host, start, ranIn) = (Root.Attach(new ResetScale()), Clock.Frame, new List<long>());
        Utils.waitFrames(host, 2, Note);
        Utils.waitSeconds(host, 0, Note);
        Utils.waitFrames(host, 0, Note);
        // Stopped before its frame comes; otherwise 1 would be in the list twice.
        Utils.waitFrames(host, 1, Note).Stop();
        Frames(5);
        // Zero frames run at once, zero seconds in the next frame, two frames in the second,
        // whatever the order of the calls.
        Assert.Equal([0, 1, 2], ranIn);

        void Note() => ranIn.Add(Clock.Frame - start);
    }

    [Fact]
    public void A_boards_bounds_are_those_of_its_active_tiles_turned_like_the_camera()
    {
        var board = Root.Add(new Node()).Holding(Mesh("tile", 3.5f), Mesh("tile", 50).Hidden(), Mesh("table", 50));
        var camera = Root.Add(new Node { Position = new(9), Euler = new(0, 0, 90) }).Attach(new Camera());

        var bounds = Utils.getBounds(board, camera, "tile");

        // The active tile spans x from 3 to 4, and the bounds also take in the board's origin, so
        // they run from 0 to 4 with their centre at 2. The camera's quarter turn makes the size of
        // 4 by 1 into 1 by 4.
        Assert.Equal(new(2, 0, 0), bounds.Center);
        Assert.Equal(0, Vector3.Distance(new(1, 4, 0), bounds.Size), 4);

        static Node Mesh(string name, float x) =>
            new Node(name) { Position = new(x, 0, 0) }.With(new MeshRenderer(Engine.Mesh.Quad, new()));
    }

    [Fact]
    public void The_bounds_of_a_widgets_content_are_in_its_own_units()
    {
        var sheet = Root.Add(new Widget().With(new Canvas(0)))
            .Holding(Box(10).As(out var first), Box(100), Box(500).Hidden());
        // Changes the window's pixels, which must not show in the result.
        Resize(2560, 1440);
        // The visible boxes span 10 to 30 and 100 to 120, so the width is 120 - 10 = 110.
        Assert.Equal(new(10, 0, 110, 20), Utils.CalculateRelativeRectBounds(sheet, includeInactive: false));
        // A widget's own area does not count: without children its content is empty.
        Assert.True(Utils.CalculateRelativeRectBounds(first, includeInactive: false).IsEmpty);

        static Widget Box(float x) => new Widget().Sized(20).Aligned(Align.Start, Align.Start).Shifted(x, 0);
    }
}
