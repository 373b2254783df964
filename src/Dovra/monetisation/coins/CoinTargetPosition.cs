namespace Dovra.Monetisation;

/// <summary>Marks its widget as where paid coins fly to. The counter shown last wins.</summary>
public sealed class CoinTargetPosition : Component
{
    /// <summary>Null until the scene has shown a counter.</summary>
    public static CoinTargetPosition? instance =>
        shown.LastOrDefault(target => target.IsRunning) ?? shown.LastOrDefault();

    private static List<CoinTargetPosition> shown => App.Shared<List<CoinTargetPosition>>();

    /// <summary>Moves a widget of any canvas over this one.</summary>
    public void bind(Widget coinTarget)
    {
        var sheet = (Widget)coinTarget.Parent!;
        coinTarget.Position = new(sheet.FromScreen(((Widget)Node).ScreenRect.Center) - sheet.Size / 2, 0);
    }

    protected override void OnEnable()
    {
        shown.Remove(this);
        shown.Add(this);
    }

    protected override void OnDestroy() => shown.Remove(this);
}

/// <summary>Moves its widget over the current counter whenever it becomes active.</summary>
public sealed class CoinTargetBinder : Component
{
    protected override void OnEnable() => CoinTargetPosition.instance?.bind((Widget)Node);
}
