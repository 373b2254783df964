namespace Dovra.Shell;

/// <summary>Lets the back key press a button while this component's node is active.</summary>
public abstract class BackButton : Component
{
    public bool fireWhenNotInteractive = true;

    protected abstract Button button { get; }

    public void fire()
    {
        if (fireWhenNotInteractive || button.IsUsable)
            button.Click();
    }

    protected override void OnEnable() => EscapeManager.instance?.addHandler(fire);

    protected override void OnDisable() => EscapeManager.instance?.removeHandler(fire);
}

/// <summary>The back key presses the button this is attached to.</summary>
public sealed class BackButtonAdapter : BackButton
{
    protected override Button button => (Button)Node;
}

/// <summary>The back key presses a button that stands elsewhere.</summary>
public sealed class BackButtonBinder : BackButton
{
    public Button targetButton = null!;

    protected override Button button => targetButton;
}
