namespace Dovra.Menus;

/// <summary>Swaps the board on the game table for that of the front entry, for as long as no game has the table.</summary>
public sealed class TablePreview(GameManager game, TablePreviewCamera camera) : Component
{
    private const float SwapSeconds = 0.1f;

    private readonly FpsRequest fullRate = new();
    private Node? scaled;

    // A board built now would erase the game, or draw on the random source that its deal is about to use.
    private bool mayBuild => IsRunning && !game.isGameInProgress;

    public void showAtOnce(string layout)
    {
        game.getBoardRoot().Scale = Vector3.One;
        game.buildBoard(LayoutManager.getLayout(layout), false, false, false, InstanceManager.instance.table);
        camera.show(game.getBoardRoot());
    }

    public void show(string layout)
    {
        drop();
        if (!mayBuild)
            return;
        fullRate.hold(Node);
        scaleBoard(1, 0)
            .Then(() =>
            {
                drop();
                if (!mayBuild)
                    return;
                showAtOnce(layout);
                fullRate.hold(Node);
                scaleBoard(0, 1).Then(drop);
            });
    }

    protected override void OnDisable() => drop();

    private Tween scaleBoard(float from, float to)
    {
        var root = scaled = game.getBoardRoot();
        root.Scale = new(from);
        return Tween.Value(Node, from, to, SwapSeconds, scale => root.Scale = new(scale));
    }

    private void drop()
    {
        Tween.Cancel(Node);
        scaled?.Scale = Vector3.One;
        scaled = null;
        fullRate.release();
    }
}
