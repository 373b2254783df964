namespace Dovra.Shell;

/// <summary>Greys the widget it is attached to while there is no session, and then gives it back the look it had.</summary>
public abstract class OfflineLook : Component, IOfflineAwareComponent
{
    private Action? restore;

    public void setOffline() => restore ??= turnGrey();

    public void setOnline()
    {
        restore?.Invoke();
        restore = null;
    }

    /// <returns>What undoes it.</returns>
    protected abstract Action turnGrey();

    protected override void OnStart()
    {
        ProfileManager.instance.resisterOffLineAwareComponent(this);
        if (ProfileManager.instance.offline)
            setOffline();
    }
}

public class OfflineAwareComponent : OfflineLook
{
    protected override Action turnGrey()
    {
        var widget = (Widget)Node;
        var original = widget.Matrix;
        widget.Matrix = ColorMatrix.Greyscale;
        return () => widget.Matrix = original;
    }
}

/// <summary>Also stops taking clicks.</summary>
public sealed class OfflineAwareButton : OfflineAwareComponent
{
    protected override Action turnGrey()
    {
        var button = (Widget)Node;
        button.Interactable = false;
        return base.turnGrey() + (() => button.Interactable = true);
    }
}

public class OfflineAwareText : OfflineLook
{
    protected override Action turnGrey()
    {
        var label = (Label)Node;
        var original = label.Color;
        label.Color = Theme.Offline;
        return () => label.Color = original;
    }
}

/// <summary>For a label with markup; what its tags colour keeps that colour.</summary>
public sealed class OfflineAwareRichText : OfflineAwareText;
