/*
 * Watches the visual effects over a running game: the pooled tile effects, the dragon choice, the
 * colour matrix, the board snapshot and the full-screen overlays. The constructor starts a real
 * game, because effects are looked up from the live scene. Tests then trigger an effect, let
 * simulated time pass, and inspect the nodes that are active or left over.
 */
namespace Dovra.Tests.Game;

public sealed class EffectTests : HeadlessGame
{
    public EffectTests()
    {
        Launch().PlayAsGuest();
        this.StartGame();
    }

    private static TileEffectManager Effects => TileEffectManager.instance;

    [Fact]
    public void Every_effect_ends_by_itself_and_is_used_again()
    {
        // Objects prepared in advance are the baseline; a later rise means new ones had to be
        // made.
        var primed = Effects.Node.Children.Count;
        for (var round = 0; round < 5; round++)
        {
            foreach (var kind in Enum.GetValues<TileType>())
                Effects.showEffect(kind, Vector3.Zero);
            for (var i = 0; i < 7; i++)
                Effects.showScoreText(Vector3.Zero, i);
            Effects.showSelectedEffect(Vector3.Zero);
            Effects.showHintedEffect(Vector3.Zero);
            Effects.showSolutionMatchedEffect(Vector3.Zero);

            Wait(0.25f);
            // 13 tile kinds, 7 scores and 3 other effects are all still running after a quarter
            // second, so none of them could share an object.
            Assert.Equal(13 + 7 + 3, Effects.Node.Children.Count(effect => effect.IsActive));
            Wait(2);
            Assert.DoesNotContain(Effects.Node.Children, effect => effect.IsActive);
        }

        // Only the seventh score needed an object of its own.
        Assert.Equal(primed + 1, Effects.Node.Children.Count);
    }

    [Fact]
    public void No_dragon_is_drawn_twice_in_a_row_unless_it_is_the_only_one()
    {
        var drawn = new List<string>();
        for (var i = 0; i < 8; i++)
        {
            // The colours run red, blue, blue, red, so the rule is tested both within one colour
            // and across a change.
            Effects.showEffect(i % 3 == 0 ? TileType.DRAGON_RED : TileType.DRAGON_BLUE, Vector3.Zero);
            drawn.Add(Assert.Single(Effects.Node.All<MeshRenderer>()).Node.Name);
            // Lets the dragon end, or the next round would find two renderers and Single would
            // fail.
            Wait(2);
        }
        Assert.DoesNotContain(drawn.Zip(drawn.Skip(1)), pair => pair.First == pair.Second);

        var pick = new FreshPick(Utils.random.Next);
        // With one choice there is nothing fresh to pick, so it must repeat 0.
        Assert.Equal((0, 0), (pick.next(1), pick.next(1)));
    }

    [Theory]
    [InlineData(0, 0, 1, 0, 0)]
    [InlineData(160, 0, -0.302f, 1.251f, 0.051f)]
    [InlineData(75, -1, 0.299f, 0.587f, 0.114f)]
    public void A_hue_turn_keeps_white_white_and_no_saturation_leaves_grey(
        float hue,
        float saturation,
        float red,
        float green,
        float blue
    )
    {
        var sprite = new MeshRenderer(Mesh.Quad, new());
        Stage.Active.Root.Add(new Node().With(sprite, new HSVShaderAdapter(hue, saturation)));
        var matrix = sprite.Material.Matrix!;

        Assert.InRange(Vector3.Distance(new(red, green, blue), matrix.Red), 0, 0.002f);
        // White is 1 in all three channels, so a row that sums to 1 maps it to 1 again: -0.302 +
        // 1.251 + 0.051 = 1.
        foreach (var row in new[] { matrix.Red, matrix.Green, matrix.Blue })
            Assert.Equal(1, row.X + row.Y + row.Z, 0.002f);
    }

    [Fact]
    public void A_snapshot_replaces_the_last_and_an_unknown_name_shows_the_turtle()
    {
        var snapshot = Get<BoardRenderer>();
        snapshot.renderBoard("spider");
        snapshot.renderBoard("nowhere");
        Frames();

        // The snapshot's camera is a child as well and is left out, so Single proves the spider
        // board is gone.
        var board = Assert.Single(snapshot.Node.Children, node => node.Get<Camera>() is null);
        Assert.Equal(("turtle", 144), (board.Name, board.Children.Count));
    }

    [Fact]
    public void An_overlay_calls_back_once_and_only_board_complete_stays_up_but_still()
    {
        var (overlay, calls) = (Get<FullScreenEffects>(), 0);
        overlay.showComboBonus(3);
        // A combo of 3 shows two to the third power.
        See("×8");
        Assert.False(Sight.Shows("×4"));

        // Takes over at once from the combo still on screen.
        overlay.showOutOfTime(() => calls++);
        See("OUT OF TIME");
        Assert.False(Sight.Shows("COMBO"));
        Wait(4);
        Assert.Equal((1, false, FpsManager.idleFps), (calls, overlay.Node.IsActive, App.TargetFrameRate));

        overlay.showNoMoreMoves(() => calls++);
        // Drops the overlay just begun without its callback, so the count below reaches 2 and not
        // 3.
        overlay.reset();
        overlay.showBoardComplete(() => calls++);
        Assert.Equal(FpsManager.fullFps, App.TargetFrameRate);
        Wait(4);
        // The picture stays, yet the frame rate falls back to idle because nothing moves any more.
        Assert.Equal((2, true, FpsManager.idleFps), (calls, Sight.Shows("BOARD COMPLETE"), App.TargetFrameRate));
        overlay.finish();
        Frames();
        Assert.Equal((2, false), (calls, overlay.Node.IsActive));
    }
}
